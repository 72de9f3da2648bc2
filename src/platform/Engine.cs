namespace Brinotak.Platform;

/// <summary>The frame loop. A host starts it, reports input to <see cref="Controls"/>, and steps it once a frame.</summary>
public static class Engine
{
    internal static readonly Roster<Component> Starting = new();
    internal static readonly Roster<Component> Running = new();
    internal static readonly Roster<IAnimated> Tweens = new();
    internal static readonly Roster<IAnimated> Routines = new();
    internal static readonly Roster<IAnimated> Skeletons = new();
    internal static readonly Roster<IAnimated> Particles = new();

    public static IHost Host { get; private set; } = new HeadlessHost();

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Begins afresh with an empty scene.</summary>
    public static void Start(IHost host)
    {
        Stop();
        Host = host;
        HasFocus = true;
        Log.Reset();
        Time.Reset();
        Controls.Reset();
        Contacts.Reset();
        Rng.Seed(host.Seed);
        Store.Open(host.DataFolder);
    }

    /// <summary>Runs one frame, all but its drawing.</summary>
    public static void Step(float elapsedSeconds)
    {
        Time.Advance(elapsedSeconds);
        Controls.BeginFrame();
        while (Starting.Count > 0)
            Starting.ForEach(static component => component.Start());
        Contacts.Advance();
        Running.ForEach(static component => component.Update());
        Advance(Tweens);
        Advance(Routines);
        Advance(Skeletons);
        Advance(Particles);
        Scene.DestroyCondemned();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Controls.ReleaseAll();
            Store.Save();
        }
        Running.ForEach(static component => component.ReportFocus());
    }

    /// <summary>Destroys the scene, running its destruction hooks, and saves the store.</summary>
    public static void Stop()
    {
        Scene.Reset();
        Tweens.Clear();
        Store.Save();
    }

    private static void Advance(Roster<IAnimated> phase) => phase.ForEach(static member => member.Advance());
}
