namespace Brinotak.Platform;

/// <summary>One line of an animation file, split into words, which knows how to complain about itself.</summary>
internal sealed record AnimationLine(string File, int Number, string[] Words, bool IsHeading)
{
    /// <summary>The lines that say something. A semicolon starts another line about the same bones.</summary>
    public static IEnumerable<AnimationLine> Split(string file, string text)
    {
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            string? bones = null;
            foreach (var clause in raw.Split('#')[0].Replace(", ", ",").Split(';'))
            {
                string[] words = clause.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0)
                    continue;
                yield return new(file, number, bones is null ? words : [bones, .. words], !char.IsWhiteSpace(raw[0]));
                bones ??= words[0];
            }
        }
    }

    public RigException Fault(string fault) => new(File, Number, fault);

    public float ToNumber(string word) =>
        float.TryParse(word, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"'{word}' is not a number");

    public float ToDuration(string word) =>
        ToNumber(word) is >= 0.02f and var seconds ? seconds : throw Fault($"the duration {word} is too short");

    /// <summary>A time in seconds, as a share of the animation.</summary>
    public float ToProgress(string word, float duration) =>
        ToNumber(word) is >= 0 and var seconds && seconds <= duration
            ? seconds / duration
            : throw Fault($"the time {word} is outside the animation's {duration} seconds");
}
