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

        int bands = (size.Height + BandHeight - 1) / BandHeight;
        if (drawing.IsBackdrop)
            Parallel.For(0, bands, band => Paint(band * BandHeight, BandHeight));
        else
            Paint(0, size.Height);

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

    public void Dispose() => Pixels.Dispose();
}
