namespace Brinotak.Platform;

/// <summary>Numbers that outlive a run, by key. They reach the disk with <see cref="Save"/>.</summary>
public static class Store
{
    internal const string FileName = "store.json";

    private static Dictionary<string, double> _values = [];
    private static StoreFile? _file;
    private static bool _changed;

    /// <summary>An application's own place in the user's data folder; null when the user has none.</summary>
    public static string? UserFolder(string application)
    {
        var folder = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return folder == "" ? null : Path.Combine(folder, application);
    }

    /// <summary>Replaces all values with those saved in a folder. With none, the store is empty and lives in memory.</summary>
    internal static void Open(string? folder)
    {
        _file = folder == null ? null : new StoreFile(Path.Combine(folder, FileName));
        _values = _file?.Read() ?? [];
        _changed = false;
    }

    public static int GetInt(string key, int fallback) =>
        _values.TryGetValue(key, out var value) ? (int)value : fallback;

    public static float GetFloat(string key, float fallback) =>
        _values.TryGetValue(key, out var value) ? (float)value : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Writes the values if any has changed since they were last written.</summary>
    public static void Save()
    {
        if (_changed && _file != null)
            _changed = !_file.TryWrite(_values);
    }

    private static void Set(string key, double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"The store cannot hold {value} under '{key}'.");

        _changed |= !_values.TryGetValue(key, out var old) || old != value;
        _values[key] = value;
    }
}
