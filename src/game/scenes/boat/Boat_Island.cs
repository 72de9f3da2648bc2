namespace Brinotak.Game.Scenes.Boat;

/// <summary>The island. It needs the router's <c>_jelly</c>.</summary>
public sealed class Boat_Island : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a1_island_tap;
}
