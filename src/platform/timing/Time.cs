namespace Brinotak.Platform;

/// <summary>The two clocks, in seconds: game time, which <see cref="Scale"/> can slow, and real time.</summary>
public static class Time
{
    /// <summary>The most that one frame may count for, so that a stall is not a leap.</summary>
    public const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(float elapsed)
    {
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }

    internal static void Reset()
    {
        Scale = 1;
        Now = RealNow = Delta = RealDelta = Frame = 0;
    }
}
