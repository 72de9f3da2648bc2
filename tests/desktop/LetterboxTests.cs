/*
 * Checks that the view is a centred 16:9 part of the window: 1600x1200 leaves 150 above and below.
 */
using Brinotak.Desktop;

namespace Brinotak.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1600, 1200, 0, 150, 1600, 900)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    public void Keeps_its_shape_and_maps_the_pointer_into_it(
        int width,
        int height,
        int x,
        int y,
        int viewWidth,
        int viewHeight
    )
    {
        var view = Letterbox.In(new(width, height));

        Assert.Equal(new(new(x, y), new(viewWidth, viewHeight)), view);
        // The y axis flips: 20 below the view's top is viewHeight - 20 from its bottom.
        Assert.Equal(new(10, viewHeight - 20), view.ToScreen(new(x + 10, y + 20)));
        // A point outside is held to the view's edge.
        Assert.Equal(new(viewWidth, 0), view.ToScreen(new(9999, 9999)));
    }
}
