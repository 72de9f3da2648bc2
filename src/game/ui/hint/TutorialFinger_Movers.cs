namespace Brinotak.Game.Ui;

/// <summary>A movement of the hint's hand. Each runs its tweens on its own scene object.</summary>
public class TutorialFinger_MoveMain : Component
{
    public delegate void actionMove();

    public actionMove? OnMove_Start;
    public actionMove? OnMove_Complete;

    protected TutorialFinger _finger = null!;

    public void Init(TutorialFinger finger)
    {
        (_finger, _transform) = (finger, finger._transform);
        Init_Virtual();
    }

    /// <summary>Stops, and puts the hand where the movement begins.</summary>
    public virtual void Reset() { }

    public virtual void Play() { }

    /// <summary>Where the hand, on the interface layer, must be to point at something on any layer.</summary>
    public Vector3 GetPointPos(Transform point)
    {
        var cameras = CameraController.instance;
        var at =
            point.SceneObject.Layer == Layer.Ui
                ? point.Position
                : cameras.MainTransform.ToLocal(point.Position) / cameras.Main.Size;
        return at with { Z = _transform.Position.Z };
    }

    protected virtual void Init_Virtual() { }

    /// <summary>The start of a movement, which has nothing to do with the component's start hook.</summary>
    protected new virtual void OnStart() => OnMove_Start?.Invoke();

    protected virtual void OnComplete() => OnMove_Complete?.Invoke();
}

/// <summary>Moves the hand from point to point at a unit a second, following those that move.</summary>
public sealed class TutorialFinger_MoveDrag : TutorialFinger_MoveMain
{
    private List<Transform> _path = [];
    private int _pointId;
    private Vector3 _posFrom;
    private Transform _pointTo = null!;

    public void SetParams(Transform[] points)
    {
        _path = [.. points];
        Reset();
    }

    public override void Reset()
    {
        Tween.Stop(SceneObject);
        _pointId = 0;
        _transform.Position = _posFrom = GetPointPos(_path[0]);
    }

    public override void Play()
    {
        if (++_pointId >= _path.Count)
        {
            OnComplete();
            return;
        }
        _pointTo = _path[_pointId];
        Tween
            .Value(SceneObject, 0, 1, Vector3.Distance(_posFrom, GetPointPos(_pointTo)), OnMoveToPoint_Update)
            .Ease(EaseType.easeInOutSine)
            .OnStart(OnStart)
            .OnComplete(OnMoveToPoint_Complete);
    }

    private void OnMoveToPoint_Update(float t) => _transform.Position = Maths.Lerp(_posFrom, GetPointPos(_pointTo), t);

    private void OnMoveToPoint_Complete()
    {
        _posFrom = GetPointPos(_pointTo);
        Play();
    }
}

/// <summary>No movement at all: the press and the lift make a tap.</summary>
public sealed class TutorialFinger_MoveTouch : TutorialFinger_MoveMain
{
    private List<Transform> _points = [];

    public void SetParams(Transform[] points)
    {
        _points = [.. points];
        Reset();
    }

    public override void Reset() => _transform.Position = GetPointPos(Rng.Pick(_points));

    public override void Play() => OnComplete();
}

/// <summary>Moves the hand in circles around a point.</summary>
public sealed class TutorialFinger_MoveRotation : TutorialFinger_MoveMain
{
    private Transform _point = null!;
    private float _radius,
        _rotationTime;

    // In radians.
    private float _angleFrom,
        _angleTo;

    public void SetParams(Transform point, float rotationTime, float radius, float startAngle, float turnCount)
    {
        (_point, _rotationTime, _radius) = (point, rotationTime, radius);
        _angleFrom = float.DegreesToRadians(startAngle);
        _angleTo = float.DegreesToRadians(turnCount * 360 + startAngle);
        Reset();
    }

    public override void Reset()
    {
        Tween.Stop(SceneObject);
        OnRotation_Update(_angleFrom);
    }

    public override void Play() =>
        Tween
            .Value(SceneObject, _angleFrom, _angleTo, _rotationTime, OnRotation_Update)
            .Ease(EaseType.easeInOutSine)
            .OnStart(OnStart)
            .OnComplete(OnComplete);

    public Vector3 GetPos(float a) => GetPointPos(_point) + _radius * new Vector3(MathF.Cos(a), MathF.Sin(a), 0);

    private void OnRotation_Update(float angle) => _transform.Position = GetPos(angle);
}
