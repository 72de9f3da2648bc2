namespace Brinotak.Game.Motion;

/// <summary>Bobs the local position; up and down unless told otherwise.</summary>
public sealed class Shake_Position() : Shake_Main(Vector3.UnitY)
{
    protected override void Init_Virtual() => _startLocalValue = _transform.LocalPosition;

    protected override void Apply(Vector3 offset) => _transform.LocalPosition = _startLocalValue + offset;
}
