using NVorbis;

namespace Brinotak.Tools;

/// <summary>Interleaved samples, and the few edits that a clip goes through.</summary>
public sealed record Wave(float[] Samples, int Channels = 1)
{
    public const int Rate = 44100;

    /// <summary>dB. Lower than a clip may peak, because encoding overshoots.</summary>
    private const double Ceiling = -2.5;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    public static Wave Silence(double seconds) => new(new float[FramesIn(seconds)]);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static Wave Decode(string path)
    {
        using var reader = new VorbisReader(path);
        if (reader.SampleRate != Rate)
            throw new InvalidDataException($"sampled at {reader.SampleRate} Hz");

        var samples = new List<float>();
        var block = new float[8192];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));

        // The decoder can run on into the last packet's padding, which the game does not play.
        return new([.. samples.Take((int)reader.TotalSamples * reader.Channels)], reader.Channels);
    }

    public Wave First(double seconds) => new(Samples[..(Math.Min(Frames, FramesIn(seconds)) * Channels)], Channels);

    public Wave Last(double seconds) => new(Samples[^(Math.Min(Frames, FramesIn(seconds)) * Channels)..], Channels);

    public Wave Mono() => new([.. Samples.Chunk(Channels).Select(frame => frame.Average())]);

    /// <summary>Mixes another wave in; whatever runs past the end is dropped.</summary>
    public void Add(Wave other, double start, double decibels)
    {
        var offset = FramesIn(start) * Channels;
        var gain = Gain(decibels);
        for (var i = 0; i < other.Samples.Length && offset + i < Samples.Length; i++)
            Samples[offset + i] += other.Samples[i] * gain;
    }

    /// <summary>Applies a gain, or as much of it as keeps the peak under the ceiling.</summary>
    public Wave Levelled(double decibels)
    {
        var gain = Math.Min(Gain(decibels), Gain(Ceiling) / Peak);
        return new([.. Samples.Select(sample => sample * gain)], Channels);
    }

    /// <summary>Skips the breath before a slow instrument speaks, so that a tap is answered at once.</summary>
    public Wave WithoutLeadingSilence()
    {
        var threshold = Peak * Gain(-22);
        var ramp = FramesIn(0.002);
        var onset = Array.FindIndex(Samples, sample => Math.Abs(sample) >= threshold);
        return new([.. Samples.Skip(onset - ramp).Select((sample, i) => sample * Math.Min(1, 4f * i / ramp))]);
    }

    public Wave WithoutTrailingSilence()
    {
        var threshold = Peak * Gain(-54);
        return new(Samples[..(Array.FindLastIndex(Samples, sample => Math.Abs(sample) >= threshold) + 1)]);
    }

    /// <summary>Takes the last fifth smoothly down to nothing.</summary>
    public Wave FadedOut()
    {
        float Fade(int i) => MathF.Pow(MathF.Sin(MathF.PI / 2 * Math.Min(1, 5f * (Frames - 1 - i) / Frames)), 2);
        return new([.. Samples.Select((sample, i) => sample * Fade(i))]);
    }

    /// <summary>Folds what rings on after the loop's end over its start, as if the loop had just been played.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new float[FramesIn(seconds) * Channels];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new(loop, Channels);
    }
}
