namespace Brinotak.Platform;

/// <summary>The game's one source of chance. The host seeds it, so a game can be played again.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;
    private static Random _random = new(0);

    internal static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from min up to, but not including, max; min when there is none.</summary>
    public static int Int(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>A number between the two ends, which may come in either order, both included.</summary>
    public static float Float(float from, float to) => Maths.Lerp(from, to, _random.Next(Steps + 1) / (float)Steps);

    /// <summary>The same, between a range's X and its Y.</summary>
    public static float Within(Vector2 range) => Float(range.X, range.Y);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
