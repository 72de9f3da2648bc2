/*
 * Runs the bucket's round trip. A tap on a full bucket takes a spot out of _points and hops there,
 * and the landing callback swaps the sand for a pooled shape and starts the hop home. Touch stays
 * off from take-off until the bucket is back, so _pointCur and the hop fields belong to one trip
 * at a time. The spot returns to _points only through the shape's own callback, after a tap has
 * broken it.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>The bucket: full, it hops onto a free spot, turns over, leaves a sand shape and hops home.</summary>
public sealed class Beach_Busket : Puzzle_ObjectMain
{
    private const float HopHeight = 0.25f;

    /// <summary>The part of a hop in which it turns over.</summary>
    private const float TurnShare = 0.9f;

    public Beach_Blade _blade = null!;
    public Beach_BusketSand _sand = null!;

    /// <summary>The wobble as a shape is made.</summary>
    public Object_Jelly _jellyUp = null!;
    public ObjectPool _objectPool = null!;

    /// <summary>The free spots, level with the bucket and in the space of its home.</summary>
    public List<Transform> _points = [];
    public List<Puzzle_Object> _objectsEvent = [];

    /// <summary>
    /// Shapes that nobody has tapped yet. A breaking shape leaves this list before its spot is free
    /// again, so there can be no free spot and no shape here either; the count is checked before
    /// one is picked.
    /// </summary>
    private readonly List<Beach_BusketSlide> _slides = [];
    private Transform? _pointCur;
    private Vector3 _fromPos,
        _toPos;
    private float _fromAngle,
        _toAngle;
    private KeyCurve _curve = null!;
    /// <summary>
    /// True from take-off until the bucket is home, including the wait at the spot.
    /// </summary>
    private bool _isMove;

    private ANIMATION_STATE _sandState => _sand._objectAnimation.AnimationState;

    public override void init() => _sand.Init();

    /// <summary>
    /// The sand starts to hide while the bucket is still out, so an empty bucket alone is not
    /// enough: it must also be home to be filled.
    /// </summary>
    public bool CanSandAdd() => _sandState == ANIMATION_STATE.hide && !_isMove;

    public void SandShow(float time) => _sand.Show(time);

    public override void onTouch_Down(List<Finger> touches)
    {
        _pointCur = GetPontRnd();
        if (_sandState == ANIMATION_STATE.show && _pointCur is not null)
        {
            _touchObject.SetTouchable(false);
            // Taken at take-off, so that the spot cannot be picked again while it is in use.
            _points.Remove(_pointCur);
            MoveTo(_pointCur.LocalPosition, toAngle: 180, speed: 2, delay: 0, OnMove_ToComplete);
            return;
        }

        // It cannot make a shape, so it points at what is in the way: the spade, or a shape that takes up a spot.
        if (_sandState == ANIMATION_STATE.hide && _blade.SetHelp())
            return;
        (_pointCur is null && _slides.Count > 0 ? Rng.Pick(_slides)._jelly : _jelly).Play();
    }

    private Transform? GetPontRnd() => _points.Count > 0 ? Rng.Pick(_points) : null;

    private void MoveTo(Vector3 toPos, float toAngle, float speed, float delay, Action oncomplete)
    {
        _isMove = true;
        (_fromPos, _fromAngle, _toPos, _toAngle) = (_transform.LocalPosition, _transform.LocalAngle, toPos, toAngle);

        // The top of the arc lies near the spot in both directions. With the spot at X = 1, the
        // way out peaks at Lerp(0, 1, 0.9) = 0.9 and the way home at Lerp(1, 0, 0.1) = 0.9.
        var apexTime = Maths.Same(toPos, Vector3.Zero) ? 0.1f : 0.9f;
        var apex = new Vector2(Maths.Lerp(_fromPos.X, toPos.X, apexTime), Math.Max(_fromPos.Y, toPos.Y) + HopHeight);
        // The last key is 0 and not toPos.Y, so the hop lands properly only on spots at height 0
        // in this space.
        _curve = new KeyCurve((0, _fromPos.Y), (apexTime, apex.Y), (1, 0));
        var time = (Vector2.Distance(_fromPos.XY(), apex) + apex.Length()) / speed;
        Tween.Value(SceneObject, 0, 1, time, OnMove_Update).Delay(delay).OnComplete(oncomplete);
    }

    private void OnMove_Update(float t)
    {
        _transform.LocalPosition = Maths.Lerp(_fromPos, _toPos, t) with { Y = _curve.Evaluate(t) };
        // The turn is over at t = 0.9, and Min holds the final angle for the rest of the hop.
        _transform.LocalAngle = EaseFunction.GetValue(
            EaseType.easeInCirc,
            _fromAngle,
            _toAngle,
            Math.Min(t / TurnShare, 1)
        );
    }

    private void OnMove_ToComplete()
    {
        Announce(_objectsEvent, "OnSlideCreate");
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_buscet);
        _jellyUp.Play();
        _sand.Hide();

        var slide = _objectPool.Get<Beach_BusketSlide>()!;
        // Assigned rather than added, because a pooled shape comes back with its old handlers
        // still set.
        slide.OnSlide_HideStart = OnSlide_HideStart;
        slide.OnSlide_HideComplete = OnSlide_HideComplete;
        slide.Show(_pointCur!);
        _slides.Add(slide);

        _pointCur = null;
        MoveTo(Vector3.Zero, toAngle: 0, speed: 1, delay: 1, OnMove_BackComplete);
    }

    private void OnMove_BackComplete()
    {
        _jelly.Play();
        _touchObject.SetTouchable(true);
        _isMove = false;
    }

    private void OnSlide_HideStart(Beach_BusketSlide slide)
    {
        Announce(_objectsEvent, "OnSlideBreak");
        _slides.Remove(slide);
    }

    /// <summary>
    /// Freed only once the shape has gone, so that a new one cannot land on one that is still
    /// collapsing.
    /// </summary>
    private void OnSlide_HideComplete(Beach_BusketSlide slide) => _points.Add(slide.Point);
}
