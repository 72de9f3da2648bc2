/*
 * Joins a touch object, an optional show and hide animation and a list of plugins into one button.
 * Touch events come in through the interface methods, which keep the pressed state, tell the
 * plugins and raise the public events. Animation events come in through the private handlers,
 * which switch touch on and off and call the callbacks given to Show or Hide. Init has to run once
 * before use: it prepares the plugins and subscribes to the animation, and a button without an
 * animation counts as shown from then on.
 */
namespace Brinotak.Game.Input;

/// <summary>
/// Every button of the game. It turns a release over it into a click, can be touched only from the end of its show
/// to the start of its hide, and leaves its looks to its plugins.
/// </summary>
public class ButtonGeneral : Component, ITouchObject_Down, ITouchObject_Up, ITouchObject_Update
{
    public TouchObject _touchObject = null!;
    public ObjectAnimation? _objectAnimation;
    public List<ButtonPlugin> _plugins = [];
    public BUTTONS_TYPE _buttonType = BUTTONS_TYPE.NONE;
    public SOUND_TYPE _clickSoundType = SOUND_TYPE.NONE;

    /// <summary>
    /// Whether a press is open. It stays true while the finger slides off the button, though the
    /// pressed look goes.
    /// </summary>
    protected bool _isTouchDown;
    protected bool _isEnable = true;

    // Each is called once, by whichever show or hide comes next.
    protected actionButtonGeneral? _onObjectAnimationActionStart;
    protected actionButtonGeneral? _onObjectAnimationActionComplete;

    public delegate void actionButtonGeneral(ButtonGeneral buttonGeneral);

    public event actionButtonGeneral? OnButtonGeneral_Click;
    public event actionButtonGeneral? OnButtonGeneral_TouchDown;
    /// <summary>
    /// Raised for a release over the button, after its click, and for one outside it.
    /// </summary>
    public event actionButtonGeneral? OnButtonGeneral_TouchUp;
    public event actionButtonGeneral? OnButtonGeneral_ShowStart;
    public event actionButtonGeneral? OnButtonGeneral_ShowComplete;
    public event actionButtonGeneral? OnButtonGeneral_HideStart;
    public event actionButtonGeneral? OnButtonGeneral_HideComplete;

    public ANIMATION_STATE AnimationState => _objectAnimation?.AnimationState ?? ANIMATION_STATE.show;
    public ObjectPosition? ObjectPosition => _objectAnimation?._objectPosition;
    public ObjectSize? ObjectSize => ObjectPosition?._objectSize;
    public bool IsEnable => _isEnable;

    public void Init()
    {
        // Plugins come first, as the branch without an animation calls their OnShow_Complete at
        // once.
        foreach (var plugin in _plugins)
            plugin.Init(this);
        if (_objectAnimation is null)
        {
            SetTouchable(true);
            OnObjectAnimation_ShowComplete(null);
        }
        else
        {
            // Subscribed before the animation's Init, so that events raised in it are heard. A
            // second call of Init would subscribe again and have each event handled twice.
            _objectAnimation.OnObjectAnimation_ShowStart += OnObjectAnimation_ShowStart;
            _objectAnimation.OnObjectAnimation_ShowComplete += OnObjectAnimation_ShowComplete;
            _objectAnimation.OnObjectAnimation_HideStart += OnObjectAnimation_HideStart;
            _objectAnimation.OnObjectAnimation_HideComplete += OnObjectAnimation_HideComplete;
            _objectAnimation.Init();
        }
        Init_Virtual();
    }

    /// <summary>
    /// Leaves callbacks that are still waiting in place; without an animation it does nothing.
    /// </summary>
    public void Show() => _objectAnimation?.Show();

    /// <summary>
    /// Passes the waiting start callback on, since the longer overload replaces both.
    /// </summary>
    public void Show(actionButtonGeneral? onObjectAnimationActionComplete) =>
        Show(_onObjectAnimationActionStart, onObjectAnimationActionComplete);

    public void Show(
        actionButtonGeneral? onObjectAnimationActionStart,
        actionButtonGeneral? onObjectAnimationActionComplete
    )
    {
        // Stored before the animation starts, so that a start event raised at once already finds
        // its callback.
        Expect(onObjectAnimationActionStart, onObjectAnimationActionComplete);
        Show();
    }

    public void Hide() => _objectAnimation?.Hide();

    public void Hide(actionButtonGeneral? onObjectAnimationActionComplete) =>
        Hide(_onObjectAnimationActionStart, onObjectAnimationActionComplete);

    public void Hide(
        actionButtonGeneral? onObjectAnimationActionStart,
        actionButtonGeneral? onObjectAnimationActionComplete
    )
    {
        // These are the same two fields that Show fills. A hide that is asked for before a show
        // has completed therefore replaces that show's completion callback.
        Expect(onObjectAnimationActionStart, onObjectAnimationActionComplete);
        Hide();
    }

    public void SetAnimParam(VISIBLE_STATE visibleState, float delay) =>
        _objectAnimation?.SetParam(visibleState, delay);

    public void SetAnimParam(VISIBLE_STATE visibleState, float speed, float delay) =>
        _objectAnimation?.SetParam(visibleState, speed, delay);

    /// <summary>A disabled button still takes fingers, but does nothing with them.</summary>
    public void SetEnable(bool flag)
    {
        _isEnable = flag;
        // Disabling ends an open press; enabling leaves the state as it was and cannot start one.
        _isTouchDown &= flag;
    }

    /// <summary>Made untouchable, it forgets a finger that rests on it, and so lets go of its pressed look too.</summary>
    public void SetTouchable(bool flag)
    {
        _touchObject.SetTouchable(flag);
        if (!flag)
            LetGo();
    }

    /// <summary>The first plugin of exactly that class.</summary>
    public T? GetPlugin<T>()
        where T : ButtonPlugin => (T?)_plugins.Find(static plugin => plugin.GetType() == typeof(T));

    public virtual void OnTouch_Down(TouchObject obj, List<Finger> touches)
    {
        if (!_isEnable)
            return;
        _isTouchDown = true;
        ShowPressed(true);
        OnButtonGeneral_TouchDown?.Invoke(this);
    }

    public virtual void OnTouch_Up(TouchObject obj, List<Finger> touches)
    {
        if (!_isEnable)
            return;
        // The click comes before OnTouch_UpUniversal, so _isTouchDown is normally still true here.
        // A click handler that hides the button thus ends the press through LetGo.
        _plugins.ForEach(static plugin => plugin.OnClick());
        OnSound_Click();
        OnButtonGeneral_Click?.Invoke(this);
    }

    public virtual void OnTouch_UpOutside(TouchObject obj, List<Finger> touches) { }

    public virtual void OnTouch_UpUniversal(TouchObject obj, List<Finger> touches)
    {
        if (!_isEnable)
            return;
        _isTouchDown = false;
        ShowPressed(false);
        OnButtonGeneral_TouchUp?.Invoke(this);
    }

    public virtual void OnTouch_DownMove_Update(TouchObject obj, List<Finger> touches) { }

    public virtual void OnTouch_DownStay_Update(TouchObject obj, List<Finger> touches)
    {
        if (!_isEnable)
            return;
        // One finger over the button is enough: with one outside and one over it, the result is
        // true.
        var isPressed = false;
        foreach (var touch in touches)
            if (obj.GetTouchStruct(touch.Id, true) is { } record)
                isPressed |= obj.CheckContainsPos(record.curPositionStruct.ScreenPos, isScreenPos: true);
        // Called in each update while held, not just on a change, so plugins must bear repeated
        // calls of OnTouch_Down and OnTouch_Up. No public event is raised for sliding off or back
        // on.
        ShowPressed(isPressed);
    }

    public virtual Vector3 OnTouch_DownPosition(TouchObject obj, Vector3 newWorldPos) => newWorldPos;

    public virtual void OnSound_Click()
    {
        if (_clickSoundType != SOUND_TYPE.NONE)
            AudioController.Instance.PlaySound(_clickSoundType);
    }

    protected virtual void OnObjectAnimation_ShowStart_Virtual() { }

    protected virtual void Init_Virtual() { }

    protected override void OnDestroy()
    {
        // Without an animation Init subscribed to nothing. Otherwise the handlers must go, or the
        // animation would keep calling a destroyed button.
        if (_objectAnimation is null)
            return;
        _objectAnimation.OnObjectAnimation_ShowStart -= OnObjectAnimation_ShowStart;
        _objectAnimation.OnObjectAnimation_ShowComplete -= OnObjectAnimation_ShowComplete;
        _objectAnimation.OnObjectAnimation_HideStart -= OnObjectAnimation_HideStart;
        _objectAnimation.OnObjectAnimation_HideComplete -= OnObjectAnimation_HideComplete;
    }

    /// <summary>Ends a press that will hear no release.</summary>
    private void LetGo()
    {
        // Without an open press the plugins hear nothing, so making an idle button untouchable
        // does not send them a release. When there is one, only the look is reset: neither the
        // click nor the touch-up event is raised.
        if (!_isTouchDown)
            return;
        _isTouchDown = false;
        ShowPressed(false);
    }

    /// <summary>
    /// Plugins must not add to or remove from the list in these calls, because ForEach throws when
    /// its list changes.
    /// </summary>
    private void ShowPressed(bool isPressed) =>
        _plugins.ForEach(isPressed ? static plugin => plugin.OnTouch_Down() : static plugin => plugin.OnTouch_Up());

    private void Expect(actionButtonGeneral? onStart, actionButtonGeneral? onComplete)
    {
        // Without an animation no show or hide would ever take the callbacks, so they are dropped
        // and not called.
        if (_objectAnimation is not null)
            (_onObjectAnimationActionStart, _onObjectAnimationActionComplete) = (onStart, onComplete);
    }

    private void OnObjectAnimation_ShowStart(ObjectAnimation animation)
    {
        // The subclass goes first, then the plugins, the one-time callback and last the
        // subscribers. Touch is not switched on until the show completes.
        OnObjectAnimation_ShowStart_Virtual();
        _plugins.ForEach(static plugin => plugin.OnShow_Start());
        Callback.Take(ref _onObjectAnimationActionStart)?.Invoke(this);
        OnButtonGeneral_ShowStart?.Invoke(this);
    }

    private void OnObjectAnimation_ShowComplete(ObjectAnimation? animation)
    {
        _plugins.ForEach(static plugin => plugin.OnShow_Complete());
        // Before the callback and the event, so that a listener which makes the button untouchable
        // again has the last word.
        SetTouchable(true);
        Callback.Take(ref _onObjectAnimationActionComplete)?.Invoke(this);
        OnButtonGeneral_ShowComplete?.Invoke(this);
    }

    private void OnObjectAnimation_HideStart(ObjectAnimation animation)
    {
        // Before the plugins hear of the hide, or a look that comes back on release would come back for it.
        LetGo();
        _plugins.ForEach(static plugin => plugin.OnHide_Start());
        // The press has already been ended above, so the LetGo inside this call normally finds
        // nothing to do.
        SetTouchable(false);
        Callback.Take(ref _onObjectAnimationActionStart)?.Invoke(this);
        OnButtonGeneral_HideStart?.Invoke(this);
    }

    private void OnObjectAnimation_HideComplete(ObjectAnimation animation)
    {
        // Touch was already switched off when the hide started, so only listeners are left to
        // tell.
        _plugins.ForEach(static plugin => plugin.OnHide_Complete());
        Callback.Take(ref _onObjectAnimationActionComplete)?.Invoke(this);
        OnButtonGeneral_HideComplete?.Invoke(this);
    }
}
