namespace Brinotak.Platform;

/// <summary>A sound file. Loading one reads only its length; it is decoded, on a worker, when a mixer plays it.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    private readonly string _file;
    private readonly OggHeader _header;

    // Held only by the voices that play it, so a tune's megabytes go when the tune has stopped.
    private WeakReference<Samples>? _samples;

    private AudioClip(string path, string file, OggHeader header) => (Path, _file, _header) = (path, file, header);

    /// <summary>The resource path, such as "Sounds/Music/b1".</summary>
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public double Length => (double)_header.Frames / _header.SampleRate;

    /// <summary>The clip under a resource path, which has no extension; null when there is none that can be read.</summary>
    public static AudioClip? Load(string path)
    {
        var file = Resources.Locate(path + ".ogg");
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

    internal Samples Decode()
    {
        if (_samples?.TryGetTarget(out var known) == true)
            return known;

        var samples = new Samples(_header.SampleRate, _header.Channels, _header.Frames);
        _samples = new(samples);
        // A thread of its own: the pool may be busy with a level's pictures, and a tap must sound at once.
        new Thread(() => samples.Decode(_file)) { IsBackground = true, Name = "Clip decoder" }.Start();
        return samples;
    }
}
