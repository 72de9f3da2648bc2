namespace Brinotak.Game.Scenes.Whale;

/// <summary>A starfish that creeps between x -1 and 0.55 at its own height. It keeps the default tap.</summary>
public sealed class Whale_Star : Mover_Patroller
{
    protected override bool PlaysOwnTap => false;
    protected override (Vector2, Vector2) Area => (new(-1, _transform.Position.Y), new(0.55f, _transform.Position.Y));
    protected override float Speed => Rng.Float(0.05f, 0.1f);
    protected override float FirstRestTime => Rng.Float(1, 4);
    protected override float RestTime => Rng.Float(3, 8);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a5_star_move_1;

    protected override void AfterTap() => SetOff();
}
