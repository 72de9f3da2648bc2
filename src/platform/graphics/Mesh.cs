namespace Brinotak.Platform;

/// <summary>Triangles over a drawing that is not bent, in its own units.</summary>
internal sealed record Mesh(Vector2[] Points, int[] Indices)
{
    /// <summary>With no GPU, pixels are shaded in small blocks, so each edge costs as much as a stripe this wide.</summary>
    private const float EdgePixels = 2;

    /// <summary>As many pixels as could be filled in the time that it takes to set up a triangle.</summary>
    private const float TrianglePixels = 60;

    public static Mesh Of(params ReadOnlySpan<Bounds> rectangles)
    {
        List<Vector2> points = [];
        List<int> indices = [];
        foreach (var (min, max) in rectangles)
        {
            int first = points.Count;
            points.AddRange(min, new(max.X, min.Y), max, new(min.X, max.Y));
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        return new([.. points], [.. indices]);
    }

    public static Mesh Of(ReadOnlySpan<Rib> ribs)
    {
        var mesh = new Mesh(new Vector2[ribs.Length * 2], new int[(ribs.Length - 1) * 6]);
        Weave(ribs, lanes: 1, mesh.Points, mesh.Indices);
        return mesh;
    }

    /// <summary>Lays a grid over ribs: lanes + 1 points on each, and six indices for each cell.</summary>
    public static void Weave(ReadOnlySpan<Rib> ribs, int lanes, Span<Vector2> points, Span<int> indices)
    {
        int point = 0;
        for (int rib = 0; rib < ribs.Length; rib++)
        for (int lane = 0; lane <= lanes; lane++, point++)
        {
            points[point] = Vector2.Lerp(ribs[rib].From, ribs[rib].To, (float)lane / lanes);
            if (rib == ribs.Length - 1 || lane == lanes)
                continue;
            int next = point + lanes + 1;
            ReadOnlySpan<int> cell = [point, point + 1, next, point + 1, next + 1, next];
            cell.CopyTo(indices[((rib * lanes + lane) * cell.Length)..]);
        }
    }

    /// <summary>Roughly the work of drawing it with no GPU, in pixels, at so many pixels to a unit.</summary>
    public float Cost(float density)
    {
        float cost = 0;
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var first = (Points[Indices[i + 1]] - Points[Indices[i]]) * density;
            var second = (Points[Indices[i + 2]] - Points[Indices[i]]) * density;
            float edges = first.Length() + second.Length() + (second - first).Length();
            cost += MathF.Abs(Vector2.Cross(first, second)) / 2 + edges * EdgePixels + TrianglePixels;
        }
        return cost;
    }
}
