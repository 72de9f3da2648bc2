/*
 * Draws the girl's rests from a lower range than the boy's, on the same Ship_Diver patrol.
 */
namespace Brinotak.Game.Scenes.Ship;

/// <summary>The diving girl.</summary>
public sealed class Ship_Girl : Ship_Diver
{
    protected override float RestTime => Rng.Float(3, 8);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a2_girl_move_1;
}
