namespace Brinotak.Game.Motion;

/// <summary>Brings an object onto a path, then places and turns it by a progress along that path.</summary>
public class BezierMover : Component
{
    public delegate void actionMover();

    private const int SearchSteps = 1000;

    public actionMover? OnMover_StartComplete,
        OnMover_MoveUpdate;
    public Transform _transformRotation = null!;

    /// <summary>Its local position is taken off every point of the path.</summary>
    public Transform? _transformShift;

    /// <summary>Of the approach to the path's start; a negative value is a fixed time, and 0 is at once.</summary>
    public float _startSpeed = 1;
    public float _startDelay;
    public EaseType _startEaseType = EaseType.easeInOutSine;

    private BezierPath _curve = null!;
    private Transform? _parent;
    private float _startLocalAngle,
        _angleFirst;
    private Vector3 _from,
        _to;
    private float _progress;

    public float Progress => _progress;

    public void Init()
    {
        _parent = _transform.Parent;
        _startLocalAngle = _transformRotation.LocalAngle;
    }

    public void Play(BezierPath curve)
    {
        _curve = curve;
        _progress = 0;
        _transform.SetParent(curve.Transform);
        _from = _transform.LocalPosition;
        _to = LocalPoint(0) with { Z = _from.Z };
        _angleFirst = Maths.ShortestTurn(0, Heading(_to, LocalPoint(0.01f)));
        var time = _startSpeed > 0 ? Vector3.Distance(_from, _to) / _startSpeed : MathF.Abs(_startSpeed);
        Tween
            .Value(SceneObject, 0, 1, time, OnMove_StartUpdate)
            .Delay(_startDelay)
            .Ease(_startEaseType)
            .OnComplete(OnMove_StartComplete);
    }

    public void Stop()
    {
        Tween.Stop(SceneObject);
        _transform.SetParent(_parent);
        _transformRotation.LocalAngle = _startLocalAngle;
    }

    public void SetPos(float progress)
    {
        _progress = progress;
        var previous = _transform.LocalPosition;
        _transform.LocalPosition = LocalPoint(progress) with { Z = 0 };
        _transformRotation.LocalAngle = Heading(previous, _transform.LocalPosition);
        OnMover_MoveUpdate?.Invoke();
    }

    /// <summary>Goes to the point of the path that is nearest to a world point.</summary>
    public void SetPos(Vector3 wpos)
    {
        var (nearest, least) = (0f, float.MaxValue);
        for (var step = 0; step <= SearchSteps; step++)
        {
            var progress = step / (float)SearchSteps;
            var distance = Vector2.DistanceSquared(WorldPoint(progress).XY(), wpos.XY());
            if (distance < least)
                (nearest, least) = (progress, distance);
        }
        SetPos(nearest);
    }

    private Vector3 WorldPoint(float progress) =>
        _curve.PointAt(progress) - (_transformShift?.LocalPosition ?? Vector3.Zero);

    private Vector3 LocalPoint(float progress) => _curve.Transform.ToLocal(WorldPoint(progress));

    /// <summary>The slope of a step, between -90 and 90, so that the object never turns upside down.</summary>
    private float Heading(Vector3 from, Vector3 to)
    {
        var step = (to - from).XY();
        return step.Length() < 0.001f ? _transformRotation.LocalAngle : Maths.AngleOf(step.X < 0 ? -step : step);
    }

    private void OnMove_StartUpdate(float t)
    {
        _transform.LocalPosition = Maths.Lerp(_from, _to, t) with { Z = _transform.LocalPosition.Z };
        _transformRotation.LocalAngle = Maths.Lerp(0, _angleFirst, t);
    }

    private void OnMove_StartComplete() => OnMover_StartComplete?.Invoke();
}
