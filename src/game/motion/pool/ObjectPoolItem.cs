namespace Brinotak.Game.Motion;

/// <summary>Marks the root of an object that an <see cref="ObjectPool"/> hands out and takes back.</summary>
public class ObjectPoolItem : Component
{
    private ObjectPool? _objectPool;
    private IObjectPoolItem? _interface;

    /// <summary>Lying in its pool, with no owner.</summary>
    internal bool IsFree { get; set; }

    public void InitPool(ObjectPool objectPool)
    {
        _objectPool = objectPool;
        _transform.SetParent(objectPool._transform);
        _interface = SceneObject.Get<IObjectPoolItem>();
        initPool();
        _interface?.initPool(this);
    }

    public void GetPool()
    {
        getPool();
        _interface?.getPool(this);
    }

    /// <summary>Goes back to the pool. An item that is there already does nothing.</summary>
    public void SetPool()
    {
        if (IsFree)
            return;
        _objectPool?.Set(this);
        setPool();
        _interface?.setPool(this);
    }

    protected virtual void getPool() { }

    protected virtual void setPool() { }

    protected virtual void initPool() { }
}
