namespace Brinotak.Game.Motion;

/// <summary>
/// A number that glides to a target or pulses between two. A speed is in units a second; a negative one is a
/// duration in seconds, and 0 is at once. Each change replaces the one before it.
/// </summary>
public class Object_UpdaterValue : Component
{
    /// <summary>Called after every change of the value.</summary>
    public actionUpdateValue? OnUpdateValue_Update;

    private float _loopValue,
        _loopSpeed;
    private EaseType _loopEaseType;
    private actionUpdateValue? _onActionComplete;
    private float _curValue;

    public delegate void actionUpdateValue();

    public float CurValue => _curValue;

    public void Init(float curValue)
    {
        Set(curValue);
        init();
    }

    /// <summary>Jumps to a value, and reports no completion.</summary>
    public void Set(float val) => SetValue(val, speed: 0, delay: 0, EaseType.linear, LoopType.none, null);

    public void Set(
        float val,
        float speed,
        EaseType easeType = EaseType.linear,
        actionUpdateValue? onActionComplete = null
    ) => Set(val, speed, 0, easeType, onActionComplete);

    public void Set(float val, float speed, float delay, EaseType easeType, actionUpdateValue? onActionComplete)
    {
        _onActionComplete = onActionComplete;
        SetValue(val, speed, delay, easeType, LoopType.none, OnValue_Complete);
    }

    /// <summary>Goes to the top value, and from there swings between the two for ever.</summary>
    public void SetLoop(
        float val_min,
        float val_max,
        float speed_start,
        EaseType easeType_start,
        float speed_loop,
        EaseType easeType_loop
    )
    {
        (_loopValue, _loopSpeed, _loopEaseType) = (val_min, speed_loop, easeType_loop);
        SetValue(val_max, speed_start, 0, easeType_start, LoopType.none, OnValue_Loop);
    }

    protected virtual void onValue_Complete() { }

    protected virtual void onValue_Update() { }

    protected virtual void init() { }

    private void SetValue(float target, float speed, float delay, EaseType ease, LoopType loop, Action? onComplete)
    {
        if (speed == 0 && delay == 0)
        {
            Tween.Stop(SceneObject);
            OnValue_Update(target);
            onComplete?.Invoke();
            return;
        }
        var time = speed > 0 ? MathF.Abs(target - _curValue) / speed : MathF.Abs(speed);
        Tween
            .Value(SceneObject, _curValue, target, time, OnValue_Update)
            .Delay(delay)
            .Ease(ease)
            .Loop(loop)
            .OnComplete(onComplete);
    }

    private void OnValue_Update(float value)
    {
        _curValue = value;
        onValue_Update();
        OnUpdateValue_Update?.Invoke();
    }

    private void OnValue_Loop() => SetValue(_loopValue, _loopSpeed, 0, _loopEaseType, LoopType.pingPong, null);

    private void OnValue_Complete()
    {
        onValue_Complete();
        Callback.Take(ref _onActionComplete)?.Invoke();
    }
}
