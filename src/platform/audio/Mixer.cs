namespace Brinotak.Platform;

/// <summary>
/// Sums all that sounds into one stereo stream. A host with an audio device opens it and reads it from its audio
/// thread; while none is open, nothing is decoded.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _lock = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Limiter _limiter = new();

    internal Mixer() { }

    internal static Mixer? Current { get; private set; }

    public static Mixer Open() => Current = new Mixer();

    /// <summary>Fills the buffer with the next interleaved samples. Safe on any one thread.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(buffer))
                    _voices.RemoveAt(i);
            }
        }
        _limiter.Process(buffer);
    }

    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal MixerVoice Play(Samples samples, bool loop, float volume)
    {
        var voice = new MixerVoice(samples, loop) { Volume = volume };
        lock (_lock)
            _voices.Add(voice);
        return voice;
    }
}
