namespace Brinotak.Game.Input;

/// <summary>Makes a scene object touchable and, if need be, draggable. It keeps a record of each finger on it.</summary>
public partial class TouchObject : Component
{
    public TOUCH_OBJECT_TAG _touchObjectTag = TOUCH_OBJECT_TAG.def;
    public CAMERA_USING_TYPE _cameraUsingType;
    public Camera? _cameraCustom;
    public bool _isCanMove;
    public COORDINATE_USING_TYPE _moveCoordUsing = COORDINATE_USING_TYPE.worldPoint;
    public Transform? _moveTransform;

    /// <summary>The depth that a dragged object takes, and keeps after its release.</summary>
    public float _moveZOrder = -50;
    public TouchObject_Lifter? _lifter;
    public TouchObject_Velocity? _velocity;
    public TouchObject_Swipe? _swipe;

    private readonly List<TouchStruct> _touchesStruct = [];
    private bool _isLockToCheck;

    public enum CAMERA_USING_TYPE
    {
        Main = 0,
        UI = 1,
        Custom = 2,
    }

    /// <summary>The space in which a finger's shift is applied to a dragged object.</summary>
    public enum COORDINATE_USING_TYPE
    {
        viewportPoint = 0,
        worldPoint = 1,
        screenPoint = 2,
    }

    /// <summary>Whether the object's group is locked. Setting it, either way, forgets every finger with no event.</summary>
    public bool IsLockToCheck
    {
        get => _isLockToCheck;
        set
        {
            _isLockToCheck = value;
            SetTouchEnd();
        }
    }

    public Transform MoveTransform => _moveTransform ??= _transform;

    internal bool IsHeld => _touchesStruct.Exists(static record => record.isTouches);

    /// <summary>Joins or leaves the controller's watch list. Leaving forgets every finger with no event.</summary>
    public void SetTouchable(bool flag)
    {
        if (flag)
        {
            TouchController.instance.AddObject(this);
        }
        else
        {
            TouchController.instance.RemoveObject(this);
            _touchesStruct.Clear();
        }
    }

    public Camera GetWatchCamera() =>
        _cameraUsingType switch
        {
            CAMERA_USING_TYPE.UI => TouchController.UiCamera,
            CAMERA_USING_TYPE.Custom when _cameraCustom is not null => _cameraCustom,
            _ => TouchController.MainCamera,
        };

    public TouchStruct SetTouchPosition(Vector3 screenPos, int fingerID, FingerPhase touchPhase)
    {
        var camera = GetWatchCamera();
        var record = TouchStruct.Track(_touchesStruct, screenPos, fingerID, touchPhase, camera);
        if (touchPhase == FingerPhase.Began)
            record.startPositionStruct.SetWorldPos(MoveTransform.Position, camera);
        return record;
    }

    public TouchStruct? GetTouchStruct(int fingerID, bool onlyTouches) =>
        TouchStruct.Find(_touchesStruct, fingerID) is { } record && (record.isTouches || !onlyTouches) ? record : null;

    public List<int> GetTouchesFingerID() =>
        [.. _touchesStruct.Where(record => record.isTouches).Select(record => record.fingerID)];

    public void SetTouchEnd(int fingerID) => GetTouchStruct(fingerID, false)?.isTouches = false;

    public void SetTouchEnd() => _touchesStruct.ForEach(static record => record.isTouches = false);

    public void SetTouchEndExcept(int fingerID)
    {
        foreach (var record in _touchesStruct)
            record.isTouches &= record.fingerID == fingerID;
    }

    /// <summary>Where a shift of the finger takes the object; with none, it only comes to the front.</summary>
    public Vector3 GetMovePosition(PositionStruct? shiftStruct)
    {
        var from = MoveTransform.Position.XY();
        if (shiftStruct is null)
            return new(from, _moveZOrder);
        var camera = GetWatchCamera();
        var shift = shiftStruct.GetPos(_moveCoordUsing).XY();
        var to = _moveCoordUsing switch
        {
            COORDINATE_USING_TYPE.viewportPoint => camera.ViewportToWorld(camera.WorldToViewport(from) + shift),
            COORDINATE_USING_TYPE.screenPoint => camera.ScreenToWorld(camera.WorldToScreen(from) + shift),
            _ => from + shift,
        };
        return new(to, _moveZOrder);
    }

    public void UpdateMovePosition(Vector3 newWorldPos)
    {
        _velocity?.AddShift(newWorldPos - MoveTransform.Position);
        MoveTransform.Position = newWorldPos;
    }

    public float GetLifterLocalMoveTime() => _lifter?.GetTouch_MoveTime() ?? 0;

    public Vector2 GetShiftVelocity() => _velocity?.GetVelocity() ?? Vector2.Zero;

    public float GetShiftVelocityMagnitude() => GetShiftVelocity().Length();
}
