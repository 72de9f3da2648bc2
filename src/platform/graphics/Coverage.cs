using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>Where a picture has paint, in its own units, found from one small rendering.</summary>
/// <param name="Extent">The tight rectangle around all of it.</param>
/// <param name="IsOpaque">Whether nothing shows through anywhere in the extent.</param>
/// <param name="Patches">
/// For a large, sparse picture, rectangles that hold all its paint, so that its empty stretches
/// cost no fill. Otherwise none.
/// </param>
internal sealed record Coverage(SKRect Extent, bool IsOpaque, SKRect[] Patches)
{
    public static readonly Coverage None = new(SKRect.Empty, false, []);

    private const float ProbeSide = 512;
    private const int Cell = 12;
    private const float SmallestPatched = 400;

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

        if (!probe.GetPixelSpan().ContainsAnyInRange((byte)0, (byte)250))
            return new Coverage(area, true, []);

        var painted = Painted(probe, new SKRectI(0, 0, width, height));
        if (painted.IsEmpty)
            return None;
        SKRect[] patches =
            longest < SmallestPatched ? [] : [.. FindPatches(probe, painted).Select(patch => toPicture.MapRect(patch))];
        return new Coverage(toPicture.MapRect(painted), false, patches);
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

        int patched = patches.Sum(patch => patch.Width * patch.Height);
        return patched < 0.8f * painted.Width * painted.Height ? patches : [];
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
