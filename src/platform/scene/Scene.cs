namespace Brinotak.Platform;

/// <summary>The tree of everything that is alive.</summary>
public static class Scene
{
    private static readonly Queue<object> Condemned = new();

    /// <summary>The ancestor of every live object. It stays at the origin.</summary>
    public static SceneObject Root { get; private set; } = new("Scene");

    /// <summary>Brings a finished template to life, at the top of the scene or under a parent.</summary>
    public static SceneObject Add(SceneObject template, Transform? parent = null) =>
        (parent?.SceneObject ?? Root).AddChild(template);

    internal static void Condemn(SceneObject doomed) => Condemned.Enqueue(doomed);

    internal static void Condemn(Component doomed) => Condemned.Enqueue(doomed);

    internal static void DestroyCondemned()
    {
        while (Condemned.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.DestroyNow();
                component.SceneObject.Detach(component);
            }
            else
            {
                ((SceneObject)doomed).DestroyNow();
            }
        }
    }

    /// <summary>Destroys everything, and starts an empty tree.</summary>
    internal static void Reset()
    {
        Root.Destroy();
        DestroyCondemned();
        Root = new SceneObject("Scene");
        Root.RefreshActivity();
    }
}
