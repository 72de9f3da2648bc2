namespace Brinotak.Game.Ui;

/// <summary>
/// Shows a chain of popups, one after another, over a dimmed screen that takes no touches, and hands the last one's
/// result to the caller. It lives for the whole run.
/// </summary>
public sealed class PopupsController : Component
{
    private const float Dimmed = 0.75f;
    private const float DimSeconds = 0.25f;

    public static PopupsController? instance;

    /// <summary>Covers the screen behind the popups, and swallows what would reach the level.</summary>
    public TouchObject _touchObject = null!;
    public Object_UpdaterAlpha _fade = null!;
    public List<Popup_Main> _popups = [];

    private bool _isInit;
    private POPUP_TYPE _popupShow;
    private Popup_Main.actionPopup? _onShowComplete,
        _onHideComplete;

    /// <summary>The kind on screen; none while no chain runs.</summary>
    public POPUP_TYPE PopupShow => _popupShow;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _touchObject.Init();
        _touchObject.SetTouchable(false);
        _popups.ForEach(popup => popup.Init());
    }

    public void Show(POPUP_TYPE[] popupsType) => Show(null, popupsType);

    public void Show(Popup_Main.actionPopup? onHideComplete, POPUP_TYPE[] popupsType) =>
        Show(null, onHideComplete, popupsType);

    public void Show(
        Popup_Main.actionPopup? onShowComplete,
        Popup_Main.actionPopup? onHideComplete,
        POPUP_TYPE[] popupsType
    )
    {
        Init();
        (_onShowComplete, _onHideComplete) = (onShowComplete, onHideComplete);
        _popupShow = popupsType[0];
        _touchObject.SetTouchable(true);
        if (Get(_popupShow) is { } popup)
        {
            popup.Show(OnPopup_ShowStart, OnPopup_ShowComplete, OnPopup_HideStart, OnPopup_HideComplete, popupsType);
            return;
        }
        Log.Error($"There is no popup of the kind {_popupShow}.");
        Dim(0);
        EndChain(null, []);
    }

    /// <summary>Ends a running chain without a word to its caller, whose level is on its way out.</summary>
    public void Cancel()
    {
        if (_popupShow == POPUP_TYPE.NONE)
            return;
        (_onShowComplete, _onHideComplete) = (null, null);
        Get(_popupShow)?.Dismiss();
        Dim(0);
        EndChain(null, []);
    }

    public bool IsOpen() => _popups.Exists(popup => popup.AnimationState != ANIMATION_STATE.hide);

    public Popup_Main? Get(POPUP_TYPE popupType) => _popups.Find(popup => popup._popupType == popupType);

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate()
    {
        _fade.Init(0);
        instance = this;
    }

    private void Dim(float opacity) => _fade.Set(opacity, -DimSeconds);

    private void EndChain(Popup_Main? popup, object[] objects)
    {
        _popupShow = POPUP_TYPE.NONE;
        _touchObject.SetTouchable(false);
        Callback.Take(ref _onHideComplete)?.Invoke(popup, objects);
    }

    private void OnPopup_ShowStart(Popup_Main? popup, object[] objects) => Dim(Dimmed);

    private void OnPopup_ShowComplete(Popup_Main? popup, object[] objects) =>
        Callback.Take(ref _onShowComplete)?.Invoke(popup, objects);

    private void OnPopup_HideStart(Popup_Main? popup, object[] objects)
    {
        if (popup!.PopupsNext.Count == 0)
            Dim(0);
    }

    private void OnPopup_HideComplete(Popup_Main? popup, object[] objects)
    {
        if (popup!.PopupsNext.Count > 0)
            Show(_onShowComplete, _onHideComplete, [.. popup.PopupsNext]);
        else
            EndChain(popup, objects);
    }
}
