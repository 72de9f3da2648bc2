using System.Runtime.InteropServices;

namespace Brinotak.Platform;

/// <summary>A corner of a triangle: in view pixels from the top left, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of triangles that takes one draw call. The clip is in the pixels of the vertices.</summary>
public record struct Batch(ITexture Texture, bool IsOpaque, Bounds? Clip, int FirstIndex, int IndexCount);

/// <summary>One frame as textured triangles, back to front. Renderers add to it and the host draws it.</summary>
public sealed class DrawList(Atlas atlas)
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Batch> _batches = [];
    private Matrix3x2 _worldToPixels;
    private float _zoom;
    private Bounds? _clip;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>How many batches, from the first, are to be blurred.</summary>
    public int BlurredBatches { get; private set; }

    /// <summary>False when something was left out because workers are still preparing its pixels.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Adds a whole drawing; with a fill, as a flat silhouette of that colour.</summary>
    public void Add(Drawing drawing, in Matrix3x2 toWorld, Color color, Color? fill = null)
    {
        if (!TryBegin(drawing, toWorld, color, fill, out var brush))
            return;
        var isUpright = toWorld is { M12: 0, M21: 0 };
        if (drawing == Drawing.White)
            AddQuad(brush, default, drawing.Bounds);
        else if (drawing.Coverage.Patches is { Length: > 0 } patches && isUpright)
            foreach (var patch in patches)
            {
                var area = brush.Region.Clamp(Drawing.ToWorld(patch));
                AddQuad(brush, area, area);
            }
        else
            AddQuad(brush, brush.Region.Area, brush.Region.Area);
    }

    /// <summary>Adds a bent drawing: what lies at each rest point is shown at the matching posed point.</summary>
    public void AddMesh(
        Drawing drawing,
        ReadOnlySpan<Vector2> rest,
        ReadOnlySpan<Vector2> posed,
        ReadOnlySpan<int> indices,
        in Matrix3x2 toWorld,
        Color color,
        Color? fill = null
    )
    {
        if (TryBegin(drawing, toWorld, color, fill, out var brush))
            AddTriangles(brush, rest, posed, indices);
    }

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        BlurredBatches = 0;
        IsComplete = true;
    }

    internal void LookThrough(Camera camera)
    {
        var view = camera.View;
        var pixelsPerUnit = Screen.Size.Y / view.Height;
        _worldToPixels =
            Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        _zoom = 1 / camera.Size;
    }

    internal void ClipTo(Bounds? world) => _clip = world?.Transformed(_worldToPixels);

    internal void BlurSoFar() => BlurredBatches = _batches.Count;

    private readonly record struct Brush(AtlasRegion Region, Matrix3x2 ToPixels, Vector4 Color);

    /// <summary>Finds the drawing's pixels and makes the last batch one that can take them.</summary>
    private bool TryBegin(Drawing drawing, in Matrix3x2 toWorld, Color color, Color? fill, out Brush brush)
    {
        brush = default;
        if (fill is { } flat)
            color = flat with { A = flat.A * color.A };
        var alpha = MathF.Min(color.A, 1);
        var scale =
            _zoom
            * MathF.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        if (!(alpha > 0 && scale > 0) || (drawing.IsParsed && drawing.IsEmpty))
            return false;
        if (
            !drawing.IsParsed
            || drawing.IsEmpty
            || atlas.Find(drawing, scale, white: fill is not null) is not { } region
        )
            return IsComplete = false;

        brush = new(region, toWorld * _worldToPixels, new Vector4(color.R, color.G, color.B, 1) * alpha);
        var isOpaque = drawing.IsBackdrop && alpha == 1;
        var continuesLast =
            _batches.Count > BlurredBatches
            && _batches[^1] is var last
            && (last.Texture, last.IsOpaque, last.Clip) == (region.Texture, isOpaque, _clip);
        if (!continuesLast)
            _batches.Add(new(region.Texture, isOpaque, _clip, _indices.Count, 0));
        return true;
    }

    private void AddQuad(in Brush brush, Bounds from, Bounds to) =>
        AddTriangles(
            brush,
            [from.Min, new(from.Max.X, from.Min.Y), from.Max, new(from.Min.X, from.Max.Y)],
            [to.Min, new(to.Max.X, to.Min.Y), to.Max, new(to.Min.X, to.Max.Y)],
            QuadIndices
        );

    private void AddTriangles(
        in Brush brush,
        ReadOnlySpan<Vector2> rest,
        ReadOnlySpan<Vector2> posed,
        ReadOnlySpan<int> indices
    )
    {
        var first = _vertices.Count;
        for (var i = 0; i < rest.Length; i++)
            _vertices.Add(new(Vector2.Transform(posed[i], brush.ToPixels), brush.Color, brush.Region.Uv(rest[i])));
        foreach (var index in indices)
            _indices.Add(first + index);
        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += indices.Length;
    }
}
