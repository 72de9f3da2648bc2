/*
 * Sets the boy's rests and move sound; Ship_Diver supplies his area and targets.
 */
namespace Brinotak.Game.Scenes.Ship;

/// <summary>The diving boy.</summary>
public sealed class Ship_Boy : Ship_Diver
{
    protected override float RestTime => Rng.Float(4, 12);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a2_boy_move_1;
}
