using System.IO.Compression;

namespace Brinotak.Tests;

/// <summary>A folder of a test's own, to stand in for the assets or the user's data.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>Half a second of 440 Hz at half of full scale; mono, 22,050 Hz.</summary>
    private static readonly string Tone = Path.Combine(AssetFiles.FindAssetsFolder(), "../tests/fixtures/tone.ogg");

    public string Root { get; } = Directory.CreateTempSubdirectory("brinotak").FullName;

    /// <summary>The full name of a file in here, with its folder made.</summary>
    public string this[string path]
    {
        get
        {
            var file = Path.Combine(Root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            return file;
        }
    }

    /// <summary>Puts the half-second tone under each resource path.</summary>
    public void AddClips(params string[] paths)
    {
        foreach (var path in paths)
            File.Copy(Tone, this[path + ".ogg"]);
    }

    /// <summary>Packs a bundle as the build does, but uncompressed, so that a test can find and damage its text.</summary>
    public string AddBundle(string folder, params (string Name, string Text)[] entries)
    {
        var file = this[Bundle.PathOf(folder)];
        using var zip = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(zip.CreateEntry(name, CompressionLevel.NoCompression).Open());
            writer.Write(text);
        }
        return file;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
