namespace Brinotak.Platform;

/// <summary>
/// What a <see cref="ParticleSystem"/> throws, and how. Lengths are world units, times seconds, angles degrees.
/// Vary one with <c>style with { Burst = 20 }</c>.
/// </summary>
/// <param name="Picture">The drawing of one particle, centred on its origin.</param>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>How many particles appear at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts, unless the style loops.</summary>
    public float Duration { get; init; }

    /// <summary>Goes on until it is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>Begins as if it had been running for a while.</summary>
    public bool StartsFull { get; init; }

    /// <summary>The box, around the system, in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle already is when it appears.</summary>
    public Spread Radius { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Anticlockwise from the system's x axis: 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Pull downwards; a negative one lifts, as water does bubbles.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The length of the picture's longer side.</summary>
    public Spread Size { get; init; } = 0.05f;

    /// <summary>The size at the end of life, as a multiple of that at the start.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's bottom towards where it is going, as a drop falls.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The seconds that a particle takes to appear.</summary>
    public float FadeIn { get; init; } = 0.05f;

    /// <summary>The last share of its life over which it fades away.</summary>
    public float FadeOut { get; init; } = 0.35f;
}
