namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// A turtle that swims between y -0.6 and -0.727. Its "move" clip holds "move_1" and "move_2", each with a sound.
/// </summary>
public sealed class Turtle_Turtle1 : Mover_Patroller
{
    protected override (Vector2, Vector2) Area => Band(-0.6f, -0.727f);
    protected override float Speed => 0.1f;
    protected override EaseType TripEase => EaseType.easeInOutSine;
    protected override float FirstRestTime => 1;
    protected override float RestTime => Rng.Float(2, 5);
    protected override SOUND_TYPE MoveSound =>
        _pluginSpineAnim.GetPlayAnim() switch
        {
            "move_1" => SOUND_TYPE.a5_turtle_1_move_1,
            "move_2" => SOUND_TYPE.a5_turtle_1_move_2,
            _ => SOUND_TYPE.NONE,
        };

    protected override void OnMove_Complete(Puzzle_ObjectPlugin plugin) => Rest();

    protected override void AfterTap() => Idle();
}
