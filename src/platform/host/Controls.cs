namespace Brinotak.Platform;

/// <summary>What a finger has done since the frame before.</summary>
public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, or the held left mouse button, in <see cref="Screen"/> pixels.</summary>
public readonly record struct Finger(int Id, Vector2 Position, FingerPhase Phase);

/// <summary>
/// What the player does in this frame. The host reports events as they come; they are queued so that a press and
/// its release are each seen for a frame, however quick the click.
/// </summary>
public static class Controls
{
    /// <summary>The id of the finger that stands for the left mouse button.</summary>
    public const int Mouse = 0;

    private static readonly Queue<Finger> Reported = new();
    private static readonly List<Finger> Down = [];
    private static bool _isBackReported;
    private static float _wheelReported;

    /// <summary>Every finger that is down, or was lifted in this frame.</summary>
    public static ReadOnlySpan<Finger> Fingers => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Down);

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Whether the back key (Escape) went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void ReportPress(Vector2 pixel, int finger = Mouse) =>
        Reported.Enqueue(new(finger, pixel, FingerPhase.Began));

    public static void ReportMove(Vector2 pixel, int finger = Mouse) =>
        Reported.Enqueue(new(finger, pixel, FingerPhase.Moved));

    public static void ReportRelease(Vector2 pixel, int finger = Mouse) =>
        Reported.Enqueue(new(finger, pixel, FingerPhase.Ended));

    public static void ReportBack() => _isBackReported = true;

    public static void ReportWheel(float notches) => _wheelReported += notches;

    internal static void BeginFrame()
    {
        (BackPressed, Wheel) = (_isBackReported, _wheelReported);
        (_isBackReported, _wheelReported) = (false, 0);

        Down.RemoveAll(static finger => finger.Phase == FingerPhase.Ended);
        for (var i = 0; i < Down.Count; i++)
            Down[i] = Down[i] with { Phase = FingerPhase.Stationary };

        while (Reported.TryPeek(out var next) && PhaseOf(next.Id) is not (FingerPhase.Began or FingerPhase.Ended))
            Apply(Reported.Dequeue());
    }

    /// <summary>Lifts every finger, for when their releases may never be reported.</summary>
    internal static void ReleaseAll()
    {
        foreach (
            var finger in Down.Concat(Reported).GroupBy(finger => finger.Id).Select(events => events.Last()).ToList()
        )
            ReportRelease(finger.Position, finger.Id);
    }

    internal static void Reset()
    {
        Reported.Clear();
        Down.Clear();
        (BackPressed, _isBackReported, Wheel, _wheelReported, MousePosition) = (false, false, 0, 0, default);
    }

    private static void Apply(Finger report)
    {
        if (report.Id == Mouse)
            MousePosition = report.Position;
        var index = IndexOf(report.Id);
        if (index >= 0)
            Down[index] = report.Phase == FingerPhase.Began ? report with { Phase = FingerPhase.Moved } : report;
        else if (report.Phase == FingerPhase.Began)
            Down.Add(report);
    }

    private static FingerPhase? PhaseOf(int id) => IndexOf(id) is >= 0 and var index ? Down[index].Phase : null;

    private static int IndexOf(int id)
    {
        for (var i = 0; i < Down.Count; i++)
            if (Down[i].Id == id)
                return i;
        return -1;
    }
}
