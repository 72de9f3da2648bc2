/*
 * A window with long content is scrolled by reported drags, by the wheel and from code, and the
 * tests read back where the content ends up. The constructor builds the camera, window and content
 * and runs one frame before input arrives.
 */
namespace Brinotak.Tests;

public sealed class ScrollViewTests : EngineTest
{
    private readonly Camera _camera;
    private readonly ScrollView _view;

    // A window one unit high on content three units high.
    public ScrollViewTests()
    {
        _camera = NewObject().Add(new Camera());
        var window = NewObject();
        var content = window.AddChild("content");
        // The page hangs from the content's origin down to -3, so the content sits at y 0.5 when
        // its top meets the window's and at 2.5 when the bottoms meet.
        content.AddChild("page", y: -1.5f).Add(new SpriteRenderer { Sprite = Drawing.White, Size = new(1, 3) });
        _view = window.Add(new ScrollView { Size = Vector2.One, Content = content.Transform });
        Step();
    }

    [Theory]
    [InlineData(0, 0.4f, 0.8f)]
    [InlineData(0, -0.4f, 1)] // already at the top
    [InlineData(1, 0.4f, 1)] // beside the window
    public void Content_follows_a_drag(float x, float rise, float position)
    {
        Controls.ReportPress(_camera.WorldToScreen(new(x, 0)));
        Controls.ReportMove(_camera.WorldToScreen(new(x, rise)));
        Step(3);

        // Remaining runs from 1 at the top to 0 at the end over 2 units of travel: a rise of 0.4
        // uses up a fifth and leaves 0.8.
        Assert.Equal(position, _view.Remaining, 0.001f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_code_can_go_back_to_the_top()
    {
        Controls.ReportMove(_camera.WorldToScreen(default));
        Controls.ReportWheel(-100);
        Step();
        Assert.Equal(2.5f, _view.Content!.LocalPosition.Y, 0.001f);

        _view.Remaining = 1;
        // No step in between: setting Remaining moves the content at once.
        Assert.Equal(0.5f, _view.Content.LocalPosition.Y);
    }
}
