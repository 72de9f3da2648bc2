namespace Brinotak.Platform;

/// <summary>Plays one clip. Its progress follows the frame clock, so it ends on time with or without an audio device.</summary>
public sealed class AudioSource : Component
{
    private MixerVoice? _voice;
    private double _endsAt = double.NegativeInfinity;
    private double? _pausedAt;

    /// <summary>Raised whenever any source begins a clip.</summary>
    public static event Action<AudioSource>? Started;

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Saturate(value);
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => !IsPaused && Time.RealNow < _endsAt;

    public bool IsPaused => _pausedAt != null;

    /// <summary>Plays the clip from its beginning; with no clip, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
            return;

        _endsAt = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Length;
        _voice = Mixer.Current?.Play(Clip.Decode(Loop), Loop, Volume);
        Started?.Invoke(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        _pausedAt = Time.RealNow;
        _voice?.Paused = true;
    }

    /// <summary>Goes on from where it was paused. A source that is not paused is left as it is.</summary>
    public void Resume()
    {
        if (_pausedAt is not { } pausedAt)
            return;

        _endsAt += Time.RealNow - pausedAt;
        _pausedAt = null;
        _voice?.Paused = false;
    }

    public void Stop()
    {
        // The device runs a little behind the clock: a clip that has reached its end is left to ring out.
        if (IsPlaying || IsPaused)
            _voice?.Stopped = true;
        _voice = null;
        _pausedAt = null;
        _endsAt = double.NegativeInfinity;
    }

    protected override void OnEndRunning() => Stop();
}
