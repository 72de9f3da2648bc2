namespace Brinotak.Tests;

/// <summary>A view of 4 by 2 units about the origin, and plain boxes to move in it.</summary>
public abstract class MotionTest : EngineTest
{
    protected MotionTest()
    {
        Screen.Resize(new(2000, 1000));
        var eye = NewObject("camera");
        eye.Add(new Camera());
        Cameras = eye.Add(new CameraController());
    }

    protected CameraController Cameras { get; }

    protected static SpriteRenderer NewSprite(float width = 1, float height = 1, float x = 0, float y = 0) =>
        Scene
            .Root.AddChild("sprite", x, y)
            .Add(new SpriteRenderer { Sprite = Drawing.White, Size = new(width, height) });

    protected static ObjectSize NewBox(float width = 1, float height = 0.5f, float x = 0, float y = 0)
    {
        var sprite = NewSprite(width, height, x, y);
        return sprite.SceneObject.Add(new ObjectSize { _spritesRender = [sprite] });
    }

    protected static void AssertNear(float expected, float actual) => Assert.Equal(expected, actual, 0.002f);

    protected static void AssertNear(float x, float y, Vector3 actual) =>
        Assert.True(Vector2.Distance(new(x, y), actual.XY()) < 0.002f, $"Expected ({x}, {y}), found {actual}.");

    /// <summary>Runs until something has happened, which must take the seconds given, to within a frame or two.</summary>
    protected static void Takes(float seconds, Func<bool> happened) =>
        Assert.Equal(seconds, RunUntil(happened, seconds + 1), 2.5f * Frame);
}
