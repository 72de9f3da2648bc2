/*
 * Supplies only the sail's tap sound; its other behaviour is inherited.
 */
namespace Brinotak.Game.Scenes.Ship;

/// <summary>The wreck's sail.</summary>
public sealed class Ship_ShipSail : Prop_Jelly
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a2_ship_4;
}
