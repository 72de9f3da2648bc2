namespace Brinotak.Game.Input;

/// <summary>Wobbles a button now and then, to draw the eye to it.</summary>
public sealed class ButtonPlugin_Notification : ButtonPlugin
{
    public Object_JellyExt _jellyExt = null!;

    public void Play() => _jellyExt.Play();

    public void Stop() => _jellyExt.Stop();

    public override void OnTouch_Up() => Play();

    public override void OnShow_Complete() => Play();

    public override void OnTouch_Down() => Stop();

    public override void OnHide_Complete() => Stop();
}
