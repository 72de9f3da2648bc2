using static Brinotak.Game.Motion.ObjectAnimation_Engine;

namespace Brinotak.Game.Motion;

/// <summary>
/// Shows and hides an object by running its engines together, each on a scene object of its own, and reports the
/// start and the end of the whole.
/// </summary>
public sealed class ObjectAnimation : Component
{
    /// <summary>What <see cref="Init"/> starts.</summary>
    public VISIBLE_STATE _startAction;

    /// <summary>The look that <see cref="Init"/> gives.</summary>
    public VISIBLE_STATE _startVisibleState;
    public ObjectPosition? _objectPosition;
    public ObjectAnimation_Params _showParam = new();
    public ObjectAnimation_Params _hideParam = new();
    public List<ObjectAnimation_Engine> _engines = [];

    private actionObjectAnimation? _onActionStart,
        _onActionComplete;
    private ANIMATION_STATE _animationState = ANIMATION_STATE.hide;

    public delegate void actionObjectAnimation(ObjectAnimation objectAnimation);

    public event actionObjectAnimation? OnObjectAnimation_ShowStart;
    public event actionObjectAnimation? OnObjectAnimation_ShowComplete;
    public event actionObjectAnimation? OnObjectAnimation_HideStart;
    public event actionObjectAnimation? OnObjectAnimation_HideComplete;

    public ANIMATION_STATE AnimationState => _animationState;

    public void Init()
    {
        _objectPosition?.Init();
        foreach (var engine in _engines)
            engine.Init(this, _startVisibleState);

        if (_startAction == VISIBLE_STATE.show)
            Show();
        else if (_startAction == VISIBLE_STATE.hide)
            Hide();
        else if (_startVisibleState == VISIBLE_STATE.show)
            OnEngine_Complete(VISIBLE_STATE.show);
    }

    public void Show()
    {
        if (_animationState is ANIMATION_STATE.hide or ANIMATION_STATE.hide_progress)
            Animate(VISIBLE_STATE.show);
    }

    /// <summary>The callback is stored even when the call is ignored, and waits for the next show or hide to end.</summary>
    public void Show(actionObjectAnimation? onActionComplete) => Show(_onActionStart, onActionComplete);

    public void Show(actionObjectAnimation? onActionStart, actionObjectAnimation? onActionComplete)
    {
        (_onActionStart, _onActionComplete) = (onActionStart, onActionComplete);
        Show();
    }

    public void Hide()
    {
        if (_animationState is ANIMATION_STATE.show or ANIMATION_STATE.show_progress)
            Animate(VISIBLE_STATE.hide);
    }

    /// <inheritdoc cref="Show(actionObjectAnimation?)"/>
    public void Hide(actionObjectAnimation? onActionComplete) => Hide(_onActionStart, onActionComplete);

    public void Hide(actionObjectAnimation? onActionStart, actionObjectAnimation? onActionComplete)
    {
        (_onActionStart, _onActionComplete) = (onActionStart, onActionComplete);
        Hide();
    }

    /// <summary>Jumps to the shown look.</summary>
    public void SetShow()
    {
        if (_animationState != ANIMATION_STATE.show)
            Run(VISIBLE_STATE.show, time: 0, delay: 0);
    }

    /// <summary>Jumps to the hidden look.</summary>
    public void SetHide()
    {
        if (_animationState != ANIMATION_STATE.hide)
            Run(VISIBLE_STATE.hide, time: 0, delay: 0);
    }

    /// <summary>Freezes the engines where they are. The state stays as it is.</summary>
    public void Stop() => _engines.ForEach(static engine => engine.Stop());

    /// <summary>Sets the timing of one direction; a negative delay keeps the present one.</summary>
    public void SetParam(VISIBLE_STATE visibleState, float speed, float delay)
    {
        ParamsOf(visibleState)?._speed = speed;
        SetParam(visibleState, delay);
    }

    public void SetParam(VISIBLE_STATE visibleState, float delay)
    {
        if (delay >= 0)
            ParamsOf(visibleState)?._delay = delay;
    }

    public void SetMargine(VISIBLE_STATE visibleState, ObjectPosition.MARGIN_TYPE _marginType)
    {
        if (visibleState == VISIBLE_STATE.show)
        {
            _objectPosition?._showMarginType = _marginType;
            _objectPosition?.CalculateShowPos();
        }
        else if (visibleState == VISIBLE_STATE.hide)
        {
            _objectPosition?._hideMarginType = _marginType;
            _objectPosition?.CalculateHidePos();
        }
    }

    /// <summary>How long a run in that direction would take from where the object is now.</summary>
    public float GetAnimationTime(VISIBLE_STATE toVisibleState)
    {
        var speed = ParamsOf(toVisibleState)?._speed ?? 0;
        return speed <= 0 ? MathF.Abs(speed) : _engines.FirstOrDefault()?.GetAnimationTime(speed, toVisibleState) ?? 0;
    }

    public float GetAnimationDelay(VISIBLE_STATE toVisibleState) => ParamsOf(toVisibleState)?._delay ?? 0;

    public float GetAnimationProgress() => _engines.FirstOrDefault()?.GetAnimationProgress() ?? 0;

    /// <summary>The first engine of exactly that class.</summary>
    public T? GetEngine<T>()
        where T : ObjectAnimation_Engine => (T?)_engines.Find(static engine => engine.GetType() == typeof(T));

    private ObjectAnimation_Params? ParamsOf(VISIBLE_STATE direction) =>
        direction switch
        {
            VISIBLE_STATE.show => _showParam,
            VISIBLE_STATE.hide => _hideParam,
            _ => null,
        };

    private void Animate(VISIBLE_STATE direction)
    {
        if (_engines.Count == 0)
            OnEngine_Start(direction);
        Run(direction, GetAnimationTime(direction), GetAnimationDelay(direction));
    }

    private void Run(VISIBLE_STATE direction, float time, float delay)
    {
        if (_engines.Count == 0)
        {
            OnEngine_Complete(direction);
            return;
        }

        var isShow = direction == VISIBLE_STATE.show;
        _animationState = isShow ? ANIMATION_STATE.show_progress : ANIMATION_STATE.hide_progress;
        // An engine that ends at once must not find the others still complete from the last run.
        foreach (var engine in _engines)
            engine.EngineState = ENGINE_STATE.none;

        actionObjectAnimationEngine onStart = () => OnEngine_Start(direction);
        actionObjectAnimationEngine onComplete = () => OnEngine_Complete(direction);
        foreach (var engine in _engines)
        {
            if (isShow)
                engine.Show(time, delay, onStart, onComplete);
            else
                engine.Hide(time, delay, onStart, onComplete);
        }
    }

    private void OnEngine_Start(VISIBLE_STATE direction)
    {
        if (!_engines.TrueForAll(static engine => engine.EngineState == ENGINE_STATE.start))
            return;
        ParamsOf(direction)?.PlaySound();
        (direction == VISIBLE_STATE.show ? OnObjectAnimation_ShowStart : OnObjectAnimation_HideStart)?.Invoke(this);
        Callback.Take(ref _onActionStart)?.Invoke(this);
    }

    private void OnEngine_Complete(VISIBLE_STATE direction)
    {
        var isShow = direction == VISIBLE_STATE.show;
        _animationState = isShow ? ANIMATION_STATE.show : ANIMATION_STATE.hide;
        if (!_engines.TrueForAll(static engine => engine.EngineState == ENGINE_STATE.complete))
            return;
        (isShow ? OnObjectAnimation_ShowComplete : OnObjectAnimation_HideComplete)?.Invoke(this);
        Callback.Take(ref _onActionComplete)?.Invoke(this);
    }
}
