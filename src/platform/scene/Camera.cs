namespace Brinotak.Platform;

/// <summary>An upright orthographic view of the objects of one layer.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    public static Camera? Main => Of(Layer.Main);

    /// <summary>The layer that this camera draws.</summary>
    public Layer Sees { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 1;

    public Vector2 ViewSize => new(2 * Size * Screen.Aspect, 2 * Size);

    public Bounds View => Bounds.Around(Transform.Position.XY(), ViewSize);

    /// <summary>The newest running camera of a layer.</summary>
    public static Camera? Of(Layer layer)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
            if (Running[i].Sees == layer)
                return Running[i];
        return null;
    }

    public Vector2 ViewportToWorld(Vector2 viewport) => View.Min + viewport * ViewSize;

    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / ViewSize;

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(Screen.ToViewport(pixel));

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Screen.Size;

    // Listed from creation, so that the creation hooks after it in the tree can already ask for the main camera.
    protected override void OnCreate() => Running.Add(this);

    protected override void OnBeginRunning()
    {
        if (!Running.Contains(this))
            Running.Add(this);
    }

    protected override void OnEndRunning() => Running.Remove(this);
}
