namespace Brinotak.Game.Input;

/// <summary>Shows another picture while a button is pressed.</summary>
public sealed class ButtonPlugin_TouchImg : ButtonPlugin
{
    public SpriteRenderer _skinSR = null!;
    public Drawing? _spriteUp;
    public Drawing? _spriteDown;

    public override void OnTouch_Down() => _skinSR.Sprite = _spriteDown;

    public override void OnTouch_Up() => _skinSR.Sprite = _spriteUp;
}
