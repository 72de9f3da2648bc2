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

    /// <summary>Leaves only winners in the list, each with one finger, and releases every other hold.</summary>
    public virtual void OnTouch_Began_ListSort(List<TouchController_TouchesStruct> list_TouchesStruct)
    {
        if (objectReturnMode == OBJECT_RETURN_MODE.all || list_TouchesStruct.Count < 2)
            return;

        Dictionary<TouchController_TouchesStruct, int> keptFinger = [];
        foreach (var (finger, best) in FindWinners(list_TouchesStruct))
            keptFinger.TryAdd(best.touchesStruct, finger);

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
            var value =
                objectReturnMode == OBJECT_RETURN_MODE.z_order_front
                    ? hit.touchObject.GetZOrder()
                    : hit.touchObject.GetStartTouchDistance(touch.Id);
            if (!winners.TryGetValue(touch.Id, out var best))
                winners.Add(touch.Id, new(hit, value));
            else if (value <= best.mindist)
                best.UpdateValue(hit, value);
        }
        return winners;
    }
}
