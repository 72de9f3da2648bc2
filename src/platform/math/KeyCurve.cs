namespace Brinotak.Platform;

/// <summary>A smooth curve through keys of time and value. It holds its first and last value beyond its ends.</summary>
public sealed class KeyCurve
{
    private readonly (float Time, float Value)[] _keys;

    public KeyCurve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        _keys = keys.ToArray();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var i = 0;
        while (_keys[i + 1].Time <= time)
            i++;
        var (from, to) = (_keys[i], _keys[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var lean = (1 - t) * Tangent(i) - t * Tangent(i + 1);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * lean;
    }

    private float Slope(int segment)
    {
        var span = _keys[segment + 1].Time - _keys[segment].Time;
        return span > 0 ? (_keys[segment + 1].Value - _keys[segment].Value) / span : 0;
    }

    // Level at a peak, so that a hop never overshoots its apex; steep at the ends, so that its halves are parabolas.
    private float Tangent(int key)
    {
        if (_keys.Length == 2)
            return Slope(0);
        if (key == 0)
            return 2 * Slope(0) - Tangent(1);
        if (key == _keys.Length - 1)
            return 2 * Slope(key - 1) - Tangent(key - 1);
        var (before, after) = (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
