namespace Brinotak.Platform;

/// <summary>A line across a drawing, from just outside its paint on one side to just outside it on the other.</summary>
internal readonly record struct Rib(Vector2 From, Vector2 To);

/// <summary>
/// How far a drawing's paint reaches to either side, from one end to the other. It gives rows of parallel ribs that
/// hold all the paint between them, so that a mesh stretched over them wastes little fill on clear pixels.
/// </summary>
internal sealed class Contour
{
    public const int MostSlices = 12;

    /// <summary>How many even steps the reach is given at, not counting the first point.</summary>
    public const int Steps = 60;

    private readonly Rib[][] _ribs = new Rib[MostSlices][];

    /// <param name="low">The least coordinate that the paint reaches at each step.</param>
    /// <param name="high">The greatest.</param>
    /// <param name="toPoint">Turns the share of the way along, and such a coordinate, into a point of the drawing.</param>
    public Contour(float[] low, float[] high, Func<float, float, Vector2> toPoint)
    {
        var turnedOver = Array.ConvertAll(low, reach => -reach);
        for (int slices = 1; slices <= MostSlices; slices++)
        {
            var steps = new int[slices + 1];
            for (int i = 0; i <= slices; i++)
                steps[i] = i * Steps / slices;
            var (floor, roof) = (Roof(turnedOver, steps), Roof(high, steps));

            var ribs = _ribs[slices - 1] = new Rib[slices + 1];
            for (int i = 0; i <= slices; i++)
                ribs[i] = new(toPoint((float)steps[i] / Steps, -floor[i]), toPoint((float)steps[i] / Steps, roof[i]));
        }
    }

    /// <summary>The ribs that cut the drawing into so many slices, of which there can be from 1 to <see cref="MostSlices"/>.</summary>
    public ReadOnlySpan<Rib> Ribs(int slices) => _ribs[slices - 1];

    /// <summary>The heights of posts at some steps, such that straight lines between their tops just clear the ground.</summary>
    private static float[] Roof(float[] ground, int[] posts)
    {
        var heights = new float[posts.Length];
        Array.Fill(heights, ground.Max());

        // Little by little, or the first post would take all the slack and leave its neighbours standing high.
        foreach (float share in (ReadOnlySpan<float>)[0.5f, 0.5f, 0.5f, 0.5f, 1])
            for (int post = 0; post < posts.Length; post++)
            {
                float least = MathF.Max(Needed(post, post - 1), Needed(post, post + 1));
                heights[post] = MathF.Min(heights[post], float.Lerp(heights[post], least, share));
            }
        return heights;

        float Needed(int post, int neighbour)
        {
            float needed = ground[posts[post]];
            if (neighbour < 0 || neighbour == posts.Length)
                return needed;
            int span = Math.Abs(posts[post] - posts[neighbour]);
            for (int away = 1; away < span; away++)
            {
                float rise = ground[posts[neighbour] + away * (post - neighbour)] - heights[neighbour];
                needed = MathF.Max(needed, heights[neighbour] + rise * span / away);
            }
            return needed;
        }
    }
}
