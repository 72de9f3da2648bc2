namespace Brinotak.Game.Motion;

/// <summary>Shows its value as the alpha of a set of pictures.</summary>
public sealed class Object_UpdaterAlpha : Object_UpdaterValue
{
    public List<Renderer> _spriteRenderers = [];

    protected override void onValue_Update()
    {
        foreach (var renderer in _spriteRenderers)
            renderer.Alpha = CurValue;
    }
}
