using System.Text.RegularExpressions;

namespace Brinotak.Tools;

/// <summary>A tune in ABC notation, in one metre and tempo, rendered as a seamless loop.</summary>
public sealed record TuneScore(string Name, string Text) : Score(Name, Text)
{
    /// <summary>
    /// Integrated LUFS of a whole tune: a gentle bed, some 10 LU under the effects, which come to about −19 LUFS over
    /// their length as the game plays them.
    /// </summary>
    public const double Level = -29;

    public override string Clip => $"Music/{Name}";

    public override Wave Render(Studio studio)
    {
        var (midi, wholeNotes) = studio.Engrave(Text);
        var metre = Field(@"^M:(\d+)/(\d+)");
        var tempo = Field(@"^Q:(\d+)/(\d+)=(\d+)");
        var bar = metre[0] / metre[1];
        var bars = Math.Ceiling(wholeNotes / bar - 0.01);
        var seconds = bars * bar / (tempo[0] / tempo[1]) * 60 / tempo[2];

        var loop = studio.Play(midi, Studio.Hall).Looped(seconds);
        return loop.Levelled(Level - Loudness.Integrated(loop));
    }

    private double[] Field(string pattern) =>
        Regex.Match(Text, pattern, RegexOptions.Multiline) is { Success: true } match
            ? [.. match.Groups.Values.Skip(1).Select(group => double.Parse(group.Value))]
            : throw new FormatException($"no line matches {pattern}");
}
