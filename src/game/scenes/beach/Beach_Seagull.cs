/*
 * Flies in two patterns that share one mover. A jump goes up, waits and comes back down, while a
 * flight leaves on the left and returns from the right. The start of a boy's clip sets off either
 * one, but only from the perch, and a jump's way back turns into a flight if the boy is busy. The
 * pose saved on collection is the target of both returns, so it must be set before any take-off.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>
/// The seagull on the post by the boy. It flutters up when tapped, and flies off and round again when the boy gets busy.
/// </summary>
public sealed class Beach_Seagull : Puzzle_ObjectMain
{
    public Beach_Boy _boy = null!;
    public Beach_SeagullMove _move = null!;

    /// <summary>Mirrored when the way home leads to the right; the art under it faces left.</summary>
    public Transform _facingTransform = null!;

    /// <summary>
    /// Also serves as the sign of being perched: any other parent means that the seagull is in the
    /// air.
    /// </summary>
    private Transform _collectParent = null!;
    private Vector3 _collectLocalPosition;
    private float _collectLocalAngles;

    private Puzzle_ObjectPlugin_SpineAnim BoyAnim => _boy.PuzzleObject.PluginSpine!;
    private bool IsBoyBusy => BoyAnim.GetPlayKey() != "idle";

    public override void init() => _move.Init(_transform);

    public override void setCollect_Complete()
    {
        BoyAnim.OnSpineAnim_AnimationStart += OnBoyAnim_AnimationStart;
        _collectParent = _transform.Parent!;
        (_collectLocalPosition, _collectLocalAngles) = (_transform.LocalPosition, _transform.LocalAngle);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        Jump();
    }

    private static float FlightSpeed() => Rng.Float(0.4f, 0.6f);

    private void OnBoyAnim_AnimationStart()
    {
        // In the air the boy's clips are ignored here; the way back from a jump checks for them
        // itself.
        if (!IsBoyBusy || _transform.Parent != _collectParent)
            return;
        if (BoyAnim.GetPlayAnim() == "tap_seagull_1")
            Jump();
        else
            Fly();
    }

    private void Jump()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_seagull_1_move_1);
        TakeOff();
        var above = _transform.Position + new Vector3(0, Rng.Float(0.2f, 0.3f), 0);
        _move.Play(null, above, 0, Rng.Float(0.25f, 0.5f), 0, OnJumpUp_Complete);
    }

    /// <summary>
    /// The wait before the way back lasts 2 to 5 seconds, and no update runs in it, so the start
    /// callback has to look at the boy as well.
    /// </summary>
    private void OnJumpUp_Complete() => FlyBack(OnJumpBack_Start, OnJumpBack_Update, OnJumpBack_Complete);

    /// <summary>
    /// Home must lie more than half the seagull's width to the right before it turns: at a width of
    /// 0.4, a gap of 0.3 mirrors it and 0.1 does not.
    /// </summary>
    private void OnJumpBack_Start()
    {
        // Tapped on its way out, it has passed the boy and must turn round.
        Face(isRight: _collectParent.Position.X - _transform.Position.X > _objectSize.Size.X / 2);
        OnJumpBack_Update();
    }

    private void OnJumpBack_Update()
    {
        // Starting a flight here replaces the current one, whose completion is then not called.
        if (IsBoyBusy)
            Fly();
    }

    private void OnJumpBack_Complete()
    {
        if (IsBoyBusy)
            Fly();
        else
            OnFlyBack_Complete();
    }

    private void Fly()
    {
        TakeOff();
        Face(isRight: false);
        _move.Play(null, AtEdge(-Offstage), 0, FlightSpeed(), 0, OnFlyOut_Complete);
    }

    private void OnFlyOut_Complete()
    {
        // Changed while out of sight, so that the grass does not appear or vanish in view.
        SlotObjectEnable("seagull_1_grass", Helper.CoinAbove(50));
        _transform.Position = AtEdge(Offstage);
        // Without start and update callbacks, a busy boy cannot break off this return.
        FlyBack(null, null, OnFlyBack_Complete);
    }

    private void OnFlyBack_Complete()
    {
        Settle();
        Face(isRight: false);
        // From here on the seagull reacts to the boy's clips again.
        _transform.SetParent(_collectParent);
    }

    private void TakeOff()
    {
        _pluginSpineAnim.Play("move");
        _transform.SetParent(GameMainClass.instance._transform);
    }

    /// <summary>
    /// The target is given in the perch's frame, so the seagull still lands on it if the perch has
    /// moved meanwhile.
    /// </summary>
    private void FlyBack(
        Beach_SeagullMove.actionMove? onStart,
        Beach_SeagullMove.actionMove? onUpdate,
        Beach_SeagullMove.actionMove onComplete
    ) =>
        _move.Play(
            _collectParent,
            _collectLocalPosition,
            _collectLocalAngles,
            FlightSpeed(),
            Rng.Float(2, 5),
            onStart,
            onUpdate,
            onComplete
        );

    private Vector3 AtEdge(float x) => new(x, _transform.Position.Y + Rng.Float(-0.2f, 0.2f), _transform.Position.Z);

    private void Face(bool isRight) => _facingTransform.LocalScale = new(isRight ? -1 : 1, 1, 1);
}
