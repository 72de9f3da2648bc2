using Brinotak.Desktop;

namespace Brinotak.Tools;

/// <summary>A verb was asked for something that cannot be done. The message says why.</summary>
internal sealed class ToolException(string message) : Exception(message);

/// <summary>Runs a verb so that any error in the log is printed, once, and makes the exit code non-zero.</summary>
internal static class Checked
{
    public static int Run(Action verb)
    {
        HashSet<string> errors = [];
        Log.Written += Report;
        try
        {
            verb();
        }
        catch (Exception fault) when (fault is ToolException or TimeoutException or HostException or IOException)
        {
            Log.Error(fault.Message);
        }
        finally
        {
            Log.Written -= Report;
        }
        return errors.Count == 0 ? 0 : 1;

        void Report(LogLevel level, string message)
        {
            if (level == LogLevel.Error && errors.Add(message))
                Console.Error.WriteLine(message);
        }
    }
}
