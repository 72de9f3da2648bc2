/*
 * Checks the sound library and the rules its clips must keep. The library tests run once on the
 * real assets and otherwise on a small copy, whose effect scores Check rewrites before it asks for
 * the faults. The rule tests build waves from Hum and Wave.Silence, spoil one property at a time
 * and expect the matching fault. The loudness tests compare the measurements with levels that can
 * be worked out by hand.
 */
namespace Brinotak.Tests;

public sealed class SoundLibraryTests : IDisposable
{
    private const string Clip = "Effects/Common_bubble1";
    private static readonly string Assets = AssetFiles.FindAssetsFolder();

    // A library of one real clip, copied as a checkout would copy it: with new file times.
    private readonly TempFolder _copy = new();
    /// <summary>
    /// The space after the name keeps out longer names that begin alike, and Single throws unless
    /// exactly one line matches.
    /// </summary>
    private readonly string _line = File.ReadLines($"{Assets}/scores/effects/common.txt")
        .Single(line => line.StartsWith("Common_bubble1 "));

    public SoundLibraryTests()
    {
        // No tune is copied, so the folder for their scores has to be made here.
        Directory.CreateDirectory(_copy["scores/music"]);
        foreach (var file in new[] { "scores/rendered.txt", $"Sounds/{Clip}.ogg" })
            File.Copy($"{Assets}/{file}", _copy[file]);
    }

    public void Dispose() => _copy.Dispose();

    [Fact]
    public void Every_sound_of_the_game_has_a_current_clip_that_keeps_the_rules() =>
        Assert.Empty(new SoundLibrary(Assets).Check(SoundsCommand.ClipsOfTheGame()));

    [Fact]
    public void Only_a_change_to_the_sound_itself_makes_a_clip_stale()
    {
        // Remarks, doubled spaces and Windows line ends leave the sound as it was. The score is
        // also written after the clip was copied, so a newer file time must not count as a change.
        Assert.Empty(Check($"# A remark\r\n{_line.Replace(" ", "  ")} # and another\r\n", Clip));
        Assert.Equal([$"{Clip}: is older than its score"], Check($"{_line} | pop C4", Clip));
    }

    [Fact]
    public void Missing_and_surplus_sounds_are_reported()
    {
        Assert.Equal(["Music/new: has no score"], Check(_line, Clip, "Music/new"));
        // With no score and nothing wanted, the copied clip belongs to nobody.
        Assert.Equal(["Common_bubble1.ogg: is left over"], Check(""));
        // The twin has the same score under another name and no clip of its own, which makes two
        // faults.
        Assert.Equal(
            [$"{Clip}, Effects/twin: are the same sound", "Effects/twin: is missing"],
            Check($"{_line}\n{_line.Replace("Common_bubble1", "twin")}", Clip, "Effects/twin")
        );
    }

    [Fact]
    public void An_effect_that_is_silent_late_hot_or_cut_off_breaks_the_rules()
    {
        var good = Hum(0.5, -17).FadedOut();
        var late = Wave.Silence(0.6);
        // Starts the sound 20 ms in, twice the 10 ms allowed.
        late.Add(good, 0.02, 0);
        // A sample of 0.95 lies at about -0.4 dB, just over the limit of -1.
        var spiked = good with { Samples = [0.95f, .. good.Samples] };

        Assert.Empty(ClipRules.Effect(good));
        // Silence may break further rules as well, so only this fault is looked for.
        Assert.Contains(ClipRules.Effect(Wave.Silence(0.5)), fault => fault.StartsWith("is too quiet"));
        Assert.Equal(["does not start within 10 ms"], ClipRules.Effect(late));
        Assert.Equal(["peaks over -1 dBTP"], ClipRules.Effect(spiked));
        // The same hum without its fade stops at full level.
        Assert.Equal(["ends with a click"], ClipRules.Effect(Hum(0.5, -17)));
    }

    [Fact]
    public void A_tune_that_is_short_or_stumbles_at_its_loop_breaks_the_rules()
    {
        // 41 s hold a whole number of cycles of the 1 kHz tone, so the end runs smoothly into the
        // beginning.
        var good = Hum(41, TuneScore.Level);
        var gapped = good with { Samples = [.. good.Samples, .. Wave.Silence(0.05).Samples] };

        Assert.Empty(ClipRules.Tune(good));
        Assert.Equal(["lasts under 40 s"], ClipRules.Tune(good.First(39)));
        Assert.Equal(["has a gap where it loops"], ClipRules.Tune(gapped));
        // The extra 0.00025 s is a quarter of a cycle: the tune ends at a crest and jumps to zero
        // where it loops.
        Assert.Equal(["clicks where it loops"], ClipRules.Tune(good.First(40.00025)));
    }

    [Fact]
    public void Tunes_lie_well_under_the_effects_and_the_effects_lie_level_with_each_other()
    {
        // Their median is -19 LUFS.
        var effects = Enumerable.Range(0, 10).ToDictionary(i => $"Effects/e{i}", i => -20.0 + i % 3);
        // Two of the ten effects drop to -30, which moves the median from -19 to -20 and leaves
        // eight of them, 80%, within 4 LU of it.
        var uneven = effects.ToDictionary(
            pair => pair.Key,
            pair => pair.Key is "Effects/e1" or "Effects/e2" ? -30 : pair.Value
        );

        Assert.Empty(ClipRules.Balance(effects, Tunes(-25)));
        // Measured from -19, the tune at -25 lies the required 6 under, and the one at -24 just 5.
        Assert.Equal(
            ["Music/t1: lies 5.0 LU under the effects' median, not 6"],
            ClipRules.Balance(effects, Tunes(-25, -24))
        );
        // The tune is at -26 here to stay 6 under the new median, so that the spread is the only
        // fault.
        Assert.Equal(
            ["only 80% of the effects lie within 4 LU of their median, -20.0 LUFS"],
            ClipRules.Balance(uneven, Tunes(-26))
        );
    }

    [Fact]
    public void Loudness_leaves_out_the_silence_and_peaks_are_found_between_the_samples()
    {
        var tone = Hum(1, -20);
        var paused = Wave.Silence(10);
        // Blocks of 400 ms starting every 100 ms give 7 full of tone and 6 filled in part, worth 3
        // more. That is 10 parts of power over 13 blocks, or 1.1 dB less than the tone alone.
        paused.Add(tone, 2, 0);
        // A tone at a quarter of the rate, sampled halfway up to its crests, whose samples stay 3 dB under them.
        var between = new Wave([
            .. Enumerable.Range(0, 400).Select(i => 0.5f * MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4)),
        ]);

        Assert.Equal(-20, Loudness.Integrated(tone), 0.2);
        // The silence drops out, but the blocks that the tone fills in part still count, as in the standard.
        Assert.Equal(-21.1, Loudness.Integrated(paused), 0.1);
        // A tenth of a second fills a quarter of one 400 ms block, and a quarter of the power is 6
        // dB less.
        Assert.Equal(-26, Loudness.Integrated(tone.First(0.1)), 0.2);
        // The samples reach 0.5 times the sine of 45 degrees, about 0.354 or -9 dB, while the
        // curve through them peaks at 0.5, or -6 dB.
        Assert.Equal(-9, 20 * Math.Log10(between.Peak), 0.1);
        Assert.Equal(-6, Loudness.TruePeak(between), 0.2);
    }

    /// <summary>
    /// F4 is the note outside the scale, and it stands behind the &gt; sign, so the part after that
    /// sign has to be checked too.
    /// </summary>
    [Fact]
    public void A_note_outside_the_pentatonic_scale_is_refused() =>
        Assert.Throws<FormatException>(() => Phrase.ToMidi("harp", ["C4", "E4>F4"]));

    /// <summary>
    /// Overwrites the same score file at each call, so a test can try several texts in turn without
    /// one adding to another.
    /// </summary>
    private List<string> Check(string effects, params string[] wanted)
    {
        File.WriteAllText(_copy["scores/effects/all.txt"], effects);
        return new SoundLibrary(_copy.Root).Check(wanted);
    }

    /// <summary>
    /// Names the tunes by position, from Music/t0 on, which is why the second level is reported as
    /// t1.
    /// </summary>
    private static Dictionary<string, double> Tunes(params double[] lufs) =>
        lufs.Select((level, i) => (level, i)).ToDictionary(tune => $"Music/t{tune.i}", tune => tune.level);

    /// <summary>A 1 kHz sine, whose LUFS from two speakers equals its peak in dB.</summary>
    private static Wave Hum(double seconds, double decibels) =>
        new([
            .. Enumerable
                .Range(0, Wave.FramesIn(seconds))
                .Select(i => Wave.Gain(decibels) * (float)Math.Sin(Math.Tau * 1000 * i / Wave.Rate)),
        ]);
}
