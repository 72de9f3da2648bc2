namespace Brinotak.Game.Ui;

/// <summary>One hint: the points of a gesture, which it turns into a movement of the hand.</summary>
public class TutorialController_Info : Component
{
    public string InfoName => SceneObject.Name;

    /// <summary>The point, if it is active.</summary>
    public static Transform? GetPoint(Transform point) => point.SceneObject.IsActive ? point : null;

    /// <summary>Any one of the active points; if asked, only of those well inside the view.</summary>
    public static Transform? GetPointRnd(
        List<Transform> points,
        bool onlyCameraView = false,
        float camBorder_x = 0,
        float camBorder_y = 0
    )
    {
        var usable = Active(points)
            .FindAll(point => !onlyCameraView || CheckCameraView(point, camBorder_x, camBorder_y));
        return usable.Count > 0 ? Rng.Pick(usable) : null;
    }

    public static bool CheckCameraView(Transform point, float camBorder_x, float camBorder_y)
    {
        const float slack = 0.025f;
        var camera = CameraController.instance.Main;
        var border = Vector2.Max(new(camBorder_x - slack, camBorder_y - slack), Vector2.Zero) / camera.ViewSize;
        var at = camera.WorldToViewport(point.Position.XY());
        return at.X >= border.X && at.X < 1 - border.X && at.Y >= border.Y && at.Y < 1 - border.Y;
    }

    /// <summary>Whether the hint could be shown now.</summary>
    public virtual bool CheckFingerParams() => true;

    /// <summary>Sets the hand up; false, with the hand untouched, when there is no point to use.</summary>
    public virtual bool SetFingerParams(TutorialFinger finger) => true;

    public virtual List<List<Transform>>? GetInitList() => null;

    protected static List<Transform> Active(List<Transform> points) =>
        points.FindAll(point => GetPoint(point) is not null);
}

/// <summary>A drag from any one of some points to any one of some others.</summary>
public sealed class TutorialController_InfoDrag : TutorialController_Info
{
    public List<Transform> _pointsFrom = [];
    public List<Transform> _pointsTo = [];

    public override bool CheckFingerParams() => Active(_pointsFrom).Count > 0 && Active(_pointsTo).Count > 0;

    public override bool SetFingerParams(TutorialFinger finger)
    {
        if (GetPointRnd(_pointsFrom) is not { } from || GetPointRnd(_pointsTo) is not { } to)
            return false;
        finger.Set_Drag([from, to]);
        return true;
    }
}

/// <summary>A drag along a path.</summary>
public sealed class TutorialController_InfoMove : TutorialController_Info
{
    public List<Transform> _pointsPath = [];

    public override bool CheckFingerParams() => Active(_pointsPath).Count >= 2;

    public override bool SetFingerParams(TutorialFinger finger)
    {
        if (!CheckFingerParams())
            return false;
        finger.Set_Drag([.. Active(_pointsPath)]);
        return true;
    }
}

/// <summary>Circles around any one of some points, starting from the angle that the point is turned to.</summary>
public sealed class TutorialController_InfoRotation : TutorialController_Info
{
    public List<Transform> _points = [];
    public float _radius;
    public float _animTime = 2;
    public float _turnCount;

    public override bool SetFingerParams(TutorialFinger finger)
    {
        if (GetPointRnd(_points) is not { } centre)
            return false;
        finger.Set_Rotation(centre, _animTime, _radius, centre.Angle, _turnCount);
        return true;
    }
}

/// <summary>A tap on any one of some points.</summary>
public sealed class TutorialController_InfoTouch : TutorialController_Info
{
    public List<Transform> _points = [];

    public override bool SetFingerParams(TutorialFinger finger)
    {
        if (GetPointRnd(_points) is not { } point)
            return false;
        finger.Set_Touch([point]);
        return true;
    }
}
