namespace Brinotak.Platform;

/// <summary>
/// A convex area that follows its transform. Colliders pass through each other, and only report that they overlap:
/// each event names the other collider.
/// </summary>
public abstract class Collider : Component
{
    private Vector2[] _worldCorners = [];

    public event Action<Collider>? ContactBegan;

    /// <summary>Raised at every contact step after the one in which the contact began.</summary>
    public event Action<Collider>? ContactHeld;

    /// <summary>Also raised, at once, when either side is switched off or destroyed.</summary>
    public event Action<Collider>? ContactEnded;

    /// <summary>Where the shape's origin lies in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>In world space. Right while switched off too.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal bool IsListenedTo => ContactBegan is not null || ContactHeld is not null || ContactEnded is not null;

    /// <summary>The area in world space, valid until it is asked for again.</summary>
    internal abstract ConvexShape Shape { get; }

    /// <summary>Whether a world point lies in the area, be the collider on or off.</summary>
    public bool Contains(Vector2 point) => Shape.Overlaps(new ConvexShape(new(in point)));

    internal void ReportBegan(Collider other) => Report(ContactBegan, other);

    internal void ReportHeld(Collider other) => Report(ContactHeld, other);

    internal void ReportEnded(Collider other) => Report(ContactEnded, other);

    protected override void OnBeginRunning() => Contacts.Add(this);

    protected override void OnEndRunning() => Contacts.Remove(this);

    private protected ReadOnlySpan<Vector2> ToWorld(scoped ReadOnlySpan<Vector2> corners)
    {
        if (_worldCorners.Length != corners.Length)
            _worldCorners = new Vector2[corners.Length];
        var matrix = Transform.Matrix;
        for (var i = 0; i < corners.Length; i++)
            _worldCorners[i] = Vector2.Transform(corners[i] + Offset, matrix);
        return _worldCorners;
    }

    private static void Report(Action<Collider>? listeners, Collider other)
    {
        if (listeners is not null)
            Guarded.Run(listeners, other);
    }
}
