/*
 * Init dresses, sizes and places the item, then a tween carries it upwards. It ends in one of two
 * ways: a tap hands over to the skin, which calls SetPool when it has finished, or the tween
 * reaches the top and calls SetPool itself.
 */
namespace Brinotak.Game.Core;

/// <summary>One item of the show. It wobbles up the screen until it is tapped or has left at the top.</summary>
public class LevelComplete_Item : ObjectPoolItem, ITouchObject_Down
{
    public delegate void actionItem(LevelComplete_Item item);

    public actionItem? OnItem_SetPool;
    public Transform _scaleTransform = null!;
    public ObjectSize _objectSize = null!;
    public TouchObject _touchObject = null!;
    public LevelComplete_ItemSkin _skin = null!;
    public List<Shake_Random> _shakers = [];
    public Vector2 _itemSpeedRange,
        _itemScaleRange;

    /// <summary>Launches the item from below the screen.</summary>
    public void Init()
    {
        _skin.Init(this, SetPool);
        var scale = Rng.Within(_itemScaleRange);
        _scaleTransform.LocalScale = new(scale, scale, 1);
        _touchObject.SetTouchable(true);
        // Measured again after the new scale, since the start, the end and the side margins below
        // depend on it.
        _objectSize.ReInit();

        var edge = CameraController.CameraSize / 2;
        var height = _objectSize.Size.Y;
        // Keeps the whole width on screen: with edge.X 5 and a reach of 1 to each side, x falls
        // between -4 and 4.
        var x = Rng.Float(
            MathF.Abs(_objectSize.GetLocalDistance(-1, 0).X) - edge.X,
            edge.X - MathF.Abs(_objectSize.GetLocalDistance(1, 0).X)
        );
        var bottom = -edge.Y - 2 * height;
        _transform.Position = _transform.Position with { X = x, Y = bottom };

        foreach (var shaker in _shakers)
            shaker.Play();
        Tween
            .Value(SceneObject, bottom, edge.Y + height, 0, OnMove_Update)
            .Speed(Rng.Within(_itemSpeedRange))
            .OnComplete(OnMove_Complete);
    }

    public void OnTouch_Down(TouchObject obj, List<Finger> touches)
    {
        // Off before the skin reacts, so a second tap cannot start the pop again. The rise goes on
        // meanwhile.
        _touchObject.SetTouchable(false);
        StopShakers();
        _skin.OnTouch_Down();
    }

    protected override void setPool()
    {
        // Ends the rise of a popped item, which would otherwise still run on to OnMove_Complete.
        Tween.Stop(SceneObject);
        _touchObject.SetTouchable(false);
        OnItem_SetPool?.Invoke(this);
    }

    private void OnMove_Update(float y) => _transform.Position = _transform.Position with { Y = y };

    private void OnMove_Complete()
    {
        StopShakers();
        SetPool();
    }

    private void StopShakers()
    {
        foreach (var shaker in _shakers)
            shaker.Stop();
    }
}
