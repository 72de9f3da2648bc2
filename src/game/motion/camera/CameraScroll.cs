/*
 * Moves the main camera along one axis, by touch or to a given point. OnTouch_Down opens a scroll,
 * OnTouch_DownUpdate drags the view or scrolls it at a screen edge, and OnTouch_Up starts a glide;
 * all of these move the camera through Shift, which damps movement past _border and ends at
 * OuterBorder. MoveToPoint instead clamps its target to _border and writes Position directly.
 * _moveType, _isTouchDown and _isMoveToPoint record which of them has the camera. Init comes
 * first, since it sets the borders and decides whether the scene is large enough to scroll.
 */
namespace Brinotak.Game.Motion;

/// <summary>
/// Scrolls the main camera along one axis of a scene that is larger than the view: by a drag and the glide after it,
/// by an object dragged to the screen's edge, or to a point. The scene's touch receiver feeds it.
/// </summary>
public class CameraScroll : Component
{
    public delegate void actionCameraScroll();

    public enum AXIS_TYPE
    {
        x = 0,
        y = 1,
    }

    public enum MOVE_TYPE
    {
        stay = 0,
        manual = 1,
        auto = 2,
    }

    public static CameraScroll? instance;

    public AXIS_TYPE _axisType;

    /// <summary>The low and the high edge zone, as shares of the screen.</summary>
    public Vector2 _dragObjectsScrollBorder = new(0.25f, 0.25f);

    /// <summary>World units per frame.</summary>
    public float _dragObjectsScrollSpeedMax = 0.25f;
    /// <summary>
    /// Speed gained for each second of pushing: at 0.1 the maximum of 0.25 is reached in 2.5
    /// seconds.
    /// </summary>
    public float _dragObjectsScrollSpeedVelocity = 0.1f;

    /// <summary>How far past a border the view can be pulled.</summary>
    public float _borderScrollOut;
    public Transform? _borderPointMin,
        _borderPointMax;

    private readonly List<Finger> _swipeTouches = [];
    private MOVE_TYPE _moveType;
    /// <summary>
    /// _prevShift is the last shift applied, from which a glide starts. _curBorderShift is the
    /// signed edge speed, carried from one update to the next.
    /// </summary>
    private float _prevShift,
        _curBorderShift;
    private bool _isTouchDown,
        _isMoveToPoint;
    private bool _isActive = true;
    private actionCameraScroll? _onActionComplete;
    private Routine? _glide;
    private Vector2 _border;

    /// <summary>The scene's low and high border along the axis.</summary>
    public Vector2 Border => _border;

    public bool IsUsing => _isMoveToPoint || _isTouchDown || _moveType != MOVE_TYPE.stay;

    private int Axis => (int)_axisType;

    private float HalfView => CameraController.CameraSize[Axis] / 2;

    private Vector2 OuterBorder => _border + new Vector2(-_borderScrollOut, _borderScrollOut);

    private float Position
    {
        get => CameraController.instance.MainTransform.Position[Axis];
        set
        {
            var position = CameraController.instance.MainTransform.Position;
            position[Axis] = value;
            CameraController.instance.MainTransform.Position = position;
        }
    }

    /// <summary>
    /// Without both border points the border is (0, 0), which leaves the scroll inactive, so
    /// touches and MoveToPoint are ignored.
    /// </summary>
    public void Init() =>
        Init(
            _borderPointMin is { } min && _borderPointMax is { } max
                ? new(min.Position[Axis], max.Position[Axis])
                : Vector2.Zero
        );

    public void Init(Vector2 border)
    {
        _border = border;
        _glide?.Stop();
        _moveType = MOVE_TYPE.stay;
        // The sum is the scene's length when the borders lie on either side of 0: (-5, 5) gives
        // 10, so a view 4 long can scroll. A scene just as long as the view cannot.
        _isActive = 2 * HalfView < MathF.Abs(border.X) + MathF.Abs(border.Y);
    }

    public void OnTouch_Down(List<Finger> touches)
    {
        // Touching an object that cannot move leaves the camera alone. A movable one is let
        // through, because dragging it may scroll the view at an edge.
        if (!_isActive || touches.Count == 0 || GetTouchesCount(touches, _isObjectCanMove: false) > 0)
            return;
        var finger = touches[0];
        TouchController.instance.TouchesResetAll(TouchController.instance.GetTouchesObjects(touches).FirstOrDefault());
        Tween.Stop(SceneObject);
        _isMoveToPoint = false;
        _swipeTouches.Clear();
        _swipeTouches.Add(finger);
        // With both at 0, a touch that ends without moving the view gives its glide nothing to
        // continue.
        _curBorderShift = _prevShift = 0;
        _isTouchDown = true;
        StopAvtoMove();
    }

    public void OnTouch_DownUpdate(List<Finger> touches)
    {
        if (!_isTouchDown || TouchController.instance.GetSimpleTouchStruct(_swipeTouches[0].Id) is not { } finger)
            return;
        var shift = TouchController.instance.GetSimpleUpdatPositionShift(_swipeTouches);
        if (GetTouchesCount(touches, _isObjectCanMove: true) > 0)
        {
            // ScrollAtEdge wants the finger's own motion, hence the minus sign; the drag below
            // passes its shift on as camera movement.
            ScrollAtEdge(finger.curPositionStruct.ScreenPos[Axis] / Screen.Size[Axis], -shift.ScreenPos[Axis]);
        }
        else if (shift.WorldPos[Axis] != 0)
        {
            _moveType = MOVE_TYPE.manual;
            Shift(shift.WorldPos[Axis]);
        }
    }

    public void OnTouch_Up(actionCameraScroll? onActionComplete = null)
    {
        // While an object is still moving the touch stays open, and a later call has to end it.
        if (!_isTouchDown || TouchController.instance.GetMovingObjectCount() > 0)
            return;
        _onActionComplete = onActionComplete;
        _swipeTouches.Clear();
        _isTouchDown = false;
        _glide = StartRoutine(OnAvtoShift_Update(TouchController.instance.GetScrollVelocity()));
    }

    /// <summary>Brings the view's centre as near to a point of the axis as the borders allow; at speed 0, at once.</summary>
    public void MoveToPoint(float to, float speed, EaseType easeType, actionCameraScroll? onActionComplete = null)
    {
        if (!_isActive || _isTouchDown)
            return;
        _onActionComplete = onActionComplete;
        to = Within(to, _border);
        Tween.Stop(SceneObject);
        _isMoveToPoint = true;
        if (speed != 0)
        {
            Tween
                .Value(SceneObject, Position, to, 0, MoveToPoint_Update)
                .Speed(speed)
                .Ease(easeType)
                .OnComplete(MoveToPoint_Complete);
            return;
        }
        MoveToPoint_Update(to);
        MoveToPoint_Complete();
    }

    public void OnShiftUpdate(Vector2 shift) => Shift(shift[Axis]);

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate() => instance = this;

    private static int GetTouchesCount(List<Finger> touches, bool _isObjectCanMove)
    {
        var count = 0;
        foreach (var touched in TouchController.instance.GetTouchesObjects(touches))
            if (touched._isCanMove == _isObjectCanMove)
                count++;
        return count;
    }

    /// <summary>Gathers speed while the finger pushes into an edge zone, and loses it three times as fast.</summary>
    private void ScrollAtEdge(float shareOfScreen, float fingerMotion)
    {
        // The nearer edge, -1 for low and 1 for high. Multiplying by it makes motion and speed
        // towards that edge positive, so one set of tests serves both.
        var side = shareOfScreen < 0.5f ? -1 : 1;
        var isInZone =
            side < 0 ? shareOfScreen < _dragObjectsScrollBorder.X : shareOfScreen > 1 - _dragObjectsScrollBorder.Y;
        var isScrolling = _moveType == MOVE_TYPE.manual;
        // A finger at rest in the zone keeps a scroll going but cannot start one.
        var isPushing = isInZone && (fingerMotion * side > 0 || isScrolling && fingerMotion == 0);
        if (!isPushing && !isScrolling)
            return;
        var gain = Time.Delta * _dragObjectsScrollSpeedVelocity * (isPushing ? 1 : -3);
        // At the default 0.1, a frame of 0.02 seconds adds 0.002 while pushing and takes off 0.006
        // otherwise. The clamp at 0 keeps a fading scroll from turning round, and drops speed left
        // over from the other edge.
        _curBorderShift = side * Math.Clamp(_curBorderShift * side + gain, 0, _dragObjectsScrollSpeedMax);
        // Acts only while _moveType is auto, so it must run before the line below changes that.
        StopAvtoMove();
        _moveType = MOVE_TYPE.manual;
        Shift(_curBorderShift);
    }

    /// <summary>Past a border the camera follows less and less, down to nothing at the outer border.</summary>
    private void Shift(float shift)
    {
        if (shift == 0)
            return;
        // The part up to the border passes whole and only the rest is damped. With the view 0.5
        // past the high border and _borderScrollOut 1, slack is 0.5 and a shift of 0.2 becomes 0.2
        // * 0.707, about 0.14. A shift back inwards is measured against the opposite border, so it
        // is not held back.
        var inside = GetShiftToBorder(shift, _border);
        var pulledOut = shift < 0 ? _border.X - (Position - HalfView) : Position + HalfView - _border.Y;
        // With no room to pull out, slack is 0, which makes the border hard and avoids dividing by
        // 0.
        var slack = _borderScrollOut > 0 ? Maths.Saturate(1 - pulledOut / _borderScrollOut) : 0;
        _prevShift = inside + GetShiftToBorder((shift - inside) * MathF.Sin(slack * MathF.PI / 2), OuterBorder);
        Position = Within(Position + _prevShift, OuterBorder);
    }

    /// <summary>As much of a shift as keeps the view inside the border.</summary>
    private float GetShiftToBorder(float shift, Vector2 border) =>
        shift < 0
            ? MathF.Max(shift, MathF.Min(border.X - (Position - HalfView), 0))
            : MathF.Min(shift, MathF.Max(border.Y - (Position + HalfView), 0));

    /// <summary>
    /// Keeps the whole view inside, not just its centre: border (-5, 5) and a half view of 2 allow
    /// -3 to 3. If the border is shorter than the view the limits cross, and the upper one wins.
    /// </summary>
    private float Within(float center, Vector2 border) =>
        MathF.Min(MathF.Max(center, border.X + HalfView), border.Y - HalfView);

    private int CheckCamBorderOut() =>
        Position - HalfView < _border.X ? -1
        : Position + HalfView > _border.Y ? 1
        : 0;

    private IEnumerator<Wait> OnAvtoShift_Update(float velocity)
    {
        // Speeds up to 0.1 give no glide, and 5 or more gives the full time: 0.5 seconds on x, 0.2
        // on y. A speed of 2.55 gives half of that. At 0 the loop is skipped and the callback runs
        // at once.
        var duration = Maths.Saturate((MathF.Abs(velocity) - 0.1f) / 4.9f) * (_axisType == AXIS_TYPE.x ? 0.5f : 0.2f);
        // Kept apart because each Shift overwrites _prevShift, while the fade to 0 needs its first
        // value.
        var from = _prevShift;
        _moveType = MOVE_TYPE.auto;
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.Delta;
            Shift(Maths.Lerp(from, 0, elapsed / duration));
            // A glide that began slowly ends as soon as the view is past a border. A faster one
            // runs its full time, damped by Shift.
            if (CheckCamBorderOut() != 0 && MathF.Abs(from) < 0.05f)
                break;
            yield return Wait.Frame;
        }
        // Set before the callback, so that IsUsing no longer counts this glide when the callback
        // asks.
        _moveType = MOVE_TYPE.stay;
        Callback.Take(ref _onActionComplete)?.Invoke();
    }

    private void StopAvtoMove()
    {
        if (_moveType != MOVE_TYPE.auto)
            return;
        _glide?.Stop();
        _moveType = MOVE_TYPE.stay;
    }

    private void MoveToPoint_Update(float val) => Position = val;

    private void MoveToPoint_Complete()
    {
        // Cleared first, and the callback taken out of its field, so that it can start another
        // MoveToPoint with a callback of its own.
        _isMoveToPoint = false;
        Callback.Take(ref _onActionComplete)?.Invoke();
    }
}
