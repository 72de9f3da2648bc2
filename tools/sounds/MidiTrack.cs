namespace Brinotak.Tools;

/// <summary>Writes a one-track MIDI file whose ticks are milliseconds.</summary>
internal sealed class MidiTrack
{
    private readonly List<(int Ms, int[] Bytes)> _events = [];

    /// <summary>Chooses a channel's instrument, its bend range in semitones and a touch of reverb.</summary>
    public void Prepare(int ms, int channel, int program, int bendRange)
    {
        _events.Add((ms, [0xC0 | channel, program]));
        foreach (var (controller, value) in new[] { (101, 0), (100, 0), (6, bendRange), (91, 40) })
            _events.Add((ms, [0xB0 | channel, controller, value]));
    }

    /// <summary>Bends a channel by a share of its range, from −1 to 1.</summary>
    public void Bend(int ms, int channel, double share)
    {
        var value = Math.Clamp((int)Math.Round(8192 * (1 + share)), 0, 16383);
        _events.Add((ms, [0xE0 | channel, value & 0x7F, value >> 7]));
    }

    public void Note(int ms, int length, int channel, int key, int velocity)
    {
        _events.Add((ms, [0x90 | channel, key, velocity]));
        _events.Add((ms + length, [0x80 | channel, key, 0]));
    }

    public byte[] ToFile()
    {
        List<int> track = [];
        var now = 0;
        foreach (var (ms, bytes) in _events.OrderBy(e => e.Ms))
        {
            var wait = ms - now;
            track.AddRange([0x80 | (wait >> 7), wait & 0x7F, .. bytes]);
            now = ms;
        }
        track.AddRange([0, 0xFF, 0x2F, 0]);

        // Format 0, one track, 500 ticks to the default half-second beat.
        int[] header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF];
        int[] size = [.. "MTrk"u8, 0, track.Count >> 16, track.Count >> 8, track.Count];
        return [.. header.Concat(size).Concat(track).Select(value => (byte)value)];
    }
}
