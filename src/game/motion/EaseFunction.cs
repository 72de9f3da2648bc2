namespace Brinotak.Game.Motion;

/// <summary>The tweens' easing curves, for code that works out its own steps.</summary>
public static class EaseFunction
{
    /// <summary>The curve between two ends, at a progress that normally runs from 0 to 1.</summary>
    public static float GetValue(EaseType easeType, float start, float end, float value)
    {
        var eased = Ease.At(easeType, value);
        // Positions are compared exactly, and start + (end - start) is not always end.
        return eased == 1 ? end : start + (end - start) * eased;
    }
}
