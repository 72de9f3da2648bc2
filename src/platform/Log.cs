namespace Brinotak.Platform;

/// <summary>How much a line of the log matters. An error fails a test or a tool.</summary>
public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The engine's log. Hosts print it; tests fail on any error in it.</summary>
public static class Log
{
    private static readonly HashSet<string> Told = [];

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>
    /// Tells of a fault that may be met again and again: as an error the first time in a run, in its own words or in
    /// the caller's line; after that, only the caller's line, as plain text.
    /// </summary>
    public static void ErrorOnce(string fault, string? line = null)
    {
        if (Told.Add(fault))
            Error(line ?? fault);
        else if (line is not null)
            Info(line);
    }

    internal static void Reset() => Told.Clear();
}
