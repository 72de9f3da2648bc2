namespace Brinotak.Game.Motion;

/// <summary>Recycles short-lived objects, making new ones from its templates only when none is free.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>Each builds a tree whose root carries an <see cref="ObjectPoolItem"/>.</summary>
    public List<Func<SceneObject>> _prefabs = [];

    private readonly List<ObjectPoolItem> _items = [];

    /// <summary>Only a built tree shows what a template carries. It waits here, outside the scene, to be the next copy.</summary>
    private readonly Dictionary<Func<SceneObject>, SceneObject> _nextCopies = [];

    /// <summary>An active item that carries a <typeparamref name="T"/>: the one longest free, or else a new one.</summary>
    public T? Get<T>()
        where T : class
    {
        var item = _items.Find(static free => free.SceneObject.Get<T>() is not null) ?? Create<T>();
        if (item is null)
            return null;
        _items.Remove(item);
        item.IsFree = false;
        item.SceneObject.SetActive(true);
        item.GetPool();
        return item.SceneObject.Get<T>();
    }

    /// <summary>A new item from any one of the templates that carry a <typeparamref name="T"/>.</summary>
    public ObjectPoolItem? Create<T>()
        where T : class
    {
        var fitting = _prefabs.FindAll(prefab => NextCopy(prefab).Get<T>() is not null);
        if (fitting.Count == 0)
            return null;
        _nextCopies.Remove(Rng.Pick(fitting), out var copy);
        var item =
            copy!.Get<ObjectPoolItem>()
            ?? throw new InvalidOperationException($"The template {copy} has no pool item.");
        Scene.Add(copy);
        item.InitPool(this);
        return item;
    }

    public void Set(ObjectPoolItem item)
    {
        if (item.IsFree)
            return;
        // Marked first: switching the object off runs hooks, which may try to return it too.
        item.IsFree = true;
        item.SceneObject.SetActive(false);
        item._transform.SetParent(_transform);
        _items.Add(item);
    }

    private SceneObject NextCopy(Func<SceneObject> prefab) =>
        _nextCopies.TryGetValue(prefab, out var copy) ? copy : _nextCopies[prefab] = prefab();
}
