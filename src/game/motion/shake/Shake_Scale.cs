namespace Brinotak.Game.Motion;

/// <summary>Makes the local scale breathe; narrower when taller unless told otherwise.</summary>
public sealed class Shake_Scale() : Shake_Main(new(-1, 1, 0))
{
    protected override void Init_Virtual() => _startLocalValue = _transform.LocalScale;

    protected override void Apply(Vector3 offset) => _transform.LocalScale = _startLocalValue + offset;
}
