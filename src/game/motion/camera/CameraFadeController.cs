/*
 * Covers or reveals the screen by tweening the alpha of one renderer. FadeIn and FadeOut both end
 * in Fade, which stores the callbacks, enables the renderer and tweens to 1 or 0. The tween then
 * drives the alpha through OnColor_Update, and OnColor_Complete clears _isFadeInProgress and
 * reports the end.
 */
namespace Brinotak.Game.Motion;

/// <summary>The curtain behind which levels change. A level begins with it closed.</summary>
public sealed class CameraFadeController : Component
{
    public static CameraFadeController instance = null!;

    public Renderer _spriteRenderer = null!;
    public float _cameraFadeTime = 0.8f;
    public bool _isFadeInProgress;

    private actionCameraFade? _onActionStart,
        _onActionComplete;

    public delegate void actionCameraFade();

    /// <summary>0 when the screen is revealed, 1 when it is covered.</summary>
    public float Alpha => _spriteRenderer.Alpha;

    /// <summary>Covers the screen.</summary>
    public void FadeIn(actionCameraFade? onActionComplete = null) => FadeIn(null, onActionComplete);

    public void FadeIn(actionCameraFade? onActionStart, actionCameraFade? onActionComplete) =>
        Fade(1, onActionStart, onActionComplete);

    /// <summary>Reveals the screen.</summary>
    public void FadeOut(actionCameraFade? onActionComplete = null) => FadeOut(null, onActionComplete);

    public void FadeOut(actionCameraFade? onActionStart, actionCameraFade? onActionComplete) =>
        Fade(0, onActionStart, onActionComplete);

    internal static void ResetStatics() => instance = null!;

    protected override void OnCreate()
    {
        instance = this;
        OnColor_Update(1);
    }

    private void Fade(float alpha, actionCameraFade? onActionStart, actionCameraFade? onActionComplete)
    {
        (_onActionStart, _onActionComplete) = (onActionStart, onActionComplete);
        // A finished reveal leaves the renderer disabled, so it has to be switched on before the
        // alpha can show.
        _spriteRenderer.Enabled = true;
        _isFadeInProgress = true;
        // Starting from the present Alpha avoids a jump when the curtain is half drawn. The time
        // does not shrink with the distance: 0.4 to 1 takes as long as 0 to 1.
        Tween
            .Value(SceneObject, Alpha, alpha, _cameraFadeTime, OnColor_Update)
            .RealTime()
            .OnStart(OnColor_Start)
            .OnComplete(OnColor_Complete);
    }

    private void OnColor_Update(float val) => _spriteRenderer.Alpha = val;

    private void OnColor_Start() => Callback.Take(ref _onActionStart)?.Invoke();

    private void OnColor_Complete()
    {
        // Cleared before the callback runs, so that code there sees the fade as over.
        _isFadeInProgress = false;
        if (Alpha == 0)
            _spriteRenderer.Enabled = false;
        _onActionComplete?.Invoke();
    }
}
