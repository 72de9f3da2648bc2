namespace Brinotak.Game.Ui;

/// <summary>
/// The base of every popup. It shows and hides, lets its buttons be touched only in between, and reports each of its
/// four moments once.
/// </summary>
public class Popup_Main : Component, ITouchController
{
    /// <param name="popup">Null when the chain asked for a kind that has no popup.</param>
    /// <param name="objects">The result: empty, or one boolean.</param>
    public delegate void actionPopup(Popup_Main? popup, object[] objects);

    public POPUP_TYPE _popupType;
    public ObjectAnimation _objectAnimation = null!;
    public List<PopupsText> _localTexts = [];
    public List<ButtonGeneral> _buttons = [];

    /// <summary>Those of the buttons that close the popup and end the chain.</summary>
    public List<ButtonGeneral> _buttonsClose = [];

    protected List<POPUP_TYPE> _popupsNext = [];
    protected ButtonGeneral? _buttonClick;
    protected actionPopup? _onShowStart,
        _onShowComplete,
        _onHideStart,
        _onHideComplete;

    /// <summary>The kinds still to show after this one.</summary>
    public IReadOnlyList<POPUP_TYPE> PopupsNext => _popupsNext;

    public ANIMATION_STATE AnimationState => _objectAnimation.AnimationState;

    /// <summary>Whether a chain's result is a yes.</summary>
    public static bool IsYes(object[] objects) => objects is [true, ..];

    public void Init()
    {
        _objectAnimation.Init();
        foreach (var button in _buttons)
        {
            button.OnButtonGeneral_Click += OnButtonGeneral_Click;
            button.Init();
            button.SetTouchable(false);
        }
        init();
        SceneObject.SetActive(false);
    }

    /// <summary>Shows this popup as the first of a chain.</summary>
    public void Show(
        actionPopup? onShowStart,
        actionPopup? onShowComplete,
        actionPopup? onHideStart,
        actionPopup? onHideComplete,
        POPUP_TYPE[] popupsNext
    )
    {
        _popupsNext = [.. popupsNext.Skip(1)];
        _localTexts.ForEach(text => text.Refresh());
        SceneObject.SetActive(true);
        (_onShowStart, _onShowComplete) = (onShowStart, onShowComplete);
        (_onHideStart, _onHideComplete) = (onHideStart, onHideComplete);
        _buttonClick = null;
        _objectAnimation.Show(OnShow_Start, OnShow_Complete);
    }

    public void Hide() => _objectAnimation.Hide(OnHide_Start, OnHide_Complete);

    /// <summary>Hides, and tells nobody.</summary>
    public void Dismiss()
    {
        _onShowStart = _onShowComplete = _onHideStart = _onHideComplete = null;
        Hide();
    }

    public ButtonGeneral? GetButton(BUTTONS_TYPE buttonType) =>
        _buttons.Find(button => button._buttonType == buttonType);

    /// <summary>A click on any button but those that close.</summary>
    protected virtual void onButtonGeneral_Click(ButtonGeneral button) { }

    protected virtual void onShow_Start() { }

    protected virtual void onShow_Complete() { }

    protected virtual void onHide_Start() { }

    protected virtual void onHide_Complete() { }

    protected virtual void init() { }

    protected virtual void onDestroy() { }

    protected virtual void onShow_StartEvent() => Callback.Take(ref _onShowStart)?.Invoke(this, []);

    protected virtual void onShow_CompleteEvent() => Callback.Take(ref _onShowComplete)?.Invoke(this, []);

    protected virtual void onHide_StartEvent() => Callback.Take(ref _onHideStart)?.Invoke(this, []);

    protected virtual void onHide_CompleteEvent() => Callback.Take(ref _onHideComplete)?.Invoke(this, []);

    protected sealed override void OnDestroy()
    {
        foreach (var button in _buttons)
            button.OnButtonGeneral_Click -= OnButtonGeneral_Click;
        onDestroy();
    }

    private void OnButtonGeneral_Click(ButtonGeneral button)
    {
        _buttonClick = button;
        if (_buttonsClose.Contains(button))
        {
            _popupsNext.Clear();
            Hide();
        }
        else
        {
            onButtonGeneral_Click(button);
        }
    }

    private void OnShow_Start(ObjectAnimation animation)
    {
        onShow_StartEvent();
        onShow_Start();
    }

    private void OnShow_Complete(ObjectAnimation animation)
    {
        _buttons.ForEach(button => button.SetTouchable(button.IsEnable));
        onShow_Complete();
        onShow_CompleteEvent();
    }

    private void OnHide_Start(ObjectAnimation animation)
    {
        _buttons.ForEach(button => button.SetTouchable(false));
        onHide_Start();
        onHide_StartEvent();
    }

    private void OnHide_Complete(ObjectAnimation animation)
    {
        onHide_Complete();
        onHide_CompleteEvent();
        // Whoever was told may have asked for this popup again.
        if (AnimationState == ANIMATION_STATE.hide)
            SceneObject.SetActive(false);
    }
}
