namespace Brinotak.Game.Motion;

/// <summary>Grows and shrinks an object.</summary>
public sealed class ObjectAnimation_EngineScale()
    : ObjectAnimation_EngineValue(EaseType.easeOutBack, EaseType.easeInBack)
{
    public float _showScale = 1;
    public float _hideScale;
    public bool _useX = true;
    public bool _useY = true;
    public Transform _scaleTransform = null!;

    protected override float ShowValue => _showScale;
    protected override float HideValue => _hideScale;

    protected override float Value
    {
        get => _useX ? _scaleTransform.LocalScale.X : _scaleTransform.LocalScale.Y;
        set
        {
            var scale = _scaleTransform.LocalScale;
            _scaleTransform.LocalScale = new(_useX ? value : scale.X, _useY ? value : scale.Y, scale.Z);
        }
    }

    protected override void Init_Virtual(VISIBLE_STATE startVisibleState)
    {
        Stop();
        base.Init_Virtual(startVisibleState);
    }

    protected override bool IsInstant(float time, float delay) => time == 0;
}
