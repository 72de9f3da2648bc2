namespace Brinotak.Game.Scenes.North;

/// <summary>A bear that walks the ice between x -0.6 and 1.3, and can be fed.</summary>
public sealed class North_PolarBear : Mover_HungryWalker
{
    protected override Vector2 Range => new(Math.Max(-Reach(1), -0.6f), Math.Min(Reach(1), 1.3f));
    protected override float Speed => 0.2f;
    protected override float RestTime => Rng.Float(2, 4);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a9_polar_bear_move_1;
}
