namespace Brinotak.Game.Scenes.Dark;

/// <summary>A bone that hops on the spot. It needs a jump plugin and the router's <c>_jelly</c>.</summary>
public sealed class Dark_Bone : Prop_Hopper
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a6_bone_12;
}
