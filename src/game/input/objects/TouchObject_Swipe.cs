/*
 * Measures the world-space offset from where a finger went down to where it is now, and raises
 * OnSwipe_Swipe if the offset is long enough and was made soon enough. OnTouch_Down stores the
 * start and the time and sets _isTouchDown, and _detectType picks whether updates or the lift call
 * Detect.
 */
namespace Brinotak.Game.Input;

/// <summary>Recognises a short, quick stroke, once to a touch, and reports its direction.</summary>
public class TouchObject_Swipe : Component
{
    public actionSwipe? OnSwipe_Swipe;
    public DETECT_TYPE _detectType = DETECT_TYPE.touch_update;

    protected const float _swipeMinMagnitude = 0.125f;
    protected const float _swipeMaxTime = 0.35f;

    private readonly PositionStruct _startPs = new();
    private bool _isTouchDown;
    private double _touchDownTime;

    public delegate void actionSwipe(SWIPE_DIRECTION deirection);

    public enum SWIPE_DIRECTION
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    /// <summary>Whether a stroke is judged when the finger lifts, or as it goes.</summary>
    public enum DETECT_TYPE
    {
        touch_up = 0,
        touch_update = 1,
    }

    public void OnTouch_Down(PositionStruct ps)
    {
        _startPs.SetPositionStruct(ps);
        _touchDownTime = Time.Now;
        _isTouchDown = true;
    }

    public void OnTouch_Up(PositionStruct ps)
    {
        if (_detectType == DETECT_TYPE.touch_up)
            Detect(ps);
        _isTouchDown = false;
    }

    public void OnTouch_Update(PositionStruct ps)
    {
        if (_isTouchDown && _detectType == DETECT_TYPE.touch_update)
            Detect(ps);
    }

    private static SWIPE_DIRECTION DirectionOf(Vector2 stroke)
    {
        // The longer axis wins and a tie counts as vertical: (0.2, 0.1) gives Right, (0.1, 0.1)
        // gives Up.
        if (Math.Abs(stroke.X) > Math.Abs(stroke.Y))
            return stroke.X > 0 ? SWIPE_DIRECTION.Right : SWIPE_DIRECTION.Left;
        return stroke.Y > 0 ? SWIPE_DIRECTION.Up : SWIPE_DIRECTION.Down;
    }

    private void Detect(PositionStruct ps)
    {
        var stroke = (ps.WorldPos - _startPs.WorldPos).XY();
        if (Time.Now - _touchDownTime > _swipeMaxTime || stroke.Length() < _swipeMinMagnitude)
            return;
        // Clearing the flag before the callback keeps later updates of this touch from raising it
        // again. A failed test returns above with the flag still set, so the next update tries
        // again.
        _isTouchDown = false;
        OnSwipe_Swipe?.Invoke(DirectionOf(stroke));
    }
}
