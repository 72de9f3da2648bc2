/*
 * Runs the map's trip out of the bottle and back as a chain of Show, a timed wait and Hide. Init
 * must come first, since it records the pose from which Show starts and to which the map returns.
 * The caller's callback runs last, once that pose is restored. Left untapped, a trip takes 0.75 +
 * 1 + 5 + 0.75 + 1 = 8.5 seconds.
 */
namespace Brinotak.Game.Scenes.Ship;

/// <summary>The map unrolls to the middle of the view, stays five seconds or until tapped, and tumbles away.</summary>
public sealed class Ship_BottleMap : Component, ITouchObject_Down
{
    public delegate void actionMap();

    private const float ShownDepth = -20;

    public ObjectSize _objectSize = null!;
    public TouchObject _touchObject = null!;

    /// <summary>How it looks rolled up in the bottle, which is empty while the map is out.</summary>
    public Renderer _rolled = null!;

    private Vector3 _initPos,
        _initScale,
        _showPos,
        _hidePos;
    private float _initAngle,
        _hideAngle;
    private actionMap? _onActionComplete;

    public void Init()
    {
        _touchObject.Init();
        (_initPos, _initAngle, _initScale) = (_transform.Position, _transform.Angle, _transform.LocalScale);
    }

    public void Show(actionMap onActionComplete)
    {
        _onActionComplete = onActionComplete;
        Tween.Value(SceneObject, 0, 1, 1, OnShow_Update).Delay(0.75f).OnStart(OnShow_Start).OnComplete(OnShow_Complete);
    }

    public void Hide()
    {
        // A tap gets here with the wait still running; left alone, it would call Hide a second
        // time.
        StopRoutine(OnHideDelay);
        _touchObject.SetTouchable(false);
        _showPos = _transform.Position;
        _hidePos.X = _showPos.X + Rng.Float(0.25f, 0.5f) * Helper.GetSignRnd();
        // The larger side is taken because the map turns as it falls: a size of 0.6 by 0.4 gives
        // -1.6.
        _hidePos.Y = -1 - Math.Max(_objectSize.Size.X, _objectSize.Size.Y);
        _hideAngle = Rng.Int(30, 270) * Helper.GetSignRnd();
        Tween.Value(SceneObject, 0, 1, 1, OnHide_Update).Delay(0.75f).OnComplete(OnHide_Complete);
    }

    public void OnTouch_Down(TouchObject obj, List<Finger> touches) => Hide();

    private void OnShow_Start() => _rolled.Enabled = false;

    private void OnShow_Update(float t)
    {
        // Depth is not eased: the map keeps the one it has until t reaches 0.9, then jumps to
        // ShownDepth.
        _transform.Position = new(
            EaseFunction.GetValue(EaseType.easeOutSine, _initPos.X, 0, t),
            EaseFunction.GetValue(EaseType.easeOutBack, _initPos.Y, 0, t),
            t < 0.9f ? _transform.Position.Z : ShownDepth
        );
        _transform.Angle = Maths.Lerp(_initAngle, 0, t);
        var scale = EaseFunction.GetValue(EaseType.easeOutBack, 0, 1, t);
        _transform.LocalScale = new(scale, scale, 1);
    }

    private void OnShow_Complete()
    {
        StartRoutine(OnHideDelay);
        _touchObject.SetTouchable(true);
    }

    private IEnumerator<Wait> OnHideDelay()
    {
        yield return Wait.Seconds(5);
        Hide();
    }

    private void OnHide_Update(float t)
    {
        _transform.Position = _transform.Position with
        {
            X = Maths.Lerp(_showPos.X, _hidePos.X, t),
            Y = EaseFunction.GetValue(EaseType.easeInBack, _showPos.Y, _hidePos.Y, t),
        };
        // Starts from 0, the angle at which OnShow_Update left the map.
        _transform.Angle = Maths.Lerp(0, _hideAngle, t);
    }

    private void OnHide_Complete()
    {
        (_transform.Position, _transform.Angle, _transform.LocalScale) = (_initPos, _initAngle, _initScale);
        _rolled.Enabled = true;
        _onActionComplete?.Invoke();
    }
}
