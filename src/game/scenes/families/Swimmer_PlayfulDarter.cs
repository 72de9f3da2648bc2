namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// A darter that answers half of its taps with its tap animation in place of a burst of speed. Also needs the clips
/// "idle", "move" and "tap".
/// </summary>
public abstract class Swimmer_PlayfulDarter(
    (float From, float To) depths,
    (float Slowest, float Fastest) speeds,
    SOUND_TYPE burstSound,
    bool restsAfterTap = false
) : Swimmer_Darter(depths, speeds, burstSound)
{
    public override void setCollect_Complete()
    {
        base.setCollect_Complete();
        _delay = 1;
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        _delay = 0;
        if (Helper.CoinAbove(50))
            Burst();
        else
            PlayTap();
    }

    protected override void OnUpdate()
    {
        if (!IsTapped)
            base.OnUpdate();
    }

    protected override void Dart()
    {
        KeepMoving();
        base.Dart();
    }

    protected virtual void PlayTap()
    {
        if (restsAfterTap)
            _delay = Rng.Float(1, 3);
        _pluginSpineAnim.Stop();
        _pluginSpineAnim.Play(OnAnim_TapComplete, "tap");
    }

    private void OnAnim_TapComplete() => Settle();
}
