namespace Brinotak.Game.Core;

/// <summary>
/// A pooled morsel that the child drags to an eater; let go anywhere else, it falls out of the view. Needs a
/// collision plugin, a draggable touch object with a velocity history, and <see cref="_falling"/>.
/// </summary>
public class Common_ObjectFood : Puzzle_ObjectMain, IObjectPoolItem
{
    private static readonly Vector2 FastestThrow = new(2.5f);

    public delegate void actionObjectFood(Common_ObjectFood food);

    public event actionObjectFood? OnObjectFood_TouchUp;
    public event actionObjectFood? OnObjectFood_Eat;
    public event actionObjectFood? OnObjectFood_SetPool;

    public Object_Falling _falling = null!;

    private ObjectPoolItem _poolItem = null!;
    private ICommon_ObjectFood? _interface;

    public void initPool(ObjectPoolItem itemPool)
    {
        _poolItem = itemPool;
        PuzzleObject.Init();
        _falling.Init(_objectSize);
        _pluginCollision.OnPluginCollision_Stay2D += OnPluginCollision_Stay2D;
    }

    public void getPool(ObjectPoolItem itemPool)
    {
        _interface = null;
        _pluginCollision.SetActive(true);
        _transform.LocalScale = Vector3.One;
        _transform.LocalAngle = 0;
    }

    public void setPool(ObjectPoolItem itemPool) { }

    public override void onTouch_UpUniversal(List<Finger> touches)
    {
        _interface = null;
        _pluginCollision.SetActive(false);
        _touchObject.SetTouchable(false);
        _falling.Play(Vector2.Clamp(_touchObject.GetShiftVelocity(), -FastestThrow, FastestThrow), BackToPool);
        OnObjectFood_TouchUp?.Invoke(this);
    }

    public override void onDestroy() => _pluginCollision?.OnPluginCollision_Stay2D -= OnPluginCollision_Stay2D;

    private void OnPluginCollision_Stay2D(Puzzle_ObjectPlugin_Collision plugin, Puzzle_ObjectCollider objectCollider)
    {
        var eater = objectCollider.Get<ICommon_ObjectFood>();
        // One who still waits in the panel is no eater yet: told that the food had moved on, it would walk off.
        if (eater is Puzzle_ObjectMain { PuzzleObject.IsCollectComplete: false })
            eater = null;
        if (_interface != eater)
            _interface?.ICommon_ObjectFood_CollisionExit(this);
        _interface = eater;
        if (eater is not null && eater.ICommon_ObjectFood_CollisionEnter(this))
            foodEat();
    }

    private void foodEat()
    {
        _interface = null;
        OnObjectFood_Eat?.Invoke(this);
        _touchObject.SetTouchUpOutsideManual();
        BackToPool();
    }

    private void BackToPool()
    {
        OnObjectFood_SetPool?.Invoke(this);
        _falling.Stop();
        _poolItem.SetPool();
    }
}
