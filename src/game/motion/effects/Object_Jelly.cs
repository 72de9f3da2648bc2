namespace Brinotak.Game.Motion;

/// <summary>Squash and stretch: the object narrows as it rises, and back.</summary>
public sealed class Object_Jelly : Object_JellyMain
{
    /// <summary>The delay of a plain <see cref="Play()"/>.</summary>
    public float _delay;

    /// <summary>How much of the wave is played; it has died away at 1.</summary>
    public float _waveLength = 1;

    /// <summary>Toss a coin for squashing or stretching first.</summary>
    public bool _isRndSignA;

    private Vector3 _localScale;

    public delegate void actionJelly();

    public void Play() => Play(_delay);

    public void Play(actionJelly? onActionComplete) => Begin(0, () => onActionComplete?.Invoke());

    protected override void CaptureRest() => _localScale = _transform.LocalScale;

    protected override void RestoreRest() => _transform.LocalScale = _localScale;

    protected override void StartWave(float delay)
    {
        if (_isRndSignA)
            _scaleA = MathF.Abs(_scaleA) * Helper.GetSignRnd();
        Wave(_waveLength, delay);
    }

    protected override void Apply(float wave) =>
        _transform.LocalScale = new(_localScale.X - wave, _localScale.Y + wave, 1);
}
