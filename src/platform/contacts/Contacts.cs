namespace Brinotak.Platform;

/// <summary>Finds which running colliders overlap, at a fixed rate, and tells both sides.</summary>
public static class Contacts
{
    /// <summary>Seconds of game time between two contact steps.</summary>
    public const float StepTime = 0.02f;

    private static readonly List<Collider> Running = [];
    private static readonly List<Pair> Touching = [];
    private static readonly List<Pair> ToReport = [];
    private static float _sinceStep;

    /// <summary>In world units per second squared.</summary>
    public static Vector2 Gravity { get; } = new(0, -9.81f);

    /// <summary>Every running collider under a world point: what a camera's ray through that point hits.</summary>
    public static List<Collider> At(Vector2 point) => Running.FindAll(collider => collider.Contains(point));

    internal static void Add(Collider collider) => Running.Add(collider);

    internal static void Remove(Collider collider)
    {
        Running.Remove(collider);
        // Searched afresh each time, since a listener may end other contacts.
        while (FirstContactOf(collider) is { } pair)
            End(pair);
    }

    internal static void Advance()
    {
        for (_sinceStep += Time.Delta; _sinceStep >= StepTime; _sinceStep -= StepTime)
            Step();
    }

    internal static void Reset() => _sinceStep = 0;

    private static void Step()
    {
        // Listeners move and switch colliders, so the pairs are listed first and each is judged when its turn comes.
        ToReport.Clear();
        ToReport.AddRange(Touching);
        for (var i = 0; i < Running.Count; i++)
        for (var j = i + 1; j < Running.Count; j++)
        {
            var pair = new Pair(Running[i], Running[j]);
            if ((pair.A.IsListenedTo || pair.B.IsListenedTo) && pair.Overlaps && !Touching.Contains(pair))
                ToReport.Add(pair);
        }

        foreach (var pair in ToReport)
            Report(pair);
        ToReport.Clear();
    }

    private static void Report(Pair pair)
    {
        if (!pair.Overlaps)
        {
            End(pair);
        }
        else if (Touching.Contains(pair))
        {
            pair.A.ReportHeld(pair.B);
            if (Touching.Contains(pair))
                pair.B.ReportHeld(pair.A);
        }
        else
        {
            Touching.Add(pair);
            pair.A.ReportBegan(pair.B);
            if (Touching.Contains(pair))
                pair.B.ReportBegan(pair.A);
        }
    }

    private static void End(Pair pair)
    {
        if (!Touching.Remove(pair))
            return;
        pair.A.ReportEnded(pair.B);
        pair.B.ReportEnded(pair.A);
    }

    private static Pair? FirstContactOf(Collider collider)
    {
        foreach (var pair in Touching)
            if (pair.A == collider || pair.B == collider)
                return pair;
        return null;
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        public bool Overlaps => A.IsRunning && B.IsRunning && A.Shape.Overlaps(B.Shape);

        public bool Equals(Pair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
    }
}
