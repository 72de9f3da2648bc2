namespace Brinotak.Platform;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
