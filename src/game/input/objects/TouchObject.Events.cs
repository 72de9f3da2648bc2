namespace Brinotak.Game.Input;

// What the controller tells the object goes to its companions, then to its receivers, then to its events.
public partial class TouchObject
{
    /// <summary>The object whose components receive the touches, through the interfaces that they implement.</summary>
    public SceneObject? _objectEventReceiver;

    private ITouchObject_Down? _eventReceiverDown;
    private ITouchObject_Up? _eventReceiverUp;
    private ITouchObject_Update? _eventReceiverUpdate;
    private ITouchObject_Swipe? _eventReceiverSwipe;
    private ITouchObject_Lifter? _eventReceiverLifter;
    private TouchObject_Lifter.actionLifter? _onLifterUpdate;
    private TouchObject_Swipe.actionSwipe? _onSwipe;

    public delegate void actionTouchObject(TouchObject touchObject, List<Finger> touches);

    public event actionTouchObject? OnTouchObject_TouchDown;
    public event actionTouchObject? OnTouchObject_TouchUp;
    public event actionTouchObject? OnTouchObject_TouchUpOutside;
    public event actionTouchObject? OnTouchObject_TouchUpUniversal;
    public event actionTouchObject? OnTouchObject_DownMove_Update;
    public event actionTouchObject? OnTouchObject_DownStay_Update;

    private TouchObject_Lifter.actionLifter LifterHandler => _onLifterUpdate ??= OnLifter_PositionUpdate;

    /// <summary>Finds the receivers and listens to the companions. It runs each time the object is made touchable.</summary>
    public void Init()
    {
        _eventReceiverDown ??= _objectEventReceiver?.Get<ITouchObject_Down>();
        _eventReceiverUp ??= _objectEventReceiver?.Get<ITouchObject_Up>();
        _eventReceiverUpdate ??= _objectEventReceiver?.Get<ITouchObject_Update>();
        _eventReceiverSwipe ??= _objectEventReceiver?.Get<ITouchObject_Swipe>();
        _eventReceiverLifter ??= _objectEventReceiver?.Get<ITouchObject_Lifter>();
        _lifter?.OnLifter_PositionUpdate = LifterHandler;
        _swipe?.OnSwipe_Swipe = _onSwipe ??= OnSwipe_Swipe;
    }

    public void OnTouch_EventDown(List<Finger> touches)
    {
        // One of the controller's receivers may have taken the finger away already.
        if (FirstRecord(touches, onlyTouches: true) is { } record)
        {
            _swipe?.OnTouch_Down(record.touchDownPositionStruct);
            if (_isCanMove && _lifter is not null)
            {
                _lifter.OnLifter_PositionUpdate ??= LifterHandler;
                _lifter.OnTouch_Down(record.curPositionStruct.WorldPos);
            }
        }
        if (_isCanMove)
            _velocity?.ClearShift();
        _eventReceiverDown?.OnTouch_Down(this, touches);
        OnTouchObject_TouchDown?.Invoke(this, touches);
    }

    public void OnTouch_EventUp(List<Finger> touches)
    {
        _eventReceiverUp?.OnTouch_Up(this, touches);
        OnTouchObject_TouchUp?.Invoke(this, touches);
    }

    public void OnTouch_EventUpOutside(List<Finger> touches)
    {
        _eventReceiverUp?.OnTouch_UpOutside(this, touches);
        OnTouchObject_TouchUpOutside?.Invoke(this, touches);
    }

    public void OnTouch_EventUpUniversal(List<Finger> touches)
    {
        if (FirstRecord(touches, onlyTouches: false) is { } record)
            _swipe?.OnTouch_Up(record.curPositionStruct);
        if (_isCanMove)
            EndLift();
        _eventReceiverUp?.OnTouch_UpUniversal(this, touches);
        OnTouchObject_TouchUpUniversal?.Invoke(this, touches);
    }

    public Vector3 OnTouch_EventDownPosition(Vector3 newWorldPos) =>
        _eventReceiverUpdate?.OnTouch_DownPosition(this, newWorldPos) ?? newWorldPos;

    public void OnTouch_EventMove_DownUpdate(List<Finger> touches)
    {
        _eventReceiverUpdate?.OnTouch_DownMove_Update(this, touches);
        OnTouchObject_DownMove_Update?.Invoke(this, touches);
    }

    public void OnTouch_EventDown_StayUpdate(List<Finger> touches)
    {
        if (FirstRecord(touches, onlyTouches: true) is { } record)
            _swipe?.OnTouch_Update(record.curPositionStruct);
        _eventReceiverUpdate?.OnTouch_DownStay_Update(this, touches);
        OnTouchObject_DownStay_Update?.Invoke(this, touches);
    }

    /// <summary>Takes the object out of the hand. Only its own up-outside event is raised, even with no finger on it.</summary>
    public void SetTouchUpOutsideManual()
    {
        var touches = GetTouchesFingerID().ConvertAll(finger => new Finger(finger, Vector2.Zero, FingerPhase.Ended));
        SetTouchEnd();
        EndLift();
        OnTouch_EventUpOutside(touches);
    }

    /// <summary>The lifted content snaps back to its rest place and the object makes up for it, so nothing jumps.</summary>
    private void EndLift()
    {
        if (_lifter?.OnTouch_Up() is { } shift)
            MoveTransform.Position += shift;
    }

    private TouchStruct? FirstRecord(List<Finger> touches, bool onlyTouches) =>
        touches.Count > 0 ? GetTouchStruct(touches[0].Id, onlyTouches) : null;

    private void OnLifter_PositionUpdate(Vector2 shift) =>
        _eventReceiverLifter?.OnTouch_LifterUpdate(this, new(shift, 0));

    private void OnSwipe_Swipe(TouchObject_Swipe.SWIPE_DIRECTION direction) =>
        _eventReceiverSwipe?.OnTouch_Swipe(this, direction);
}
