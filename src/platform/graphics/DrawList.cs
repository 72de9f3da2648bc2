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
    private static readonly Mesh Square = Mesh.Of(Bounds.Around(Vector2.Zero, Vector2.One));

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
        var mesh = toWorld is { M12: 0, M21: 0 } ? brush.Region.UprightMesh : brush.Region.Mesh;
        if (drawing == Drawing.White)
            AddTriangles(brush, [default, default, default, default], Square.Points, Square.Indices);
        else
            AddTriangles(brush, mesh.Points, mesh.Points, mesh.Indices);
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

    /// <summary>How many pixels of the view one unit of a drawing spans, where it is stretched the most.</summary>
    internal float Density(in Matrix3x2 toWorld) => Stretch(toWorld) * _worldToPixels.M11;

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

    private readonly record struct Brush(AtlasRegion Region, Matrix3x2 ToPixels, Vector4 Color, bool IsOpaque);

    private static float Stretch(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Finds the drawing's pixels.</summary>
    private bool TryBegin(Drawing drawing, in Matrix3x2 toWorld, Color color, Color? fill, out Brush brush)
    {
        brush = default;
        if (fill is { } flat)
            color = flat with { A = flat.A * color.A };
        var alpha = MathF.Min(color.A, 1);
        var scale = _zoom * Stretch(toWorld);
        if (!(alpha > 0 && scale > 0) || (drawing.IsParsed && drawing.IsEmpty))
            return false;
        if (
            !drawing.IsParsed
            || drawing.IsEmpty
            || atlas.Find(drawing, scale, white: fill is not null) is not { } region
        )
            return IsComplete = false;

        var tint = new Vector4(color.R, color.G, color.B, 1) * alpha;
        brush = new(region, toWorld * _worldToPixels, tint, IsOpaque: drawing.IsBackdrop && alpha == 1);
        return true;
    }

    private void AddTriangles(
        in Brush brush,
        ReadOnlySpan<Vector2> rest,
        ReadOnlySpan<Vector2> posed,
        ReadOnlySpan<int> indices
    )
    {
        var first = _vertices.Count;
        var reach = new Bounds(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < rest.Length; i++)
        {
            var position = Vector2.Transform(posed[i], brush.ToPixels);
            reach = reach.Including(position);
            _vertices.Add(new(position, brush.Color, brush.Region.Uv(rest[i])));
        }
        if (!reach.Overlaps(_clip ?? new(Vector2.Zero, Screen.Size)))
        {
            CollectionsMarshal.SetCount(_vertices, first);
            return;
        }

        var continuesLast =
            _batches.Count > BlurredBatches
            && _batches[^1] is var last
            && (last.Texture, last.IsOpaque, last.Clip) == (brush.Region.Texture, brush.IsOpaque, _clip);
        if (!continuesLast)
            _batches.Add(new(brush.Region.Texture, brush.IsOpaque, _clip, _indices.Count, 0));
        foreach (var index in indices)
            _indices.Add(first + index);
        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += indices.Length;
    }
}
