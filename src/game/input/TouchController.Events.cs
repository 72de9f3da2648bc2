/*
 * Hands the results of a touch pass to those who listen. The hit lists that a pass has built go to
 * the hit objects, and for a landing or a lift over an object also to the receivers. The simple
 * events bring the receivers the raw touches with hit counts, even when nothing was hit. Listeners
 * are called directly, so what they do is finished before the pass goes on.
 */
namespace Brinotak.Game.Input;

// What a pass tells, and in what order: the registered receivers first, then the objects themselves.
public sealed partial class TouchController
{
    public void OnTouchObject_EventDown(List<TouchController_TouchesStruct> hits)
    {
        if (hits.Count == 0)
            return;
        foreach (var receiver in Receivers())
            receiver.OnTouch_Down(hits);
        // Walked only after the receivers have had the same list, so a hit that one of them takes
        // out is neither told to its object nor counted in the simple event that follows.
        foreach (var hit in hits)
            hit.touchObject.OnTouch_EventDown(hit.touches);
    }

    public void OnTouchObject_EventUp(List<TouchController_TouchesStruct> hits)
    {
        if (hits.Count == 0)
            return;
        foreach (var receiver in Receivers())
            receiver.OnTouch_Up(hits);
        foreach (var hit in hits)
        {
            hit.touchObject.OnTouch_EventUp(hit.touches);
            hit.touchObject.OnTouch_EventUpUniversal(hit.touches);
        }
    }

    public void OnTouchObject_EventUpOutside(List<TouchController_TouchesStruct> hits)
    {
        foreach (var hit in hits)
        {
            hit.touchObject.OnTouch_EventUpOutside(hit.touches);
            hit.touchObject.OnTouch_EventUpUniversal(hit.touches);
        }
    }

    public void OnTouchObject_EventDown_MoveUpdate(List<TouchController_TouchesStruct> hits) =>
        hits.ForEach(static hit => hit.touchObject.OnTouch_EventMove_DownUpdate(hit.touches));

    public void OnTouchObject_EventDown_StayUpdate(List<TouchController_TouchesStruct> hits) =>
        hits.ForEach(static hit => hit.touchObject.OnTouch_EventDown_StayUpdate(hit.touches));

    public void OnTouchSimple_EventDown(List<Finger> touches, int objectDownCount)
    {
        foreach (var receiver in Receivers())
            receiver.OnTouchSimple_Down(touches, objectDownCount);
    }

    public void OnTouchSimple_EventDownUpdate(
        List<Finger> touches,
        int objectMoveCount,
        int objectTouchDownCount,
        EVENT_SENDING_POSITION position
    )
    {
        foreach (var receiver in Receivers())
            receiver.OnTouchSimple_DownUpdate(touches, objectMoveCount, objectTouchDownCount, position);
    }

    public void OnTouchSimple_EventUp(List<Finger> touches, int objectUpCount, int objectUpOutsideCount)
    {
        foreach (var receiver in Receivers())
            receiver.OnTouchSimple_Up(touches, objectUpCount, objectUpOutsideCount);
    }

    /// <summary>Those registered when the walk starts, and enabled when their turn comes.</summary>
    private IEnumerable<ITouchController> Receivers()
    {
        // The copy lets a receiver register or remove others during the walk. One removed
        // meanwhile still hears the event unless it was disabled, as the flag is read from the
        // live entry.
        foreach (var entry in _eventStruct.ToArray())
            if (entry.isReceiveEnable)
                yield return entry.eventReceiver;
    }
}
