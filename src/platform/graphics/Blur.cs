namespace Brinotak.Platform;

/// <summary>While it runs, what the main camera sees is out of focus. The UI camera stays sharp.</summary>
public sealed class Blur : Component
{
    private static int _running;

    public static bool IsOn => _running > 0;

    protected override void OnBeginRunning() => _running++;

    protected override void OnEndRunning() => _running--;
}
