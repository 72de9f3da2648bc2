/*
 * Supplies only a tap sound; the rest is inherited from Prop_Jelly.
 */
namespace Brinotak.Game.Scenes.Boat;

/// <summary>The island.</summary>
public sealed class Boat_Island : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a1_island_tap;
}
