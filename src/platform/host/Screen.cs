namespace Brinotak.Platform;

/// <summary>The view in pixels, without any bars around it. The origin is its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; private set; } = new(1280, 720);

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The part of the view that no notch or system bar covers.</summary>
    public static Bounds SafeArea { get; private set; } = new(Vector2.Zero, Size);

    /// <summary>What shows where nothing is drawn, as in a frame with no camera.</summary>
    public static Color Background { get; set; } = Color.Black;

    public static Vector2 ToViewport(Vector2 pixel) => pixel / Size;

    /// <summary>For the host to call when the window changes.</summary>
    public static void Resize(Vector2 size, Bounds? safeArea = null)
    {
        Size = size;
        SafeArea = safeArea ?? new(Vector2.Zero, size);
    }
}
