namespace Brinotak.Platform;

/// <summary>The words after a line's channel: its values, and the options that may stand anywhere among them.</summary>
internal sealed class TrackOptions
{
    public TrackOptions(AnimationLine line, float duration)
    {
        for (var i = 2; i < line.Words.Length; i++)
        {
            var word = line.Words[i];
            if (word == "lag")
                Lag = ++i < line.Words.Length ? line.ToNumber(line.Words[i]) : throw line.Fault("'lag' needs a number");
            else if (word is ['x', >= '0' and <= '9' or '.', ..])
                Cycles = line.ToNumber(word[1..]);
            else if (word[0] == '@')
                Phase = line.ToNumber(word[1..]);
            else if (word.Split("..", 2) is [var from, var to])
                Window = (
                    from == "" ? 0 : line.ToProgress(from, duration),
                    to == "" ? 1 : line.ToProgress(to, duration)
                );
            else
                Values.Add(word);
        }
        if (Window?.From >= Window?.To)
            throw line.Fault("a span of time must end after it starts");
    }

    public List<string> Values { get; } = [];
    public float Cycles { get; } = 1;
    public float Phase { get; }

    /// <summary>How far each bone of the line is behind the one before: cycles for waves, else seconds.</summary>
    public float Lag { get; }
    public (float From, float To)? Window { get; }
}
