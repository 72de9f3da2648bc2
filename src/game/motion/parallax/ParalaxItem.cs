/*
 * Moves one piece of the backdrop and tracks whether it has entered or left the view. The layer's
 * generator first calls SetScale, SetFlip and SetSkin, measures the item again if one of them
 * returns true, then calls Init with the older neighbour and a start position. From then on
 * SetDistance shifts the item and tests its state again, running OnItem_Show or OnItem_Hide on a
 * change. The generator reads that state too, adding items until the newest is still not_show.
 */
using static Brinotak.Game.Motion.ParalaxEnums;

namespace Brinotak.Game.Motion;

/// <summary>One cloud, wave or hill of a <see cref="ParalaxLayer"/>, and a link of its chain.</summary>
public class ParalaxItem : ObjectPoolItem
{
    public enum VISIBLE_STATE
    {
        /// <summary>Has not entered the view yet.</summary>
        not_show = 0,
        show = 1,

        /// <summary>Has left the view.</summary>
        hide = 2,
    }

    public ObjectSize _objectSize = null!;

    public VALUE_TYPE _scaleType;
    public Transform? _scaleTransform;
    public float _scaleValue;
    public Vector2 _scaleRange = Vector2.One;

    /// <summary>Every other item is mirrored, so that neighbours always match at their seam.</summary>
    public bool _isUseFlip;
    public Transform? _flipTransform;

    // How far the leading edge is pushed ahead for the entry test.
    public VALUE_TYPE _showCorrectionXType,
        _showCorrectionYType;
    public float _showCorrectionX,
        _showCorrectionY;
    public Vector2 _showCorrectionRangeX,
        _showCorrectionRangeY;

    // How far the trailing edge is held back for the exit test, and on which axes.
    public AXIS_DIRECTION _showCorrectionAxisDirrection = AXIS_DIRECTION.none;
    public VALUE_TYPE _hideCorrectionXType,
        _hideCorrectionYType;
    public float _hideCorrectionX,
        _hideCorrectionY;
    public Vector2 _hideCorrectionRangeX,
        _hideCorrectionRangeY;

    public bool _isUseSkins;
    public SpriteRenderer? _spriteRenderer;
    public List<Drawing> _skins = [];

    protected ParalaxLayer _paralaxLayer = null!;
    protected VISIBLE_STATE _visibleState;
    protected bool _isFlip;

    private ParalaxItem? _itemNext;
    private ParalaxItem? _itemPrev;
    private bool _isUpdateEnable = true;

    /// <summary>The older neighbour, towards the exit.</summary>
    public ParalaxItem? ItemNext
    {
        get => _itemNext;
        set => _itemNext = value;
    }

    /// <summary>The newer neighbour.</summary>
    public ParalaxItem? ItemPrev
    {
        get => _itemPrev;
        set => _itemPrev = value;
    }

    public VISIBLE_STATE VisibleState => _visibleState;

    public bool IsFlip => _isFlip;

    public bool IsUpdateEnable
    {
        get => _isUpdateEnable;
        set => _isUpdateEnable = value;
    }

    public Vector2 AxisDirrectionSign => _paralaxLayer._axisDirrectionSign;

    /// <summary>
    /// The side facing away from the motion, so the right edge of an item moving left; the
    /// generator starts the next item from here.
    /// </summary>
    internal Vector2 TrailingEdge => Edge(-AxisDirrectionSign);

    /// <summary>How far the leading edge has come, on x when x moves and otherwise on y.</summary>
    internal float Headway => (Edge(AxisDirrectionSign) * AxisDirrectionSign)[AxisDirrectionSign.X != 0 ? 0 : 1];

    /// <summary>
    /// The layer and the older neighbour must be stored before the item is placed, because the
    /// alignment reads both. An item placed inside the view runs OnItem_Show during this call,
    /// before Init_Virtual.
    /// </summary>
    public void Init(ParalaxLayer paralaxLayer, ParalaxItem? itemNext, Vector3 pos)
    {
        _visibleState = VISIBLE_STATE.not_show;
        _paralaxLayer = paralaxLayer;
        (_itemNext, _itemPrev) = (itemNext, null);
        _isUpdateEnable = true;
        OnItem_SetStartPos(pos);
        UpdateVisibleState();
        Init_Virtual();
    }

    public void RemoveManual() => _paralaxLayer.RemoveItem(this);

    public void Reverse() => (_itemNext, _itemPrev) = (_itemPrev, _itemNext);

    public virtual void SetDistance(Vector2 dist)
    {
        _transform.LocalPosition += new Vector3(dist, 0);
        UpdateVisibleState();
        SetDistance_Virtual(dist);
    }

    /// <summary>
    /// Mirrors the item if its older neighbour is not mirrored, so a chain runs plain, mirrored,
    /// plain. Returns true when the scale was set, which tells the layer to measure the item again.
    /// </summary>
    public virtual bool SetFlip(ParalaxLayer paralaxLayer, ParalaxItem? itemNext)
    {
        if (!_isUseFlip || _flipTransform is null)
            return false;
        // The generator calls this before Init, and AxisDirrectionSign below needs a layer to
        // read.
        _paralaxLayer ??= paralaxLayer;
        // The first item of a chain has no neighbour and stays plain.
        _isFlip = itemNext is { IsFlip: false };
        // Only the axis of motion is turned: a sign of (-1, 0) gives a mirror of (-1, 1).
        var mirror = _isFlip ? Vector2.One - 2 * Vector2.Abs(AxisDirrectionSign) : Vector2.One;
        // Taking the absolute scale first drops any mirroring left from an earlier use of the
        // item.
        _flipTransform.LocalScale = new(
            Vector2.Abs(_flipTransform.LocalScale.XY()) * mirror,
            _flipTransform.LocalScale.Z
        );
        return true;
    }

    public virtual bool SetScale()
    {
        if (_scaleType == VALUE_TYPE.none || _scaleTransform is null)
            return false;
        var scale = _scaleType.Choose(_scaleValue, _scaleRange);
        _scaleTransform.LocalScale = new(scale, scale, 1);
        return true;
    }

    public virtual bool SetSkin()
    {
        if (!_isUseSkins || _spriteRenderer is null || _skins.Count == 0)
            return false;
        var before = _spriteRenderer.Sprite;
        _spriteRenderer.Sprite = Rng.Pick(_skins);
        // Picking the same drawing again returns false, since the size has not changed.
        return _spriteRenderer.Sprite != before;
    }

    protected virtual void SetDistance_Virtual(Vector2 dist) { }

    protected virtual void OnItem_Show() { }

    protected virtual void OnItem_Hide() { }

    protected virtual void Init_Virtual() { }

    /// <summary>Puts the leading edge on the position, so that items abut; the first item is aligned as its layer says.</summary>
    protected virtual void OnItem_SetStartPos(Vector3 pos)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            var sign = (int)AxisDirrectionSign[axis];
            var firstAlign = axis == 0 ? _paralaxLayer._firstItemAllignX : _paralaxLayer._firstItemAllignY;
            // Only the first item follows the layer's setting; later ones use their leading edge
            // so that they join the item ahead.
            var align = _itemNext is null ? firstAlign : ITEM_ALLIGN.end;
            if (sign == 0 || align == ITEM_ALLIGN.none)
                continue;
            // Start and end are relative to the motion: when moving left, with sign -1, end picks
            // side -1, the left edge, and start picks side 1, the right edge.
            var side = align switch
            {
                ITEM_ALLIGN.start => -sign,
                ITEM_ALLIGN.end => sign,
                _ => 0,
            };
            pos[axis] += _objectSize.GetLocalDistance(side, side)[axis];
        }
        _transform.Position = pos;
    }

    private Vector2 Edge(Vector2 side) => _objectSize.GetObjectPosition((int)side.X, (int)side.Y).XY();

    private void UpdateVisibleState()
    {
        var state = GetVisibleState();
        if (state == _visibleState)
            return;
        // Stored before the hooks run, so a hook that reads VisibleState sees the new state. A
        // return to not_show runs neither hook.
        _visibleState = state;
        if (state == VISIBLE_STATE.hide)
            OnItem_Hide();
        else if (state == VISIBLE_STATE.show)
            OnItem_Show();
    }

    /// <summary>
    /// Distances are multiplied by the sign, so positive means past the border whichever way the
    /// item moves. With a view 10 wide centred on 0, motion to the left and no corrections, the
    /// entry is at 5 and the exit at -5. An item 2 wide centred on 7 has pastEntry -1 and is
    /// not_show; at 5 it is 1, so show; at -7 pastExit is 1, so hide.
    /// </summary>
    private VISIBLE_STATE GetVisibleState()
    {
        var sign = AxisDirrectionSign;
        // A correction of type range is drawn anew at every test, so its border can shift between
        // updates.
        Vector2 early = new(
            _showCorrectionXType.Choose(_showCorrectionX, _showCorrectionRangeX),
            _showCorrectionYType.Choose(_showCorrectionY, _showCorrectionRangeY)
        );
        Vector2 late = new(
            _hideCorrectionXType.Choose(_hideCorrectionX, _hideCorrectionRangeX),
            _hideCorrectionYType.Choose(_hideCorrectionY, _hideCorrectionRangeY)
        );
        // Both are 0 on an axis that does not move, which therefore has no say.
        var pastEntry = (Edge(sign) + early * sign - _paralaxLayer.GetCamBorder_Show()) * sign;
        var pastExit =
            (TrailingEdge - late * _showCorrectionAxisDirrection.Mask() * sign - _paralaxLayer.GetCamBorder_Hide())
            * sign;

        // Leaving along one axis is enough. A step that carries an item over the whole view goes
        // straight from not_show to hide, without OnItem_Show.
        if (pastEntry.X >= 0 && pastExit.X > 0 || pastEntry.Y >= 0 && pastExit.Y > 0)
            return VISIBLE_STATE.hide;
        // On a diagonal, both axes must have passed the entry before the item shows. A shown item
        // that falls back behind the entry turns to hide, so OnItem_Hide still runs.
        if (pastEntry.X < 0 || pastEntry.Y < 0)
            return _visibleState == VISIBLE_STATE.show ? VISIBLE_STATE.hide : VISIBLE_STATE.not_show;
        // Without motion both distances are 0 and would pass as entered, so that case is settled
        // here.
        return sign == Vector2.Zero ? VISIBLE_STATE.not_show : VISIBLE_STATE.show;
    }
}
