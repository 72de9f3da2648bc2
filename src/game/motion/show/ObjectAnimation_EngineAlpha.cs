namespace Brinotak.Game.Motion;

/// <summary>Fades a set of pictures in and out.</summary>
public sealed class ObjectAnimation_EngineAlpha() : ObjectAnimation_EngineValue(EaseType.linear, EaseType.linear)
{
    public float _showAlpha = 1;
    public float _hideAlpha;

    /// <summary>At least one. The others follow the first.</summary>
    public List<Renderer> _spriteRenderers = [];

    protected override float ShowValue => _showAlpha;
    protected override float HideValue => _hideAlpha;

    protected override float Value
    {
        get => _spriteRenderers[0].Alpha;
        set
        {
            foreach (var renderer in _spriteRenderers)
                renderer.Alpha = value;
        }
    }
}
