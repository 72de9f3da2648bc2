namespace Brinotak.Game.Scenes.Beach;

/// <summary>
/// A butterfly that mostly shows off when tapped, and now and then flies out of sight and back to one of its perches.
/// It needs a move plugin, and plays its tap itself.
/// </summary>
public sealed class Beach_Butterfly : Puzzle_ObjectMain
{
    /// <summary>Its perches; the first is where it is placed.</summary>
    public List<Transform> _points = [];

    public override void onTouch_Down(List<Finger> touches)
    {
        if (Rng.Int(0, 100) < 67)
        {
            _pluginSpineAnim.Play("tap", "idle");
            return;
        }
        _touchObject.SetTouchable(false);
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_butterfly_move_1);
        _jelly.Play();
        var here = _transform.Position;
        Move(AtEdge(here, isRight: here.X < 0), 0, OnMove_OutComplete);
    }

    private void Move(Vector3 position, float delay, Puzzle_ObjectPlugin.actionObjectPlugin onActionComplete) =>
        _pluginMove.Move(position, Rng.Float(0.45f, 0.6f), delay, EaseType.linear, OnMove_Start, onActionComplete);

    private void OnMove_Start(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("move");

    private void OnMove_OutComplete(Puzzle_ObjectPlugin plugin)
    {
        var perch = Rng.Pick(_points).Position;
        _transform.Position = AtEdge(perch, isRight: perch.X >= 0);
        Move(perch, Rng.Float(1, 3), OnMove_BackComplete);
    }

    private void OnMove_BackComplete(Puzzle_ObjectPlugin plugin) => Settle();

    /// <summary>A spot just out of sight, about level with another.</summary>
    private Vector3 AtEdge(Vector3 level, bool isRight) =>
        new(isRight ? Offstage : -Offstage, level.Y + Rng.Float(-0.2f, 0.2f), level.Z);
}
