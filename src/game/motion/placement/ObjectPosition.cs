namespace Brinotak.Game.Motion;

/// <summary>Works out from the edges of the view where an object rests, where its show starts and where its hide ends.</summary>
public sealed class ObjectPosition : Component
{
    /// <summary>The side of the view that each margin stands for.</summary>
    private static readonly (MARGIN_TYPE Margin, int X, int Y)[] Sides =
    [
        (MARGIN_TYPE.Left, -1, 0),
        (MARGIN_TYPE.Right, 1, 0),
        (MARGIN_TYPE.Top, 0, 1),
        (MARGIN_TYPE.Bottom, 0, -1),
        (MARGIN_TYPE.Top_left, -1, 1),
        (MARGIN_TYPE.Top_right, 1, 1),
        (MARGIN_TYPE.Bottom_left, -1, -1),
        (MARGIN_TYPE.Bottom_right, 1, -1),
        (MARGIN_TYPE.Center, 0, 0),
    ];

    /// <summary>Needed for the margins at an edge or a corner.</summary>
    public ObjectSize _objectSize = null!;
    public CAMERA_TYPE _useCameraType = CAMERA_TYPE.Main;
    public MARGIN_TYPE _showMarginType,
        _showFromMarginType,
        _hideMarginType;
    public USING_TYPE _showUsingType;

    /// <summary>The rule and the offset of hiding also hold for the place where a show starts.</summary>
    public USING_TYPE _hideUsingType;
    public Vector2 _showOffset,
        _hideOffset;
    public VISIBLE_STATE _startVisibleState = VISIBLE_STATE.show;

    /// <summary>Ignore the view: the positions are the offsets from the object's local position.</summary>
    public bool _isLocal;

    private Vector3 _showFromPos;
    private bool _isInit;
    private Vector3 _showPos;
    private Vector3 _hidePos;

    public enum MARGIN_TYPE
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
        Top_left,
        Top_right,
        Bottom_left,
        Bottom_right,
        Center,
        Current,
    }

    /// <summary>When a computed coordinate is used. "Outside": a show never moves outwards, and a hide never inwards.</summary>
    public enum USING_TYPE
    {
        allways,
        outside_x,
        outside_y,
        outside_xy,
        never,
    }

    public Vector3 ShowPos => _showPos;
    public Vector3 HidePos => _hidePos;
    public Vector3 ShowFromPos => _showFromMarginType == MARGIN_TYPE.None ? _hidePos : _showFromPos;

    public static MARGIN_TYPE GetMarginType(int x, int y) =>
        Array.Find(Sides, side => side.X == x && side.Y == y).Margin;

    public void Init()
    {
        if (!_isInit)
            ReInit();
    }

    public void ReInit()
    {
        _isInit = true;
        CalculateShowPos();
        CalculateHidePos();
        if (_startVisibleState == VISIBLE_STATE.show)
            SetShowPos();
        else if (_startVisibleState == VISIBLE_STATE.hide)
            SetHidePos();
    }

    public void CalculateShowPos() => _showPos = GetPos(_showMarginType, isShow: true, _transform.Position);

    public void CalculateHidePos()
    {
        _showFromPos = GetPos(_showFromMarginType, isShow: false, _showPos);
        _hidePos = GetPos(_hideMarginType, isShow: false, _showPos);
    }

    public void SetShowPos(Vector3 pos) => _showPos = pos;

    public void SetHidePos(Vector3 pos) => _hidePos = pos;

    /// <summary>Puts the object at its shown position.</summary>
    public void SetShowPos() => _transform.SetPosition(_showPos, _isLocal);

    /// <summary>Puts the object at its hidden position.</summary>
    public void SetHidePos() => _transform.SetPosition(_hidePos, _isLocal);

    public void SetMarginType_Show(int x, int y) => _showMarginType = GetMarginType(x, y);

    public void SetMarginType_ShowFrom(int x, int y) => _showFromMarginType = GetMarginType(x, y);

    public void SetMarginType_Hide(int x, int y) => _hideMarginType = GetMarginType(x, y);

    public void SetMarginType_All(int x, int y) =>
        _showMarginType = _showFromMarginType = _hideMarginType = GetMarginType(x, y);

    private Vector3 GetPos(MARGIN_TYPE margin, bool isShow, Vector3 start)
    {
        var offset = isShow ? _showOffset : _hideOffset;
        if (_isLocal)
            return _transform.LocalPosition + new Vector3(offset, 0);

        var rule = isShow ? _showUsingType : _hideUsingType;
        if (rule == USING_TYPE.never || margin == MARGIN_TYPE.None)
            return start;

        var cameras = CameraController.instance;
        var middle = (_useCameraType == CAMERA_TYPE.Ui ? cameras.UITransform : cameras.MainTransform).Position.XY();
        var place = margin switch
        {
            MARGIN_TYPE.Center => middle + offset,
            MARGIN_TYPE.Current => start.XY() + offset,
            _ => AtEdge(margin, isShow, start.XY(), middle, offset),
        };

        if (rule is USING_TYPE.outside_x or USING_TYPE.outside_xy)
            place.X = Keep(start.X, place.X, middle.X, isShow);
        if (rule is USING_TYPE.outside_y or USING_TYPE.outside_xy)
            place.Y = Keep(start.Y, place.Y, middle.Y, isShow);
        return new(place, start.Z);
    }

    /// <summary>Shown, the box touches the edge from within, less the offset; hidden, from without, plus the offset.</summary>
    private Vector2 AtEdge(MARGIN_TYPE margin, bool isShow, Vector2 start, Vector2 middle, Vector2 offset)
    {
        var (_, x, y) = Array.Find(Sides, side => side.Margin == margin);
        var outwards = isShow ? -1 : 1;
        var reach = CameraController.CameraSize / 2 + outwards * offset;
        if (isShow && CameraController.ScreenOrientation == ScreenOrientation.LandscapeLeft)
            reach.X -= CameraController.SafeAres.Min.X;
        else if (isShow && y > 0)
            reach.Y -= CameraController.SafeAres.Min.Y;

        var place =
            middle + reach * new Vector2(x, y) + _objectSize.GetLocalDistance(-outwards * x, -outwards * y).XY();
        return new(x == 0 ? start.X : place.X, y == 0 ? start.Y : place.Y);
    }

    private static float Keep(float old, float computed, float middle, bool isShow)
    {
        var farther = MathF.Abs(middle - computed) - MathF.Abs(middle - old);
        return (isShow ? farther > 0 : farther < 0) ? old : computed;
    }
}
