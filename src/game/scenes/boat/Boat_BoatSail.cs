/*
 * Gives the jelly base its tap sound, flagged as sound-once.
 */
namespace Brinotak.Game.Scenes.Boat;

/// <summary>The boat's sail.</summary>
public sealed class Boat_BoatSail : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a1_boatsail_tap;
    protected override bool IsSoundOnce => true;
}
