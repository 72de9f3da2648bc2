namespace Brinotak.Game.Core;

/// <summary>The loading screen's bar: a sprite whose width is the progress.</summary>
public sealed class LevelLoading_Progress : Component
{
    public SpriteRenderer _spriteRenderer = null!;

    private const float _from = 0;

    // Measured only once: a kept screen that was left early comes back with its bar half filled.
    private float? _to;

    public void Init()
    {
        _to ??= _spriteRenderer.Size.X;
        OnUpdate(0);
    }

    public void OnUpdate(float t) =>
        _spriteRenderer.Size = _spriteRenderer.Size with { X = Maths.Lerp(_from, _to ?? _spriteRenderer.Size.X, t) };
}
