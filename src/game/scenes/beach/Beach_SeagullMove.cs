namespace Brinotak.Game.Scenes.Beach;

/// <summary>Flies a transform to a pose, which may be given in a frame that is itself on the move.</summary>
public sealed class Beach_SeagullMove : Component
{
    /// <summary>Degrees a second.</summary>
    public float _speedRotation = 30;

    /// <summary>The frame of the target; the world when there is none.</summary>
    private Transform? _moveTransform;
    private Vector3 _movePosition;
    private float _moveAngle;
    private float _speedMove = 1;
    private actionMove? _onActionStart,
        _onActionUpdate,
        _onActionComplete;

    /// <summary>Counts the flights, so that one which its own callback has replaced can tell.</summary>
    private int _run;

    public delegate void actionMove();

    public void Init(Transform transform) => _transform = transform;

    public void Play(
        Transform? moveTransform,
        Vector3 movePosition,
        float moveAngle,
        float speedMove,
        float delay,
        actionMove? onActionComplete
    ) => Play(moveTransform, movePosition, moveAngle, speedMove, delay, null, onActionComplete);

    public void Play(
        Transform? moveTransform,
        Vector3 movePosition,
        float moveAngle,
        float speedMove,
        float delay,
        actionMove? onActionStart,
        actionMove? onActionComplete
    ) => Play(moveTransform, movePosition, moveAngle, speedMove, delay, onActionStart, null, onActionComplete);

    public void Play(
        Transform? moveTransform,
        Vector3 movePosition,
        float moveAngle,
        float speedMove,
        float delay,
        actionMove? onActionStart,
        actionMove? onActionUpdate,
        actionMove? onActionComplete
    )
    {
        (_moveTransform, _movePosition, _moveAngle, _speedMove) = (moveTransform, movePosition, moveAngle, speedMove);
        (_onActionStart, _onActionUpdate, _onActionComplete) = (onActionStart, onActionUpdate, onActionComplete);
        Stop();
        StartRoutine(OnMove(delay, _run));
    }

    public void Stop()
    {
        _run++;
        StopRoutines();
    }

    private IEnumerator<Wait> OnMove(float delay, int run)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        _onActionStart?.Invoke();
        while (run == _run)
        {
            var hasArrived = Step();
            _onActionUpdate?.Invoke();
            if (hasArrived && run == _run)
            {
                _onActionComplete?.Invoke();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The last step sets the target itself, so that arriving never hangs on a rounding error.</summary>
    private bool Step()
    {
        var target = _moveTransform?.ToWorld(_movePosition) ?? _movePosition;
        var way = target - _transform.Position;
        var reach = _speedMove * Time.Delta;
        var isThere = way.Length() <= reach;
        _transform.Position = isThere ? target : _transform.Position + Vector3.Normalize(way) * reach;

        var angle = (_moveTransform?.Angle ?? 0) + _moveAngle;
        var turn = Maths.ShortestTurn(_transform.Angle, angle);
        var swing = _speedRotation * Time.Delta;
        var isLevel = Math.Abs(turn) <= swing;
        _transform.Angle = isLevel ? angle : _transform.Angle + float.CopySign(swing, turn);
        return isThere && isLevel;
    }
}
