using System.IO.Compression;
using System.Text;

namespace Brinotak.Platform;

/// <summary>
/// One folder of art, which the build packs from "art/NAME" into "bundles/NAME.zip" together with the name of the
/// template that it is for. In the source tree, where nothing is packed, the folder itself stands in for it.
/// </summary>
public sealed class Bundle
{
    private const string ArtFolder = "art/";
    private const string TemplateEntry = "template.txt";

    private static volatile Bundle? _mounted;

    private readonly string _file;
    private readonly Dictionary<string, byte[]> _entries;
    private string[] _art = [];

    private Bundle(string file, string template, Dictionary<string, byte[]> entries) =>
        (_file, Template, _entries) = (file, template, entries);

    /// <summary>The name of the template that this art is for.</summary>
    public string Template { get; }

    /// <summary>The resource path of the bundle that is made from a folder of art.</summary>
    public static string PathOf(string folder) => $"bundles/{folder}.zip";

    /// <summary>
    /// Has <see cref="AssetFiles"/> serve this bundle's files from memory, in place of the previous bundle's, and begins
    /// to parse them, along with the rigs that its level borrows from other bundles.
    /// </summary>
    public void Mount(params IEnumerable<string> borrowedRigs)
    {
        var previous = _mounted;
        _mounted = this;
        // Tools and tests go from level to level all the time, and are better off keeping everything.
        if (_entries.Count == 0)
            return;

        var folder = Path.GetFileNameWithoutExtension(_file);
        HashSet<string> files = [.. _entries.Keys.Select(name => $"{folder}/{name}")];
        _art = [.. files.Select(file => Path.ChangeExtension(file, null)), .. borrowedRigs];
        // The level before is the likeliest to come next.
        ArtParser.ForgetAllBut([.. _art, .. previous?._art ?? []]);
        ArtParser.ParseFiles(files);
        foreach (var rig in borrowedRigs)
            ArtParser.ParseRig(rig);
    }

    /// <summary>Unpacks and checks a whole bundle. Throws when it is missing or damaged.</summary>
    internal static Bundle Read(string path, Action<float> reportProgress)
    {
        var file = AssetFiles.Locate(path);
        var folder = Path.GetFileNameWithoutExtension(path);
        if (!File.Exists(file))
            return Directory.Exists(AssetFiles.Locate(ArtFolder + folder))
                ? new Bundle(file, folder, [])
                : throw new FileNotFoundException("there is no such file");

        using var zip = ZipFile.OpenRead(file);
        var entries = new Dictionary<string, byte[]>();
        foreach (var entry in zip.Entries)
        {
            entries[entry.FullName] = Unpack(entry);
            reportProgress((float)entries.Count / zip.Entries.Count);
        }
        return entries.TryGetValue(TemplateEntry, out var template)
            ? new Bundle(file, Encoding.UTF8.GetString(template).Trim(), entries)
            : throw new InvalidDataException("It names no template.");
    }

    /// <summary>
    /// A file such as "art/ship/crab.svg" out of its bundle, mounted or not: levels borrow each other's art. Null when the
    /// bundle has no such file; a <see cref="BundleException"/> when the bundle is missing or damaged.
    /// </summary>
    internal static byte[]? Find(string path)
    {
        if (!path.StartsWith(ArtFolder) || path[ArtFolder.Length..].Split('/', 2) is not [var folder, var name])
            return null;

        var file = AssetFiles.Locate(PathOf(folder));
        if (_mounted is { } mounted && mounted._file == file)
            return mounted._entries.GetValueOrDefault(name);
        if (!File.Exists(file))
            return Directory.Exists(AssetFiles.Locate(ArtFolder + folder))
                ? null
                : throw new BundleException(PathOf(folder), "there is no such file");

        try
        {
            using var zip = ZipFile.OpenRead(file);
            return zip.GetEntry(name) is { } entry ? Unpack(entry) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            throw new BundleException(PathOf(folder), fault.Message);
        }
    }

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        var bytes = unpacked.ToArray();
        return Checksum(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"{entry.FullName} is damaged.");
    }

    /// <summary>CRC-32, which a zip records for each entry but its reader does not verify.</summary>
    private static uint Checksum(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        return ~crc;
    }
}
