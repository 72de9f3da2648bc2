namespace Brinotak.Game.Motion;

/// <summary>The level's two cameras, and the facts about the screen that hold for the whole run.</summary>
public sealed class CameraController : Component
{
    public static CameraController instance = null!;
    private static Vector2? _cameraSize;
    private static Bounds? _safeAres;

    public CameraInfo _main = new();
    public CameraInfo _ui = new();
    public Component? _blur;

    /// <summary>
    /// The view's size in world units, as the first main camera had it. Until there is one, as when the first
    /// template is being built, it is the size that every level's camera starts with.
    /// </summary>
    public static Vector2 CameraSize => (_cameraSize ??= Camera.Main?.ViewSize) ?? new(2 * Screen.Aspect, 2);

    /// <summary>The screen's safe area, from its bottom left corner, scaled so that the screen is 2 high.</summary>
    public static Bounds SafeAres =>
        _safeAres ??= new(Screen.SafeArea.Min * 2 / Screen.Size.Y, Screen.SafeArea.Max * 2 / Screen.Size.Y);

    public static ScreenOrientation ScreenOrientation =>
        CameraSize.X > CameraSize.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public Camera Main => _main._camera;
    public Camera UI => _ui._camera;
    public Transform MainTransform => _main._transform;
    public Transform UITransform => _ui._transform;

    public void BlurEnable(bool flag) => _blur?.Enabled = flag;

    public void ResetMain()
    {
        Main.Size = 1;
        MainTransform.Position = MainTransform.Position with { X = 0, Y = 0 };
    }

    /// <summary>A point of the main view: on each axis -1 and 1 are its edges and 0 its middle.</summary>
    public Vector3 GetMainPosition(float pivot_x, float pivot_y) => PointOf(MainTransform, pivot_x, pivot_y);

    /// <summary>The same for the view of the UI camera.</summary>
    public Vector3 GetUIPosition(float pivot_x, float pivot_y) => PointOf(UITransform, pivot_x, pivot_y);

    internal static void ResetStatics() => (instance, _cameraSize, _safeAres) = (null!, null, null);

    protected override void OnCreate()
    {
        _main.FillGaps();
        _ui.FillGaps();
        instance = this;
    }

    private static Vector3 PointOf(Transform camera, float x, float y) =>
        camera.Position + new Vector3(CameraSize / 2 * new Vector2(x, y), 0);
}
