namespace Brinotak.Game.Scenes.Dark;

/// <summary>The wreck in the deep.</summary>
public sealed class Dark_Ship : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a6_ship_1;
    protected override bool IsSoundOnce => true;
}
