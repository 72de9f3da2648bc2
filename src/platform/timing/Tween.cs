namespace Brinotak.Platform;

/// <summary>What a tween does at its end: stop, begin again, or run back.</summary>
public enum LoopType
{
    none,
    loop,
    pingPong,
}

/// <summary>
/// A value, position, scale or angle on its way to a target. A scene object runs one tween at a time: starting
/// another stops it. Nothing happens before the next tick, so options are simply chained on:
/// <code>Tween.Value(SceneObject, 0, 1, time: 2, OnFall_Update).Delay(0.5f).OnComplete(OnFall_Complete);</code>
/// </summary>
public sealed partial class Tween : IAnimated
{
    private readonly SceneObject _owner;
    private readonly Func<(Vector3 From, Vector3 To)> _ends;
    private readonly Action<Vector3> _apply;
    private Vector3 _from,
        _to;
    private float _duration,
        _elapsed,
        _delay;
    private float? _speed;
    private EaseType _ease = EaseType.linear;
    private LoopType _loop;
    private Action? _onStart,
        _onComplete;
    private bool _isRealTime,
        _isPaused,
        _hasStarted;

    private Tween(SceneObject owner, float time, Func<(Vector3, Vector3)> ends, Action<Vector3> apply)
    {
        (_owner, _duration, _ends, _apply) = (owner, time, ends, apply);
        Stop(owner);
        if (owner.IsDestroyed)
            return;
        owner.Tween = this;
        Engine.Tweens.Add(this);
    }

    private bool IsCurrent => _owner.Tween == this;

    public static bool IsRunning(SceneObject owner) => owner.Tween is not null;

    public static void Stop(SceneObject owner)
    {
        if (owner.Tween is { } tween)
            Engine.Tweens.Remove(tween);
        owner.Tween = null;
    }

    public static void Pause(SceneObject owner) => owner.Tween?._isPaused = true;

    public static void Resume(SceneObject owner) => owner.Tween?._isPaused = false;

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Takes the duration from the distance to go, in place of the time given.</summary>
    public Tween Speed(float unitsPerSecond)
    {
        _speed = unitsPerSecond;
        return this;
    }

    /// <summary>The curve to follow; linear unless set.</summary>
    public Tween Ease(EaseType ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Loop(LoopType loop)
    {
        _loop = loop;
        return this;
    }

    public Tween RealTime()
    {
        _isRealTime = true;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        _onStart = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    void IAnimated.Advance()
    {
        if (_isPaused || !_owner.IsActive)
            return;
        var step = _isRealTime ? Time.RealDelta : Time.Delta;
        if (!_hasStarted)
        {
            _delay -= step;
            if (_delay > 0)
                return;
            step = Math.Min(step, -_delay);
            _hasStarted = true;
            Begin();
            if (!IsCurrent)
                return;
        }

        _elapsed += step;
        if (_loop != LoopType.none)
            Apply(LoopProgress());
        else if (_elapsed < _duration)
            Apply(_elapsed / _duration);
        else
            Finish();
    }

    private void Begin()
    {
        Guarded.Run(_onStart);
        (_from, _to) = _ends();
        if (_speed is { } speed)
            _duration = speed > 0 ? Vector3.Distance(_from, _to) / speed : 0;
    }

    private float LoopProgress()
    {
        if (_duration <= 0)
            return 1;
        _elapsed %= _loop == LoopType.pingPong ? 2 * _duration : _duration;
        var progress = _elapsed / _duration;
        return progress > 1 ? 2 - progress : progress;
    }

    private void Apply(float progress) => _apply(_from + (_to - _from) * Platform.Ease.At(_ease, progress));

    private void Finish()
    {
        // A punch is a knock that dies away: it ends where it began.
        Guarded.Run(_apply, _ease == EaseType.punch ? _from : _to);
        if (!IsCurrent)
            return;
        Stop(_owner);
        _onComplete?.Invoke();
    }
}
