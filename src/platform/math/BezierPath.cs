namespace Brinotak.Platform;

/// <summary>A chain of cubic Bézier curves in its object's space, walked at an even speed.</summary>
public sealed class BezierPath : Component
{
    private const int StepsPerCurve = 32;

    /// <summary>The distance along the path at every step of its parameter.</summary>
    private float[] _distances = [];

    /// <summary>The start, then two control points and an end for each curve.</summary>
    public required IReadOnlyList<Vector2> Points
    {
        get;
        init
        {
            if (value.Count < 4 || value.Count % 3 != 1)
                throw new ArgumentException("A path is a start and three more points for each curve.", nameof(value));
            field = value;
            _distances = new float[value.Count / 3 * StepsPerCurve + 1];
            for (var step = 1; step < _distances.Length; step++)
                _distances[step] = _distances[step - 1] + Vector2.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    /// <summary>In world units.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var step = 1; step < _distances.Length; step++)
                length += Vector2.TransformNormal(AtStep(step) - AtStep(step - 1), Transform.Matrix).Length();
            return length;
        }
    }

    /// <summary>A smooth path that passes through two or more points.</summary>
    public static BezierPath Through(params Vector2[] stops)
    {
        Vector2 Handle(int i) => (stops[Math.Min(i + 1, stops.Length - 1)] - stops[Math.Max(i - 1, 0)]) / 6;

        List<Vector2> points = [stops[0]];
        for (var i = 1; i < stops.Length; i++)
            points.AddRange(stops[i - 1] + Handle(i - 1), stops[i] - Handle(i), stops[i]);
        return new BezierPath { Points = points };
    }

    /// <summary>The world point at a fraction, from 0 to 1, of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Maths.Saturate(fraction) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        float step = found;
        if (found < 0)
        {
            var next = ~found;
            step = next - (_distances[next] - distance) / (_distances[next] - _distances[next - 1]);
        }
        return Transform.ToWorld(new(AtStep(step), 0));
    }

    private Vector2 AtStep(float step)
    {
        var curve = Math.Min((int)(step / StepsPerCurve), Points.Count / 3 - 1);
        var t = step / StepsPerCurve - curve;
        var (u, i) = (1 - t, curve * 3);
        return u * u * u * Points[i] + 3 * u * t * (u * Points[i + 1] + t * Points[i + 2]) + t * t * t * Points[i + 3];
    }
}
