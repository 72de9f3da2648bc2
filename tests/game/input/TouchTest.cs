/*
 * Builds the stage for the touch tests: a main and a UI camera, a multitouch controller and a
 * maker of touchable squares. The finger helpers turn world units into pixels, report them to
 * Controls and step one frame, so the controller handles each call in a frame of its own. Squares
 * log their events into Heard, which tests compare as a whole.
 */
namespace Brinotak.Tests;

/// <summary>Two cameras and a touch controller, with fingers that are placed in world units.</summary>
public abstract class TouchTest : EngineTest
{
    protected TouchTest()
    {
        var root = new SceneObject("level");
        Cameras = root.Add(new CameraController());
        Cameras._main._camera = root.AddChild("main").Add(new Camera());
        Cameras._ui._camera = root.AddChild("ui").Add(new Camera { Sees = Layer.Ui });
        Controller = root.Add(
            new TouchController { _isUseMultitouch = true, _objectSort = root.Add(new TouchController_ObjectSort()) }
        );
        // The cameras and the sorter are assigned before the tree enters the scene, so nothing
        // joins it half wired.
        Scene.Add(root);
    }

    protected CameraController Cameras { get; }
    protected TouchController Controller { get; }

    /// <summary>The presses and releases that the objects have reported.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>A touchable square, half a unit across.</summary>
    protected TouchObject Square(string name, float x = 0, float z = 0, bool canMove = false)
    {
        var square = Scene.Root.AddChild(name, x, 0, z);
        var touch = square.Add(
            new TouchObject
            {
                _touchRegType = TouchObject.TOUCH_REGESTRATION_TYPE.collider2D,
                _collider2D = square.Add(new BoxCollider { Size = new(0.5f) }),
                _isCanMove = canMove,
            }
        );
        // Subscribed before a test can add its own handlers, so Heard gets this entry ahead of
        // whatever those handlers cause.
        touch.OnTouchObject_TouchDown += (_, _) => Heard.Add($"{name} down");
        touch.OnTouchObject_TouchUp += (_, _) => Heard.Add($"{name} up");
        touch.OnTouchObject_TouchUpOutside += (_, _) => Heard.Add($"{name} outside");
        touch.SetTouchable(true);
        return touch;
    }

    /// <summary>
    /// The UI camera stays put when a test moves the main one, so a position keeps standing for the
    /// same pixel.
    /// </summary>
    protected Vector2 Pixel(float x, float y = 0) => Cameras.UI.WorldToScreen(new(x, y));

    protected void Press(float x, float y = 0, int finger = 0)
    {
        Controls.ReportPress(Pixel(x, y), finger);
        Step();
    }

    protected void Move(float x, float y = 0, int finger = 0)
    {
        Controls.ReportMove(Pixel(x, y), finger);
        Step();
    }

    protected void Release(float x, float y = 0, int finger = 0)
    {
        Controls.ReportRelease(Pixel(x, y), finger);
        Step();
    }

    protected void Tap(float x, float y = 0)
    {
        Press(x, y);
        Release(x, y);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but was {actual}");
}
