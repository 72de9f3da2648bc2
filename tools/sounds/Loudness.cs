namespace Brinotak.Tools;

/// <summary>Loudness in LUFS (ITU-R BS.1770, ungated). A mono wave counts as heard from both speakers.</summary>
public static class Loudness
{
    public static double Overall(Wave wave) => Lufs(Power(wave).DefaultIfEmpty().Average());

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
