namespace Brinotak.Tools;

/// <summary>How often, and for how long at a stretch, something was more than half covered.</summary>
internal sealed class Tally(string name)
{
    private readonly Dictionary<string, int> _coverers = [],
        _crowders = [],
        _faultsWith = [];
    private int _run;

    public string Name { get; } = name;
    public int Samples { get; private set; }
    public int Covered { get; private set; }
    public int LongestRun { get; private set; }
    public float MostShare { get; private set; }
    public double ShareSum { get; private set; }

    /// <summary>The largest area it was seen with, in square units.</summary>
    public float Area { get; set; }

    /// <summary>Samples of some other fault, such as being drawn in front of what it should be behind.</summary>
    public int Faults { get; private set; }

    public float CoveredPercent => Samples == 0 ? 0 : 100f * Covered / Samples;
    public float FaultPercent => Samples == 0 ? 0 : 100f * Faults / Samples;
    public float MeanPercent => Samples == 0 ? 0 : (float)(100 * ShareSum / Samples);

    /// <summary>
    /// Who covered it the most while it was more than half covered, or, if it never was, over all samples: the one to
    /// move when it is covered too often.
    /// </summary>
    public string MainCoverer => Most(_crowders.Count > 0 ? _crowders : _coverers);

    /// <summary>With whom the other fault was found the most.</summary>
    public string MainFault => Most(_faultsWith);

    public void Add(float share, string? coverer, string? faultWith = null)
    {
        var isCrowded = share > 0.5f;
        Samples++;
        ShareSum += share;
        MostShare = Math.Max(MostShare, share);
        if (coverer is not null)
        {
            _coverers[coverer] = _coverers.GetValueOrDefault(coverer) + 1;
            if (isCrowded)
                _crowders[coverer] = _crowders.GetValueOrDefault(coverer) + 1;
        }
        if (faultWith is not null)
        {
            Faults++;
            _faultsWith[faultWith] = _faultsWith.GetValueOrDefault(faultWith) + 1;
        }
        _run = isCrowded ? _run + 1 : 0;
        if (_run > 0)
            Covered++;
        LongestRun = Math.Max(LongestRun, _run);
    }

    private static string Most(Dictionary<string, int> counts) =>
        counts.Count == 0 ? "-" : counts.MaxBy(pair => pair.Value).Key;
}
