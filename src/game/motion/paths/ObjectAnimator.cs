/*
 * Runs one tween per path point to bring position, rotation and scale to that point's pose. Play
 * stores the callbacks, rewinds the path and calls NextPoint, which times the glide and starts the
 * tween. OnPoint_Start records the starting pose, OnPoint_Update blends from it, and
 * OnPoint_Complete goes on to NextPoint until the path has no more points. Init must come before
 * Play, because the timing reads the transformer's channels. The tweens are tied to SceneObject,
 * so a new Play stops the glide in progress.
 */
using ANIMATOR_TYPE = Brinotak.Game.Motion.ObjectAnimator_Point.ANIMATOR_TYPE;

namespace Brinotak.Game.Motion;

/// <summary>Takes an object through the poses of a path's points, one after another.</summary>
public class ObjectAnimator : Component
{
    public delegate void actionObjectAnimatorPath(ObjectAnimator_Path path);
    public delegate void actionObjectAnimatorPoint(ObjectAnimator_Point point);
    public delegate void actionObjectAnimatorPointUpdate(ObjectAnimator_Point point, float t);

    public Transform? _transformPosition,
        _transformRotation,
        _transformScale;

    private ObjectTransformer _objectTransformer = null!;
    private actionObjectAnimatorPath? _onActionPathComplete;
    private actionObjectAnimatorPoint? _onActionPointComplete,
        _onActionPointStart;
    private actionObjectAnimatorPointUpdate? _onActionPointUpdate;
    private ObjectAnimator_Path _path = null!;
    private ObjectAnimator_Point _point = null!;
    private Vector3 _pointStartPosition,
        _pointStartScale;
    private Quaternion _pointStartQuaternion;
    private float _pointTime;

    /// <summary>The duration of the glide to the current point.</summary>
    public float PointTime => _pointTime;

    /// <summary>Takes the transforms that the template left empty from the transformer's channels.</summary>
    public void Init(ObjectTransformer objectTransformer)
    {
        _objectTransformer = objectTransformer;
        _transformPosition ??= objectTransformer.GetObjectPosition()?._transform;
        _transformRotation ??= objectTransformer.GetObjectRotation()?._transform;
        _transformScale ??= objectTransformer.GetObjectScale()?._transform;
        if (!IsTransformSet)
            _transform = _transformPosition ?? _transformRotation ?? _transformScale ?? Transform;
        Tween.Stop(SceneObject);
        Init_Virtual();
    }

    public void Play(ObjectAnimator_Path path, actionObjectAnimatorPath? onActionPathComplete = null) =>
        Play(path, onActionPathComplete, null, null);

    /// <summary>
    /// Keeps the update callback of the Play before it, while the other callbacks are replaced,
    /// even by null.
    /// </summary>
    public void Play(
        ObjectAnimator_Path path,
        actionObjectAnimatorPath? onActionPathComplete,
        actionObjectAnimatorPoint? onActionPointComplete,
        actionObjectAnimatorPoint? onActionPointStart
    ) => Play(path, onActionPathComplete, onActionPointComplete, _onActionPointUpdate, onActionPointStart);

    public void Play(
        ObjectAnimator_Path path,
        actionObjectAnimatorPath? onActionPathComplete,
        actionObjectAnimatorPoint? onActionPointComplete,
        actionObjectAnimatorPointUpdate? onActionPointUpdate,
        actionObjectAnimatorPoint? onActionPointStart
    )
    {
        _onActionPathComplete = onActionPathComplete;
        _onActionPointComplete = onActionPointComplete;
        _onActionPointUpdate = onActionPointUpdate;
        _onActionPointStart = onActionPointStart;
        _path = path;
        path.Begin();
        NextPoint();
    }

    protected virtual void Init_Virtual() { }

    private void NextPoint()
    {
        Tween.Stop(SceneObject);
        // An empty path gets here straight from Play, so its completion is reported before Play
        // returns.
        if (_path.Next() is not { } point)
        {
            _onActionPathComplete?.Invoke(_path);
            return;
        }

        _point = point;
        // Measured before any change of parent: a distance of 6 at speed 2 takes 3 seconds, and a
        // speed of -2 takes 2 seconds whatever the distance.
        _pointTime = point.GetTime(_objectTransformer);
        // The parent changes before OnPoint_Start reads the local pose, so the start is relative
        // to the point and the target is simply zero.
        if (point._isLocal)
            _transform.SetParent(point._transform);
        Tween
            .Value(SceneObject, 0, 1, _pointTime, OnPoint_Update)
            .Delay(point._delay)
            .Ease(point._easeType)
            .OnStart(OnPoint_Start)
            .OnComplete(OnPoint_Complete);
    }

    private void OnPoint_Start()
    {
        // Called before the pose is read, so a callback that moves the object also moves the start
        // of the glide.
        _onActionPointStart?.Invoke(_point);
        if (_transformPosition is { } mover)
            _pointStartPosition = mover.GetPosition(_point._isLocal);
        if (_transformRotation is { } turner)
            _pointStartQuaternion = ObjectAnimator_Point.Turn(_point._isLocal ? turner.LocalAngle : turner.Angle);
        if (_transformScale is { } scaler)
            _pointStartScale = scaler.Scale;
        // Depth does not glide: the object is in the point's plane from the first step.
        _pointStartPosition.Z = _point.GetValue(ANIMATOR_TYPE.position).Z;
    }

    private void OnPoint_Update(float t)
    {
        // Only the listed channels that have a transform change; with an empty list the time still
        // passes and the callback still runs.
        foreach (var type in _point._animTypes)
        {
            if (type == ANIMATOR_TYPE.position && _transformPosition is { } mover)
                Move(mover, t);
            else if (type == ANIMATOR_TYPE.rotation && _transformRotation is { } turner)
                Turn(turner, t);
            else if (type == ANIMATOR_TYPE.scale && _transformScale is { } scaler)
                Scale(scaler, t);
        }
        _onActionPointUpdate?.Invoke(_point, t);
    }

    private void Move(Transform mover, float t) =>
        mover.SetPosition(Maths.Lerp(_pointStartPosition, _point.GetValue(ANIMATOR_TYPE.position), t), _point._isLocal);

    private void Turn(Transform turner, float t)
    {
        // Quaternions take the shorter way round: 350 to 10 degrees turns through 20, not 340. The
        // clamp keeps an easing that overshoots from turning past the target.
        var turn = Quaternion.Lerp(_pointStartQuaternion, _point.GetQuaternion(), Maths.Saturate(t));
        // A turn about Z stores the cosine and sine of half its angle in W and Z, so 90 degrees
        // reads back as 45 and is doubled.
        var angle = 2 * Maths.AngleOf(new(turn.W, turn.Z));
        if (_point._isLocal)
            turner.LocalAngle = angle;
        else
            turner.Angle = angle;
    }

    private void Scale(Transform scaler, float t)
    {
        var scale = Maths.Lerp(_pointStartScale, _point.GetValue(ANIMATOR_TYPE.scale), t);
        // The blend is in world scale, so the parent's share is divided out: a world scale of 3
        // under a parent of 2 needs a local 1.5. A parent flat on X or Y is left out, as it would
        // divide by zero.
        if (scaler.Parent?.Scale is { X: not 0, Y: not 0 } by)
            scale /= by with { Z = 1 };
        scaler.LocalScale = scale;
    }

    private void OnPoint_Complete()
    {
        // Kept aside because a Play inside the callback replaces _point.
        var point = _point;
        _onActionPointComplete?.Invoke(point);
        // The callback has begun another path, which must keep its first point.
        if (Tween.IsRunning(SceneObject))
            return;
        // Done before the next point is timed and started; with no container the object stays
        // under its present parent.
        if (point._completeContainer is { } container)
            _transform.SetParent(container);
        NextPoint();
    }
}
