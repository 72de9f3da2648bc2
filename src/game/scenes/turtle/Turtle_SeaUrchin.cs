/*
 * A tap on the beach starts a chain in which each step begins when the one before completes: the
 * leap, the rise to FloatY, the drift off to either side, the roll home and a last squash. _isStay
 * tells a tap on the beach from one in the water, and the touch object is shut during the leap,
 * the roll and the squash. setCollect_Complete has to run before the first leap, since the leap
 * takes its aim from _posCollect and the roll ends there.
 */
namespace Brinotak.Game.Scenes.Turtle;

/// <summary>The sea urchin leaps into the sea, bobs away out of sight, and rolls home along the beach.</summary>
public sealed class Turtle_SeaUrchin : Puzzle_ObjectMain
{
    private const float DiveY = -0.6f;
    private const float FloatY = -0.45f;
    private const float TurnsPerUnit = 4;

    /// <summary>The squash with which it comes to rest.</summary>
    public Object_Jelly _jellyJump = null!;
    public Transform _transformRotation = null!;
    public Shake_Position _shakePosition = null!;

    private KeyCurve _curve = null!;
    /// <summary>
    /// The first is home; the other two belong to the present hop, and the next hop overwrites
    /// them.
    /// </summary>
    private Vector3 _posCollect,
        _posFrom,
        _posTo;
    private bool _isStay = true;

    public override void init() => _pluginSpineAnim.OnSpineAnim_AnimationComplete += OnSpineAnim_AnimationComplete;

    public override void onDestroy() => _pluginSpineAnim.OnSpineAnim_AnimationComplete -= OnSpineAnim_AnimationComplete;

    public override void setCollect_Complete() => _posCollect = _transform.Position;

    public override void onTouch_Down(List<Finger> touches)
    {
        if (_isStay)
        {
            AudioController.Instance.PlaySound(SOUND_TYPE.a8_sea_urchin_move_1);
            // Cleared before the leap, so that a later tap in the water takes one of the branches
            // below.
            _isStay = false;
            _touchObject.SetTouchable(false);
            JumpSea();
        }
        else if (Helper.CoinAbove(50))
        {
            AudioController.Instance.PlaySound(SOUND_TYPE.a8_sea_urchin_move_2);
            _touchObject.SetTouchable(false);
            _pluginSpineAnim.Play("rotate");
        }
        else
            _jelly.Play();
    }

    /// <summary>A hop on the spot, on the beach.</summary>
    public void JumpGround()
    {
        var here = _transform.Position;
        Jump(CreateCurve(here.Y + Rng.Float(0.4f, 0.5f), here.Y), here.X, OnJump_GroundComplete);
    }

    private void JumpSea() =>
        Jump(
            CreateCurve(_transform.Position.Y + Rng.Float(0.2f, 0.3f), DiveY),
            _posCollect.X + Rng.Float(-0.5f, 0.1f),
            OnJump_SeaComplete
        );

    private void Jump(KeyCurve heights, float toX, Action oncomplete)
    {
        (_curve, _posFrom) = (heights, _transform.Position);
        // Z stays as it is, and the Y copied here gives way to the curve in GetPos.
        _posTo = _posFrom with { X = toX };
        Tween
            .Value(SceneObject, 0, 1, Rng.Float(0.7f, 0.9f), OnJump_Update)
            .OnStart(OnJump_Start)
            .OnComplete(oncomplete);
    }

    /// <summary>
    /// Keys at the start, halfway and at the end. It reads the present height, so build it before
    /// moving: a leap from -0.2 with a rise of 0.25 peaks at 0.05 and ends at -0.6.
    /// </summary>
    private KeyCurve CreateCurve(float y1, float y2) => new((0, _transform.Position.Y), (0.5f, y1), (1, y2));

    private Vector3 GetPos(float t) => Maths.Lerp(_posFrom, _posTo, t) with { Y = _curve.Evaluate(t) };

    private void OnJump_Start() => _pluginSpineAnim.Play("jump", "idle");

    private void OnJump_Update(float t) => _transform.Position = GetPos(t);

    private void OnJump_GroundComplete() => OnMove_BackComplete();

    private void OnJump_SeaComplete()
    {
        _touchObject.SetTouchable(true);
        _shakePosition.Play();
        Tween
            .Move(SceneObject, 0, y: FloatY)
            .Speed(0.05f)
            .Ease(EaseType.easeOutElastic)
            .OnComplete(OnJump_SeaComplete2);
    }

    private void OnJump_SeaComplete2() =>
        Tween
            .Move(SceneObject, 0, x: Offstage * Helper.GetSignRnd())
            .Speed(Rng.Float(0.075f, 0.125f))
            .Ease(EaseType.easeInSine)
            .OnComplete(OnMove_OutComplete);

    private void OnMove_OutComplete()
    {
        _touchObject.SetTouchable(false);
        _shakePosition.Stop();
        // Whichever side it left by, it comes back in from x Offstage, at its home height and
        // depth.
        _transform.Position = _posCollect with { X = Offstage };

        var distance = Math.Abs(_posCollect.X - Offstage);
        var (time, delay) = (distance / Rng.Float(0.1f, 0.2f), Rng.Float(2, 5));
        // Whole turns, so that the roll ends at the angle it began with: a distance of 1.3 gives
        // 5.2, floored to 5 turns or 1800 degrees.
        var turns = MathF.Floor(distance * TurnsPerUnit);
        // It shares its time and delay with the move below, so that turning and travel begin and
        // end together.
        Tween.RotateBy(_transformRotation.SceneObject, time, turns * 360).Delay(delay);
        Tween
            .Move(SceneObject, time, x: _posCollect.X)
            .Delay(delay)
            .Ease(EaseType.easeOutSine)
            .OnComplete(OnMove_BackComplete);
    }

    private void OnMove_BackComplete()
    {
        // A hop on the spot ends here too. Taps still wait for the squash to finish.
        _isStay = true;
        _jellyJump.Play(OnJelly_Complete);
    }

    private void OnJelly_Complete() => _touchObject.SetTouchable(true);

    private void OnSpineAnim_AnimationComplete()
    {
        if (_pluginSpineAnim.GetCompleteKey() != "rotate")
            return;
        // A spin begun at the edge of the view ends when it has left the water, and must not unlock the roll home.
        if (_shakePosition.ShakeState == Shake_Main.SHAKE_STATE.play)
            Settle();
    }
}
