using Brinotak.Desktop;

namespace Brinotak.Tools;

/// <summary>A page that grows downwards band by band, laid out in pixels from its top left corner and drawn by the game's renderer.</summary>
internal sealed class SheetPage
{
    public const float Width = 1600;
    private const float PixelsPerUnit = Drawing.SvgUnitsPerWorldUnit;

    private readonly SceneObject _root = new("sheet");
    private int _bands;

    public float Height { get; private set; }

    /// <summary>Adds a band of water at the bottom, and gives its top.</summary>
    public float AddBand(float height)
    {
        height = MathF.Ceiling(height);
        AddBox(
            new(Width / 2, Height + height / 2),
            new(Width, height),
            Color.Hex(_bands++ % 2 == 0 ? 0x56c0de : 0x49b2d6)
        );
        Height += height;
        return Height - height;
    }

    public void AddBox(Vector2 center, Vector2 size, Color color) =>
        At(center)
            .Add(
                new SpriteRenderer
                {
                    Sprite = Drawing.White,
                    Size = size / PixelsPerUnit,
                    Color = color,
                }
            );

    public void AddText(string text, Vector2 left, float size = 17)
    {
        var box = new Vector2(Width, size * 2);
        At(left + new Vector2(box.X / 2, 0))
            .Add(
                new TextLabel
                {
                    Text = text,
                    FontSize = size / PixelsPerUnit,
                    Box = box / PixelsPerUnit,
                    Align = TextAlign.Left,
                    Color = Color.Hex(0x10304f),
                }
            );
    }

    /// <summary>Shows a skeleton with the middle of <paramref name="frame"/> at a pixel; <paramref name="zoom"/> is pixels to a unit.</summary>
    public void AddSkeleton(SkeletonAnimation skeleton, Bounds frame, Vector2 center, float zoom)
    {
        var holder = At(center - frame.Center * new Vector2(zoom, -zoom));
        holder.Transform.LocalScale = new Vector3(zoom / PixelsPerUnit, zoom / PixelsPerUnit, 1);
        holder.Add(skeleton);
    }

    public static Vector2 PixelOf(Vector3 world) => new Vector2(world.X, -world.Y) * PixelsPerUnit;

    public void Save(string path)
    {
        Screen.Resize(new(Width, Height));
        At(new Vector2(Width, Height) / 2).Add(new Camera { Size = Height / 2 / PixelsPerUnit });
        Scene.Add(_root);
        using var snapshots = new Snapshots();
        using var picture = snapshots.Take();
        Snapshots.Save(picture, path);
    }

    private SceneObject At(Vector2 pixel) => _root.AddChild("item", pixel.X / PixelsPerUnit, -pixel.Y / PixelsPerUnit);
}
