/*
 * Maps a drawing's points to texture coordinates, with scale and offset worked out once per
 * raster.
 */
namespace Brinotak.Platform;

/// <summary>Where one raster of a drawing lies on a texture.</summary>
internal sealed class AtlasRegion(ITexture texture, Vector2 textureSize, Vector2 corner, Raster raster)
{
    private readonly Vector2 _scale = raster.Scale / textureSize;
    /// <summary>
    /// On a page 4080 wide, a corner at x 1020 adds 0.25.
    /// </summary>
    private readonly Vector2 _offset = (corner + raster.Origin) / textureSize;
    private readonly Bounds _area = raster.Area;

    public ITexture Texture => texture;

    public Mesh Mesh { get; } = raster.Mesh;

    public Mesh UprightMesh { get; } = raster.UprightMesh;

    /// <summary>
    /// Clamped first, because other rasters may lie next to this one on a shared page.
    /// </summary>
    public Vector2 Uv(Vector2 point) => Vector2.Clamp(point, _area.Min, _area.Max) * _scale + _offset;
}
