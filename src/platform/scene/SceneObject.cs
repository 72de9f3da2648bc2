namespace Brinotak.Platform;

/// <summary>Which camera sees an object.</summary>
public enum Layer
{
    Main,
    Ui,
}

/// <summary>
/// A named node of the scene tree with a transform and components. A new object is outside the scene, and none of
/// its hooks run, until its tree is given to <see cref="Scene.Add"/>: that is what lets a template wire itself first.
/// </summary>
public sealed class SceneObject
{
    private static int _lastId;
    private readonly List<Component> _components = [];
    private Layer? _layer;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>Unique, and never 0.</summary>
    public int Id { get; } = ++_lastId;

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The parent's layer, unless this object has been given its own.</summary>
    public Layer Layer
    {
        get => _layer ?? Transform.Parent?.SceneObject.Layer ?? Layer.Main;
        set => _layer = value;
    }

    /// <summary>This object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>In the scene, and switched on like all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Tween? Tween { get; set; }

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = new(x, y, z) } });

    /// <summary>Takes in a finished tree, whose pose becomes local to this object.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component. On an object that is already active its hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it, active or not, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        Visit(node => found.AddRange(node._components.OfType<T>()));
        return found;
    }

    /// <summary>The first object of that name at or below this one.</summary>
    public SceneObject? Find(string name)
    {
        SceneObject? found = null;
        Visit(node => found ??= node.Name == name ? node : null);
        return found;
    }

    public void SetActive(bool isActive)
    {
        IsSwitchedOn = isActive;
        RefreshActivity();
    }

    /// <summary>Destroys this object and all below it, at the end of the frame.</summary>
    public void Destroy() => Scene.Condemn(this);

    public override string ToString() => Name;

    internal void Visit(Action<SceneObject> visit)
    {
        visit(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Visit(visit);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        // The whole tree changes state before any hook runs, since hooks look at each other and change the tree.
        List<Component> changed = [];
        Visit(node =>
        {
            if (node.IsActive == node.ShouldBeActive)
                return;
            node.IsActive = !node.IsActive;
            changed.AddRange(node._components);
        });
        changed.ForEach(static component => component.Create());
        changed.ForEach(static component => component.Refresh());
    }

    internal void DestroyNow()
    {
        SetActive(false);
        FindAll<Component>().ForEach(static component => component.DestroyNow());
        Visit(static node =>
        {
            node.IsDestroyed = true;
            Platform.Tween.Stop(node);
        });
        Transform.Unlink();
    }

    private bool ShouldBeActive =>
        IsSwitchedOn && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? this == Scene.Root);
}
