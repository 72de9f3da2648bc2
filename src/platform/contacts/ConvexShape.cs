namespace Brinotak.Platform;

/// <summary>A convex polygon, or, with one corner, a point or the circle around it.</summary>
internal readonly ref struct ConvexShape(ReadOnlySpan<Vector2> corners, float radius = 0)
{
    private readonly ReadOnlySpan<Vector2> _corners = corners;

    public Bounds Bounds
    {
        get
        {
            var (left, right) = Shadow(Vector2.UnitX);
            var (bottom, top) = Shadow(Vector2.UnitY);
            return new(new(left, bottom), new(right, top));
        }
    }

    /// <summary>Two convex shapes overlap unless there is a direction along which their shadows are apart.</summary>
    public bool Overlaps(scoped ConvexShape other) =>
        Bounds.Overlaps(other.Bounds) && !HasGapTo(other) && !other.HasGapTo(this);

    /// <summary>Looks across each edge; a circle has none, and looks towards each of the other's corners.</summary>
    private bool HasGapTo(scoped ConvexShape other)
    {
        if (_corners is [var center])
        {
            foreach (var corner in other._corners)
                if (IsApartAlong(corner - center, other))
                    return true;
            return false;
        }

        for (var i = 0; i < _corners.Length; i++)
        {
            var edge = _corners[(i + 1) % _corners.Length] - _corners[i];
            if (IsApartAlong(new(-edge.Y, edge.X), other))
                return true;
        }
        return false;
    }

    private bool IsApartAlong(Vector2 direction, scoped ConvexShape other)
    {
        var (mine, theirs) = (Shadow(direction), other.Shadow(direction));
        return mine.Max < theirs.Min || theirs.Max < mine.Min;
    }

    private (float Min, float Max) Shadow(Vector2 direction)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in _corners)
        {
            var along = Vector2.Dot(corner, direction);
            (min, max) = (Math.Min(min, along), Math.Max(max, along));
        }
        var rim = radius * direction.Length();
        return (min - rim, max + rim);
    }
}
