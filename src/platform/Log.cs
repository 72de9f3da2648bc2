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
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
