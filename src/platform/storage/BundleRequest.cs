namespace Brinotak.Platform;

/// <summary>Reads a bundle on a worker. Under a clock that is stepped by hand it is done at once, so that runs repeat.</summary>
public sealed class BundleRequest
{
    private readonly Task _reading;
    private volatile float _progress;

    public BundleRequest(string path)
    {
        _reading = new Task(() => Read(path));
        if (Engine.Host.IsRealTime)
            _reading.Start();
        else
            _reading.RunSynchronously();
    }

    public bool IsDone => _reading.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>Once done: the bundle, or null when it could not be read.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Once done: why the bundle could not be read.</summary>
    public string? Error { get; private set; }

    private void Read(string path)
    {
        try
        {
            Bundle = Bundle.Read(path, progress => _progress = progress);
        }
        catch (Exception exception)
        {
            Error = $"The bundle {path} cannot be read: {exception.Message}";
        }
    }
}
