namespace Brinotak.Platform;

/// <summary>One shared texture, filled from the top like a skyline turned upside down.</summary>
internal sealed class AtlasPage(ITexture texture, int width, int height)
{
    private const int ColumnWidth = 8;

    private readonly int[] _filled = new int[width / ColumnWidth];

    public ITexture Texture => texture;

    public int Height => height;

    /// <summary>Makes all of it free again. The old pixels stay, but nothing samples beyond its own raster.</summary>
    public void Clear() => Array.Clear(_filled);

    public bool TryReserve(int pixelsWide, int pixelsHigh, out int x, out int y)
    {
        int columns = (pixelsWide + ColumnWidth - 1) / ColumnWidth;
        (x, y) = (0, height);
        for (int first = 0; first + columns <= _filled.Length; first++)
        {
            int top = 0;
            for (int column = first; column < first + columns && top < y; column++)
                top = Math.Max(top, _filled[column]);
            if (top < y)
                (x, y) = (first * ColumnWidth, top);
        }

        if (y + pixelsHigh > height)
            return false;
        _filled.AsSpan(x / ColumnWidth, columns).Fill(y + pixelsHigh);
        return true;
    }
}
