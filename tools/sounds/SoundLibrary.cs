/*
 * Keeps the rendered clips in step with their scores. The constructor loads the scores and the
 * ledger, which holds the digest of the score each clip was made from. Render remakes only clips
 * whose file is missing or whose digest differs, then rewrites the ledger. Check compares scores,
 * files and the game's wishes, and measures the clips that are current; Levels reports those
 * measurements, so it has nothing to show before a Check. Both work on up to four scores at once
 * through ForEach, which is why the ledger and the loudness table are concurrent.
 */
using System.Collections.Concurrent;

namespace Brinotak.Tools;

/// <summary>The scores of an assets folder, the clips made from them, and the ledger that ties each clip to its source.</summary>
public sealed class SoundLibrary
{
    private const long MostBytes = 20_000_000;
    private static readonly ParallelOptions Jobs = new() { MaxDegreeOfParallelism = 4 };

    private readonly string _clips;
    private readonly string _ledgerPath;
    private readonly List<Score> _scores;
    private readonly ConcurrentDictionary<string, string> _ledger = [];
    private readonly ConcurrentDictionary<Score, double> _loudness = [];

    public SoundLibrary(string assets)
    {
        _clips = Path.Combine(assets, "Sounds");
        _ledgerPath = Path.Combine(assets, "scores", "rendered.txt");
        _scores = Score.ReadAll(Path.Combine(assets, "scores"));
        // With no ledger, every clip counts as stale. Lines that are not exactly two words are
        // skipped.
        foreach (var line in File.Exists(_ledgerPath) ? File.ReadAllLines(_ledgerPath) : [])
            if (line.Split(' ') is [var clip, var digest])
                _ledger[clip] = digest;
    }

    public int Count => _scores.Count;
    public long Bytes => ClipFiles().Sum(file => new FileInfo(file).Length);

    /// <summary>How loud the effects and the tunes are, as the last check measured them.</summary>
    public string Levels
    {
        get
        {
            // Both groups need a value, since Min and Max throw on an empty sequence.
            var (effects, tunes) = (LoudnessOf<EffectScore>().Values, LoudnessOf<TuneScore>().Values);
            return effects.Count == 0 || tunes.Count == 0
                ? "nothing measured"
                : $"effects' median {ClipRules.Median(effects):F1} LUFS ({ClipRules.ShareNearTheMedian(effects) * 100:F0}% "
                    + $"within {ClipRules.EffectsSpread} LU), tunes {tunes.Min():F1} to {tunes.Max():F1} LUFS";
        }
    }

    /// <summary>Renders the clips that are missing or stale, and lists those that could not be made.</summary>
    public List<string> Render(Action<string> rendered)
    {
        var faults = ForEach(
            _scores.Where(score => !IsCurrent(score)),
            score =>
            {
                using var studio = new Studio();
                studio.Encode(score.Render(studio), PathOf(score));
                // Recorded only once encoding has returned, so a clip that fails keeps its old
                // digest and is tried again next time.
                _ledger[score.Clip] = score.Digest;
                rendered(score.Clip);
                return [];
            }
        );
        // Entries whose score is gone drop out here. The fixed order keeps the file the same when
        // nothing has changed.
        var clips = _scores.Select(score => score.Clip).Where(_ledger.ContainsKey).Order(StringComparer.Ordinal);
        File.WriteAllText(_ledgerPath, string.Concat(clips.Select(clip => $"{clip} {_ledger[clip]}\n")));
        return faults;
    }

    /// <summary>Lists all that is wrong, given the clips that the game plays. Needs no audio programs.</summary>
    public List<string> Check(IReadOnlyCollection<string> wanted)
    {
        var scored = _scores.Select(score => score.Clip).ToArray();
        // The order matters here: Faults fills the loudness table that Balance reads, so ForEach
        // has to come before it.
        return
        [
            .. wanted.Except(scored).Select(clip => $"{clip}: has no score"),
            .. scored.Except(wanted).Select(clip => $"{clip}: is not a sound of the game"),
            .. Repeats(score => score.Clip, "is scored twice"),
            .. Repeats(score => score.Text, "are the same sound"),
            .. ClipFiles().Except(_scores.Select(PathOf)).Select(file => $"{Path.GetFileName(file)}: is left over"),
            .. ForEach(_scores, Faults),
            .. ClipRules.Balance(LoudnessOf<EffectScore>(), LoudnessOf<TuneScore>()),
            .. Bytes < MostBytes ? [] : new[] { $"the clips take {Bytes} bytes, over {MostBytes}" },
        ];
    }

    private IEnumerable<string> Faults(Score score)
    {
        // Forgets the last measurement first, so that a clip now missing or stale does not count
        // towards the balance.
        _loudness.TryRemove(score, out _);
        if (!File.Exists(PathOf(score)))
            return ["is missing"];
        if (!IsCurrent(score))
            return ["is older than its score"];

        var clip = Wave.Decode(PathOf(score));
        _loudness[score] = Loudness.Integrated(clip);
        return score is TuneScore ? ClipRules.Tune(clip) : ClipRules.Effect(clip);
    }

    private Dictionary<string, double> LoudnessOf<T>()
        where T : Score =>
        _loudness.Where(pair => pair.Key is T).ToDictionary(pair => pair.Key.Clip, pair => pair.Value);

    /// <summary>
    /// Counts scores but names each clip once: two scores for Effects/pop give "Effects/pop: is
    /// scored twice".
    /// </summary>
    private IEnumerable<string> Repeats(Func<Score, string> key, string fault) =>
        _scores
            .GroupBy(key, score => score.Clip)
            .Where(clips => clips.Count() > 1)
            .Select(clips => $"{string.Join(", ", clips.Distinct())}: {fault}");

    /// <summary>
    /// A clip without a ledger entry yields null here, which equals no digest, so it is stale even
    /// if its file exists.
    /// </summary>
    private bool IsCurrent(Score score) =>
        File.Exists(PathOf(score)) && _ledger.GetValueOrDefault(score.Clip) == score.Digest;

    /// <summary>
    /// Full paths, as in ClipFiles, because Check matches the two lists as plain strings.
    /// </summary>
    private string PathOf(Score score) => Path.GetFullPath(Path.Combine(_clips, score.Clip + ".ogg"));

    private IEnumerable<string> ClipFiles() =>
        Directory.Exists(_clips)
            ? Directory.GetFiles(_clips, "*.ogg", SearchOption.AllDirectories).Select(Path.GetFullPath)
            : [];

    /// <summary>Works on scores side by side, and gathers their faults under their clips' names.</summary>
    private static List<string> ForEach(IEnumerable<Score> scores, Func<Score, IEnumerable<string>> work)
    {
        var faults = new ConcurrentBag<string>();
        // Without buffering, scores are handed out one at a time, so none waits in a batch behind
        // a slow one.
        Parallel.ForEach(
            Partitioner.Create(scores, EnumerablePartitionerOptions.NoBuffering),
            Jobs,
            score =>
            {
                try
                {
                    // The faults are enumerated inside the try, so an exception from a lazy
                    // sequence is caught too. Exceptions of other kinds end the whole run.
                    foreach (var fault in work(score))
                        faults.Add($"{score.Clip}: {fault}");
                }
                catch (Exception e)
                    when (e is FormatException or IOException or InvalidDataException or ArgumentException)
                {
                    faults.Add($"{score.Clip}: {e.Message}");
                }
            }
        );
        // Jobs finish in no fixed order, so sorting makes the list repeatable.
        return [.. faults.Order(StringComparer.Ordinal)];
    }
}
