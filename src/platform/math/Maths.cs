namespace Brinotak.Platform;

/// <summary>Small arithmetic that the whole game shares. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>The value, held between 0 and 1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, with t held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Saturate(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Saturate(t);

    /// <summary>The same direction as an angle in [0, 360).</summary>
    public static float WrapAngle(float angle)
    {
        var wrapped = angle % 360;
        if (wrapped < 0)
            wrapped += 360;
        // A tiny negative angle rounds up to a whole turn.
        return wrapped is 0 or >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = WrapAngle(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The unit vector at an angle, anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Whether two positions count as the same place.</summary>
    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
