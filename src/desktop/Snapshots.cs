using SkiaSharp;

namespace Brinotak.Desktop;

/// <summary>The game's renderer with no window: pictures of the running scene at <see cref="Screen.Size"/>, for tools.</summary>
public sealed unsafe class Snapshots : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly Painter _painter;
    private Texture? _target;
    private DrawList? _list;

    public Snapshots()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "start drawing");
        _window = Sdl.Check(SDL_CreateWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "start drawing");
        _painter = new(_window);
    }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws the scene to its last pixel, and tells how many batches that took.</summary>
    public int Draw()
    {
        Queue();
        Finish();
        return _list!.Batches.Length;
    }

    /// <summary>Draws nothing but the backdrop of the last picture, as a yardstick for the cost of the rest.</summary>
    public void DrawBackdropAgain()
    {
        _painter.DrawBackdrop(_list!);
        Finish();
    }

    public SKBitmap Take()
    {
        Queue();
        var read = Sdl.Check(SDL_RenderReadPixels(_painter.Handle, null), "read the picture back");
        var picture = new SKBitmap(read->w, read->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            read->w,
            read->h,
            read->format,
            read->pixels,
            read->pitch,
            Texture.Format,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_DestroySurface(read);
        return picture;
    }

    public void Dispose()
    {
        _target?.Dispose();
        _painter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Reading anything back waits for the renderer to finish.
    private void Finish()
    {
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(_painter.Handle, &corner));
    }

    private void Queue()
    {
        if (_target?.Size != Screen.Size)
        {
            _target?.Dispose();
            _target = Texture.Target(_painter.Handle, Screen.Size);
            SDL_SetRenderTarget(_painter.Handle, _target.Handle);
        }
        var isFresh = _painter.Atlas.BeginFrame((int)Screen.Size.Y);
        _list = _painter.Composer.ComposeExactly();
        _painter.Draw(_list);
        if (isFresh)
            Memory.Trim();
    }
}
