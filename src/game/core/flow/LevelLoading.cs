using static Brinotak.Game.Core.LevelManager;

namespace Brinotak.Game.Core;

/// <summary>The loading screen. It closes the curtain when its bar is full; the level manager does the loading.</summary>
public sealed class LevelLoading : GameMainClass
{
    /// <summary>The least seconds for which the screen stays open; 0 or less for no minimum.</summary>
    public float _minWaitTime;
    public LevelLoading_Progress? _progress;

    private INSTANTIATE_TYPE _defaultInstantiate;
    private float _loadingProgress;
    private float _waitTimerProgress;

    public void InitLoading(INSTANTIATE_TYPE defaultInstantiate) => _defaultInstantiate = defaultInstantiate;

    public void OnLoading_Update(float t)
    {
        _loadingProgress = t;
        SetProgressUpdate();
    }

    public void OnLoading_Complete() => OnLoading_Update(1);

    /// <summary>The bar shows the mean of the minimum time and the bundle read, of those that apply.</summary>
    public void SetProgressUpdate()
    {
        var fraction = (_minWaitTime > 0, _defaultInstantiate == INSTANTIATE_TYPE.bundleAssets) switch
        {
            (true, true) => (_waitTimerProgress + _loadingProgress) / 2,
            (true, false) => _waitTimerProgress,
            (false, true) => _loadingProgress,
            (false, false) => 1,
        };
        _progress?.OnUpdate(fraction);
        if (fraction == 1)
            SetLevelNext();
    }

    /// <summary>Starts a kept screen again. The level in between has put its own managers in place of this one's.</summary>
    internal void Restart()
    {
        TouchController.instance = SceneObject.FindAll<TouchController>()[0];
        CameraController.instance = SceneObject.FindAll<CameraController>()[0];
        CameraFadeController.instance = SceneObject.FindAll<CameraFadeController>()[0];
        StartScreen();
    }

    protected override void GameTouchInit()
    {
        SceneObject.SetActive(true);
        _loadingProgress = _waitTimerProgress = 0;
        _progress?.Init();
        base.GameTouchInit();
    }

    protected override void OnSceneStart()
    {
        if (_minWaitTime > 0)
            StartRoutine(OnWait_Timer);
        else
            _waitTimerProgress = 1;

        if (_defaultInstantiate == INSTANTIATE_TYPE.prefab)
            _loadingProgress = 1;
    }

    // The puzzle tunes take turns. If this screen took one, every scene would be left with the same other one.
    protected override void PlayMusic(bool flag) { }

    protected override void OnCameraFadeIn_Complete() => StopTouches();

    private IEnumerator<Wait> OnWait_Timer()
    {
        for (var elapsed = 0f; elapsed < _minWaitTime; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            _waitTimerProgress = Maths.Saturate(elapsed / _minWaitTime);
            SetProgressUpdate();
        }
    }
}
