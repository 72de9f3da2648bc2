namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A skull that hops up to 0.25 to either side of its place; it is a piece.</summary>
public sealed class Pirate_Scull : Prop_Hopper
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a11_scull;

    protected override Vector3 Target => NearHome(0.25f);
}
