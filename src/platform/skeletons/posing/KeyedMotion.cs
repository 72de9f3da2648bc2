namespace Brinotak.Platform;

/// <summary>A value at a moment, and the way there from the key before; no ease is a smooth curve through the keys.</summary>
internal readonly record struct MotionKey(float At, float Value, Func<float, float>? Ease = null);

/// <summary>A value led through keys, which are in time order.</summary>
internal sealed class KeyedMotion(MotionKey[] keys) : BoneMotion
{
    public static readonly Func<float, float> Step = t => t < 1 ? 0 : 1;

    public override float At(float progress)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= progress)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        MotionKey from = keys[next - 1],
            to = keys[next];
        float span = to.At - from.At,
            t = (progress - from.At) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease(t));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
    }

    // The harmonic mean of the slopes on both sides glides through a key without overshooting it.
    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        float before = (keys[key].Value - keys[key - 1].Value) / (keys[key].At - keys[key - 1].At);
        float after = (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].At - keys[key].At);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }
}
