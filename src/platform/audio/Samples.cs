using NVorbis;

namespace Brinotak.Platform;

/// <summary>
/// A clip's sound in memory. A worker fills it from the front, so it can play while it is still being decoded. Given
/// less room than the clip needs, it is a ring that the worker keeps filled just ahead of its one voice.
/// </summary>
internal sealed class Samples(int sampleRate, int channels, int frames)
{
    private const int ChunkFrames = 2048;

    private readonly short[] _data = new short[frames * channels];
    private long _ready;
    private long _played;
    private volatile bool _isComplete;
    private volatile bool _isAbandoned;

    public int SampleRate => sampleRate;

    /// <summary>How many frames have been decoded.</summary>
    public long Ready => Volatile.Read(ref _ready);

    public bool IsComplete => _isComplete;

    /// <summary>The left and right value of a frame.</summary>
    public Vector2 this[long frame]
    {
        get
        {
            var at = frame % frames * channels;
            return new Vector2(_data[at], _data[at + (channels > 1 ? 1 : 0)]) / short.MaxValue;
        }
    }

    public void Append(ReadOnlySpan<float> interleaved)
    {
        var start = _ready * channels;
        for (var i = 0; i < interleaved.Length; i++)
            _data[(start + i) % _data.Length] = (short)(Math.Clamp(interleaved[i], -1, 1) * short.MaxValue);
        Volatile.Write(ref _ready, _ready + interleaved.Length / channels);
    }

    public void Complete() => _isComplete = true;

    /// <summary>Lets the frames before this one be overwritten.</summary>
    public void MarkPlayed(long frame) => Volatile.Write(ref _played, frame);

    /// <summary>Ends a worker that is waiting for room.</summary>
    public void Abandon() => _isAbandoned = true;

    /// <summary>Decodes an Ogg Vorbis file of that many frames, once or over and over. A damaged one sounds up to its damage.</summary>
    public void Decode(string file, long length, bool repeats)
    {
        try
        {
            while (DecodePass(file, length) && repeats) { }
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot decode {file}: {exception.Message}");
        }
        Complete();
    }

    /// <summary>Whether it reached the end.</summary>
    private bool DecodePass(string file, long length)
    {
        using var reader = new VorbisReader(file);
        var chunk = new float[ChunkFrames * channels];
        for (var left = length; left > 0; )
        {
            var wanted = (int)Math.Min(left, ChunkFrames);
            if (!WaitForRoom(wanted) || reader.ReadSamples(chunk, 0, wanted * channels) is not (> 0 and var read))
                return false;
            Append(chunk.AsSpan(0, read));
            left -= read / channels;
        }
        return length > 0;
    }

    private bool WaitForRoom(int wanted)
    {
        while (_ready + wanted - Volatile.Read(ref _played) > frames)
        {
            if (_isAbandoned)
                return false;
            Thread.Sleep(100);
        }
        return true;
    }
}
