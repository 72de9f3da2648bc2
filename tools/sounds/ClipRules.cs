namespace Brinotak.Tools;

/// <summary>What must be true of a decoded clip. Each method lists the rules that are broken.</summary>
public static class ClipRules
{
    /// <summary>dBTP that no clip reaches.</summary>
    private const double Headroom = -1;

    public static IEnumerable<string> Effect(Wave clip) =>
        Broken(
            clip,
            Loudness.Loudest(clip),
            (EffectScore.Level - 6, EffectScore.Level + 1),
            (clip.Channels == 1, "is not mono"),
            (clip.First(0.01).Peak >= Wave.Gain(-42), "does not start within 10 ms"),
            (clip.Last(0.002).Peak <= Wave.Gain(-50), "ends with a click")
        );

    public static IEnumerable<string> Tune(Wave clip) =>
        Broken(
            clip,
            Loudness.Overall(clip),
            (TuneScore.Level - 1, TuneScore.Level + 1),
            (clip.Seconds >= 40, "lasts under 40 s"),
            (Math.Min(clip.First(0.02).Peak, clip.Last(0.02).Peak) >= Wave.Gain(-50), "has a gap where it loops"),
            (LoopsSmoothly(clip), "clicks where it loops")
        );

    private static IEnumerable<string> Broken(
        Wave clip,
        double loudness,
        (double Least, double Most) level,
        params (bool Holds, string Fault)[] rules
    ) =>
        rules
            .Append((Holds: Loudness.TruePeak(clip) < Headroom, Fault: $"peaks over {Headroom} dBTP"))
            .Append((Holds: loudness >= level.Least, Fault: $"is too quiet ({loudness:F1} LUFS)"))
            .Append((Holds: loudness <= level.Most, Fault: $"is too loud ({loudness:F1} LUFS)"))
            .Where(rule => !rule.Holds)
            .Select(rule => rule.Fault);

    /// <summary>The step from the last frame to the first is like the steps just before it, give or take the codec's noise.</summary>
    private static bool LoopsSmoothly(Wave clip)
    {
        var end = clip.Last(0.01).Samples;
        var usual = end.Zip(end.Skip(clip.Channels), (a, b) => Math.Abs(a - b)).DefaultIfEmpty().Max();
        return end.TakeLast(clip.Channels)
            .Zip(clip.Samples, (last, first) => Math.Abs(last - first))
            .All(step => step <= usual + Wave.Gain(-40));
    }
}
