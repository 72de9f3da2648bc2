namespace Brinotak.Game.Scenes.Pirate;

/// <summary>An anchor that hops about its place; it is no piece.</summary>
public sealed class Pirate_Anchor : Prop_Hopper
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a11_anchor;

    protected override Vector3 Target => NearHome(0.05f);
}
