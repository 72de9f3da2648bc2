namespace Brinotak.Tools;

/// <summary>An effect, written as <c>name seconds [trim] | layer | layer …</c>; see docs/sounds.md.</summary>
public sealed record EffectScore(string Name, string Text) : Score(Name, Text)
{
    /// <summary>LUFS of an effect's loudest moment, heard from both speakers.</summary>
    public const double Level = -16;

    public override string Clip => $"Effects/{Name}";

    /// <summary>The effect on a line, if it holds one. Comments and spacing are no part of the source.</summary>
    public static IEnumerable<EffectScore> FromLine(string line)
    {
        var words = Words(line.Split('#')[0]);
        return words.Length == 0 ? [] : [new(words[0], string.Join(' ', words[1..]))];
    }

    public override Wave Render(Studio studio)
    {
        var parts = Text.Split('|').Select(Words).ToArray();
        if (parts is not [[var length, .. var trim], _, ..])
            throw new FormatException("expected a length in seconds and at least one layer");

        var mix = Wave.Silence(double.Parse(length));
        foreach (var layer in parts[1..])
            AddLayer(mix, layer, studio);

        return mix.WithoutTrailingSilence().FadedOut().Levelled(Level + trim.Sum(Decibels) - Loudness.Loudest(mix));
    }

    private static void AddLayer(Wave mix, string[] words, Studio studio)
    {
        var settings = words.TakeWhile(word => word[0] == '@' || word.EndsWith("dB")).ToArray();
        if (words[settings.Length..] is not [var source, .. var arguments])
            throw new FormatException("a layer names no instrument or noise");

        var sound =
            Foley.Make(source, arguments) ?? studio.Play(Phrase.ToMidi(source, arguments), Studio.SmallRoom).Mono();
        var start = settings.Where(word => word[0] == '@').Sum(word => double.Parse(word[1..]));
        var gain = settings.Where(word => word[0] != '@').Sum(Decibels);

        // Layers are levelled first, so that "-6dB" means the same on a piccolo as on a tuba.
        var loudness = Loudness.Loudest(sound);
        if (loudness < -70)
            throw new FormatException($"{source} is silent at that pitch");
        mix.Add(sound.WithoutLeadingSilence(), start, Level + gain - loudness);
    }

    private static double Decibels(string word) => double.Parse(word.Replace("dB", ""));

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
