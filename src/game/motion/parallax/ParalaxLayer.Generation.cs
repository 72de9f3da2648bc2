using static Brinotak.Game.Motion.ParalaxEnums;

namespace Brinotak.Game.Motion;

// Where new items go, and when.
public partial class ParalaxLayer
{
    /// <summary>An item that lengthens the row by less than this takes no room.</summary>
    private const float LeastRoom = 0.001f;

    // The gap between neighbours.
    public VALUE_TYPE _itemBetweenOffsetXType = VALUE_TYPE.single,
        _itemBetweenOffsetYType = VALUE_TYPE.single;
    public float _itemBetweenOffsetX,
        _itemBetweenOffsetY;
    public Vector2 _itemBetweenOffsetRangeX,
        _itemBetweenOffsetRangeY;

    /// <summary>After the start, no item appears inside the view.</summary>
    public bool _isGenerationOutOfView;

    /// <summary>Whose view gives the borders; with none, both are the layer's own position.</summary>
    public CAMERA_TYPE _cameraType = CAMERA_TYPE.Main;

    // Where the first item starts, from the camera, in view sizes along the motion.
    public VALUE_TYPE _startCameraOffsetXType = VALUE_TYPE.single,
        _startCameraOffsetYType = VALUE_TYPE.single;
    public float _startCameraOffsetX = 0.5f,
        _startCameraOffsetY = 0.5f;
    public Vector2 _startCameraOffsetRangeX,
        _startCameraOffsetRangeY;

    // A further offset of the first item, in the same terms.
    public VALUE_TYPE _startPositionOffsetXType,
        _startPositionOffsetYType;
    public float _startPositionOffsetX,
        _startPositionOffsetY;
    public Vector2 _startPositionOffsetRangeX,
        _startPositionOffsetRangeY;

    public ITEM_ALLIGN _firstItemAllignX = ITEM_ALLIGN.end,
        _firstItemAllignY = ITEM_ALLIGN.end;

    private Vector2 CameraPosition =>
        (
            _cameraType switch
            {
                CAMERA_TYPE.Main => CameraController.instance.MainTransform,
                CAMERA_TYPE.Ui => CameraController.instance.UITransform,
                _ => _transform,
            }
        ).Position.XY();

    public Vector2 GetCamBorder_Show() => GetBorder(-_axisDirrectionSign);

    public Vector2 GetCamBorder_Hide() => GetBorder(_axisDirrectionSign);

    private Vector2 GetBorder(Vector2 sign) =>
        _cameraType == CAMERA_TYPE.None
            ? CameraPosition
            : CameraPosition + SignOf(sign) * CameraController.CameraSize / 2;

    /// <summary>Adds items behind the newest until one is still outside the view.</summary>
    private void Generation()
    {
        while (_isActiveGeneration && _itemLast?.VisibleState != ParalaxItem.VISIBLE_STATE.not_show)
        {
            if (_maxItemsCount >= 0 && _items.Count >= _maxItemsCount || GetItem() is not { } item)
                return;
            var older = _itemLast;
            var position = GetItemPosition() + GetItemOffset();
            _totalGenItemsCount++;
            item.Init(this, older, new(position, _transform.Position.Z));
            Link(older, item);
            Link(item, null);
            OnLayer_ItemGeneration?.Invoke(this, item);

            // Items that take no room would never fill the view.
            if (
                _maxItemsCount < 0
                && older is not null
                && Vector2.Dot(older.TrailingEdge - item.TrailingEdge, _axisDirrectionSign) < LeastRoom
            )
                return;
        }
    }

    private ParalaxItem? GetItem()
    {
        if (GetItemPool() is not { } item)
            return null;
        if (item.SetScale() | item.SetFlip(this, _itemLast) | item.SetSkin())
            item._objectSize.ReInit();
        _items.Add(item);
        item._transform.SetParent(_transform);
        return item;
    }

    private Vector2 GetItemPosition()
    {
        var (sign, own) = (_axisDirrectionSign, _transform.Position.XY());
        var position = _itemLast?.TrailingEdge ?? GetFirstPosition();
        var entry = GetCamBorder_Show();
        for (var axis = 0; axis < 2; axis++)
        {
            if (sign[axis] == 0)
                position[axis] = own[axis];
            else if (_isInit && _isGenerationOutOfView && (position[axis] - entry[axis]) * sign[axis] > 0)
                position[axis] = entry[axis];
        }
        return position;
    }

    private Vector2 GetFirstPosition()
    {
        Vector2 origin = new(
            _startCameraOffsetXType == VALUE_TYPE.none ? _transform.Position.X : CameraPosition.X,
            _startCameraOffsetYType == VALUE_TYPE.none ? _transform.Position.Y : CameraPosition.Y
        );
        Vector2 views = new(
            _startCameraOffsetXType.Choose(_startCameraOffsetX, _startCameraOffsetRangeX)
                + _startPositionOffsetXType.Choose(_startPositionOffsetX, _startPositionOffsetRangeX),
            _startCameraOffsetYType.Choose(_startCameraOffsetY, _startCameraOffsetRangeY)
                + _startPositionOffsetYType.Choose(_startPositionOffsetY, _startPositionOffsetRangeY)
        );
        return origin + views * CameraController.CameraSize * _axisDirrectionSign;
    }

    /// <summary>Along the motion, the gap behind the newest item; across it, a plain offset.</summary>
    private Vector2 GetItemOffset()
    {
        Vector2 gap = new(
            _itemBetweenOffsetXType.Choose(_itemBetweenOffsetX, _itemBetweenOffsetRangeX),
            _itemBetweenOffsetYType.Choose(_itemBetweenOffsetY, _itemBetweenOffsetRangeY)
        );
        var across = Vector2.One - Vector2.Abs(_axisDirrectionSign);
        return gap * (_itemLast is null ? across : across - _axisDirrectionSign);
    }
}
