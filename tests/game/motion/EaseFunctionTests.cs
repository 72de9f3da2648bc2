/*
 * Compares EaseFunction.GetValue with known points on its curves and checks that they meet their
 * ends. The shape test runs from 10 down to 8, so a share s of the way must give 10 - 2 * s.
 * Shares below 0 or above 1 are the overshoot of the back, elastic and spring curves.
 */
using static Brinotak.Platform.EaseType;

namespace Brinotak.Tests;

public sealed class EaseFunctionTests
{
    /// <summary>
    /// Linear clamps t, so 1.5 gives 1, while easeOutQuad does not: 1 - (1 - 1.5)^2 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(linear, -0.5f, 0)]
    [InlineData(linear, 1.5f, 1)]
    [InlineData(easeOutQuad, 1.5f, 0.75f)]
    [InlineData(easeInOutQuad, 0.75f, 0.875f)]
    [InlineData(easeOutCubic, 0.5f, 0.875f)]
    [InlineData(easeInOutQuart, 0.25f, 0.03125f)]
    [InlineData(easeInQuint, 0.5f, 0.03125f)]
    [InlineData(easeInOutSine, 0.25f, 0.14645f)]
    [InlineData(easeOutExpo, 0.5f, 0.96875f)]
    [InlineData(easeOutCirc, 0.4f, 0.8f)]
    [InlineData(easeInBounce, 0.5f, 0.234375f)]
    [InlineData(easeOutBounce, 0.8f, 0.94f)]
    [InlineData(easeOutBack, 0.5f, 1.0877f)]
    [InlineData(easeInOutBack, 0.25f, -0.09968f)]
    [InlineData(easeOutElastic, 0.15f, 1.35355f)]
    [InlineData(easeInOutElastic, 0.5f, 0.5f)]
    [InlineData(easeInOutElastic, 0.575f, 1.17678f)]
    [InlineData(spring, 0.5f, 1.05102f)]
    public void Curves_have_their_shapes(EaseType ease, float t, float share) =>
        Assert.Equal(10 - 2 * share, EaseFunction.GetValue(ease, 10, 8, t), 0.0005f);

    /// <summary>
    /// The tuples compare floats without a tolerance, so even a rounding error at either end fails.
    /// </summary>
    [Fact]
    public void Curves_land_exactly_on_their_ends()
    {
        // The exponential curves only come close, and a punch ends where it began.
        foreach (var ease in Enum.GetValues<EaseType>().Except([easeInExpo, easeOutExpo, easeInOutExpo, punch]))
            Assert.Equal(
                (ease, 1.7f, 0.1f),
                (ease, EaseFunction.GetValue(ease, 1.7f, 0.1f, 0), EaseFunction.GetValue(ease, 1.7f, 0.1f, 1))
            );
    }
}
