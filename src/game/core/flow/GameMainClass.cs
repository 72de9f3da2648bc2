namespace Brinotak.Game.Core;

/// <summary>The life of a screen: its start, the back key, and the change to another level behind the curtain.</summary>
public class GameMainClass : GameTouchController
{
    /// <summary>The most recently created screen.</summary>
    public static GameMainClass instance = null!;

    /// <summary>Where Back and the back key lead.</summary>
    public LEVEL_TYPE _levelPrev;
    public LEVEL_TYPE _levelCur;
    public LEVEL_TYPE _levelNext;
    public ButtonsController? _buttonsController;

    protected LEVEL_TYPE _levelToLoad;
    protected bool _isSceneChange;

    /// <summary>Seconds between the start of a change and the closing of the curtain.</summary>
    protected float _sceneChangeDelay;

    public bool IsSceneChange => _isSceneChange;

    /// <summary>Leaves for a level. While a change is already running, only its destination is replaced.</summary>
    public void SetLevel(LEVEL_TYPE levelType)
    {
        _levelToLoad = levelType;
        OnSceneChange();
    }

    public void SetLevelNext() => SetLevel(_levelNext);

    public void SetLevelBack() => SetLevel(_levelPrev);

    public void SetLevelRestart() => SetLevel(_levelCur);

    internal static void ResetStatics() => instance = null!;

    protected static void StopTouches()
    {
        TouchController.instance.IsWatchEnable = false;
        TouchController.instance.RemoveObjects(TOUCH_OBJECT_TAG.all);
    }

    protected sealed override void OnCreate()
    {
        instance = this;
        awake();
    }

    protected override void OnUpdate()
    {
        if (Controls.BackPressed)
            SetLevelBack();
    }

    protected override void GameTouchInit()
    {
        var touch = TouchController.instance;
        touch.LockWatchObject(TOUCH_OBJECT_TAG.all, false);
        touch.RemoveObjects(TOUCH_OBJECT_TAG.all);
        touch.IsWatchEnable = true;
        _isSceneChange = false;
        _levelToLoad = LEVEL_TYPE.EXIT;

        if (_buttonsController != null)
        {
            _buttonsController.OnButtonsController_Click = OnButtonsController_Click;
            _buttonsController.Init();
            _buttonsController.Show(null);
        }

        CameraController.instance.ResetMain();
        TutorialInit();
        OnSfxPlay(true);
        Init();
        CameraFadeOut();
    }

    protected void OnSceneChange()
    {
        if (_isSceneChange)
            return;

        _isSceneChange = true;
        _buttonsController?.Hide(null);
        StopTouches();
        PopupsController.instance?.Cancel();
        TutorialController.instance?.Hide();
        TutorialController.instance = null;
        OnSceneChange_Virtual();
        StartRoutine(OnSceneChange_Delay);
    }

    protected void OnButton_Click(BUTTONS_TYPE buttonType) => OnButton_Click_Virtual(buttonType);

    protected virtual void OnButtonBack_Click(ButtonGeneral buttonGeneral) => SetLevelBack();

    /// <summary>Closes the curtain.</summary>
    protected virtual void CameraFadeIn() => CameraFadeController.instance.FadeIn(OnCameraFadeIn_Complete);

    /// <summary>Opens the curtain.</summary>
    protected virtual void CameraFadeOut() => CameraFadeController.instance.FadeOut(OnCameraFadeOut_Complete);

    protected virtual void OnCameraFadeIn_Complete()
    {
        OnSceneComplete();
        CameraController.instance.BlurEnable(false);
        LevelManager.instance.LoadLevel(_levelToLoad);
    }

    protected virtual void OnCameraFadeOut_Complete() => OnSceneStart();

    protected virtual void OnSfxPlay(bool flag)
    {
        PlayMusic(flag);
        PlaySound(flag);
        PlayVoice(flag);
    }

    protected virtual void PlayMusic(bool flag)
    {
        if (flag)
            AudioController.Instance.PlayMusic(
                _levelCur == LEVEL_TYPE.Menu ? MUSIC_TYPE.menu_b2_b5_b12 : MUSIC_TYPE.puzzle
            );
        else
            AudioController.Instance.StopMusic(MUSIC_TYPE.ALL);
    }

    protected virtual void PlaySound(bool flag)
    {
        if (!flag)
            AudioController.Instance.StopSound(SOUND_TYPE.ALL, AudioController.CurtainTime);
    }

    protected virtual void PlayVoice(bool flag) { }

    protected virtual void TutorialInit() => TutorialController.instance?.Init();

    /// <summary>At creation, before the screen starts.</summary>
    protected virtual void awake() { }

    /// <summary>The level's own set-up, just before the curtain begins to open.</summary>
    protected virtual void Init() { }

    /// <summary>The curtain is open.</summary>
    protected virtual void OnSceneStart() { }

    /// <summary>A change has begun, and touches are off.</summary>
    protected virtual void OnSceneChange_Virtual() { }

    /// <summary>The curtain is about to close.</summary>
    protected virtual void OnSceneChange_Delay_Virtual() { }

    /// <summary>The curtain is closed.</summary>
    protected virtual void OnSceneComplete() { }

    protected virtual void OnButtonsController_Click_Virtual(ButtonGeneral buttonGeneral) { }

    protected virtual void OnButton_Click_Virtual(BUTTONS_TYPE buttonType) { }

    private void OnButtonsController_Click(ButtonGeneral buttonGeneral)
    {
        TutorialController.instance?.Hide();
        if (buttonGeneral._buttonType == BUTTONS_TYPE.Back)
            OnButtonBack_Click(buttonGeneral);
        OnButtonsController_Click_Virtual(buttonGeneral);
        OnButton_Click(buttonGeneral._buttonType);
    }

    private IEnumerator<Wait> OnSceneChange_Delay()
    {
        if (_sceneChangeDelay > 0)
            yield return Wait.Seconds(_sceneChangeDelay);

        OnSfxPlay(false);
        OnSceneChange_Delay_Virtual();
        CameraFadeIn();
    }
}
