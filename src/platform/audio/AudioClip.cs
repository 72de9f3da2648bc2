namespace Brinotak.Platform;

/// <summary>A sound file. Loading one reads only its length; it is decoded, on a worker, when a mixer plays it.</summary>
public sealed class AudioClip
{
    /// <summary>How much of a clip is held decoded. Whole, a tune would take 20 MB.</summary>
    private const int MostSecondsHeld = 8;

    private static readonly Dictionary<string, AudioClip> Loaded = [];

    private readonly string _file;
    private readonly OggHeader _header;

    // A short clip is shared by the voices that play it, and goes when they have.
    private WeakReference<Samples>? _samples;

    private AudioClip(string path, string file, OggHeader header) => (Path, _file, _header) = (path, file, header);

    /// <summary>The resource path, such as "Sounds/Music/b1".</summary>
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public double Length => (double)_header.Frames / _header.SampleRate;

    /// <summary>The clip under a resource path, which has no extension; null when there is none that can be read.</summary>
    public static AudioClip? Load(string path)
    {
        var file = AssetFiles.Locate(path + ".ogg");
        if (Loaded.TryGetValue(file, out var clip))
            return clip;

        try
        {
            using var stream = File.OpenRead(file);
            return OggHeader.Read(stream) is { } header ? Loaded[file] = new AudioClip(path, file, header) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal Samples Decode(bool loop)
    {
        if (_samples?.TryGetTarget(out var known) == true)
            return known;

        var isStreamed = Length > MostSecondsHeld;
        var room = isStreamed ? MostSecondsHeld * _header.SampleRate : _header.Frames;
        var samples = new Samples(_header.SampleRate, _header.Channels, room);
        _samples = isStreamed ? null : new(samples);
        // A thread of its own: the pool may be busy with a level's pictures, and a tap must sound at once.
        new Thread(() => samples.Decode(_file, _header.Frames, repeats: isStreamed && loop))
        {
            IsBackground = true,
            Name = "Clip decoder",
        }.Start();
        return samples;
    }
}
