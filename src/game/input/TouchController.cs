namespace Brinotak.Game.Input;

/// <summary>
/// Turns fingers and the mouse into touch events, one controller to a level. This file keeps its lists: what can be
/// touched, who is told, and which groups are locked.
/// </summary>
public sealed partial class TouchController : Component
{
    public static TouchController instance = null!;

    /// <summary>When off, only the first finger on the screen is read.</summary>
    public bool _isUseMultitouch;

    /// <summary>When on, a dragged object stays with the finger that picked it up, and others on it do nothing.</summary>
    public bool _isOneFingerDrag;
    public TouchController_ObjectSort? _objectSort;
    public TouchObject_Velocity? _velocity;

    private readonly List<TouchObject> _watchTouchObject = [];
    private readonly List<TouchController_EventStruct> _eventStruct = [];
    private readonly List<TouchStruct> _simpleTouchStructGUI = [];
    private readonly List<TouchStruct> _simpleTouchStructMAIN = [];

    // Only decides whether an object added later starts out locked. A tag is listed once for each lock.
    private readonly List<TOUCH_OBJECT_TAG> _lockTag = [];
    private bool _isWatchEnable = true;

    /// <summary>Whether receivers are being told of held fingers before or after the objects have been dragged.</summary>
    public enum EVENT_SENDING_POSITION
    {
        update_start = 0,
        update_end = 1,
    }

    public bool IsWatchEnable
    {
        get => _isWatchEnable;
        set => _isWatchEnable = value;
    }

    public void AddEventReceiver(ITouchController e)
    {
        if (FindReceiver(e) is null)
            _eventStruct.Add(new(e));
    }

    public void RemoveEventReceiver(ITouchController e) => _eventStruct.RemoveAll(entry => entry.eventReceiver == e);

    public void EnableEventReceiver(ITouchController e, bool flag) => FindReceiver(e)?.isReceiveEnable = flag;

    public void AddObject(TouchObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        obj.Init();
        if (_lockTag.Contains(obj._touchObjectTag))
            obj.IsLockToCheck = true;
        if (!CheckObjectAdd(obj))
            _watchTouchObject.Add(obj);
    }

    /// <summary>Lets fingers that are already down pick up a new object. The receivers are not told.</summary>
    public void AddObjectWithTouch(TouchObject? obj, List<Finger> touches, bool issetpos)
    {
        if (obj is null || touches.Count == 0)
            return;
        if (issetpos)
            obj.MoveTransform.Position = new(MainCamera.ScreenToWorld(touches[0].Position), 0);
        AddObject(obj);
        foreach (var touch in touches)
            obj.SetTouchPosition(GetScreenTouchPos(touch), touch.Id, FingerPhase.Began);
        obj.OnTouch_EventDown(touches);
    }

    public void RemoveObject(TouchObject obj) => _watchTouchObject.Remove(obj);

    public void RemoveObjects(TOUCH_OBJECT_TAG objectTag) =>
        _watchTouchObject.RemoveAll(obj => obj.IsDestroyed || IsInGroup(obj, objectTag));

    public void RemoveAllObjects() => _watchTouchObject.Clear();

    public bool CheckObjectAdd(TouchObject obj) => _watchTouchObject.Contains(obj);

    /// <summary>What a finger can land on, in the order in which hits are met: of equals, the later one wins.</summary>
    public IReadOnlyList<TouchObject> WatchedObjects => _watchTouchObject;

    /// <summary>Locks or unlocks a group. Either way its objects forget their fingers, with no event.</summary>
    public void LockWatchObject(TOUCH_OBJECT_TAG objectTag, bool flag)
    {
        if (objectTag == TOUCH_OBJECT_TAG.all && flag)
            _lockTag.AddRange(
                TOUCH_OBJECT_TAG.def,
                TOUCH_OBJECT_TAG.popup,
                TOUCH_OBJECT_TAG.ui,
                TOUCH_OBJECT_TAG.levelcomplete
            );
        else if (objectTag == TOUCH_OBJECT_TAG.all)
            _lockTag.Clear();
        else if (flag)
            _lockTag.Add(objectTag);
        else
            _lockTag.Remove(objectTag);

        foreach (var obj in _watchTouchObject)
            if (IsInGroup(obj, objectTag))
                obj.IsLockToCheck = flag;
    }

    public int GetTouchesCount() => Controls.Fingers.Length;

    public float GetScrollVelocity() => _velocity?.GetVelocityMagnitude() ?? 0;

    /// <summary>The controller's own record of a finger, held or not, as the main camera sees it.</summary>
    public TouchStruct? GetSimpleTouchStruct(int fingerID) => TouchStruct.Find(_simpleTouchStructMAIN, fingerID);

    /// <summary>The opposite of the fingers' mean movement in their last update, as the UI camera sees it.</summary>
    public PositionStruct GetSimpleUpdatPositionShift(List<Finger> touches)
    {
        List<PositionStruct> shifts = [];
        foreach (var touch in touches)
            if (TouchStruct.Find(_simpleTouchStructGUI, touch.Id) is { } record)
                shifts.Add(record.GetShift());
        PositionStruct movement = new(),
            opposite = new();
        movement.SetAverage(shifts);
        opposite.SetDiff(movement);
        return opposite;
    }

    public List<TouchObject> GetTouchesObjects(List<Finger> touches) =>
        GetTouchesObjects(touches.ConvertAll(touch => touch.Id));

    /// <summary>The objects that hold these fingers, once for each finger held.</summary>
    public List<TouchObject> GetTouchesObjects(List<int> fingers) =>
        [.. fingers.SelectMany(finger => _watchTouchObject.Where(obj => obj.GetTouchStruct(finger, true) is not null))];

    public int GetTouchObjectsCount() => CountHeld(onlyMovable: false);

    public int GetMovingObjectCount() => CountHeld(onlyMovable: true);

    public Vector3 GetScreenTouchPos(Finger touch) => new(touch.Position, 0);

    internal static Camera MainCamera => CameraController.instance.Main;

    internal static Camera UiCamera => CameraController.instance.UI;

    internal static void ResetStatics() => instance = null!;

    protected override void OnCreate() => instance = this;

    private static bool IsInGroup(TouchObject obj, TOUCH_OBJECT_TAG tag) =>
        tag == TOUCH_OBJECT_TAG.all || obj._touchObjectTag == tag;

    private TouchController_EventStruct? FindReceiver(ITouchController e) =>
        _eventStruct.Find(entry => entry.eventReceiver == e);

    private int CountHeld(bool onlyMovable)
    {
        var count = 0;
        foreach (var obj in _watchTouchObject)
            if (IsWatched(obj) && obj.IsHeld && (obj._isCanMove || !onlyMovable))
                count++;
        return count;
    }
}
