/*
 * Fans the callbacks of a TouchObject out to the plugins, the lower-case virtual hook, the
 * receiver lists that SetInterface fills, and last the public events. The two held-finger updates
 * skip the plugins, and of those two just the stay update ends in an event. The drag position is a
 * chain instead, where one receiver's answer feeds the next. Press and universal lift share
 * _touchFingerId.
 */
namespace Brinotak.Game.Core;

// The router's touch traffic.
public partial class Puzzle_Object : ITouchObject_Down, ITouchObject_Up, ITouchObject_Update
{
    private const int NoFinger = -1;

    public delegate void actionObjectTouch(Puzzle_Object puzzleObject, List<Finger> touches);

    public event actionObjectTouch? OnObject_TouchDown;
    public event actionObjectTouch? OnObject_TouchUp;
    public event actionObjectTouch? OnObject_TouchUpUniversal;
    public event actionObjectTouch? OnObject_TouchUpOutside;
    public event actionObjectTouch? OnObject_TouchStayUpdate;

    /// <summary>
    /// A later press overwrites it: after a press with id 2 and then one with id 5 it holds 5, and
    /// lifting 2 no longer clears it.
    /// </summary>
    protected int _touchFingerId = NoFinger;

    /// <summary>The finger that last pressed the object, or -1 once it has lifted.</summary>
    protected int TouchFingerId => _touchFingerId;

    public void OnTouch_Down(TouchObject obj, List<Finger> touches)
    {
        // Needs a non-empty list, as an empty one throws here. Storing the id first lets an
        // override of onTouch_Down read the new value.
        _touchFingerId = touches[0].Id;
        foreach (var plugin in _plugins)
            plugin.OnTouch_Down(touches);
        onTouch_Down(touches);
        foreach (var receiver in _iPuzzlesTouchDown)
            receiver.onTouch_Down(touches);
        OnObject_TouchDown?.Invoke(this, touches);
    }

    public void OnTouch_Up(TouchObject obj, List<Finger> touches)
    {
        // Leaves _touchFingerId as it is; OnTouch_UpUniversal does the clearing.
        foreach (var plugin in _plugins)
            plugin.OnTouch_Up(touches);
        onTouch_Up(touches);
        foreach (var receiver in _iPuzzlesTouchUp)
            receiver.onTouch_Up(touches);
        OnObject_TouchUp?.Invoke(this, touches);
    }

    public void OnTouch_UpOutside(TouchObject obj, List<Finger> touches)
    {
        foreach (var plugin in _plugins)
            plugin.OnTouch_UpOutside(touches);
        onTouch_UpOutside(touches);
        foreach (var receiver in _iPuzzlesTouchUp)
            receiver.onTouch_UpOutside(touches);
        OnObject_TouchUpOutside?.Invoke(this, touches);
    }

    public void OnTouch_UpUniversal(TouchObject obj, List<Finger> touches)
    {
        // Runs before the hand-on, so an override of onTouch_UpUniversal already reads -1 if the
        // tracked finger lifted. With 5 stored, a list holding just id 2 leaves it at 5.
        foreach (var touch in touches)
        {
            if (touch.Id == _touchFingerId)
                _touchFingerId = NoFinger;
        }
        foreach (var plugin in _plugins)
            plugin.OnTouch_UpUniversal(touches);
        onTouch_UpUniversal(touches);
        foreach (var receiver in _iPuzzlesTouchUp)
            receiver.onTouch_UpUniversal(touches);
        OnObject_TouchUpUniversal?.Invoke(this, touches);
    }

    public void OnTouch_DownMove_Update(TouchObject obj, List<Finger> touches)
    {
        onTouch_DownMove_Update(touches);
        foreach (var receiver in _iPuzzlesTouchUpdate)
            receiver.onTouch_DownMove_Update(touches);
    }

    public void OnTouch_DownStay_Update(TouchObject obj, List<Finger> touches)
    {
        onTouch_DownStay_Update(touches);
        foreach (var receiver in _iPuzzlesTouchUpdate)
            receiver.onTouch_DownStay_Update(touches);
        OnObject_TouchStayUpdate?.Invoke(this, touches);
    }

    public Vector3 OnTouch_DownPosition(TouchObject obj, Vector3 newWorldPos)
    {
        // The own hook comes last and so has the final say: if a receiver turns X 4 into 6 and the
        // hook caps X at 5, the result is 5.
        foreach (var receiver in _iPuzzlesTouchUpdate)
            newWorldPos = receiver.onTouch_DownPosition(newWorldPos);
        return onTouch_DownPosition(newWorldPos);
    }

    protected virtual Vector3 onTouch_DownPosition(Vector3 newWorldPos) => newWorldPos;

    protected virtual void onTouch_DownMove_Update(List<Finger> touches) { }

    protected virtual void onTouch_DownStay_Update(List<Finger> touches) { }

    protected virtual void onTouch_UpOutside(List<Finger> touches) { }

    protected virtual void onTouch_Up(List<Finger> touches) { }

    protected virtual void onTouch_UpUniversal(List<Finger> touches) { }

    protected virtual void onTouch_Down(List<Finger> touches) { }
}
