namespace Brinotak.Game.Scenes.Ship;

/// <summary>The wreck's anchor, which hops on the spot.</summary>
public sealed class Ship_ShipAnchor : Prop_Hopper
{
    protected override SOUND_TYPE TapSound => SOUND_TYPE.a2_ship_3;
    protected override float Height => Rng.Float(0.2f, 0.3f);
    protected override float Speed => Rng.Float(0.5f, 0.75f);
}
