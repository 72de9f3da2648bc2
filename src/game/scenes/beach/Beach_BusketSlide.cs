/*
 * Lives in a pool: initPool prepares it, Show stands it on a spot, and a tap hides it and hands it
 * back. The two callbacks tell the bucket when the breaking starts and when the spot is free.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>A sand shape left by the bucket. A tap breaks it, and it goes back to its pool.</summary>
public sealed class Beach_BusketSlide : Component, IObjectPoolItem, ITouchObject_Down
{
    public actionSlide? OnSlide_HideStart,
        OnSlide_HideComplete;

    public Object_Jelly _jelly = null!;
    public TouchObject _touchObject = null!;
    public ObjectAnimation _objectAnimation = null!;

    private ObjectPoolItem _itemPool = null!;

    public delegate void actionSlide(Beach_BusketSlide slide);

    /// <summary>The spot that it stands on.</summary>
    public Transform Point { get; private set; } = null!;

    public void initPool(ObjectPoolItem itemPool)
    {
        _objectAnimation.Init();
        _touchObject.Init();
        _itemPool = itemPool;
    }

    public void setPool(ObjectPoolItem itemPool) { }

    public void getPool(ObjectPoolItem itemPool) { }

    public void Show(Transform point)
    {
        _transform.SetParent(point);
        (_transform.LocalPosition, _transform.LocalAngle) = (Vector3.Zero, 0);
        Point = point;
        // Touch comes back on only when this has finished, as the tap that ended its last use
        // turned it off.
        _objectAnimation.Show(OnShow_Complete);
    }

    public void OnTouch_Down(TouchObject obj, List<Finger> touches)
    {
        OnSlide_HideStart?.Invoke(this);
        _touchObject.SetTouchable(false);
        _objectAnimation.Hide(OnHide_Complete);
    }

    private void OnShow_Complete(ObjectAnimation objectAnimation) => _touchObject.SetTouchable(true);

    private void OnHide_Complete(ObjectAnimation objectAnimation)
    {
        // Point is left set when the shape goes back to the pool, because the callback below still
        // reads it to free the spot.
        _itemPool.SetPool();
        OnSlide_HideComplete?.Invoke(this);
    }
}
