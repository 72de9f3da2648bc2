/*
 * Adds one drawing to a draw list, whole or as a mesh of nine cells. Draw takes the mesh path only
 * when both a border and a size are set. It then lays one grid over the drawing and another over
 * the stretched area, and the corners keep their shape because both grids share the same rim.
 */
namespace Brinotak.Platform;

/// <summary>Shows one drawing.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>
    /// Two triangles per cell of a grid four points wide. Row 1, column 2 starts at point 6 and
    /// gives 6, 7, 11 and 6, 11, 10, so Slice must number its points row by row.
    /// </summary>
    private static readonly int[] NineSlices =
    [
        .. from row in Enumerable.Range(0, 3)
        from column in Enumerable.Range(0, 3)
        from corner in (int[])[0, 1, 5, 0, 5, 4]
        select row * 4 + column + corner,
    ];

    private Vector2? _size;

    public Drawing? Sprite { get; set; }

    /// <summary>Mirrors the picture about the object's origin.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The drawing's own size until it is set; then the picture is stretched about the object's origin.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Bounds.Size ?? default;
        set => _size = value;
    }

    /// <summary>The width of a rim that keeps its shape when <see cref="Size"/> stretches the middle.</summary>
    public float Border { get; set; }

    public override Bounds LocalBounds => Sprite?.Bounds.Transformed(Stretch * Flip) ?? default;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Matrix3x2 Stretch =>
        _size is { } size && Sprite is { IsEmpty: false }
            ? Matrix3x2.CreateScale(size / Sprite.Bounds.Size)
            : Matrix3x2.Identity;

    public override void Draw(DrawList list)
    {
        if (Sprite is null || _size is { X: 0 } or { Y: 0 })
            return;
        if (Border > 0 && _size is not null)
            DrawSliced(list, Sprite);
        else
            list.Add(Sprite, Stretch * Flip * Transform.Matrix, Color, Fill);
    }

    private void DrawSliced(DrawList list, Drawing sprite)
    {
        Span<Vector2> rest = stackalloc Vector2[16];
        Span<Vector2> posed = stackalloc Vector2[16];
        var margin = sprite.Cover.Max - sprite.Bounds.Max;
        Slice(sprite.Bounds, margin, rest);
        Slice(sprite.Bounds.Transformed(Stretch), margin, posed);
        // The posed grid already holds the stretch, so only the flip and the object's transform
        // are passed on.
        list.AddMesh(sprite, rest, posed, NineSlices, Flip * Transform.Matrix, Color, Fill);
    }

    private void Slice(Bounds area, Vector2 margin, Span<Vector2> grid)
    {
        // Capped at half the area so the inner cuts can't cross: a border of 0.3 on a width of 0.4
        // becomes 0.2.
        var rim = Vector2.Min(new(Border), area.Size / 2);
        ReadOnlySpan<Vector2> cuts = [area.Min - margin, area.Min + rim, area.Max - rim, area.Max + margin];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = new(cuts[i % 4].X, cuts[i / 4].Y);
    }
}
