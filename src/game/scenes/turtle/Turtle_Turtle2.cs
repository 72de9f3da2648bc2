/*
 * A tap shuts her touch object, then takes one of two ways. With no egg lying there, she plays
 * "tap" while a new one is built and shown. Otherwise three moves, chained by their completions,
 * take her to the water's edge, out at -Offstage, and home from Offstage.
 */
namespace Brinotak.Game.Scenes.Turtle;

/// <summary>The mother turtle lays an egg when tapped; while that still lies there, a tap sends her for a swim.</summary>
public sealed class Turtle_Turtle2 : Mover_Main
{
    private static readonly Vector2 WatersEdge = new(-0.868f, -0.22f);

    /// <summary>Builds an egg, outside the scene.</summary>
    public Func<Turtle_Turtle2_Egg> _prefabEgg = null!;

    private Turtle_Turtle2_Egg? _egg;
    /// <summary>
    /// Drawn once a trip, and shared by the walk to the water and the swim out.
    /// </summary>
    private float _speed;

    protected override bool PlaysOwnTap => true;

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        // Fails for null and for a destroyed egg alike, so once one has hatched the next tap lays
        // another.
        if (_egg is { IsDestroyed: false })
        {
            MoveWater();
            return;
        }
        _pluginSpineAnim.Play("tap", "idle");
        _egg = _prefabEgg();
        Scene.Add(_egg.SceneObject);
        // Init shuts the egg to taps, and Show opens it when the roll is over, so Init comes
        // first.
        _egg.Init();
        _egg.Show(2);
    }

    protected override void OnAnim_TapComplete() => _touchObject.SetTouchable(true);

    private void MoveWater()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a8_turtle_2_move_1);
        _speed = Rng.Float(0.1f, 0.15f);
        _pluginSpineAnim.Play("move");
        var target = new Vector3(WatersEdge, _transform.Position.Z);
        _pluginMove.Move(target, _speed, 0, EaseType.easeInSine, OnMoveWater_Complete);
    }

    private void OnMoveWater_Complete(Puzzle_ObjectPlugin plugin) => MoveOut();

    private void MoveOut() => _pluginMove.Move(-Offstage, _speed, 0, EaseType.linear, null, OnMoveOut_Complete);

    private void OnMoveOut_Complete(Puzzle_ObjectPlugin plugin) => MoveBack();

    private void MoveBack()
    {
        var home = _puzzleObject.SavedPosition(Puzzle_Object.CollectKey);
        _transform.Position = home with { X = Offstage };
        _pluginMove.Move(home, Rng.Float(0.075f, 0.175f), Rng.Float(2, 5), EaseType.linear, OnMoveBack_Complete);
    }

    private void OnMoveBack_Complete(Puzzle_ObjectPlugin plugin) => Settle();
}
