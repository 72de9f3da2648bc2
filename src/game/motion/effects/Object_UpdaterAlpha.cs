namespace Brinotak.Game.Motion;

/// <summary>Shows its value as the alpha of a set of pictures.</summary>
public sealed class Object_UpdaterAlpha : Object_UpdaterValue
{
    public List<Renderer> _spriteRenderers = [];

    /// <summary>Sets whether the pictures are cut off by the scroll view that they lie in.</summary>
    public void SetMaskInteraction(bool isMasked)
    {
        foreach (var renderer in _spriteRenderers)
            renderer.IsMasked = isMasked;
    }

    protected override void onValue_Update()
    {
        foreach (var renderer in _spriteRenderers)
            renderer.Alpha = CurValue;
    }
}
