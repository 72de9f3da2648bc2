namespace Brinotak.Platform;

/// <summary>Runs the game's callbacks so that one that throws is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Run(Action? action) => Run(static action => action?.Invoke(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
