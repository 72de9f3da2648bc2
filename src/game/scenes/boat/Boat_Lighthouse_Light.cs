namespace Brinotak.Game.Scenes.Boat;

/// <summary>The lighthouse's lamp, which fades on and off.</summary>
public sealed class Boat_Lighthouse_Light : Component
{
    public SpriteRenderer _spriteRenderer = null!;

    private bool _isOn;

    public void Init()
    {
        _isOn = false;
        OnColor_Update(0);
    }

    /// <summary>Heads the other way, from however bright it is now.</summary>
    public void Set()
    {
        _isOn = !_isOn;
        Tween.Value(SceneObject, _spriteRenderer.Alpha, _isOn ? 1 : 0, 0, OnColor_Update).Speed(2);
    }

    private void OnColor_Update(float a) => _spriteRenderer.Alpha = a;
}
