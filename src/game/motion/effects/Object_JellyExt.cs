namespace Brinotak.Game.Motion;

/// <summary>A wobble of any mix of scale, angle and position, which can also repeat.</summary>
public sealed class Object_JellyExt : Object_JellyMain
{
    /// <summary>Toss a coin for the direction of the first swing.</summary>
    public bool _isRndSign;

    /// <summary>How far the wave drives the local scale; zero leaves the scale alone.</summary>
    public Vector3 _transformScale;

    /// <summary>The same for the local angle, in degrees, as the Z.</summary>
    public Vector3 _transformRotation;

    /// <summary>The same for the local position.</summary>
    public Vector3 _transformPosition;

    /// <summary>A wait before every start, on top of the start's own delay.</summary>
    public float _playDelay;

    /// <summary>The delay of a plain <see cref="Play()"/>.</summary>
    public float _loopDelay;
    public LoopType _loopType = LoopType.none;

    private Vector3 _localScale,
        _localPosition;
    private float _localRotation;
    private float _rndSign = 1;

    public delegate void actionJellyExt();

    public void Play() => Play(_loopDelay);

    public void Play(actionJellyExt? onActionComplete) => Play(0, onActionComplete);

    public void Play(float delay, actionJellyExt? onActionComplete) => Begin(delay, () => onActionComplete?.Invoke());

    protected override void CaptureRest() =>
        (_localScale, _localRotation, _localPosition) = (
            _transform.LocalScale,
            _transform.LocalAngle,
            _transform.LocalPosition
        );

    protected override void RestoreRest() =>
        (_transform.LocalScale, _transform.LocalAngle, _transform.LocalPosition) = (
            _localScale,
            _localRotation,
            _localPosition
        );

    protected override void StartWave(float delay) => StartRoutine(OnPlay_Delay(delay));

    protected override void Apply(float wave)
    {
        wave *= _rndSign;
        if (_transformScale != Vector3.Zero)
            _transform.LocalScale = (_localScale + _transformScale * wave) with { Z = 1 };
        if (_transformRotation != Vector3.Zero)
            _transform.LocalAngle = _localRotation + _transformRotation.Z * wave;
        if (_transformPosition != Vector3.Zero)
            _transform.LocalPosition = _localPosition + _transformPosition * wave;
    }

    private IEnumerator<Wait> OnPlay_Delay(float delay)
    {
        if (_playDelay != 0)
            yield return Wait.Seconds(_playDelay);
        if (_isRndSign)
            _rndSign = Helper.GetSignRnd();
        Wave(1, delay).Loop(_loopType);
    }
}
