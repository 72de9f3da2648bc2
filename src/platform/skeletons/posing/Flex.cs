namespace Brinotak.Platform;

/// <summary>The bent centre line of a flexing bone. What lies before its pivot stays stiff, as does what lies past its tip.</summary>
internal sealed class Flex
{
    private const int Segments = 12;

    /// <summary>Radians of a travelling wave that fit between pivot and tip.</summary>
    private const float WaveSpan = 3.6f;

    /// <summary>How far the side of a cell may stray from the curve that it stands for, in pixels.</summary>
    private const float Tolerance = 0.3f;

    private readonly Vector2[] _joints = new Vector2[Segments + 1];
    private readonly float[] _angles = new float[Segments + 1];
    private readonly Vector2 _pivot;
    private readonly Vector2 _axis;
    private readonly float _step;

    /// <summary>Radians to a unit of length, about as sharply as it bends anywhere.</summary>
    private float _curvature;

    public Flex(Vector2 pivot, Vector2 tip)
    {
        _pivot = pivot;
        _axis = Vector2.Normalize(tip - pivot);
        _step = Vector2.Distance(pivot, tip) / Segments;
    }

    public bool IsStraight { get; private set; } = true;

    /// <summary>Whether it runs more up and down than sideways.</summary>
    public bool IsUpright => MathF.Abs(_axis.Y) > MathF.Abs(_axis.X);

    public void Bend(float curl, Vector2 wave)
    {
        IsStraight = curl == 0 && wave == Vector2.Zero;
        _curvature = float.DegreesToRadians(MathF.Abs(curl) + wave.Length() * WaveSpan) / (_step * Segments);
        _joints[0] = _pivot;
        for (int i = 1; i <= Segments && !IsStraight; i++)
        {
            float along = (float)i / Segments;
            var (lagSine, lagCosine) = MathF.SinCos(along * WaveSpan);
            float degrees = along * curl + MathF.Sqrt(along) * (wave.X * lagCosine - wave.Y * lagSine);
            _angles[i] = float.DegreesToRadians(degrees);
            _joints[i] = _joints[i - 1] + Heading((_angles[i - 1] + _angles[i]) / 2) * _step;
        }
    }

    /// <summary>Where a point of the setup pose is carried.</summary>
    public Vector2 Carry(Vector2 point) => Carry(point, out _);

    /// <summary>Roughly the box that a box of the setup pose is bent into.</summary>
    public Bounds Carry(Bounds box)
    {
        var bent = Bounds.Around(Carry(box.Center), Vector2.Zero);
        for (int i = 0; i < 9; i++)
            bent = bent.Including(Carry(box.Min + box.Size * new Vector2(i % 3, i / 3) / 2));
        return bent;
    }

    /// <summary>The stiff motion of something fixed at a point, such as a fin on a tail.</summary>
    public Matrix3x2 FrameAt(Vector2 point)
    {
        var carried = Carry(point, out float angle);
        return Matrix3x2.CreateRotation(angle, point) * Matrix3x2.CreateTranslation(carried - point);
    }

    /// <summary>How long the cells of a mesh may be for this bend to look smooth, at so many pixels to a unit.</summary>
    public float CellSize(float density) => MathF.Max(1.3f * _step, MathF.Sqrt(8 * Tolerance / (_curvature * density)));

    private Vector2 Carry(Vector2 point, out float angle)
    {
        angle = 0;
        float along = Vector2.Dot(point - _pivot, _axis) / _step;
        if (IsStraight || along <= 0)
            return point;

        int joint = Math.Min((int)along, Segments - 1);
        float t = MathF.Min(along - joint, 1);
        float beyond = (along - joint - t) * _step;
        float aside = Vector2.Dot(point - _pivot, Left(_axis));
        float turn = float.Lerp(_angles[joint], _angles[joint + 1], t);

        // Far from the centre line a shape slides rather than turns, or a broad fin would fold over itself.
        float breadth = 2 * aside / (_step * Segments);
        angle = turn / (1 + breadth * breadth);
        return Vector2.Lerp(_joints[joint], _joints[joint + 1], t)
            + Heading(turn) * beyond
            + Left(Heading(angle)) * aside;
    }

    private Vector2 Heading(float radians)
    {
        var (sine, cosine) = MathF.SinCos(radians);
        return _axis * cosine + Left(_axis) * sine;
    }

    private static Vector2 Left(Vector2 v) => new(-v.Y, v.X);
}
