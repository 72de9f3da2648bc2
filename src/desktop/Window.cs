/*
 * Owns the SDL window and its painter, and keeps the measurements that turn mouse and touch
 * positions into places on the screen. The constructor starts SDL, sizes the window to the desktop
 * and measures it; Measure must run again whenever size, safe area or display change. The frame
 * loop hands each finished list to Present, and the first one also shows the window.
 */
using SkiaSharp;

namespace Brinotak.Desktop;

/// <summary>The game's window. It is hidden until it has a picture to show.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Brinotak";

    /// <summary>Logged with the first picture, which is how the start can be timed from outside.</summary>
    public const string OpenedMessage = "The window is open.";

    private const float OpeningHeight = 720;

    private readonly SDL_Window* _handle;
    private bool _isShown;

    public Window()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "app.brinotak");
        // Otherwise SDL would also report each touch as a mouse event, and the event pump would
        // see it twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Lets the click that gives the window focus count as a press too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on drivers that show nothing. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11"
            );
        // The driver hint above must be set before this, and the display queries in OpeningSize
        // work only after it.
        Sdl.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");

        var size = OpeningSize();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _handle = Sdl.Check(SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags), "open a window");
        Painter = new(_handle);
        SDL_SetRenderVSync(Painter.Handle, 1);
        SDL_SetWindowMinimumSize(_handle, 320, 180);
        SetIcon();
        Measure();
    }

    public Painter Painter { get; }

    public Letterbox View { get; private set; }

    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels to each of the points that the mouse is reported in.</summary>
    public float PixelDensity { get; private set; }

    /// <summary>Seconds between two pictures of the display that the window is on.</summary>
    public double RefreshInterval { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Reads the window's size, safe area and display again, and tells <see cref="Screen"/>.</summary>
    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        PixelSize = new(width, height);
        PixelDensity = SDL_GetWindowPixelDensity(_handle);
        View = Letterbox.In(PixelSize);

        SDL_Rect safe;
        // SDL gives the safe area in points from the top left, while Screen counts upwards, so the
        // bottom left corner becomes the minimum. In a window of 1600×1000 pixels the view is
        // 1600×900 at (0, 50); a safe area of the whole window is clamped to (0, 0) and (1600,
        // 900).
        Screen.Resize(
            View.Size,
            SDL_GetWindowSafeArea(_handle, &safe)
                ? new Bounds(
                    View.ToScreen(new Vector2(safe.x, safe.y + safe.h) * PixelDensity),
                    View.ToScreen(new Vector2(safe.x + safe.w, safe.y) * PixelDensity)
                )
                : null
        );

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_handle));
        // A display that gives no rate counts as 60 Hz, so the interval stays finite for the frame
        // loop's sleep.
        RefreshInterval = 1.0 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
    }

    public void Present(DrawList list)
    {
        Painter.Draw(list, View.Corner);
        var isFirst = !_isShown;
        // If showing fails the flag stays false, and the next picture tries again.
        if (isFirst)
            _isShown = SDL_ShowWindow(_handle);
        SDL_RenderPresent(Painter.Handle);
        if (isFirst)
            Log.Info(OpenedMessage);
    }

    public void Dispose()
    {
        // The painter's renderer belongs to the window, so it goes first, and SDL itself last.
        Painter.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // 1280×720 at scale 1, 1920×1080 at 1.5. If the usable desktop is 1920×1040, the latter
        // shrinks to 1849×1040 to keep its shape.
        var size =
            Letterbox.Shape * (OpeningHeight / Letterbox.Shape.Y) * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Letterbox.In(Vector2.Min(size, new(desktop.w, desktop.h))).Size
            : size;
    }

    private void SetIcon()
    {
        using var file = typeof(Window).Assembly.GetManifestResourceStream("icon.ico");
        using var codec = SKCodec.Create(file);
        using var icon = SKBitmap.Decode(
            codec,
            codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul)
        );
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Texture.Format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }
}
