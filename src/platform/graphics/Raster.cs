using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>A drawing as premultiplied pixels at one density, on its way to a texture.</summary>
internal sealed class Raster : IDisposable
{
    private const int BandHeight = 192;

    /// <param name="density">Pixels to a world unit.</param>
    /// <param name="white">Keeps only the shape, so that a tint gives a flat silhouette.</param>
    public Raster(Drawing drawing, float density, bool white)
    {
        float scale = density / Drawing.SvgUnitsPerWorldUnit;
        SKMatrix toPixels;
        SKSizeI size;
        if (drawing.IsBackdrop)
        {
            // Filled to the last pixel, so that it can be drawn without blending.
            var extent = drawing.Coverage.Extent;
            size = new SKSizeI(
                Math.Max(1, (int)MathF.Round(extent.Width * scale)),
                Math.Max(1, (int)MathF.Round(extent.Height * scale))
            );
            toPixels = SKMatrix
                .CreateScale(size.Width / extent.Width, size.Height / extent.Height)
                .PreConcat(SKMatrix.CreateTranslation(-extent.Left, -extent.Top));
        }
        else
        {
            // A clear rim keeps its neighbours in the atlas from bleeding in.
            var cover = SKRect.Inflate(drawing.Coverage.Extent, Drawing.Margin, Drawing.Margin);
            var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(cover), true);
            pixels.Inflate(1, 1);
            size = pixels.Size;
            toPixels = SKMatrix.CreateScaleTranslation(scale, scale, -pixels.Left, -pixels.Top);
        }

        Scale = new Vector2(toPixels.ScaleX, -toPixels.ScaleY) * Drawing.SvgUnitsPerWorldUnit;
        Origin = new Vector2(toPixels.TransX, toPixels.TransY);
        Pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

        var rim = new Vector2(drawing.IsBackdrop ? 0 : 0.5f);
        var (topLeft, bottomRight) = (
            (rim - Origin) / Scale,
            (new Vector2(size.Width, size.Height) - rim - Origin) / Scale
        );
        Area = new(Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight));
        (Mesh, UprightMesh) = ChooseMeshes(drawing.Coverage, density, white);

        int bands = (size.Height + BandHeight - 1) / BandHeight;
        if (drawing.IsBackdrop)
            Parallel.For(0, bands, band => Paint(band * BandHeight, BandHeight));
        else
            Paint(0, size.Height);
        if (white)
            FillHoles(Pixels);

        void Paint(int top, int height)
        {
            using var canvas = new SKCanvas(Pixels);
            canvas.ClipRect(SKRect.Create(0, top, size.Width, height));
            canvas.Clear();
            canvas.SetMatrix(toPixels);
            canvas.DrawPicture(drawing.Picture);
            if (white)
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    }

    public SKBitmap Pixels { get; }

    /// <summary>A point of the drawing lies at the pixel point × Scale + Origin.</summary>
    public Vector2 Scale { get; }
    public Vector2 Origin { get; }

    /// <summary>What may be sampled, in the drawing's units.</summary>
    public Bounds Area { get; }

    /// <summary>The cheapest triangles that show all the paint at this density.</summary>
    public Mesh Mesh { get; }

    /// <summary>The same for when it is not turned. Only then do separate patches meet without cracks.</summary>
    public Mesh UprightMesh { get; }

    public void Dispose() => Pixels.Dispose();

    /// <summary>
    /// Makes solid the gaps that a shape encloses, so that no scenery shows through a silhouette and looks like a part
    /// of it in its own colours. A hole as big as a tenth of the shape is one to see through, such as the one under a
    /// bucket's handle, and stays; so does anything that a way of pixels that are not quite solid joins to the rim.
    /// </summary>
    private static void FillHoles(SKBitmap white)
    {
        const uint solid = 250u << 24;
        var (width, height) = (white.Width, white.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(white.GetPixelSpan());

        // The runs of pixels in each row that are not solid. Solid ones are made quite so on the way.
        List<int> starts = [],
            ends = [];
        var rows = new int[height + 1];
        int area = 0;
        for (int y = 0; y < height; y++)
        {
            rows[y] = starts.Count;
            var row = pixels.Slice(y * width, width);
            for (int x = 0; x < width; )
            {
                int wall = Length(row[x..].IndexOfAnyExceptInRange(solid, uint.MaxValue), x);
                row.Slice(x, wall).Fill(uint.MaxValue);
                (area, x) = (area + wall, x + wall);
                if (x == width)
                    break;
                int gap = Length(row[x..].IndexOfAnyInRange(solid, uint.MaxValue), x);
                starts.Add(x);
                ends.Add(x += gap);
            }
        }
        rows[height] = starts.Count;

        // Runs that touch in neighbouring rows are one stretch; the last entry stands for the outside.
        int outside = starts.Count;
        var stretches = new int[outside + 1];
        for (int run = 0; run <= outside; run++)
            stretches[run] = run;
        for (int y = 0; y < height; y++)
        {
            int above = y > 0 ? rows[y - 1] : 0;
            for (int run = rows[y]; run < rows[y + 1]; run++)
            {
                if (y == 0 || y == height - 1 || starts[run] == 0 || ends[run] == width)
                    Join(run, outside);
                if (y == 0)
                    continue;
                while (above < rows[y] && ends[above] <= starts[run])
                    above++;
                for (int other = above; other < rows[y] && starts[other] < ends[run]; other++)
                    Join(run, other);
            }
        }

        var sizes = new int[outside + 1];
        for (int run = 0; run < outside; run++)
            sizes[Find(run)] += ends[run] - starts[run];
        for (int y = 0; y < height; y++)
        for (int run = rows[y]; run < rows[y + 1]; run++)
            if (Find(run) is var stretch && stretch != Find(outside) && sizes[stretch] < area / 10)
                pixels.Slice(y * width + starts[run], ends[run] - starts[run]).Fill(uint.MaxValue);

        int Find(int run)
        {
            while (stretches[run] != run)
                run = stretches[run] = stretches[stretches[run]];
            return run;
        }

        void Join(int one, int other) => stretches[Find(one)] = Find(other);

        int Length(int found, int from) => found < 0 ? width - from : found;
    }

    private (Mesh Any, Mesh Upright) ChooseMeshes(Coverage coverage, float density, bool white)
    {
        var whole = Mesh.Of(Area);
        // Where the margin is under a pixel wide, a close fit would shave the soft edge.
        if (coverage.IsOpaque || Drawing.Margin * density < Drawing.SvgUnitsPerWorldUnit)
            return (whole, whole);

        var best = whole;
        foreach (int slices in (ReadOnlySpan<int>)[1, 2, 3, 4, 6, 8, Contour.MostSlices])
            best = Cheaper(
                best,
                Cheaper(Mesh.Of(coverage.Columns!.Ribs(slices)), Mesh.Of(coverage.Rows!.Ribs(slices)))
            );
        // Patches leave out the holes that a silhouette fills.
        if (coverage.Patches is [] || white)
            return (best, best);
        return (
            best,
            Cheaper(best, Mesh.Of(Array.ConvertAll(coverage.Patches, patch => Clamp(Drawing.ToWorld(patch)))))
        );

        Mesh Cheaper(Mesh one, Mesh other) => other.Cost(density) < one.Cost(density) ? other : one;

        Bounds Clamp(Bounds patch) => new(Vector2.Max(patch.Min, Area.Min), Vector2.Min(patch.Max, Area.Max));
    }
}
