namespace Brinotak.Tests;

/// <summary>An engine whose assets and saved data are in a folder of the test's own, empty to begin with.</summary>
public abstract class SandboxTest : EngineTest
{
    protected SandboxTest() => Relaunch();

    protected TempFolder Files { get; } = new();

    public override void Dispose()
    {
        using (Files)
            base.Dispose();
    }

    /// <summary>Quits and starts again on the same files.</summary>
    protected void Relaunch() =>
        Restart(new HeadlessHost { AssetsFolder = Files.Root, DataFolder = Path.Combine(Files.Root, "data") });
}
