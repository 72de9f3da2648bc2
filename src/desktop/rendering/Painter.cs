/*
 * Turns a composed DrawList into SDL calls on the current render target, be it the window or a
 * texture. The composer fills lists with art from the atlas, whose textures are made on this
 * renderer. Draw clears the target, sends the leading batches through the blur if the list asks
 * for it, and lays the rest sharply on top.
 */
namespace Brinotak.Desktop;

/// <summary>The SDL renderer: owns the textures, and draws a <see cref="DrawList"/> on a window or a texture.</summary>
internal sealed unsafe class Painter : IDisposable
{
    /// <summary>
    /// Made at the first list with blurred batches, and again when the screen size no longer
    /// matches.
    /// </summary>
    private BlurPass? _blur;

    public Painter(SDL_Window* window)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null), "draw in the window");
        // DrawBatches casts each batch's texture back to Texture, so this factory must go on
        // making that type.
        Atlas = new((width, height) => new Texture(Handle, width, height));
        Composer = new(Atlas);
    }

    public SDL_Renderer* Handle { get; }

    public Atlas Atlas { get; }

    public Composer Composer { get; }

    /// <summary>Draws the view with its top left corner at a pixel of the current target, and bars around it.</summary>
    public void Draw(DrawList list, Vector2 corner = default)
    {
        var view = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)Screen.Size.X,
            h = (int)Screen.Size.Y,
        };
        // Moves the origin to the view's corner, so batches need not know of the bars. Clearing
        // ignores the viewport, which is how the bars get the background colour.
        SDL_SetRenderViewport(Handle, &view);
        Clear();
        if (list.BlurredBatches > 0)
            DrawBlurred(list);
        // With 3 blurred batches of 10, the first 3 are blurred and the other 7 follow here.
        DrawBatches(list, list.Batches[list.BlurredBatches..]);
    }

    public void DrawBackdrop(DrawList list)
    {
        Clear();
        if (list.Batches is [{ IsOpaque: true } backdrop, ..])
            DrawBatches(list, [backdrop]);
    }

    public void Dispose()
    {
        // Textures go before the renderer that made them.
        _blur?.Dispose();
        Atlas.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    private void Clear()
    {
        var (red, green, blue, _) = Screen.Background;
        SDL_SetRenderDrawColorFloat(Handle, red, green, blue, 1);
        SDL_RenderClear(Handle);
    }

    private void DrawBlurred(DrawList list)
    {
        if (_blur?.ViewSize != Screen.Size)
        {
            _blur?.Dispose();
            _blur = new(Handle, Screen.Size);
        }
        // Remembered because Begin redirects drawing; null stands for the window itself.
        var target = SDL_GetRenderTarget(Handle);
        _blur.Begin();
        Clear();
        DrawBatches(list, list.Batches[..list.BlurredBatches]);
        _blur.End(target);
    }

    private void DrawBatches(DrawList list, ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            var (min, max) = batch.Clip ?? default;
            var clip = new SDL_Rect
            {
                x = (int)min.X,
                y = (int)min.Y,
                w = (int)(max.X - min.X),
                h = (int)(max.Y - min.Y),
            };
            SDL_SetRenderClipRect(Handle, batch.Clip is null ? null : &clip);
            ((Texture)batch.Texture).Draw(
                list.Vertices,
                list.Indices.Slice(batch.FirstIndex, batch.IndexCount),
                batch.IsOpaque
            );
        }
        SDL_SetRenderClipRect(Handle, null);
    }
}
