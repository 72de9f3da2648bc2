/*
 * Checks that ObjectPool hands out items by component type, reuses returned ones in order and
 * creates new ones only from templates that carry the wanted type. The pool has two templates with
 * a Fish and one with a Blur. Each Fish logs the pool's calls to it in Heard, which shows how
 * often each hook ran.
 */
namespace Brinotak.Tests;

public sealed class ObjectPoolTests : MotionTest
{
    private readonly ObjectPool _pool;

    public ObjectPoolTests() =>
        _pool = NewObject()
            .Add(
                new ObjectPool
                {
                    _prefabs =
                    [
                        () => Template("red", new Fish()),
                        () => Template("blue", new Fish()),
                        () => Template("stone", new Blur()),
                    ],
                }
            );

    /// <summary>
    /// The Blur goes back first but must not be served as a Fish. The second fish goes back before
    /// the first, so it also comes out first.
    /// </summary>
    [Fact]
    public void Items_come_back_in_the_order_of_their_return()
    {
        var (first, second) = (_pool.Get<Fish>()!, _pool.Get<Fish>()!);
        _pool.Get<Blur>()!.SceneObject.Get<ObjectPoolItem>()!.SetPool();
        // Detached on purpose, so that the check below proves that the return puts the item under
        // the pool again.
        second.Transform.SetParent(null);
        second.Item.SetPool();
        first.Item.SetPool();
        Assert.Equal((false, _pool.Transform), (second.SceneObject.IsActive, second.Transform.Parent));

        Assert.Same(second, _pool.Get<Fish>());
        Assert.Same(first, _pool.Get<Fish>());
        Assert.True(second.SceneObject.IsActive);
        Assert.Equal(["init", "get", "set", "get"], second.Heard);
    }

    /// <summary>
    /// An item queued twice would be handed to two callers, so the two Gets at the end must differ.
    /// The repeated returns, by either route, must not call setPool again.
    /// </summary>
    [Fact]
    public void An_item_returned_twice_gets_one_owner()
    {
        var fish = _pool.Get<Fish>()!;
        fish.Item.SetPool();
        fish.Item.SetPool();
        _pool.Set(fish.Item);
        Assert.Equal(["init", "get", "set"], fish.Heard);
        Assert.NotSame(_pool.Get<Fish>(), _pool.Get<Fish>());
    }

    /// <summary>
    /// Nothing is returned here, so each Get has to create an item. The count of 20 children also
    /// shows that the failed request for a Camera left nothing behind.
    /// </summary>
    [Fact]
    public void New_items_come_from_every_fitting_template_and_no_other()
    {
        Assert.Null(_pool.Get<Camera>());
        Assert.Equal(
            ["blue", "red"],
            Enumerable.Range(0, 20).Select(_ => _pool.Get<Fish>()!.SceneObject.Name).Distinct().Order()
        );
        Assert.Equal(20, _pool.Transform.Children.Count);
    }

    /// <summary>
    /// Builds a new object on each call, as the pool calls its templates whenever it needs another
    /// item.
    /// </summary>
    private static SceneObject Template(string name, Component carried)
    {
        var root = new SceneObject(name);
        root.Add(new ObjectPoolItem());
        root.Add(carried);
        return root;
    }

    private sealed class Fish : Component, IObjectPoolItem
    {
        public List<string> Heard { get; } = [];

        public ObjectPoolItem Item => SceneObject.Get<ObjectPoolItem>()!;

        public void initPool(ObjectPoolItem itemPool) => Heard.Add("init");

        public void getPool(ObjectPoolItem itemPool) => Heard.Add("get");

        public void setPool(ObjectPoolItem itemPool) => Heard.Add("set");
    }
}
