namespace Brinotak.Platform;

/// <summary>How far one bone is from its setup pose. Angles are in degrees, anticlockwise.</summary>
internal struct BonePose
{
    public const int NoPicture = -1;

    public static readonly BonePose Rest = new()
    {
        Scale = Vector2.One,
        Alpha = 1,
        Picture = NoPicture,
    };

    public Vector2 Shift;
    public float Angle;
    public Vector2 Scale;
    public float Alpha;

    /// <summary>The turn of a flexing bone's tip against its root.</summary>
    public float Curl;

    /// <summary>A travelling wave as amplitude times (sine, cosine) of its phase, so that waves add and blend.</summary>
    public Vector2 Wave;
    public int Picture;

    /// <summary>What a "show" or "hide" line says, if there is one.</summary>
    public bool? Shown;

    /// <summary>Whether the animation moves this bone at all, which brings out one that starts hidden.</summary>
    public bool Animated;

    /// <summary>Pulls this pose towards another; pictures do not blend.</summary>
    public void BlendTowards(in BonePose other, float weight)
    {
        Shift = Vector2.Lerp(Shift, other.Shift, weight);
        Angle += MathF.IEEERemainder(other.Angle - Angle, 360) * weight;
        Scale = Vector2.Lerp(Scale, other.Scale, weight);
        Alpha = float.Lerp(Alpha, other.Alpha, weight);
        Curl = float.Lerp(Curl, other.Curl, weight);
        Wave = Vector2.Lerp(Wave, other.Wave, weight);
    }
}
