/*
 * Key curves and Bezier paths are evaluated at chosen points and compared with values worked out
 * by hand. Both hold their ends when asked for a place outside their range.
 */
namespace Brinotak.Tests;

public sealed class CurveTests : EngineTest
{
    [Theory]
    [InlineData(0, 0.5f, 0.5f, 0)]
    [InlineData(0.8f, 0.25f, 0.9f, 0)]
    [InlineData(-1, 0.75f, 0.1f, 0)]
    public void A_hop_peaks_at_its_apex_key_and_holds_its_ends(float from, float apexTime, float apex, float to)
    {
        KeyCurve hop = new((0, from), (apexTime, apex), (1, to));
        // 101 samples put one exactly on each apex time used above, so the peak can be compared
        // without tolerance.
        var heights = Enumerable.Range(0, 101).Select(i => hop.Evaluate(i / 100f)).ToList();

        Assert.Equal((from, to), (hop.Evaluate(-1), hop.Evaluate(2)));
        Assert.Equal(apex, heights.Max());
        Assert.Equal(apexTime, heights.IndexOf(apex) / 100f);
        // Halfway up in time a hop has made three quarters of its rise, as a thrown ball does.
        // From -1 to 0.1 that is -1 + 0.75 * 1.1 = -0.175.
        Assert.Equal(from + 0.75f * (apex - from), hop.Evaluate(apexTime / 2), 0.001f);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_in_its_objects_space()
    {
        // The middle point is deliberately off centre: walking by curve parameter would reach x =
        // 0.5 at half way, while an even speed reaches 1.5.
        var path = NewObject().Add(BezierPath.Through(new(0, 0), new(0.5f, 0), new(3, 0)));
        path.Transform.Position = new(1, 2, 3);
        path.Transform.LocalScale = new(2, 2, 1);

        Assert.Equal(6, path.Length, 0.01f);
        // The length of 3 doubles with the scale, so x = 1 + 6 * fraction. The fraction -1 is held
        // at the start.
        foreach (var (fraction, x) in new[] { (-1, 1), (0.25f, 2.5f), (0.5f, 4), (1, 7f) })
            Assert.Equal(0, Vector3.Distance(new(x, 2, 3), path.PointAt(fraction)), 0.01f);
    }

    [Fact]
    public void A_path_bends_towards_its_control_points()
    {
        var arch = NewObject().Add(new BezierPath { Points = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] });

        // At the middle the four points weigh 1, 3, 3 and 1 eighths, and the two at height 1 give
        // 6 / 8.
        Assert.Equal(0.75f, arch.PointAt(0.5f).Y, 0.001f);
        Assert.Equal(2, arch.Length, 0.01f);
    }
}
