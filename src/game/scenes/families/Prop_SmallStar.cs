namespace Brinotak.Game.Scenes.Families;

/// <summary>A small starfish, which cannot be touched again until its wobble has ended.</summary>
public abstract class Prop_SmallStar : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a3_star_small;

    protected override void Wobble()
    {
        _touchObject.SetTouchable(false);
        _jelly.Play(() => _touchObject.SetTouchable(true));
    }
}
