using System.Numerics;

namespace Brinotak.Tools;

/// <summary>Loudness in LUFS and peaks in dBTP (ITU-R BS.1770). A mono wave counts as heard from both speakers.</summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const int Oversampling = 4;
    private const int TapsPerPhase = 12;

    /// <summary>The interpolating filter of the standard's true peak meter: a windowed sinc, one row a phase.</summary>
    private static readonly float[][] Phases =
    [
        .. Enumerable
            .Range(1, Oversampling - 1)
            .Select(phase =>
                Enumerable
                    .Range(0, TapsPerPhase)
                    .Select(tap =>
                    {
                        var x = tap - TapsPerPhase / 2 + 1 - (double)phase / Oversampling;
                        var window = Math.Cos(Math.PI * x / (TapsPerPhase + 1));
                        return (float)(Math.Sin(Math.PI * x) / (Math.PI * x) * window * window);
                    })
                    .ToArray()
            ),
    ];

    /// <summary>
    /// Integrated loudness as EBU R 128 measures it: the mean of the 0.4 s blocks (overlapping by three quarters) that
    /// are not silent nor 10 LU below the rest. A wave shorter than one block counts as one block, padded with silence.
    /// </summary>
    public static double Integrated(Wave wave)
    {
        var power = Power(wave);
        var block = Wave.FramesIn(BlockSeconds);
        var step = block / 4;
        var blocks = new List<double>();
        double sum = 0;
        for (var i = 0; i < Math.Max(power.Length, block); i++)
        {
            sum += (i < power.Length ? power[i] : 0) - (i >= block && i - block < power.Length ? power[i - block] : 0);
            if (i + 1 >= block && (i + 1 - block) % step == 0)
                blocks.Add(Math.Max(sum, 0) / block);
        }

        var heard = blocks.Where(mean => Lufs(mean) > -70).DefaultIfEmpty().ToArray();
        var gate = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(mean => Lufs(mean) > gate).DefaultIfEmpty().Average());
    }

    /// <summary>The loudest fifth of a second, which is how loud a short sound seems.</summary>
    public static double Loudest(Wave wave)
    {
        var power = Power(wave);
        var window = Wave.FramesIn(0.2);
        double sum = 0;
        double most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return Lufs(most / window);
    }

    /// <summary>The highest peak of the wave as a speaker would play it, between the samples too, in dB.</summary>
    public static double TruePeak(Wave wave)
    {
        double most = wave.Peak;
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            var samples = new float[wave.Frames];
            for (var i = 0; i < samples.Length; i++)
                samples[i] = wave.Samples[i * wave.Channels + channel];
            foreach (var taps in Phases)
                most = Math.Max(most, Interpolated(samples, taps));
        }
        return 20 * Math.Log10(most);
    }

    /// <summary>The highest of the values that the filter puts between the samples, worked out many at a time.</summary>
    private static float Interpolated(float[] samples, float[] taps)
    {
        var width = Vector<float>.Count;
        var between = new float[Math.Max(0, samples.Length - taps.Length + 1)];
        var whole = between.Length - between.Length % width;
        for (var tap = 0; tap < taps.Length; tap++)
        {
            var weight = new Vector<float>(taps[tap]);
            for (var i = 0; i < whole; i += width)
                (new Vector<float>(between, i) + weight * new Vector<float>(samples, i + tap)).CopyTo(between, i);
            for (var i = whole; i < between.Length; i++)
                between[i] += taps[tap] * samples[i + tap];
        }
        var most = Vector<float>.Zero;
        for (var i = 0; i < whole; i += width)
            most = Vector.Max(most, Vector.Abs(new Vector<float>(between, i)));
        var highest = 0f;
        for (var lane = 0; lane < width; lane++)
            highest = Math.Max(highest, most[lane]);
        for (var i = whole; i < between.Length; i++)
            highest = Math.Max(highest, Math.Abs(between[i]));
        return highest;
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    private static double[] Power(Wave wave)
    {
        var power = new double[wave.Frames];
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            // The standard's K-weighting, at 44.1 kHz.
            var shelf = new Biquad(1.530841, -2.650980, 1.169079, -1.663655, 0.712595);
            var highPass = new Biquad(1, -2, 1, -1.989170, 0.989199);
            for (var i = 0; i < power.Length; i++)
            {
                var weighted = highPass.Next(shelf.Next(wave.Samples[i * wave.Channels + channel]));
                power[i] += weighted * weighted * 2 / wave.Channels;
            }
        }
        return power;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _z1;
        private double _z2;

        public double Next(double x)
        {
            var y = b0 * x + _z1;
            _z1 = b1 * x - a1 * y + _z2;
            _z2 = b2 * x - a2 * y;
            return y;
        }
    }
}
