/*
 * Runs a level's buttons as one set: Init hands the shared click delegate to each button, and
 * OnDestroy takes it away again. Show and Hide both go through Animate, which starts the buttons
 * and uses their completion calls to decide when to report back. Other methods act on one button,
 * found by its type, while the ads and rate hooks only write a log line.
 */
namespace Brinotak.Game.Input;

/// <summary>A level's button bar: one click callback for all its buttons, which it shows and hides together.</summary>
public class ButtonsController : Component
{
    /// <summary>To be assigned before <see cref="Init"/>.</summary>
    public ButtonGeneral.actionButtonGeneral? OnButtonsController_Click;
    public List<ButtonGeneral> _buttons = [];
    /// <summary>
    /// Used only when Hide is given no blacklist; an array passed in replaces it, so an empty one
    /// excepts no button.
    /// </summary>
    public List<ButtonGeneral> _hideBlacklist = [];
    public List<ButtonGeneral> _showBlacklist = [];

    protected actionButtonsController? _onActionComplete;
    protected bool _isAdsShowStart,
        _isAdsShowComplete,
        _isRateShowStart,
        _isRateShowComplete;

    public delegate void actionButtonsController();

    public void Init()
    {
        foreach (var button in _buttons)
        {
            // The delegate's current value is added here, so the field must stay the same until
            // the removals, which look for an equal one.
            button.OnButtonGeneral_Click += OnButtonsController_Click;
            button.Init();
        }
    }

    /// <summary>Shows the active buttons that are not excepted, and calls back when the last of them is shown.</summary>
    public void Show(actionButtonsController? onActionComplete = null, ButtonGeneral[]? blacklist = null) =>
        Animate(ANIMATION_STATE.show, onActionComplete, blacklist ?? [.. _showBlacklist]);

    /// <summary>Hides the active buttons that are not excepted, and calls back when the last of them is hidden.</summary>
    public void Hide(actionButtonsController? onActionComplete = null, ButtonGeneral[]? blacklist = null) =>
        Animate(ANIMATION_STATE.hide, onActionComplete, blacklist ?? [.. _hideBlacklist]);

    /// <summary>
    /// The first match in list order, or null; a second button of the same type is not reached.
    /// </summary>
    public ButtonGeneral? GetButton(BUTTONS_TYPE buttonType) =>
        _buttons.Find(button => button._buttonType == buttonType);

    public void ButtonHide(BUTTONS_TYPE buttonType) => GetButton(buttonType)?.Hide();

    public void SetButtonVisibleDisable(BUTTONS_TYPE buttonType) => GetButton(buttonType)?.SceneObject.SetActive(false);

    public void SetButtonTouchableDisable(BUTTONS_TYPE buttonType)
    {
        if (GetButton(buttonType) is not { } button)
            return;
        button.SetTouchable(false);
        button.OnButtonGeneral_Click -= OnButtonsController_Click;
    }

    public void OnAdsShow_Start() => NoteOnce(ref _isAdsShowStart, "Button Ads - если не надо чтобы кнопка ПОЯВЛЯЛАСЬ");

    public void OnAdsShow_Complete() =>
        NoteOnce(ref _isAdsShowComplete, "Button Ads - если не надо чтобы кнопка НАЖИМАЛАСЬ");

    public void OnRateShow_Start() =>
        NoteOnce(ref _isRateShowStart, "Button Rate - если не надо чтобы кнопка ПОЯВЛЯЛАСЬ");

    public void OnRateShow_Complete() =>
        NoteOnce(ref _isRateShowComplete, "Button Rate - если не надо чтобы кнопка НАЖИМАЛАСЬ");

    protected override void OnDestroy()
    {
        foreach (var button in _buttons)
            button.OnButtonGeneral_Click -= OnButtonsController_Click;
    }

    private static void NoteOnce(ref bool isNoted, string line)
    {
        if (!isNoted)
            Log.Info(line);
        isNoted = true;
    }

    private void Animate(ANIMATION_STATE goal, actionButtonsController? onActionComplete, ButtonGeneral[] blacklist)
    {
        // Shared by all runs: a new Show or Hide replaces the callback, even with null.
        _onActionComplete = onActionComplete;
        // A lazy query, evaluated again at each completion, so a button switched off midway no
        // longer holds up the callback. With three buttons and one excepted, two start; the first
        // to finish finds the other short of the goal, and the second makes the call.
        var eligible = _buttons.Where(button => button.SceneObject.IsSwitchedOn && !blacklist.Contains(button));
        foreach (var button in eligible)
            if (goal == ANIMATION_STATE.show)
                button.Show(OnButton_Complete);
            else
                button.Hide(OnButton_Complete);

        void OnButton_Complete(ButtonGeneral _)
        {
            if (eligible.All(button => button.AnimationState == goal))
                _onActionComplete?.Invoke();
        }
    }
}
