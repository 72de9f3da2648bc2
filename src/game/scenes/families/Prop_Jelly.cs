namespace Brinotak.Game.Scenes.Families;

/// <summary>A prop that answers a tap with a wobble, the router's <c>_jelly</c>, and mostly with a sound.</summary>
public abstract class Prop_Jelly : Puzzle_ObjectMain
{
    protected virtual SOUND_TYPE TapSound => SOUND_TYPE.NONE;

    /// <summary>The sound is not started again while it still sounds.</summary>
    protected virtual bool IsSoundOnce => false;

    /// <summary>Taps are ignored altogether while this holds.</summary>
    protected virtual bool IsBusy => false;

    public override void onTouch_Down(List<Finger> touches)
    {
        if (IsBusy)
            return;
        if (IsSoundOnce)
            AudioController.Instance.PlaySoundOnce(TapSound);
        else
            AudioController.Instance.PlaySound(TapSound);
        Wobble();
    }

    protected virtual void Wobble() => _jelly.Play();
}
