namespace Brinotak.Game.Scenes.Boat;

/// <summary>A small fish that wanders between y -0.56 and -0.8. It keeps the default tap.</summary>
public sealed class Boat_FishBlue : Mover_Patroller
{
    protected override bool PlaysOwnTap => false;
    protected override (Vector2, Vector2) Area => Band(-0.56f, -0.8f);
    protected override float Speed => 0.1f;
    protected override EaseType TripEase => EaseType.easeInOutSine;
    protected override float FirstRestTime => 1;
    protected override float RestTime => Rng.Float(0, 3);

    protected override void OnMove_Start(Puzzle_ObjectPlugin plugin) { }

    protected override void OnMove_Complete(Puzzle_ObjectPlugin plugin) => Rest();
}
