using SkiaSharp;

namespace Brinotak.Desktop;

/// <summary>An SDL texture of premultiplied pixels.</summary>
internal sealed unsafe class Texture(
    SDL_Renderer* renderer,
    int width,
    int height,
    SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC
) : ITexture
{
    /// <summary>In memory, blue first: the layout of every bitmap that passes between Skia and SDL.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public SDL_Texture* Handle { get; } =
        Sdl.Check(SDL_CreateTexture(renderer, Format, access, width, height), $"make a {width}×{height} texture");

    public Vector2 Size => new(width, height);

    public static Texture Target(SDL_Renderer* renderer, Vector2 size) =>
        new(renderer, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);

    public void Write(int x, int y, SKBitmap pixels)
    {
        var area = new SDL_Rect
        {
            x = x,
            y = y,
            w = pixels.Width,
            h = pixels.Height,
        };
        Sdl.Check(SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes), "fill a texture");
    }

    /// <summary>Draws triangles of this texture on the current target, in one call.</summary>
    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool isOpaque)
    {
        SDL_SetTextureBlendMode(
            Handle,
            isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED
        );
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(renderer, Handle, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
    }

    /// <summary>Replaces a rectangle of the current target with the whole texture.</summary>
    public void StretchOver(Vector2 size)
    {
        var area = new SDL_FRect { w = size.X, h = size.Y };
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderTexture(renderer, Handle, null, &area);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
