/*
 * Draws a small scene and reads single pixels back, adding a camera and then a blur between
 * pictures to show what either changes.
 */
using Brinotak.Desktop;
using SkiaSharp;

namespace Brinotak.Tests;

/// <summary>The real renderer, with no display.</summary>
public sealed class SnapshotsTests : EngineTest
{
    [Fact]
    public void Blends_and_blurs_but_needs_a_camera_to_show_anything()
    {
        Screen.Background = new(0, 0, 1);
        var square = Scene.Root.AddChild("square", 0.5f, 0.5f);
        square.Add(new SpriteRenderer { Sprite = Drawing.White, Color = new(1, 0, 0, 0.5f) });
        using var snapshots = new Snapshots();
        Assert.Equal(SKColors.Blue, PixelAt(800, 200));

        NewObject().Add(new Camera());
        // Red at half alpha over blue leaves about 127.5 of both.
        Assert.InRange(PixelAt(800, 200).Red, 126, 129);
        Assert.InRange(PixelAt(800, 200).Blue, 126, 129);
        // This point lies below the square, so red can reach it only through the blur added next.
        Assert.Equal(SKColors.Blue, PixelAt(800, 362));

        NewObject().Add(new Blur());
        Assert.InRange(PixelAt(800, 362).Red, 15, 110);

        SKColor PixelAt(int x, int y)
        {
            using var picture = snapshots.Take();
            return picture.GetPixel(x, y);
        }
    }
}
