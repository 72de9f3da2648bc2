namespace Brinotak.Platform;

/// <summary>A host with no window and a clock that is stepped by hand, for tests and tools.</summary>
public sealed class HeadlessHost : IHost
{
    public string AssetsFolder { get; init; } = AssetFiles.FindAssetsFolder();
    public string? DataFolder { get; init; }
    public string Language { get; init; } = "en";
    public int Seed { get; init; } = 1;
    public bool IsRealTime => false;

    /// <summary>Set once the game has asked to quit.</summary>
    public int? ExitCode { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public void Quit(int exitCode) => ExitCode = exitCode;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
