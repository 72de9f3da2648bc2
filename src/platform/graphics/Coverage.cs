using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>Where a picture has paint, in its own units, found from one small rendering.</summary>
/// <param name="Extent">The tight rectangle around all of it.</param>
/// <param name="IsOpaque">Whether nothing shows through anywhere in the extent.</param>
/// <param name="Patches">
/// For a large picture, rectangles that hold all its paint, so that its empty stretches
/// cost no fill. Otherwise none.
/// </param>
internal sealed record Coverage(SKRect Extent, bool IsOpaque, SKRect[] Patches)
{
    public static readonly Coverage None = new(SKRect.Empty, false, []);

    private const float ProbeSide = 512;
    private const int Cell = 12;
    private const float SmallestPatched = 400;

    /// <summary>The paint's outline in upright ribs, from left to right. An empty picture has none.</summary>
    public Contour? Columns { get; private init; }

    /// <summary>The paint's outline in level ribs, from top to bottom.</summary>
    public Contour? Rows { get; private init; }

    public static Coverage Of(SKPicture picture)
    {
        var area = picture.CullRect;
        if (area.Width <= 0 || area.Height <= 0)
            return None;

        float longest = MathF.Max(area.Width, area.Height);
        float density = MathF.Min(1, ProbeSide / longest);
        int width = (int)MathF.Ceiling(area.Width * density);
        int height = (int)MathF.Ceiling(area.Height * density);
        var toPicture = SKMatrix.CreateScaleTranslation(area.Width / width, area.Height / height, area.Left, area.Top);

        using var probe = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear();
            canvas.SetMatrix(toPicture.Invert());
            canvas.DrawPicture(picture);
        }

        var painted = Painted(probe, new SKRectI(0, 0, width, height));
        if (painted.IsEmpty)
            return None;
        var isOpaque = !probe.GetPixelSpan().ContainsAnyInRange((byte)0, (byte)250);
        var extent = isOpaque ? area : toPicture.MapRect(painted);
        SKRect[] patches =
            longest < SmallestPatched ? [] : [.. FindPatches(probe, painted).Select(patch => toPicture.MapRect(patch))];
        var cover = SKRect.Inflate(extent, Drawing.Margin, Drawing.Margin);
        return new Coverage(extent, isOpaque, patches)
        {
            Columns = Trace(probe, toPicture, cover, inRows: false),
            Rows = Trace(probe, toPicture, cover, inRows: true),
        };
    }

    private static Contour Trace(SKBitmap probe, SKMatrix toPicture, SKRect cover, bool inRows)
    {
        var (start, length) = inRows ? (cover.Top, cover.Height) : (cover.Left, cover.Width);
        var (low, high) = (new float[Contour.Steps + 1], new float[Contour.Steps + 1]);
        var (toProbe, whole) = (toPicture.Invert(), new SKRectI(0, 0, probe.Width, probe.Height));
        var reach = cover;
        for (int step = 0; step <= Contour.Steps; step++)
        {
            // Each step answers for all the paint as far as its neighbours, and a gap goes on as the paint before it.
            float middle = start + length * step / Contour.Steps;
            float slack = length / Contour.Steps + Drawing.Margin;
            var band = inRows
                ? cover with
                {
                    Top = middle - slack,
                    Bottom = middle + slack,
                }
                : cover with
                {
                    Left = middle - slack,
                    Right = middle + slack,
                };
            var painted = Painted(probe, SKRectI.Intersect(SKRectI.Ceiling(toProbe.MapRect(band), true), whole));
            if (!painted.IsEmpty)
                reach = SKRect.Inflate(toPicture.MapRect(painted), Drawing.Margin, Drawing.Margin);
            (low[step], high[step]) = inRows ? (reach.Left, reach.Right) : (reach.Top, reach.Bottom);
        }
        return new(
            low,
            high,
            (along, aside) =>
                (inRows ? new Vector2(aside, -start - along * length) : new Vector2(start + along * length, -aside))
                / Drawing.SvgUnitsPerWorldUnit
        );
    }

    private static List<SKRectI> FindPatches(SKBitmap probe, SKRectI painted)
    {
        var patches = new List<SKRectI>();
        var whole = new SKRectI(0, 0, probe.Width, probe.Height);

        // A pixel of slack on every side keeps soft edges inside their patch.
        for (int y = painted.Top - 1; y <= painted.Bottom; y += Cell)
        for (int x = painted.Left - 1; x <= painted.Right; x += Cell)
        {
            var cell = SKRectI.Create(x, y, Cell, Cell);
            if (Painted(probe, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), whole)).IsEmpty)
                continue;
            if (patches is [.., var last] && last.Top == y && last.Right == x)
                patches[^1] = SKRectI.Union(last, cell);
            else
                patches.Add(cell);
        }

        // Runs of one width, one below the other, need no edge between them.
        for (int i = patches.Count - 1; i > 0; i--)
        {
            var run = patches[i];
            int above = patches.FindIndex(other =>
                (other.Left, other.Right, other.Bottom) == (run.Left, run.Right, run.Top)
            );
            if (above < 0)
                continue;
            patches[above] = SKRectI.Union(patches[above], run);
            patches.RemoveAt(i);
        }
        return patches;
    }

    private static SKRectI Painted(SKBitmap probe, SKRectI within)
    {
        var pixels = probe.GetPixelSpan();
        int stride = probe.RowBytes;
        var painted = SKRectI.Empty;
        for (int y = within.Top; y < within.Bottom; y++)
        {
            var row = pixels.Slice(y * stride + within.Left, within.Width);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            int last = row.LastIndexOfAnyExcept((byte)0);
            var run = new SKRectI(within.Left + first, y, within.Left + last + 1, y + 1);
            painted = painted.IsEmpty ? run : SKRectI.Union(painted, run);
        }
        return painted;
    }
}
