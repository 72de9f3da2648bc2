namespace Brinotak.Game.Core;

/// <summary>
/// Moves its character in straight lines, turns it to face its way, and draws random targets for wanderers.
/// A speed is in world units a second; a negative one is a duration in seconds, and 0 means at once.
/// </summary>
public class Puzzle_ObjectPlugin_Move : Puzzle_ObjectPlugin
{
    /// <summary>After this many unsuitable random targets, the next is taken whatever it is.</summary>
    private const int MostRejections = 100;

    /// <summary>Mirrored to face the way of travel; what is under it faces left at a positive scale.</summary>
    public Transform? _dircetionTransform;

    private actionObjectPlugin? _onActionStart;
    private actionObjectPlugin? _onActionComplete;
    private actionObjectPlugin? _onActionUpdate;
    private Vector2 _moveRangeFrom;
    private Vector2 _moveRangeTo;
    private float _minDist;
    private Vector2 _moveRangeX;
    private float _minDistX;
    private float _maxDistX = float.MaxValue;
    private float _t;
    private List<Vector3> _path = [];
    private bool _isMove;
    private int _pointId;
    private Vector3 _posFrom;
    private Vector3 _posTo;
    private EaseType _easeType;
    private float _speed;
    private float _delay;

    public Vector3 PosFrom => _posFrom;
    public Vector3 PosTo => _posTo;

    /// <summary>False while a move waits out its delay.</summary>
    public bool IsMove => _isMove;
    public float T => _t;
    public float PointId => _pointId;

    private Vector3 Position => _puzzleObject._transform.Position;

    public void Move(
        Vector3 posTo,
        float speed,
        float delay,
        EaseType easeType,
        actionObjectPlugin? onActionComplete = null
    ) => Move(posTo, speed, delay, easeType, null, onActionComplete);

    public void Move(
        Vector3 posTo,
        float speed,
        float delay,
        EaseType easeType,
        actionObjectPlugin? onActionStart,
        actionObjectPlugin? onActionComplete,
        actionObjectPlugin? onActionUpdate = null
    ) => Move([posTo], speed, delay, easeType, onActionStart, onActionComplete, onActionUpdate);

    public void Move(
        float posToX,
        float speed,
        float delay,
        EaseType easeType,
        actionObjectPlugin? onActionStart,
        actionObjectPlugin? onActionComplete
    ) => Move(Position with { X = posToX }, speed, delay, easeType, onActionStart, onActionComplete);

    /// <summary>Moves to where the character was when its transformer took that snapshot.</summary>
    public void Move(
        string transformerKey,
        float speed,
        float delay,
        EaseType easeType,
        actionObjectPlugin? onActionStart,
        actionObjectPlugin? onActionComplete,
        actionObjectPlugin? onActionUpdate = null
    ) =>
        Move(
            _puzzleObject.SavedPosition(transformerKey),
            speed,
            delay,
            easeType,
            onActionStart,
            onActionComplete,
            onActionUpdate
        );

    /// <summary>Replaces any pending or running move, and its callbacks.</summary>
    public void Move(
        List<Vector3> path,
        float speed,
        float delay,
        EaseType easeType,
        actionObjectPlugin? onActionStart,
        actionObjectPlugin? onActionComplete,
        actionObjectPlugin? onActionUpdate
    )
    {
        (_onActionStart, _onActionComplete, _onActionUpdate) = (onActionStart, onActionComplete, onActionUpdate);
        (_path, _easeType, _speed, _delay) = (path, easeType, speed, delay);
        if (delay > 0)
            _isMove = false;
        Move(0);
    }

    public void Stop()
    {
        _isMove = false;
        _onActionStart = null;
        _onActionComplete = null;
        Tween.Stop(SceneObject);
    }

    public void Pause() => Tween.Pause(SceneObject);

    public void Resume() => Tween.Resume(SceneObject);

    /// <summary>+1 when facing left, -1 when facing right.</summary>
    public float GetDirection() => (_dircetionTransform ?? _puzzleObject._transform).LocalScale.X >= 0 ? 1 : -1;

    public void SetDirection(float sign)
    {
        if (_dircetionTransform is { LocalScale: var scale })
            _dircetionTransform.LocalScale = scale with { X = Math.Abs(scale.X) * (sign < 0 ? -1 : 1) };
    }

    /// <summary>Sets the rectangle of <see cref="GetPos"/>; the shortest trip is its diagonal over the divisor.</summary>
    public void SetRange(Vector2 rangeFrom, Vector2 rangeTo, float mindistk)
    {
        (_moveRangeFrom, _moveRangeTo) = (rangeFrom, rangeTo);
        _minDist = Vector2.Distance(rangeFrom, rangeTo) / mindistk;
    }

    public Vector3 GetPos()
    {
        for (var rejected = 0; ; rejected++)
        {
            var target = new Vector2(
                Rng.Float(_moveRangeFrom.X, _moveRangeTo.X),
                Rng.Float(_moveRangeFrom.Y, _moveRangeTo.Y)
            );
            if (rejected == MostRejections || Vector2.Distance(target, Position.XY()) >= _minDist)
                return new(target, Position.Z);
        }
    }

    /// <summary>Sets the range of <see cref="GetPosX"/>. The first number divides its width; the second is a distance.</summary>
    public void SetRangeX(Vector2 rangeX, float mindistk, float maxdistk)
    {
        _moveRangeX = rangeX;
        SetMinMaxDistX(Math.Abs(rangeX.X - rangeX.Y) / mindistk, maxdistk);
    }

    public void SetMinMaxDistX(float min, float max) => (_minDistX, _maxDistX) = (min, max);

    public float GetPosX()
    {
        for (var rejected = 0; ; rejected++)
        {
            var x = Rng.Within(_moveRangeX);
            var distance = Math.Abs(x - Position.X);
            if (rejected == MostRejections || (distance >= _minDistX && distance <= _maxDistX))
                return x;
        }
    }

    private void Move(int pointId)
    {
        (_pointId, _t, _posFrom, _posTo) = (pointId, 0, Position, _path[pointId]);
        if (_speed == 0)
        {
            Tween.Stop(SceneObject);
            OnMove_Start();
            OnMove_Update(1);
            OnMove_Complete();
            return;
        }

        var time = _speed > 0 ? Vector2.Distance(_posFrom.XY(), _posTo.XY()) / _speed : -_speed;
        Tween
            .Value(SceneObject, 0, 1, time, OnMove_Update)
            .Delay(pointId == 0 ? _delay : 0)
            .OnStart(OnMove_Start)
            .OnComplete(OnMove_Complete);
    }

    private void OnMove_Start()
    {
        _isMove = true;
        SetDirection(_posFrom.X - _posTo.X);
        Callback.Take(ref _onActionStart)?.Invoke(this);
    }

    private void OnMove_Update(float t)
    {
        _t = t;
        var now = Position;
        _puzzleObject._transform.Position = new(
            Axis(now.X, _posFrom.X, _posTo.X),
            Axis(now.Y, _posFrom.Y, _posTo.Y),
            Axis(now.Z, _posFrom.Z, _posTo.Z)
        );
        _onActionUpdate?.Invoke(this);
    }

    /// <summary>An axis that the move does not change is left to whoever else moves it.</summary>
    private float Axis(float now, float from, float to) =>
        from == to ? now : EaseFunction.GetValue(_easeType, from, to, _t);

    private void OnMove_Complete()
    {
        if (_pointId < _path.Count - 1)
        {
            Move(_pointId + 1);
            return;
        }
        _isMove = false;
        Callback.Take(ref _onActionComplete)?.Invoke(this);
    }
}
