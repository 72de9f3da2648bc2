namespace Brinotak.Game.Input;

/// <summary>Hears of every finger, on an object or not, once registered with the <see cref="TouchController"/>.</summary>
public interface ITouchController
{
    void OnTouchSimple_Down(List<Finger> touches, int objectDownCount) { }

    void OnTouchSimple_Up(List<Finger> touches, int objectUpCount, int objectUpOutsideCount) { }

    void OnTouchSimple_DownUpdate(
        List<Finger> touches,
        int objectMoveCount,
        int objectTouchDownCount,
        TouchController.EVENT_SENDING_POSITION evendSendingPosition
    ) { }

    void OnTouch_Down(List<TouchController_TouchesStruct> list_obj) { }

    void OnTouch_Up(List<TouchController_TouchesStruct> list_obj) { }
}

/// <summary>Hears that a finger has landed on a <see cref="TouchObject"/>.</summary>
public interface ITouchObject_Down
{
    void OnTouch_Down(TouchObject obj, List<Finger> touches);
}

/// <summary>Hears that a finger was lifted: over the object or outside it, and then in either case.</summary>
public interface ITouchObject_Up
{
    void OnTouch_Up(TouchObject obj, List<Finger> touches);

    void OnTouch_UpOutside(TouchObject obj, List<Finger> touches);

    void OnTouch_UpUniversal(TouchObject obj, List<Finger> touches);
}

/// <summary>Hears of every frame in which an object is held, be it one that moves or one that stays.</summary>
public interface ITouchObject_Update
{
    void OnTouch_DownMove_Update(TouchObject obj, List<Finger> touches);

    void OnTouch_DownStay_Update(TouchObject obj, List<Finger> touches);

    /// <summary>Answers the position that the dragged object is really to take.</summary>
    Vector3 OnTouch_DownPosition(TouchObject obj, Vector3 newWorldPos);
}

/// <summary>Hears of a quick stroke that began on an object.</summary>
public interface ITouchObject_Swipe
{
    void OnTouch_Swipe(TouchObject obj, TouchObject_Swipe.SWIPE_DIRECTION swipeDirection);
}

/// <summary>Hears of each step of an object's slide towards the finger.</summary>
public interface ITouchObject_Lifter
{
    void OnTouch_LifterUpdate(TouchObject obj, Vector3 shift);
}
