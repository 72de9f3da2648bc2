/*
 * Turns progress t into an eased value. At sorts the curve types into kinds and builds the "out"
 * and "in-out" forms from In, which holds a single formula for nearly every family. In finds the
 * family by comparing enum values, so the order of EaseType is part of the logic.
 */
using static System.MathF;
using static Brinotak.Platform.EaseType;

namespace Brinotak.Platform;

/// <summary>The curves that <see cref="Ease"/> knows.</summary>
public enum EaseType
{
    /// <summary>
    /// Keep each family together and in this order, since In tests ranges with &lt;=. The values
    /// linear, spring and punch never reach it, because At answers them first.
    /// </summary>
    easeInQuad,
    easeOutQuad,
    easeInOutQuad,
    easeInCubic,
    easeOutCubic,
    easeInOutCubic,
    easeInQuart,
    easeOutQuart,
    easeInOutQuart,
    easeInQuint,
    easeOutQuint,
    easeInOutQuint,
    easeInSine,
    easeOutSine,
    easeInOutSine,
    easeInExpo,
    easeOutExpo,
    easeInOutExpo,
    easeInCirc,
    easeOutCirc,
    easeInOutCirc,
    linear,
    spring,
    easeInBounce,
    easeOutBounce,
    easeInOutBounce,
    easeInBack,
    easeOutBack,
    easeInOutBack,
    easeInElastic,
    easeOutElastic,
    easeInOutElastic,
    punch,
}

/// <summary>The easing curves, from 0 to 1. Each "out" curve is its "in" curve turned about the middle.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;
    private const float Period = 0.3f;

    /// <summary>
    /// An "in-out" curve runs In at double speed and half height, then mirrors it: easeInOutQuad
    /// gives 0.125 at 0.25 and 0.875 at 0.75. Only linear and spring clamp t.
    /// </summary>
    public static float At(EaseType type, float t) =>
        type switch
        {
            easeInQuad
            or easeInCubic
            or easeInQuart
            or easeInQuint
            or easeInSine
            or easeInExpo
            or easeInCirc
            or easeInBounce
            or easeInBack
            or easeInElastic => In(type, t),
            easeOutQuad
            or easeOutCubic
            or easeOutQuart
            or easeOutQuint
            or easeOutSine
            or easeOutExpo
            or easeOutCirc
            or easeOutBounce
            or easeOutBack
            or easeOutElastic => 1 - In(type, 1 - t),
            linear => Maths.Saturate(t),
            spring => Spring(Maths.Saturate(t)),
            punch => t is <= 0 or >= 1 ? 0 : Pow(2, -10 * t) * Sin(t * Tau / Period),
            _ => t < 0.5f ? In(type, 2 * t) / 2 : 1 - In(type, 2 - 2 * t) / 2,
        };

    private static float In(EaseType type, float t) =>
        type switch
        {
            <= easeInOutQuad => t * t,
            <= easeInOutCubic => t * t * t,
            <= easeInOutQuart => t * t * t * t,
            <= easeInOutQuint => t * t * t * t * t,
            <= easeInOutSine => 1 - float.CosPi(t / 2),
            <= easeInOutExpo => Pow(2, 10 * (t - 1)),
            <= easeInOutCirc => 1 - Sqrt(Max(0, 1 - t * t)),
            <= easeInOutBounce => 1 - Bounce(1 - t),
            <= easeOutBack => Back(t, Overshoot),
            easeInOutBack => Back(t, Overshoot * 1.525f),
            _ => t is 0 or 1 ? t : -Pow(2, 10 * (t - 1)) * Sin((t - 1 - Period / 4) * Tau / Period),
        };

    /// <summary>
    /// Dips to about -0.1 near t = 0.42 with the plain overshoot. The "in-out" form halves the
    /// height, so its larger factor brings the dip back to about -0.1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * (t + overshoot * (t - 1));

    /// <summary>
    /// Joins four parabolas that meet at 1. For t = 0.5 the scaled time is 1.375, so the offset is
    /// -0.125 and the result 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + floor;
    }

    /// <summary>
    /// Needs t clamped, as Pow of a negative base gives NaN here. It passes 1 on the way, with
    /// about 1.05 at t = 0.5.
    /// </summary>
    private static float Spring(float t) =>
        (Sin(t * PI * (0.2f + 2.5f * t * t * t)) * Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
}
