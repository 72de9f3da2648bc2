namespace Brinotak.Game.Scenes.Dark;

/// <summary>A bone that hops on the spot.</summary>
public sealed class Dark_Bone : Prop_Hopper
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a6_bone_12;
}
