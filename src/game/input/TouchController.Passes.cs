/*
 * Reads the fingers once a frame and runs a pass for each phase that occurs. A pass first updates
 * the controller's own finger records, then finds the objects concerned, updates their records and
 * sends the events. A landing finger takes hold of the objects under it, and the later passes go
 * by that hold and not by what lies under the finger now. Manual touches and the loss of focus
 * enter the same passes with made-up fingers, so listeners hear of them in the usual way.
 */
namespace Brinotak.Game.Input;

// The three passes of a frame: fingers that land, fingers that are held, fingers that lift. Whoever hears an event
// may change the lists or even start another pass, so each pass works on lists of its own.
public sealed partial class TouchController
{
    /// <summary>Lifts every finger that holds an object other than the one excepted, where it was last seen.</summary>
    public void TouchesResetAll(TouchObject? objectExcept = null)
    {
        // All fingers are gathered before any event goes out, each once: a finger that holds two
        // objects gives one touch, and RunEnded then finds both objects by itself.
        List<Finger> touches = [];
        foreach (var obj in _watchTouchObject)
            if (obj != objectExcept && !obj.IsDestroyed)
                foreach (var finger in obj.GetTouchesFingerID())
                    if (!touches.Exists(touch => touch.Id == finger))
                        touches.Add(obj.GetTouchStruct(finger, true)!.AsLifted());
        if (touches.Count > 0)
            RunEnded(touches);
    }

    /// <summary>Lifts the first finger that holds an object, and answers its record.</summary>
    public TouchStruct? TouchObjectUp_Manual(TouchObject obj)
    {
        if (obj.GetTouchesFingerID() is not [var finger, ..])
            return null;
        // Fetched before the lift, while the finger still counts as holding the object.
        var record = obj.GetTouchStruct(finger, true)!;
        RunEnded([record.AsLifted()]);
        return record;
    }

    /// <summary>Puts a finger down again, if it has touched the object before.</summary>
    public void TouchObjectDown_Manual(TouchObject obj, int fingerId, Vector3 screenPos)
    {
        // From here it is an ordinary landing: other objects under that position can be hit as
        // well.
        if (obj.GetTouchStruct(fingerId, false) is not null)
            RunBegan([new(fingerId, screenPos.XY(), FingerPhase.Began)]);
    }

    protected override void OnUpdate()
    {
        // Asked once a frame, so a listener that turns watching off during one pass does not stop
        // the passes after it.
        if (!IsWatchEnable)
            return;
        if (ReadTouches(FingerPhase.Began) is { } began)
            RunBegan(began);
        if (ReadTouches(FingerPhase.Moved) is { } moved)
            RunMoved(moved);
        if (ReadTouches(FingerPhase.Ended) is { } ended)
            RunEnded(ended);
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Does not depend on IsWatchEnable, so held objects are let go even while watching is off.
        if (!hasFocus)
            TouchesResetAll();
    }

    /// <summary>This frame's touches in one phase, a resting finger counting as moved; null when there are none.</summary>
    private List<Finger>? ReadTouches(FingerPhase phase)
    {
        List<Finger>? touches = null;
        foreach (var finger in Controls.Fingers)
        {
            if (phase == (finger.Phase == FingerPhase.Stationary ? FingerPhase.Moved : finger.Phase))
                (touches ??= []).Add(finger with { Phase = phase });
            // Leaves after the first finger whatever its phase. If finger one rests while finger
            // two lands, the search for landed fingers finds none.
            if (!_isUseMultitouch)
                break;
        }
        return touches;
    }

    private void RunBegan(List<Finger> touches)
    {
        TrackFingers(touches);
        List<TouchController_TouchesStruct> hits = [];
        // Objects on the outside, touches on the inside: AddHit needs this order to gather an
        // object's touches in one hit.
        foreach (var obj in _watchTouchObject)
        foreach (var touch in touches)
            if (IsWatched(obj) && obj.SceneObject.IsActive && IsOver(obj, touch))
            {
                // Every object under the finger gets a hold for now. The sort can then compare
                // them by their records, and ends the holds of the losers.
                Track(obj, touch);
                AddHit(hits, obj, touch);
            }
        // Without a sorter, all overlapping objects keep the finger.
        _objectSort?.OnTouch_Began_ListSort(hits);
        if (_isOneFingerDrag)
            DropFurtherFingers(hits);

        foreach (var hit in hits)
            if (hit.touchObject._isCanMove)
                hit.touchObject.UpdateMovePosition(hit.touchObject.GetMovePosition(null));
        OnTouchObject_EventDown(hits);
        OnTouchSimple_EventDown(touches, hits.Count);
    }

    private void RunMoved(List<Finger> touches)
    {
        TrackFingers(touches);
        // A copy, because the receivers and the drag handlers called below may add or remove
        // objects. One that is destroyed or locked meanwhile drops out through Holds.
        var watched = _watchTouchObject.ToArray();
        List<TouchController_TouchesStruct> moving = [],
            staying = [];
        // Sorted before anything moves, so both simple events stem from the same two lists. The
        // counts are of objects: two fingers on one object count as one.
        foreach (var obj in watched)
        foreach (var touch in touches)
            if (Holds(obj, touch))
                AddHit(obj._isCanMove ? moving : staying, obj, touch);

        OnTouchSimple_EventDownUpdate(touches, moving.Count, staying.Count, EVENT_SENDING_POSITION.update_start);
        // Objects move before their own update events, so a handler there finds the new position.
        foreach (var obj in watched)
            Follow(obj, touches);
        OnTouchObject_EventDown_MoveUpdate(moving);
        OnTouchObject_EventDown_StayUpdate(staying);
        OnTouchSimple_EventDownUpdate(touches, moving.Count, staying.Count, EVENT_SENDING_POSITION.update_end);
    }

    private void RunEnded(List<Finger> touches)
    {
        TrackFingers(touches);
        List<TouchController_TouchesStruct> up = [],
            outside = [];
        foreach (var obj in _watchTouchObject)
        foreach (var touch in touches)
            if (Holds(obj, touch))
            {
                Track(obj, touch);
                // Judged finger by finger: an object that loses one finger over it and another
                // outside it in the same pass is in both lists, and hears both kinds of release.
                AddHit(IsOver(obj, touch) ? up : outside, obj, touch);
            }

        OnTouchObject_EventUp(up);
        OnTouchObject_EventUpOutside(outside);
        OnTouchSimple_EventUp(touches, up.Count, outside.Count);
    }

    /// <summary>Brings an object's records up to date, and drags it by the mean shift of its fingers.</summary>
    private void Follow(TouchObject obj, List<Finger> touches)
    {
        // Stays null for an object that cannot move or is not held; the records of its holding
        // fingers are updated all the same.
        List<PositionStruct>? shifts = null;
        foreach (var touch in touches)
        {
            if (!Holds(obj, touch))
                continue;
            var record = Track(obj, touch);
            if (obj._isCanMove)
                (shifts ??= []).Add(record.GetShift());
        }
        if (shifts is null)
            return;
        var shift = new PositionStruct();
        shift.SetAverage(shifts);
        // The handler may change the proposed position before it is applied. Two holding fingers
        // that shift by 4 and 0 propose a move of 2.
        obj.UpdateMovePosition(obj.OnTouch_EventDownPosition(obj.GetMovePosition(shift)));
    }

    private void TrackFingers(List<Finger> touches)
    {
        var shift = Vector3.Zero;
        foreach (var touch in touches)
        {
            var pixel = GetScreenTouchPos(touch);
            var record = TouchStruct.Track(_simpleTouchStructGUI, pixel, touch.Id, touch.Phase, UiCamera);
            // A sum, not a mean: two fingers that each move by 1 add 2 to the velocity.
            shift += record.curPositionStruct.WorldPos - record.prevPositionStruct.WorldPos;
            TouchStruct.Track(_simpleTouchStructMAIN, pixel, touch.Id, touch.Phase, MainCamera);
            if (touch.Phase == FingerPhase.Began)
                _velocity?.ClearShift();
        }
        // After the loop, so that a landing finger clears the earlier shifts but not the one of
        // this pass.
        _velocity?.AddShift(shift);
    }

    private TouchStruct Track(TouchObject obj, Finger touch) =>
        obj.SetTouchPosition(GetScreenTouchPos(touch), touch.Id, touch.Phase);

    private bool IsOver(TouchObject obj, Finger touch) =>
        obj.CheckContainsPos(GetScreenTouchPos(touch), isScreenPos: true);

    private static void DropFurtherFingers(List<TouchController_TouchesStruct> hits)
    {
        // Drops from the last touch backwards until the object is held by one finger. If an
        // earlier finger already holds it, the new touch goes too, and the emptied hit is removed
        // below, so no down event is sent for it.
        foreach (var hit in hits)
            while (
                hit.touchObject._isCanMove
                && hit.touches is [.., var last]
                && hit.touchObject.GetTouchesFingerID().Count > 1
            )
            {
                hit.touchObject.SetTouchEnd(last.Id);
                hit.touches.Remove(last);
            }
        hits.RemoveAll(static hit => hit.touches.Count == 0);
    }

    private static bool IsWatched(TouchObject obj) => !obj.IsDestroyed && !obj.IsLockToCheck;

    private static bool Holds(TouchObject obj, Finger touch) =>
        IsWatched(obj) && obj.GetTouchStruct(touch.Id, true) is not null;

    /// <summary>
    /// Looks only at the last hit. A caller that put touches in the outer loop could enter an
    /// object twice and count it twice.
    /// </summary>
    private static void AddHit(List<TouchController_TouchesStruct> hits, TouchObject obj, Finger touch)
    {
        // An object's touches all come one after the other.
        if (hits is [.., var last] && last.touchObject == obj)
            last.AddTouch(touch);
        else
            hits.Add(new(obj, touch));
    }
}
