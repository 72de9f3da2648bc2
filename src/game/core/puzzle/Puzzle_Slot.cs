namespace Brinotak.Game.Core;

/// <summary>The draggable holder of one piece: let go near a target it lands there, otherwise it flies home.</summary>
public class Puzzle_Slot : ObjectPoolItem, ITouchObject_Down, ITouchObject_Up
{
    public delegate void actionSlot(Puzzle_Slot slot);

    private const float FlightSecondsPerUnit = 0.125f;

    public actionSlot? OnSlot_TouchDown,
        OnSlot_TouchUp,
        OnSlot_UpdateComplete,
        OnSlot_BackComplete,
        OnSlot_PointStart,
        OnSlot_PointComplete;

    public TouchObject _touchObject = null!;
    public Puzzle_SlotContainer? _slotContainer;

    private Puzzle_Object _puzzleObject = null!;
    private Puzzle_Point? _puzzlePoint;
    private PuzzlePanel _panel = null!;

    /// <summary>The slot's home in the panel.</summary>
    private Vector3 _localPos;

    public Puzzle_Object PuzzleObject => _puzzleObject;

    public ObjectSize ObjectSize => _puzzleObject._objectSize;

    public void Init(PuzzlePanel panel, Puzzle_Object puzzleObject)
    {
        _panel = panel;
        _puzzleObject = puzzleObject;
        if (_slotContainer is null)
        {
            _slotContainer = puzzleObject._slotContainer!;
            _slotContainer._transform.SetParent(_transform);
            _slotContainer._transform.LocalPosition = Vector3.Zero;
        }
        _slotContainer.Init(puzzleObject, this);
        _touchObject._touchRegType = TouchObject.TOUCH_REGESTRATION_TYPE.objectSize;
        _touchObject._sizeGetter = puzzleObject._objectSize;
        _touchObject.Init();
    }

    /// <summary>Whether all that must be placed before this piece has been.</summary>
    public bool CheckShow() => _slotContainer!._objectsCollectFirst.TrueForAll(first => first.IsCollectComplete);

    public void SetTouchable(bool flag) => _touchObject.SetTouchable(flag);

    public void SetStop() => Tween.Stop(SceneObject);

    public void SetPos_Start(Vector3 localPos) => SetPos(localPos, 0, EaseType.linear, null);

    public void SetPos_Update(Vector3 localPos)
    {
        // A slot in another hand, or on its way to its target, only learns its new home.
        if (_transform.Parent != _panel._slotsContaner)
            _localPos = localPos;
        else
            SetPos(localPos, SceneObject.IsActive ? 0.5f : 0, EaseType.easeOutBack, OnUpdate_Complete);
    }

    public void SetPos_Point(Puzzle_Point point)
    {
        // The silhouette is fading from here on, so the piece must not be snatched back out of the air.
        SetTouchable(false);
        _puzzlePoint = point;
        var time = Depart(point._objectContainer, Vector3.Zero);
        _puzzleObject.SetCollect_Start();
        _slotContainer!.SetCollect(time, point);
        OnSlot_PointStart?.Invoke(this);
        SetPos(Vector3.Zero, time, EaseType.easeOutSine, OnPoint_Complete);
    }

    public void SetPos_Back()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_take_item);
        var time = Depart(_panel._slotsContaner, _localPos);
        _slotContainer!.SetBack(time);
        SetPos(_localPos, time, EaseType.easeOutSine, OnBack_Complete);
    }

    public virtual void OnTouch_Down(TouchObject obj, List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_puzzle_tap);
        SetStop();
        _transform.SetParent(GameMainClass.instance._transform);
        _slotContainer!.OnTouch_Down(_touchObject.GetLifterLocalMoveTime());
        OnSlot_TouchDown?.Invoke(this);
    }

    public virtual void OnTouch_Up(TouchObject obj, List<Finger> touches) { }

    public virtual void OnTouch_UpOutside(TouchObject obj, List<Finger> touches) { }

    public virtual void OnTouch_UpUniversal(TouchObject obj, List<Finger> touches)
    {
        if (_slotContainer!.GetPoint() is { } point)
            SetPos_Point(point);
        else
            SetPos_Back();
        OnSlot_TouchUp?.Invoke(this);
    }

    /// <summary>Joins the parent to fly to, at the destination's depth, and gives the time the flight will take.</summary>
    private float Depart(Transform parent, Vector3 destination)
    {
        _transform.SetParent(parent);
        _transform.LocalPosition = _transform.LocalPosition with { Z = destination.Z };
        return Vector3.Distance(_transform.LocalPosition, destination) * FlightSecondsPerUnit;
    }

    private void SetPos(Vector3 localPos, float time, EaseType easeType, Action? oncomplete)
    {
        _localPos = localPos;
        SetStop();
        if (time != 0)
        {
            Tween.Move(SceneObject, time, localPos.X, localPos.Y, isLocal: true).Ease(easeType).OnComplete(oncomplete);
            return;
        }
        _transform.LocalPosition = localPos;
        oncomplete?.Invoke();
    }

    private void OnPoint_Complete()
    {
        // Exactly on the silhouette, even one that rocks with a boat, or one reached before the piece had grown.
        _puzzleObject._transform.SetParent(_puzzlePoint!._objectContainer, keepWorldPose: false);
        _transform.SetParent(_panel._slotsContaner);
        SceneObject.SetActive(false);
        _puzzleObject.SetCollect_Complete();
        OnSlot_PointComplete?.Invoke(this);
    }

    private void OnBack_Complete() => OnSlot_BackComplete?.Invoke(this);

    private void OnUpdate_Complete() => OnSlot_UpdateComplete?.Invoke(this);
}
