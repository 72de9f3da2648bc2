namespace Brinotak.Game.Motion;

/// <summary>Turns an object. A run starts from the world angle as it reads, between 0 and 360, and takes no short cut.</summary>
public sealed class ObjectAnimation_EngineRotation()
    : ObjectAnimation_EngineValue(EaseType.easeInOutSine, EaseType.easeInOutSine)
{
    public float _showAngle;
    public float _hideAngle;
    public Transform _rotationTransform = null!;

    protected override float ShowValue => _showAngle;
    protected override float HideValue => _hideAngle;

    protected override float Value
    {
        get => _rotationTransform.Angle;
        set => _rotationTransform.Angle = value;
    }

    protected override bool IsInstant(float time, float delay) => false;
}
