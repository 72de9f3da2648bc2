using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>A texture that the host's renderer owns.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Copies premultiplied BGRA pixels in, with their top left corner at (x, y).</summary>
    void Write(int x, int y, SKBitmap pixels);
}
