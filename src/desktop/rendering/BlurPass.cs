namespace Brinotak.Desktop;

/// <summary>Blurs by drawing at a fixed small size, shrinking that, and averaging shifted copies: cheap with no GPU.</summary>
internal sealed unsafe class BlurPass(SDL_Renderer* renderer, Vector2 viewSize) : IDisposable
{
    private const float SharpHeight = 360;
    private const int Taps = 9;

    private static readonly int[] Indices =
    [
        .. from tap in Enumerable.Range(0, Taps) from corner in (int[])[0, 1, 2, 1, 3, 2] select tap * 4 + corner,
    ];

    private readonly Texture _sharp = Texture.Target(renderer, viewSize * (SharpHeight / viewSize.Y));
    private readonly Texture _small = Texture.Target(renderer, viewSize * (SharpHeight / 2 / viewSize.Y));
    private readonly Texture _soft = Texture.Target(renderer, viewSize * (SharpHeight / 2 / viewSize.Y));

    public Vector2 ViewSize => viewSize;

    /// <summary>Redirects what is drawn next into the blur.</summary>
    public void Begin()
    {
        SDL_SetRenderTarget(renderer, _sharp.Handle);
        SDL_SetRenderScale(renderer, _sharp.Size.X / viewSize.X, _sharp.Size.Y / viewSize.Y);
    }

    /// <summary>Fills the view on the target with the blurred picture.</summary>
    public void End(SDL_Texture* target)
    {
        SDL_SetRenderTarget(renderer, _small.Handle);
        _sharp.StretchOver(_small.Size);

        Span<Vertex> vertices = stackalloc Vertex[Taps * 4];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (tap, corner) = (i / 4, new Vector2(i % 2, i / 2 % 2));
            var shift = new Vector2(tap % 3 - 1, tap / 3 - 1) * 1.5f;
            // Laying the nth copy on at 1/n leaves all with an equal share.
            var share = new Vector4(1f / (tap + 1));
            vertices[i] = new(corner * _soft.Size + shift, share, corner);
        }
        SDL_SetRenderTarget(renderer, _soft.Handle);
        _small.StretchOver(_soft.Size);
        _small.Draw(vertices, Indices, isOpaque: false);

        SDL_SetRenderTarget(renderer, target);
        _soft.StretchOver(viewSize);
    }

    public void Dispose()
    {
        _sharp.Dispose();
        _small.Dispose();
        _soft.Dispose();
    }
}
