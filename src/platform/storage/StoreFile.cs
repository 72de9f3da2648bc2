using System.Text.Json;

namespace Brinotak.Platform;

/// <summary>The store's JSON file. Whatever is wrong with it or with its folder, the game goes on.</summary>
internal sealed class StoreFile(string path)
{
    private bool _isUntouchable;
    private bool _hasComplained;

    public Dictionary<string, double> Read()
    {
        try
        {
            if (!File.Exists(path))
                return [];
            if (Parse(File.ReadAllBytes(path)) is { } values)
                return values;
            SetAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It may hold good progress that a later run can read, so this run must not replace it.
            _isUntouchable = true;
            Complain(exception);
        }
        return [];
    }

    /// <summary>Writes aside, flushes and renames, so that a kill at any moment leaves the old or the new values.</summary>
    public bool TryWrite(Dictionary<string, double> values)
    {
        if (_isUntouchable)
            return false;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var draft = path + ".new";
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Complain(exception);
            return false;
        }
    }

    private static void Write(Stream stream, Dictionary<string, double> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            json.WriteNumber(key, value);
        json.WriteEndObject();
    }

    /// <summary>Null for anything but one object of finite numbers.</summary>
    private static Dictionary<string, double>? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, double>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetDouble();
            return values.Values.All(double.IsFinite) ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private void SetAside()
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        Log.Info($"The saved settings were damaged and have been set aside as {aside}");
    }

    private void Complain(Exception exception)
    {
        if (!_hasComplained)
            Log.Info($"Settings and progress cannot be saved in {path}: {exception.Message}");
        _hasComplained = true;
    }
}
