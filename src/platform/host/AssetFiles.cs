namespace Brinotak.Platform;

/// <summary>The game's files, by their path below the assets folder, such as "art/ship/crab.svg", loose or bundled.</summary>
public static class AssetFiles
{
    /// <summary>Whether there is such a file that can be read.</summary>
    public static bool Exists(string path)
    {
        try
        {
            return File.Exists(Locate(path)) || Bundle.Find(path) is not null;
        }
        catch (BundleException)
        {
            return false;
        }
    }

    /// <summary>The file's bytes; null when there is no such file. Throws when its bundle cannot be read.</summary>
    public static byte[]? ReadBytes(string path) =>
        File.Exists(Locate(path)) ? File.ReadAllBytes(Locate(path)) : Bundle.Find(path);

    /// <summary>The file's text; null when there is no such file.</summary>
    public static string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    /// <summary>The assets folder of the source tree that the running program was built in.</summary>
    public static string FindAssetsFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Brinotak.slnx")))
                return Path.Combine(folder.FullName, "assets");
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    internal static string Locate(string path) => Path.Combine(Engine.Host.AssetsFolder, path);
}
