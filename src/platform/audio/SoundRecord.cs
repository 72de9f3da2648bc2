namespace Brinotak.Platform;

/// <summary>Notes every clip that begins while it exists, for tests and tools that have no ears.</summary>
public sealed class SoundRecord : IDisposable
{
    private readonly List<Entry> _entries = [];

    public SoundRecord() => AudioSource.Started += Note;

    public IReadOnlyList<Entry> Entries => _entries;

    /// <summary>The resource paths, in the order in which they began.</summary>
    public IEnumerable<string> Paths => _entries.Select(entry => entry.Path);

    public void Clear() => _entries.Clear();

    public void Dispose() => AudioSource.Started -= Note;

    private void Note(AudioSource source) => _entries.Add(new(source.Clip!.Path, Time.RealNow, source.Volume));

    /// <summary>A clip, with the real time and the volume at which it began.</summary>
    public readonly record struct Entry(string Path, double Time, float Volume);
}
