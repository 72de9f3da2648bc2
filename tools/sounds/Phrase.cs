using System.Text.RegularExpressions;

namespace Brinotak.Tools;

/// <summary>A few notes for one instrument, such as <c>C5:1 E5*2 - G5>C6~:4</c>, turned into MIDI.</summary>
public static partial class Phrase
{
    private const int DrumChannel = 9;
    private const int BendRange = 24;
    private const int BendStepMs = 4;

    [GeneratedRegex(@"^(?<pitches>[^~:*]+)(?<vibrato>~)?(:(?<tenths>[\d.]+))?(\*(?<times>\d+))?$")]
    private static partial Regex NotePattern { get; }

    public static byte[] ToMidi(string instrument, string[] notes)
    {
        var isDrum = Instruments.Drums.TryGetValue(instrument, out var drum);
        if (!Instruments.Programs.TryGetValue(instrument, out var program) && !isDrum)
            throw new FormatException($"no instrument or noise is called {instrument}");

        var track = new MidiTrack();
        var (now, length, count) = (0, 100, 0);
        foreach (var word in notes)
        {
            var note = NotePattern.Match(word).Groups;
            var pitches = note["pitches"].Success
                ? note["pitches"].Value
                : throw new FormatException($"bad note {word}");
            if (note["tenths"].Success)
                length = (int)Math.Round(double.Parse(note["tenths"].Value) * 100);

            var times = note["times"].Success ? int.Parse(note["times"].Value) : 1;
            for (; times > 0; times--, now += length, count++)
            {
                if (pitches == "-")
                    continue;

                // Every other note is lighter, as a player's would be.
                var velocity = count % 2 == 0 ? 92 : 82;
                if (isDrum)
                {
                    track.Note(now, length, DrumChannel, drum, velocity);
                    continue;
                }

                // Notes take turns on the channels, so that a glide does not bend the one still ringing.
                var channel = count % DrumChannel;
                track.Prepare(now, channel, program, BendRange);
                foreach (var voice in pitches.Split('+'))
                {
                    var path = voice.Split('>').Select(Key).ToArray();
                    var key = (path.Min() + path.Max()) / 2;
                    for (var ms = 0; ms < length; ms += BendStepMs)
                    {
                        var vibrato = note["vibrato"].Success ? 0.5 * Math.Sin(ms * Math.Tau * 0.007) : 0;
                        track.Bend(now + ms, channel, (Glide(path, (double)ms / length) + vibrato - key) / BendRange);
                    }
                    track.Note(now, length * 85 / 100, channel, key, velocity);
                }
            }
        }
        return track.ToFile();
    }

    /// <summary>The MIDI key of a note such as <c>G4</c>. Only C major pentatonic is taken, so any pile-up of taps is in tune.</summary>
    public static int Key(string note) =>
        note is [var letter, >= '0' and <= '8' and var octave] && "C.D.E..G.A".IndexOf(letter) is >= 0 and var step
            ? 12 * (octave - '0' + 1) + step
            : throw new FormatException($"{note} is not C, D, E, G or A with an octave");

    /// <summary>Eases from key to key, arriving early enough for the last one to be heard.</summary>
    private static double Glide(int[] path, double progress)
    {
        var position = Math.Min(1, progress / 0.7) * (path.Length - 1);
        var from = (int)position;
        var t = position - from;
        return double.Lerp(path[from], path[Math.Min(from + 1, path.Length - 1)], t * t * (3 - 2 * t));
    }
}
