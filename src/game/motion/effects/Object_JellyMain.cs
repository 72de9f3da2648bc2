namespace Brinotak.Game.Motion;

/// <summary>A wobble: a sine wave that dies away, about a rest pose that is remembered when it is first needed.</summary>
public abstract class Object_JellyMain : Component
{
    public float _time = 1;

    /// <summary>The wave's amplitude.</summary>
    public float _scaleA = 0.1f;

    /// <summary>The radians that the wave goes through in one wobble.</summary>
    public float _scaleT = 10;

    private Action? _onActionComplete;
    private bool _isInit;
    private bool _isPlay;

    public bool IsPlay => _isPlay;

    public void Init()
    {
        _isPlay = false;
        if (!_isInit)
            CaptureRest();
        _isInit = true;
    }

    /// <summary>Takes the present pose as the rest pose.</summary>
    public void ReInit()
    {
        _isInit = false;
        Init();
    }

    public void Play(float delay) => Begin(delay, null);

    /// <summary>Goes back to the rest pose at once, and reports nothing.</summary>
    public void Stop()
    {
        StopRoutines();
        Tween.Stop(SceneObject);
        Init();
        RestoreRest();
    }

    protected abstract void CaptureRest();

    protected abstract void RestoreRest();

    protected abstract void StartWave(float delay);

    /// <summary>Poses the object at the wave's present height.</summary>
    protected abstract void Apply(float wave);

    protected void Begin(float delay, Action? onActionComplete)
    {
        _onActionComplete = onActionComplete;
        Init();
        _isPlay = true;
        StartWave(delay);
    }

    protected Tween Wave(float length, float delay) =>
        Tween.Value(SceneObject, 0, length, _time, OnJelly_Update).Delay(delay).OnComplete(Jelly_Complete);

    private void OnJelly_Update(float t) =>
        Apply(EaseFunction.GetValue(EaseType.easeInOutSine, 1, 0, t) * _scaleA * MathF.Sin(_scaleT * t));

    private void Jelly_Complete()
    {
        _isPlay = false;
        _onActionComplete?.Invoke();
        _onActionComplete = null;
    }
}
