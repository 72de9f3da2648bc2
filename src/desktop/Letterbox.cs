namespace Brinotak.Desktop;

/// <summary>The largest 16:9 view that fits a window, centred between bars. In pixels from the window's top left.</summary>
internal readonly record struct Letterbox(Vector2 Corner, Vector2 Size)
{
    public static readonly Vector2 Shape = new(16, 9);

    public static Letterbox In(Vector2 window)
    {
        var fit = window / Shape;
        var size = Vector2.Max(Vector2.One, Vector2.Round(Shape * MathF.Min(fit.X, fit.Y)));
        return new(Vector2.Truncate((window - size) / 2), size);
    }

    public bool Contains(Vector2 pixel) => new Bounds(Corner, Corner + Size).Contains(pixel);

    /// <summary>The nearest point of the view, in <see cref="Screen"/> pixels, so that nothing is dragged out of sight.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var inView = Vector2.Clamp(pixel - Corner, Vector2.Zero, Size);
        return inView with { Y = Size.Y - inView.Y };
    }
}
