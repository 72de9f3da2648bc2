namespace Brinotak.Tools;

/// <summary>What must be true of a decoded clip, and of the clips beside each other. Each method lists the rules that are broken.</summary>
public static class ClipRules
{
    /// <summary>LU by which every tune lies under the effects' median, so that a tap stands out of the tune.</summary>
    private const double TuneUnderEffects = 6;

    /// <summary>LU around the effects' median within which nine in ten of them lie.</summary>
    public const double EffectsSpread = 4;

    private const double EffectsWithinSpread = 0.9;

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
            Loudness.Integrated(clip),
            (TuneScore.Level - 1, TuneScore.Level + 1),
            (clip.Seconds >= 40, "lasts under 40 s"),
            (Math.Min(clip.First(0.02).Peak, clip.Last(0.02).Peak) >= Wave.Gain(-50), "has a gap where it loops"),
            (LoopsSmoothly(clip), "clicks where it loops")
        );

    /// <summary>Effects level with each other, and every tune a bed well under them, given each clip's integrated LUFS.</summary>
    public static IEnumerable<string> Balance(
        IReadOnlyDictionary<string, double> effects,
        IReadOnlyDictionary<string, double> tunes
    )
    {
        if (effects.Count == 0)
            return [];

        var median = Median(effects.Values);
        var level = ShareNearTheMedian(effects.Values);
        return tunes
            .Where(tune => tune.Value > median - TuneUnderEffects)
            .OrderBy(tune => tune.Key, StringComparer.Ordinal)
            .Select(tune =>
                $"{tune.Key}: lies {median - tune.Value:F1} LU under the effects' median, not {TuneUnderEffects}"
            )
            .Concat(
                level >= EffectsWithinSpread
                    ? []
                    :
                    [
                        $"only {level * 100:F0}% of the effects lie within {EffectsSpread} LU of their median, {median:F1} LUFS",
                    ]
            );
    }

    /// <summary>The share of the effects that lie within the allowed spread of their median.</summary>
    public static double ShareNearTheMedian(IEnumerable<double> effects)
    {
        var all = effects.ToArray();
        var median = Median(all);
        return all.Count(lufs => Math.Abs(lufs - median) <= EffectsSpread) / (double)all.Length;
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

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
