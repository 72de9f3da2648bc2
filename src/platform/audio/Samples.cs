using NVorbis;

namespace Brinotak.Platform;

/// <summary>A clip's sound in memory. A worker fills it from the front, so it can play while it is still being decoded.</summary>
internal sealed class Samples(int sampleRate, int channels, int frames)
{
    private const int ChunkFrames = 2048;

    private short[] _data = [];
    private volatile int _ready;
    private volatile bool _isComplete;

    public int SampleRate => sampleRate;

    /// <summary>How many frames can be read.</summary>
    public int Ready => _ready;

    public bool IsComplete => _isComplete;

    /// <summary>The left and right value of a frame.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_data[frame * channels], _data[frame * channels + (channels > 1 ? 1 : 0)]) / short.MaxValue;

    public void Append(ReadOnlySpan<float> interleaved)
    {
        if (_ready == 0)
            _data = new short[frames * channels];

        var start = _ready * channels;
        var count = Math.Min(interleaved.Length, _data.Length - start);
        for (var i = 0; i < count; i++)
            _data[start + i] = (short)(Math.Clamp(interleaved[i], -1, 1) * short.MaxValue);
        _ready += count / channels;
    }

    public void Complete() => _isComplete = true;

    /// <summary>Decodes a whole Ogg Vorbis file. A damaged one sounds up to its damage.</summary>
    public void Decode(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var chunk = new float[ChunkFrames * channels];
            while (_ready < frames && reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and var read)
                Append(chunk.AsSpan(0, read));
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot decode {file}: {exception.Message}");
        }
        Complete();
    }
}
