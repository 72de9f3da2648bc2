namespace Brinotak.Game.Core;

/// <summary>
/// The strip at the right edge that holds the pieces. It slides aside for a piece whose place lies behind it, closes
/// the gaps after every placement, and leaves with the last piece.
/// </summary>
public sealed partial class PuzzlePanel : Component
{
    public event Action? OnPuzzlePanel_CollectComplete;
    public event Action? OnPuzzlePanel_ShowComplete;
    public event Action? OnPuzzlePanel_HideStart;
    public Action<Puzzle_Slot>? OnPuzzlePanel_SlotTouchDown;
    public Action<Puzzle_Slot>? OnPuzzlePanel_SlotTouchUp;
    public Action<Puzzle_Object>? OnPuzzlePanel_ObjectCollectStart;
    public Action<Puzzle_Object>? OnPuzzlePanel_ObjectCollectComplete;

    public ObjectAnimation _objectAnimation = null!;
    public Func<Puzzle_Slot> _prefabSlot = null!;
    public Transform _slotsContaner = null!;
    public TouchObject _touchObject = null!;

    private readonly List<Puzzle_Slot> _slots = [];

    /// <summary>Slots kept back until what they stand on has been placed.</summary>
    private readonly List<Puzzle_Slot> _slotsHide = [];
    private List<Puzzle_Object> _objects = [];

    public ObjectSize ObjectSize => Placement._objectSize!;

    /// <summary>The slots in the panel, top to bottom; those that do not fit yet are inactive.</summary>
    public IReadOnlyList<Puzzle_Slot> Slots => _slots;

    private ObjectPosition Placement => _objectAnimation._objectPosition!;

    public void Init(List<Puzzle_Object> puzzleOjects)
    {
        _touchObject.Init();
        _touchObject.SetTouchable(true);
        _objects = puzzleOjects;
        _slots.RemoveAll(slot => !slot.SceneObject.IsSwitchedOn);
        _objectAnimation.Init();

        Helper.SortListRnd(_objects);
        foreach (var puzzleObject in _objects)
        {
            puzzleObject.Init();
            if (puzzleObject._slotContainer is not null)
                AddSlot(puzzleObject);
        }
        foreach (var (slot, position) in _slots.Zip(GetSlotsPos()))
            slot.SetPos_Start(position);
    }

    public void Show()
    {
        if (_slots.Count > 0)
            _objectAnimation.Show(OnShow_Complete);
    }

    /// <summary>Leaves for good, which completes the puzzle.</summary>
    public void Hide()
    {
        // A panel that has slid aside counts as hidden already, and would ignore the hide.
        ForgetSlide();
        if (_objectAnimation.AnimationState is ANIMATION_STATE.hide or ANIMATION_STATE.hide_progress)
            _objectAnimation.Show();
        _objectAnimation.Hide(OnHide_Start, OnHide_Complete);
    }

    public void StopSlotsUpdate() => _slots.ForEach(slot => slot.SetStop());

    private void AddSlot(Puzzle_Object piece)
    {
        var slot = _prefabSlot();
        slot.OnSlot_TouchUp = OnSlot_TouchUp;
        slot.OnSlot_TouchDown = OnSlot_TouchDown;
        slot.OnSlot_PointStart = OnSlot_PointStart;
        slot.OnSlot_PointComplete = OnSlot_PointComplete;
        Scene.Add(slot.SceneObject, _slotsContaner);
        slot.Init(this, piece);

        var isShown = slot.CheckShow();
        slot.SceneObject.SetActive(isShown);
        (isShown ? _slots : _slotsHide).Add(slot);
    }

    private void OnShow_Complete(ObjectAnimation animation)
    {
        _slots.ForEach(slot => slot.SetTouchable(true));
        OnPuzzlePanel_ShowComplete?.Invoke();
    }

    private void OnHide_Start(ObjectAnimation animation) => OnPuzzlePanel_HideStart?.Invoke();

    private void OnHide_Complete(ObjectAnimation animation)
    {
        _objects.ForEach(puzzleObject => puzzleObject.OnPuzzlePlane_HideComplete());
        ConfigGames.AddPuzzleCollectCount();
        OnPuzzlePanel_CollectComplete?.Invoke();
    }

    private void OnSlot_TouchDown(Puzzle_Slot item)
    {
        // Measured from where the panel rests, since it may still be on its way back from the last drag.
        var left = ObjectSize.GetObjectPosition(-1, 0).X - _transform.Position.X + Placement.ShowPos.X;
        var reach = 0f;
        foreach (var point in item._slotContainer!._points)
            if (point.ObjectSize is { } size)
                reach = Math.Max(reach, size.GetObjectPosition(1, 0).X - left);
        if (reach > 0)
            SlideAside(reach);
        OnPuzzlePanel_SlotTouchDown?.Invoke(item);
    }

    private void SlideAside(float distance)
    {
        const float clearance = 0.05f;
        SetHideOffset(
            distance - ObjectSize.Size.X - Placement._showOffset.X - CameraController.SafeAres.Min.X + clearance
        );
        _objectAnimation.SetParam(VISIBLE_STATE.hide, 1, 0);
        _objectAnimation.Hide();
        _objectAnimation.SetParam(VISIBLE_STATE.hide, 2, 0);
    }

    private void ForgetSlide() => SetHideOffset(0);

    private void SetHideOffset(float x)
    {
        Placement._hideOffset.X = x;
        Placement.CalculateHidePos();
    }

    private void OnSlot_TouchUp(Puzzle_Slot item)
    {
        // Another finger may still hold the piece for which the panel has made way.
        if (!_slots.Exists(slot => slot._touchObject.IsHeld))
        {
            ForgetSlide();
            if (_slots.Count > 0)
                _objectAnimation.Show();
        }
        OnPuzzlePanel_SlotTouchUp?.Invoke(item);
    }

    private void OnSlot_PointStart(Puzzle_Slot item) => OnPuzzlePanel_ObjectCollectStart?.Invoke(item.PuzzleObject);

    private void OnSlot_PointComplete(Puzzle_Slot item)
    {
        OnPuzzlePanel_ObjectCollectComplete?.Invoke(item.PuzzleObject);
        UpdateSlots();
        _slots.Remove(item);
        foreach (var (slot, position) in _slots.Zip(GetSlotsPos()))
            slot.SetPos_Update(position);
        if (_slots.Count > 0)
            return;
        _objects.ForEach(puzzleObject => puzzleObject.OnPuzzlePlane_HideStart());
        Hide();
    }
}
