namespace Brinotak.Game.Motion;

/// <summary>Rocks the local angle or, with the linear curve, spins it by the amplitude in every loop.</summary>
public sealed class Shake_Rotation() : Shake_Main(Vector3.UnitZ)
{
    protected override void Init_Virtual() => _startLocalValue = new(0, 0, _transform.LocalAngle);

    protected override void Apply(Vector3 offset) =>
        _transform.LocalAngle =
            (_curveType == CURVE_TYPE.linear ? _transform.LocalAngle : _startLocalValue.Z) + offset.Z;
}
