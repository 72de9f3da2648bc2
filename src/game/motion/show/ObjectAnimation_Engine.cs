namespace Brinotak.Game.Motion;

/// <summary>Animates one property for an <see cref="ObjectAnimation"/>, with a tween on its own scene object.</summary>
public abstract class ObjectAnimation_Engine : Component
{
    /// <summary>Called after each step, by the engines that report their steps.</summary>
    public actionObjectAnimationEngine? OnAnimationEngine_Update;

    protected ObjectAnimation _objectAnimation = null!;

    /// <summary>The direction of the present run; none when idle.</summary>
    protected VISIBLE_STATE _toVisibleState;

    private actionObjectAnimationEngine? _onActionStart,
        _onActionComplete;
    private ENGINE_STATE _engineState;

    public delegate void actionObjectAnimationEngine();

    public enum ENGINE_STATE
    {
        none,
        start,
        complete,
    }

    public ENGINE_STATE EngineState
    {
        get => _engineState;
        internal set => _engineState = value;
    }

    public void Init(ObjectAnimation objectAnimation, VISIBLE_STATE startVisibleState)
    {
        _objectAnimation = objectAnimation;
        Init_Virtual(startVisibleState);
    }

    public void Show(
        float time,
        float delay,
        actionObjectAnimationEngine? onActionStart,
        actionObjectAnimationEngine? onActionComplete
    )
    {
        Prepare(VISIBLE_STATE.show, onActionStart, onActionComplete);
        Show_Virtual(time, delay);
    }

    public void Hide(
        float time,
        float delay,
        actionObjectAnimationEngine? onActionStart,
        actionObjectAnimationEngine? onActionComplete
    )
    {
        Prepare(VISIBLE_STATE.hide, onActionStart, onActionComplete);
        Hide_Virtual(time, delay);
    }

    public void Stop() => Tween.Stop(SceneObject);

    public virtual float GetAnimationProgress() => 0;

    /// <summary>The time from the present value to that direction's, at a speed.</summary>
    public abstract float GetAnimationTime(float speed, VISIBLE_STATE toVisibleState);

    protected abstract void Init_Virtual(VISIBLE_STATE startVisibleState);

    protected abstract void Show_Virtual(float time, float delay);

    protected abstract void Hide_Virtual(float time, float delay);

    /// <summary>Whether a run is over within the call that starts it. Such a run reports no start.</summary>
    protected virtual bool IsInstant(float time, float delay) => time == 0 && delay == 0;

    protected void Run(float from, float to, float time, float delay, EaseType ease, Action<float> step)
    {
        if (!IsInstant(time, delay))
        {
            Tween
                .Value(SceneObject, from, to, time, step)
                .Delay(delay)
                .Ease(ease)
                .OnStart(OnStart)
                .OnComplete(OnComplete);
            return;
        }
        Stop();
        step(to);
        OnComplete();
    }

    /// <summary>The start of a run, which has nothing to do with the component's start hook.</summary>
    protected new virtual void OnStart()
    {
        _engineState = ENGINE_STATE.start;
        Callback.Take(ref _onActionStart)?.Invoke();
    }

    protected virtual void OnComplete()
    {
        _engineState = ENGINE_STATE.complete;
        _toVisibleState = VISIBLE_STATE.none;
        Callback.Take(ref _onActionComplete)?.Invoke();
    }

    private void Prepare(
        VISIBLE_STATE direction,
        actionObjectAnimationEngine? onActionStart,
        actionObjectAnimationEngine? onActionComplete
    )
    {
        (_onActionStart, _onActionComplete) = (onActionStart, onActionComplete);
        _engineState = ENGINE_STATE.none;
        _toVisibleState = direction;
    }
}
