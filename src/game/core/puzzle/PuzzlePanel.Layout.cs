namespace Brinotak.Game.Core;

// How the slots are stacked. Positions are local to the slots' container, which is level with the view's centre.
public sealed partial class PuzzlePanel
{
    private const float _borderTop = 0.25f;
    private const float _borderBottom = 0.25f;
    private const float _slotOffsetMin = 0.05f;
    private const float DepthStep = 0.001f;

    private static float ViewTop => CameraController.CameraSize.Y / 2;

    private static float GetPanelLength() => CameraController.CameraSize.Y - _borderTop - _borderBottom;

    private static float TopReach(Puzzle_Slot slot) => Math.Abs(slot.ObjectSize.GetLocalDistance(0, 1).Y);

    /// <summary>Hangs a slot's piece from the height y, and lowers y past it.</summary>
    private static Vector3 Stack(Puzzle_Slot slot, ref float y, float gap, float z)
    {
        var position = new Vector3(slot.ObjectSize.GetLocalDistance(0, 0).X, y - TopReach(slot), z);
        y = position.Y - slot.ObjectSize.GetLocalDistance(0, -1).Y - gap;
        return position;
    }

    private float GetHeight(int itemsCount) => _slots.Take(itemsCount).Sum(slot => slot.ObjectSize.Size.Y);

    private float GetSlotsLength(int itemsCount) => GetHeight(itemsCount) + _slotOffsetMin * (itemsCount - 1);

    private int GetSlotsCountInPage()
    {
        var count = 0;
        while (count < _slots.Count && GetSlotsLength(count + 1) <= GetPanelLength())
            count++;
        return count;
    }

    private float GetSlotsOffset(int itemsCount) =>
        itemsCount > 1 ? (GetPanelLength() - GetHeight(itemsCount)) / (itemsCount - 1) : 0;

    /// <summary>Centres a stack that fits; otherwise fills the panel and keeps the rest, inactive, below the view.</summary>
    private List<Vector3> GetSlotsPos()
    {
        var spare = GetPanelLength() - GetSlotsLength(_slots.Count);
        var allFit = spare > 0;
        var shown = allFit ? _slots.Count : GetSlotsCountInPage();
        var gap = allFit ? _slotOffsetMin : GetSlotsOffset(shown);
        var y = ViewTop - _borderTop - Math.Max(spare, 0) / 2;

        List<Vector3> positions = [];
        for (var i = 0; i < _slots.Count; i++)
        {
            if (i == shown)
                y = -ViewTop;
            positions.Add(Stack(_slots[i], ref y, gap, allFit ? -DepthStep * i : 0));
            _slots[i].SceneObject.SetActive(i < shown);
        }
        return positions;
    }

    /// <summary>Lines up below the view the slots that a placement has set free, to slide in with the next layout.</summary>
    private void UpdateSlots()
    {
        var y = -Math.Max(ViewTop, _slots.Count > 0 ? TopReach(_slots[^1]) : 0);
        for (var i = _slotsHide.Count - 1; i >= 0; i--)
        {
            var slot = _slotsHide[i];
            if (!slot.CheckShow())
                continue;
            _slotsHide.RemoveAt(i);
            slot.SetPos_Start(Stack(slot, ref y, _slotOffsetMin, -DepthStep));
            slot.SetTouchable(true);
            _slots.Add(slot);
        }
    }
}
