namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// A fish that crosses on a slant between y -0.6 and -0.7, and dashes ahead when tapped. It needs the clips "idle" (a
/// swim) and, if it keeps the default tap, "tap".
/// </summary>
public sealed class Turtle_Fish : Mover_Crosser
{
    protected override float FirstRestTime => 1;
    protected override float Depth => Rng.Float(-0.6f, -0.7f);

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a8_fish_move);
        _touchObject.SetTouchable(false);
        Dash(Rng.Float(0.4f, 0.8f), Rng.Float(0.5f, 1), EaseType.easeOutExpo, OnAcceleration_Complete);
    }

    private void OnAcceleration_Complete(Puzzle_ObjectPlugin plugin)
    {
        _touchObject.SetTouchable(true);
        SwimOn();
    }
}
