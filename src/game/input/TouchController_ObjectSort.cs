namespace Brinotak.Game.Input;

/// <summary>Decides which one of several overlapping objects keeps a finger that lands on them all.</summary>
public class TouchController_ObjectSort : Component
{
    public OBJECT_RETURN_MODE objectReturnMode = OBJECT_RETURN_MODE.z_order_front;

    public enum OBJECT_RETURN_MODE
    {
        all = 0,
        z_order_front = 1,
        distance_min = 2,
    }

    public virtual void OnTouch_Move(PositionStruct prevPos, PositionStruct curPos) { }

    public virtual void OnTouch_End_ListSort(List<TouchObject> list_touchup, List<TouchObject> list_touchupoutside) { }

    /// <summary>
    /// Leaves only winners in the list, each with one finger, and releases every other hold. A finger that its best hit
    /// cannot keep, because that object already keeps another, goes to the best of its other hits that is still free.
    /// </summary>
    public virtual void OnTouch_Began_ListSort(List<TouchController_TouchesStruct> list_TouchesStruct)
    {
        if (objectReturnMode == OBJECT_RETURN_MODE.all || list_TouchesStruct.Count < 2)
            return;

        Dictionary<TouchController_TouchesStruct, int> keptFinger = [];
        List<int>? turnedAway = null;
        foreach (var (finger, best) in FindWinners(list_TouchesStruct))
            if (!keptFinger.TryAdd(best.touchesStruct, finger))
                (turnedAway ??= []).Add(finger);
        foreach (var finger in turnedAway ?? [])
            if (FindFreeHit(list_TouchesStruct, finger, keptFinger) is { } next)
                keptFinger.Add(next, finger);

        foreach (var hit in list_TouchesStruct)
            for (var i = hit.touches.Count - 1; i >= 0; i--)
            {
                if (keptFinger.TryGetValue(hit, out var kept) && kept == hit.touches[i].Id)
                    continue;
                hit.touchObject.SetTouchEnd(hit.touches[i].Id);
                hit.touches.RemoveAt(i);
            }
        list_TouchesStruct.RemoveAll(hit => hit.touches.Count == 0);
    }

    /// <summary>For each finger the hit with the smallest value, and of equals the later one.</summary>
    private OrderedDictionary<int, TouchController_SortStruct> FindWinners(List<TouchController_TouchesStruct> hits)
    {
        OrderedDictionary<int, TouchController_SortStruct> winners = [];
        foreach (var hit in hits)
        foreach (var touch in hit.touches)
        {
            var value = ValueOf(hit, touch.Id);
            if (!winners.TryGetValue(touch.Id, out var best))
                winners.Add(touch.Id, new(hit, value));
            else if (value <= best.mindist)
                best.UpdateValue(hit, value);
        }
        return winners;
    }

    /// <summary>By the same rule, the best hit of a finger among those that keep no finger yet.</summary>
    private TouchController_TouchesStruct? FindFreeHit(
        List<TouchController_TouchesStruct> hits,
        int finger,
        Dictionary<TouchController_TouchesStruct, int> taken
    )
    {
        TouchController_TouchesStruct? best = null;
        var bestValue = float.MaxValue;
        foreach (var hit in hits)
            if (!taken.ContainsKey(hit) && hit.touches.Exists(touch => touch.Id == finger))
            {
                var value = ValueOf(hit, finger);
                if (value <= bestValue)
                    (best, bestValue) = (hit, value);
            }
        return best;
    }

    private float ValueOf(TouchController_TouchesStruct hit, int finger) =>
        objectReturnMode == OBJECT_RETURN_MODE.z_order_front
            ? hit.touchObject.GetZOrder()
            : hit.touchObject.GetStartTouchDistance(finger);
}
