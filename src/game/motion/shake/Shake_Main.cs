namespace Brinotak.Game.Motion;

/// <summary>
/// A lasting periodic motion, such as rocking or bobbing. A looping tween feeds a progress, a curve turns that into
/// a coefficient, and the subclass applies it along an axis, about the value that it found when it first played.
/// </summary>
public abstract class Shake_Main(Vector3 axis) : Component
{
    public actionShake? OnShake_Start,
        OnShake_Update,
        OnShake_Complete;

    /// <summary>Seconds to a loop.</summary>
    public float _time = 1;

    /// <summary>Times <see cref="_time"/>, the phase of the sine curves in radians.</summary>
    public float _timeShift;

    /// <summary>Periods to a loop.</summary>
    public float _timeScale = 1;
    public CURVE_TYPE _curveType = CURVE_TYPE.sin;
    public LoopType _loopType = LoopType.loop;
    public bool _isPlayFromAwake;

    /// <summary>Let the motion die away over each period.</summary>
    public bool _usingDamping;
    public float _amplitude = 1;

    /// <summary>The axis along which the coefficient works. For an angle, only its Z counts.</summary>
    public Vector3 _koeffValue = axis;

    protected Vector3 _startLocalValue;

    private float _curUpdateValue,
        _prevUpdateValue;

    // A double, so that the steps of one loop add up to exactly 1 and do not spill into a second period.
    private double _shakeProgress;
    private float _amplitudeKoreff = 1;
    private bool _isInit;
    private SHAKE_STATE _shakeState = SHAKE_STATE.stop;

    public delegate void actionShake();

    public enum CURVE_TYPE
    {
        sin,
        linear,
        sin_half,
    }

    public enum SHAKE_STATE
    {
        play,
        stop,
        pause,
    }

    public SHAKE_STATE ShakeState => _shakeState;

    public float ShakeProgress => (float)_shakeProgress;

    /// <summary>Playing, or paused in mid-swing.</summary>
    internal bool IsUnderway => _shakeState == SHAKE_STATE.play || CanResume;

    private bool CanResume => _shakeState == SHAKE_STATE.pause && Tween.IsRunning(SceneObject);

    public void Init()
    {
        if (!_isInit)
            Init_Virtual();
        _isInit = true;
    }

    public void Init(params object[]? args)
    {
        SetParams(args);
        Init();
    }

    public void Play()
    {
        if (_shakeState == SHAKE_STATE.play)
            return;
        Init();
        var canResume = CanResume;
        _shakeState = SHAKE_STATE.play;
        if (canResume)
        {
            Tween.Resume(SceneObject);
            return;
        }
        _shakeProgress = _prevUpdateValue = 0;
        Tween
            .Value(SceneObject, 0, 1, _time, OnPlay_Update)
            .Loop(_loopType)
            .OnStart(OnPlay_Start)
            .OnComplete(OnPlay_Complete);
    }

    public void Play(params object[]? args)
    {
        SetParams(args);
        Play();
    }

    /// <summary>Winds to the nearer end of the period: at a speed, in -speed seconds when negative, at once when 0.</summary>
    public void Stop(float speed = 0)
    {
        if (_shakeState == SHAKE_STATE.stop)
            return;
        _shakeState = SHAKE_STATE.stop;
        Tween.Stop(SceneObject);
        if (_curUpdateValue == 0)
            return;

        var end = ShakeProgress < 0.5f ? 0 : 1;
        if (speed == 0)
        {
            OnStop_Update(end);
            OnShake_Complete?.Invoke();
            return;
        }
        var time = speed < 0 ? -speed : MathF.Abs(ShakeProgress - end) / speed;
        Tween.Value(SceneObject, ShakeProgress, end, time, OnStop_Update).OnComplete(OnPlay_Complete);
    }

    public void Pause()
    {
        _shakeState = SHAKE_STATE.pause;
        Tween.Pause(SceneObject);
    }

    /// <summary>Drives the shaker by hand, with a value that runs from 0 to 1 in each loop.</summary>
    public void UpdateManual(float val)
    {
        Init();
        _shakeState = SHAKE_STATE.play;
        OnPlay_Update(val);
    }

    public void SetAmplitudeKoreff(float val) => _amplitudeKoreff = val;

    public void SetKoeffValue(Vector3 koeffValue) => _koeffValue = koeffValue;

    /// <summary>Sets parameters from keys and values in turn. Unknown keys are passed over.</summary>
    public void SetParams(params object[]? args)
    {
        if (args is null || args.Length % 2 != 0)
        {
            Log.Error("Shake Error: Hash requires an even number of arguments!");
            return;
        }
        for (var i = 0; i < args.Length; i += 2)
            SetParam(args[i].ToString()?.ToLowerInvariant(), args[i + 1]);
    }

    protected override void OnCreate()
    {
        if (_isPlayFromAwake)
            Play();
    }

    /// <summary>Captures <see cref="_startLocalValue"/>.</summary>
    protected abstract void Init_Virtual();

    protected abstract void Apply(Vector3 offset);

    private void SetParam(string? key, object value)
    {
        switch (key)
        {
            case "time":
                _time = Convert.ToSingle(value);
                break;
            case "timeshift":
                _timeShift = Convert.ToSingle(value);
                break;
            case "timescale":
                _timeScale = Convert.ToSingle(value);
                break;
            case "curvetype":
                _curveType = (CURVE_TYPE)value;
                break;
            case "looptype":
                _loopType = (LoopType)value;
                break;
            case "usingdamping":
                _usingDamping = (bool)value;
                break;
            case "amplitude":
                _amplitude = Convert.ToSingle(value);
                break;
            case "koeffvalue":
                SetKoeffValue((Vector3)value);
                break;
        }
    }

    private void OnPlay_Start() => OnShake_Start?.Invoke();

    private void OnPlay_Update(float value)
    {
        var step = (double)value - _prevUpdateValue + (value < _prevUpdateValue ? 1 : 0);
        _shakeProgress += step * _timeScale;
        while (_shakeProgress > 1)
            _shakeProgress--;
        Shake(value, (float)step);
    }

    // Winding down drives the progress itself. Taken for the loop's value, it would be scaled a second time.
    private void OnStop_Update(float progress)
    {
        var step = progress - ShakeProgress;
        _shakeProgress = progress;
        Shake(progress, step);
    }

    private void OnPlay_Complete()
    {
        _shakeState = SHAKE_STATE.stop;
        OnShake_Complete?.Invoke();
    }

    private void Shake(float value, float step)
    {
        _curUpdateValue = _prevUpdateValue = value;
        var period = _curveType == CURVE_TYPE.sin_half ? MathF.PI : MathF.Tau;
        var k =
            _curveType == CURVE_TYPE.linear
                ? step
                : MathF.Sin(period * Maths.Saturate(ShakeProgress) + _time * _timeShift) * _amplitudeKoreff;
        if (_usingDamping)
            k *= EaseFunction.GetValue(EaseType.easeInOutSine, 1, 0, ShakeProgress);
        Apply(_koeffValue * (k * _amplitude));
        OnShake_Update?.Invoke();
    }
}
