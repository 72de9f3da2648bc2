/*
 * Moves a chain of pooled items with the controller's speed and keeps it linked from oldest to
 * newest. Init sets the direction and fills the layer once. After that each SetDistance works out
 * the direction, turns the chain round if it has flipped, moves the items, retires those out of
 * view and calls Generation again. _items holds the members in no promised order; the order lives
 * in the links, where ItemNext points to the older neighbour and ItemPrev to the newer.
 */
using static Brinotak.Game.Motion.ParalaxEnums;

namespace Brinotak.Game.Motion;

/// <summary>
/// One row of an endless backdrop: a chain of pooled items that enter the view at one border and leave at the other.
/// </summary>
public partial class ParalaxLayer : Component
{
    public delegate void actionLayerItem(ParalaxLayer layer, ParalaxItem item);

    public AXIS_DIRECTION _axisDirection = AXIS_DIRECTION.x;
    /// <summary>
    /// Share of the distance taken on each axis: with (0.5, 0), a distance of 10 moves the items 5
    /// on x and none on y.
    /// </summary>
    public Vector2 _axisSpeedKoeff = new(1, 0);

    /// <summary>Which way the items go on each axis: -1, 1, or 0 where they do not move.</summary>
    public Vector2 _axisDirrectionSign = new(1, 0);

    /// <summary>Negative for no limit.</summary>
    public int _maxItemsCount = -1;
    public bool _isActiveGeneration = true;
    public ObjectPool _objectPool = null!;
    public HIDE_ITEM_ACTION _hideItemAction = HIDE_ITEM_ACTION.set_pool;
    public ITEM_STACK_UPDATE _itemStackUpdate;

    protected readonly List<ParalaxItem> _items = [];
    protected ParalaxController _paralaxController = null!;
    protected bool _isInit;
    protected ParalaxItem? _itemFirst;
    protected ParalaxItem? _itemLast;
    protected long _totalGenItemsCount;

    private readonly List<ParalaxItem> _sorted = [];

    public event actionLayerItem? OnLayer_ItemGeneration,
        OnLayer_ItemRemove;

    public IReadOnlyList<ParalaxItem> Items => _items;

    /// <summary>The oldest item, nearest the exit.</summary>
    public ParalaxItem? ItemFirst => _itemFirst;

    /// <summary>The newest item, nearest the entry.</summary>
    public ParalaxItem? ItemLast => _itemLast;

    public long TotalGenItemsCount => _totalGenItemsCount;

    public void Init(ParalaxController paralaxController)
    {
        _paralaxController = paralaxController;
        _axisDirrectionSign = CalcAxisDirrection();
        Generation();
        // Set only after the first Generation; until then SetDistance returns at once.
        _isInit = true;
        Init_Virtual();
    }

    public virtual void SetDistance(float dist)
    {
        if (dist == 0 || !_isInit)
            return;
        var sign = CalcAxisDirrection();
        // Nonzero only on an axis that moves and whose sign has changed: from 1 to -1 at a factor
        // of 1 gives (-2) * (-1) * 1 = 2. An axis with a factor of 0 cannot turn the chain.
        if ((sign - _axisDirrectionSign) * sign * _axisSpeedKoeff != Vector2.Zero)
            ReverseChain();
        _axisDirrectionSign = sign;

        for (var i = _items.Count - 1; i >= 0; i--)
            if (_items[i].IsUpdateEnable)
                _items[i].SetDistance(_axisSpeedKoeff * dist);
        if (_itemStackUpdate == ITEM_STACK_UPDATE.distance_change)
            StackUpdate();
        CheckItemsVisible();
        Generation();
    }

    public void RemoveItem(ParalaxItem itemToRemove)
    {
        if (!_items.Contains(itemToRemove))
            return;
        // Must run while the item is still in _items, so that its own links are fresh when its
        // neighbours are joined below.
        if (_itemStackUpdate == ITEM_STACK_UPDATE.remove)
            StackUpdate();
        itemToRemove.SetPool();
        _items.Remove(itemToRemove);
        // In a chain A, B, C from the oldest, removing B joins A to C; removing A makes B the
        // first. SetPool has already run, so it must leave both links in place.
        Link(itemToRemove.ItemNext, itemToRemove.ItemPrev);
        OnLayer_ItemRemove?.Invoke(this, itemToRemove);
    }

    /// <summary>Links the chain anew by how far each item has come.</summary>
    public void StackUpdate()
    {
        _sorted.Clear();
        _sorted.AddRange(_items);
        // The item that has come farthest sorts first and so becomes the oldest.
        _sorted.Sort(static (a, b) => b.Headway.CompareTo(a.Headway));
        ParalaxItem? older = null;
        foreach (var item in _sorted)
        {
            Link(older, item);
            older = item;
        }
        Link(older, null);
    }

    protected virtual ParalaxItem? GetItemPool() => _objectPool.Get<ParalaxItem>();

    protected virtual void Init_Virtual() { }

    private Vector2 CalcAxisDirrection()
    {
        // Without any speed there is no sign to read, so the last direction stays.
        if (Maths.Same(_axisSpeedKoeff, Vector2.Zero))
            return _axisDirrectionSign;
        return SignOf(_axisSpeedKoeff) * _axisDirection.Mask() * (_paralaxController.CurSpeed >= 0 ? 1 : -1);
    }

    private static Vector2 SignOf(Vector2 value) => new(value.X >= 0 ? 1 : -1, value.Y >= 0 ? 1 : -1);

    /// <summary>Makes two items neighbours; a missing one makes the other an end of the chain.</summary>
    private void Link(ParalaxItem? older, ParalaxItem? newer)
    {
        if (older is null)
            _itemFirst = newer;
        else
            older.ItemPrev = newer;
        if (newer is null)
            _itemLast = older;
        else
            newer.ItemNext = older;
    }

    private void ReverseChain()
    {
        (_itemFirst, _itemLast) = (_itemLast, _itemFirst);
        foreach (var item in _items)
            item.Reverse();
    }

    private void CheckItemsVisible()
    {
        if (_hideItemAction == HIDE_ITEM_ACTION.set_pool)
        {
            // RemoveItem moves _itemFirst on, which ends the loop at the first item not hidden or
            // at an empty chain. This relies on _itemFirst being in _items, as RemoveItem
            // otherwise changes nothing.
            while (_itemFirst is { VisibleState: ParalaxItem.VISIBLE_STATE.hide } oldest)
                RemoveItem(oldest);
        }
        else if (_hideItemAction == HIDE_ITEM_ACTION.set_disable)
        {
            foreach (var item in _items)
                if (item is { IsUpdateEnable: true, VisibleState: not ParalaxItem.VISIBLE_STATE.not_show })
                    item.SceneObject.SetActive(item.VisibleState == ParalaxItem.VISIBLE_STATE.show);
        }
    }
}
