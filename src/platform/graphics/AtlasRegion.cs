namespace Brinotak.Platform;

/// <summary>Where one raster of a drawing lies on a texture.</summary>
internal sealed class AtlasRegion
{
    private readonly Vector2 _scale;
    private readonly Vector2 _offset;

    public AtlasRegion(ITexture texture, Vector2 textureSize, Vector2 corner, Raster raster, float inset)
    {
        Texture = texture;
        _scale = raster.Scale / textureSize;
        _offset = (corner + raster.Origin) / textureSize;

        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        var topLeft = (new Vector2(inset) - raster.Origin) / raster.Scale;
        var bottomRight = (size - new Vector2(inset) - raster.Origin) / raster.Scale;
        Area = new(Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight));
    }

    public ITexture Texture { get; }

    /// <summary>What may be sampled, in the drawing's units.</summary>
    public Bounds Area { get; }

    public Bounds Clamp(Bounds part) => new(Clamp(part.Min), Clamp(part.Max));

    public Vector2 Uv(Vector2 point) => Clamp(point) * _scale + _offset;

    private Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Area.Min, Area.Max);
}
