namespace Brinotak.Platform;

/// <summary>A round collider. Under an uneven scale it stays round, and takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ConvexShape Shape
    {
        get
        {
            var scale = Vector2.Abs(Transform.Scale.XY());
            return new(ToWorld([Vector2.Zero]), Radius * Math.Max(scale.X, scale.Y));
        }
    }
}

/// <summary>A rectangular collider, centred on its offset, that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override ConvexShape Shape
    {
        get
        {
            var (x, y) = (Size.X / 2, Size.Y / 2);
            return new(ToWorld([new(-x, -y), new(x, -y), new(x, y), new(-x, y)]));
        }
    }
}

/// <summary>A collider with any convex outline.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in the object's own space, in order, either way round.</summary>
    public required Vector2[] Points { get; set; }

    internal override ConvexShape Shape => new(ToWorld(Points));
}
