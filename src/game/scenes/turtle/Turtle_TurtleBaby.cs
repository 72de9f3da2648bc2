/*
 * There are two ways into the same loop of swims. A piece starts from setCollect_Complete on the
 * lane it was given; a hatched baby starts from BeBorn, jumps, walks to the water, swims out, and
 * then asks the controller for a lane. From there OnSwim_Complete repeats itself while _path is
 * set, and sends the baby off to be destroyed once it is null. The controller shares in this
 * state: it can clear _path through ReleasePath while the baby is swimming.
 */
namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// A baby turtle swims to and fro on a lane of its own, and leaves for good when it has none. One is a piece; the
/// others hatch, and first have to cross the beach.
/// </summary>
public sealed class Turtle_TurtleBaby : Mover_Main
{
    private static readonly Vector2 WatersEdge = new(-0.55f, -0.173f);

    public Turtle_TurtleBabyController _controller = null!;
    public Turtle_TurtleBabyPath? _path;

    private float _bornAngleFrom;
    /// <summary>
    /// The clip that a tap broke into, played again when the tap is over.
    /// </summary>
    private string _prevAnimKey = "";

    protected override bool PlaysOwnTap => true;

    private static float SwimSpeed => Rng.Float(0.125f, 0.175f);

    public override void init()
    {
        base.init();
        SetRange();
        // A lane held from the start must leave the free list, or GetPath could hand it to a
        // hatched baby as well.
        if (_path is not null)
            _controller._paths.Remove(_path);
    }

    public override void setCollect_InitComplete() => _touchObject.SetTouchable(false);

    public override void setCollect_Complete()
    {
        SetRange();
        Swim(1, _pluginMove.GetPosX(), OnSwim_Complete);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _pluginMove.Pause();
        _touchObject.SetTouchable(false);
        // Read before either branch plays a clip, which would replace the key needed to go on
        // afterwards.
        _prevAnimKey = _pluginSpineAnim.GetPlayKey();
        if (_prevAnimKey == "move_walk")
        {
            _pluginSpineAnim.Play("idle");
            // On the beach the wobble stands in for the "tap" clip, so its end has to call the
            // handler that resumes the walk.
            _jelly.Play(OnAnim_TapComplete);
        }
        else
            _pluginSpineAnim.Play("tap", "idle");
    }

    public void BeBorn()
    {
        // Asks for a lane now, long before this baby needs one, so that an older one has time to
        // swim away.
        _controller.ReleasePath();
        // The egg destroys its own object right after this call, so the baby moves to the game's
        // root first.
        _transform.SetParent(GameMainClass.instance._transform);
        _bornAngleFrom = _transform.Angle;
        var target = _transform.Position + new Vector3(0.2f, 0, 0);
        _pluginJump.Play(target, 0.25f, 1, OnBorn_JumpUpdate, OnBorn_JumpComplete);
    }

    /// <summary>Gives up its lane, if it has one. It swims away when its present swim is over.</summary>
    public Turtle_TurtleBabyPath? ReleasePath()
    {
        if (!_isCollectComplete)
            return null;
        var path = _path;
        // OnSwim_Complete reads this null; the swim under way is left alone.
        _path = null;
        return path;
    }

    protected override void OnAnim_TapComplete()
    {
        _pluginSpineAnim.Play(_prevAnimKey);
        _pluginMove.Resume();
        _touchObject.SetTouchable(true);
    }

    private void SetRange() => _pluginMove.SetRangeX(new(-Reach(0.5f), Reach(0.5f)), 4, float.MaxValue);

    /// <summary>
    /// Turns it from its angle in the egg to 0 over the course of the jump.
    /// </summary>
    private void OnBorn_JumpUpdate(Puzzle_ObjectPlugin plugin, float t) =>
        _transform.Angle = EaseFunction.GetValue(EaseType.easeOutSine, _bornAngleFrom, 0, t);

    private void OnBorn_JumpComplete(Puzzle_ObjectPlugin plugin)
    {
        // It was measured standing on end in its egg.
        _objectSize.ReInit();
        _touchObject.SetTouchable(true);
        _jelly.Play();
        var target = new Vector3(WatersEdge, _transform.Position.Z);
        _pluginMove.Move(target, Rng.Float(0.075f, 0.125f), 1, EaseType.linear, OnBorn_WalkStart, OnBorn_WalkComplete);
    }

    private void OnBorn_WalkStart(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("move_walk");

    private void OnBorn_WalkComplete(Puzzle_ObjectPlugin plugin)
    {
        // Called by hand, as the move below is given no start handler.
        OnSwim_Start(plugin);
        _pluginMove.Move(-Reach(-0.5f), SwimSpeed, 0, EaseType.linear, null, OnBorn_SwimComplete);
    }

    private void OnBorn_SwimComplete(Puzzle_ObjectPlugin plugin)
    {
        // Getting a lane also queues this baby, so it may later be the one to give way. With none
        // free, the placing is skipped and the call at the end sends it off.
        _path = _controller.GetPath(this);
        if (_path is not null)
        {
            _transform.SetParent(_path._transform);
            var lane = _path._transform.Position;
            // With a lane at -0.5 and a range of 0 to 0.1, it swims somewhere between -0.5 and
            // -0.4.
            var y = lane.Y + Rng.Within(_path._rangeY);
            _transform.Position = new(Offstage * Helper.GetSignRnd(), y, lane.Z);
            var size = Rng.Float(0.75f, 1);
            _transform.LocalScale = new(size, size, 1);
        }
        OnSwim_Complete(plugin);
    }

    private void Swim(float delay, float x, Puzzle_ObjectPlugin.actionObjectPlugin onComplete) =>
        _pluginMove.Move(x, SwimSpeed, delay, EaseType.linear, OnSwim_Start, onComplete);

    private void OnSwim_Start(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("move_swim");

    private void OnSwim_Complete(Puzzle_ObjectPlugin plugin)
    {
        _pluginSpineAnim.Play("idle");
        // Checked between swims, so a lane given up during a rest or a swim takes effect when that
        // swim ends.
        if (_path is null)
            Swim(Rng.Float(2, 5), Offstage * Helper.GetSignRnd(), OnRelease_Complete);
        else
            Swim(Rng.Float(2, 5), _pluginMove.GetPosX(), OnSwim_Complete);
    }

    private void OnRelease_Complete(Puzzle_ObjectPlugin plugin) => SceneObject.Destroy();
}
