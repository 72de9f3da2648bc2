/*
 * Holds ready-made particle settings that scenes hand to a ParticleSystem; nothing here runs or
 * spawns by itself. A few base styles are written out in full, and the streams and near relations
 * are copied from them using "with", so a change to a base also reaches those copies wherever they
 * do not override it. Static fields are set in textual order, so a base must stay above the styles
 * copied from it. Directions are in degrees, with 90 pointing straight up, and negative gravity
 * lifts particles.
 */
namespace Brinotak.Game.Scenes;

/// <summary>
/// Particle styles for every scene, sized for a character about half a unit across. The streams loop by themselves,
/// and are switched with <see cref="ParticleSystem.Emitting"/>; the rest are thrown by <see cref="ParticleSystem.Play"/>.
/// </summary>
public static class Sprays
{
    public static readonly IReadOnlyList<Color> Rainbow =
    [
        Color.Hex(0xff7fa9),
        Color.Hex(0xffa94d),
        Color.Hex(0xffe04f),
        Color.Hex(0x7ee26b),
        Color.Hex(0x62d0ff),
        Color.Hex(0xc08bff),
    ];

    /// <summary>
    /// Nine bubbles come at once, then a short trail: 14 a second for 0.3 seconds adds about four.
    /// Plants and darting fish use this style, so retuning it alters both, as well as the stream
    /// below.
    /// </summary>
    public static readonly ParticleStyle BubbleBurst = new("common/sprays/bubble")
    {
        Burst = 9,
        Rate = 14,
        Duration = 0.3f,
        Radius = (0, 0.05f),
        Life = (1, 1.8f),
        Speed = (0.15f, 0.6f),
        Gravity = -0.8f,
        Drag = 2.5f,
        Sway = 0.015f,
        Size = (0.025f, 0.075f),
        Growth = 1.25f,
    };

    /// <summary>
    /// Burst is cleared because the copy would otherwise keep the nine bubbles thrown at once.
    /// Life, gravity, drag, sway and growth still come from the burst.
    /// </summary>
    public static readonly ParticleStyle BubbleStream = BubbleBurst with
    {
        Loop = true,
        Burst = 0,
        Rate = 7,
        Radius = (0, 0.02f),
        Speed = (0.05f, 0.25f),
        Size = (0.02f, 0.055f),
    };

    /// <summary>Bubbles that rise through the whole view, from a system just below its bottom edge.</summary>
    public static readonly ParticleStyle AmbientBubbles = new("common/sprays/bubble")
    {
        Loop = true,
        StartsFull = true,
        Rate = 1.6f,
        Area = new(4.2f, 0),
        Life = (7, 12),
        Speed = (0.13f, 0.24f),
        Direction = 90,
        Sway = 0.025f,
        Size = (0.02f, 0.07f),
        Growth = 1.3f,
        Colors = [Color.White with { A = 0.7f }],
        FadeIn = 0.5f,
        FadeOut = 0.15f,
    };

    /// <summary>
    /// The range 58 to 122 is 32 degrees either side of straight up, so drops leave in an upward
    /// fan before the gravity of 3.4 pulls them back.
    /// </summary>
    public static readonly ParticleStyle Splash = new("common/sprays/drop")
    {
        Burst = 18,
        Area = new(0.14f, 0),
        Life = (0.5f, 0.75f),
        Speed = (0.7f, 1.4f),
        Direction = (58, 122),
        Gravity = 3.4f,
        Size = (0.04f, 0.085f),
        Growth = 0.6f,
        FacesMotion = true,
    };

    /// <summary>
    /// With lives of 0.5 to 0.75 seconds, 28 drops a second keep roughly 14 to 21 in the air.
    /// </summary>
    public static readonly ParticleStyle SplashStream = Splash with { Loop = true, Burst = 0, Rate = 28 };

    /// <summary>A whale's spout.</summary>
    public static readonly ParticleStyle Fountain = Splash with
    {
        Burst = 0,
        Rate = 60,
        Duration = 0.8f,
        Area = new(0.02f, 0),
        Life = (0.7f, 0.95f),
        Speed = (1.3f, 1.7f),
        Direction = (76, 104),
    };

    /// <summary>
    /// No direction or gravity is given here, so both stay at the defaults of ParticleStyle.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new("common/sprays/sparkle")
    {
        Burst = 14,
        Radius = (0.02f, 0.1f),
        Life = (0.6f, 1.1f),
        Speed = (0.25f, 0.8f),
        Drag = 3,
        Size = (0.06f, 0.14f),
        Growth = 0.2f,
        Spin = (-120, 120),
        Colors = [Color.White, Color.Hex(0xfff3a0), Color.Hex(0xffdf4d)],
    };

    /// <summary>
    /// Fades in, unlike the burst, and starts closer to the centre; the colours, spin and life are
    /// inherited.
    /// </summary>
    public static readonly ParticleStyle SparkleStream = Sparkles with
    {
        Loop = true,
        Burst = 0,
        Rate = 7,
        Radius = (0, 0.06f),
        Speed = (0.05f, 0.3f),
        Size = (0.04f, 0.1f),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Three hearts at once and 7 a second for 0.6 seconds make about seven in all. Growth of 2
    /// offsets their small starting size.
    /// </summary>
    public static readonly ParticleStyle Hearts = new("common/sprays/heart")
    {
        Burst = 3,
        Rate = 7,
        Duration = 0.6f,
        Radius = (0, 0.08f),
        Life = (1.2f, 1.7f),
        Speed = (0.25f, 0.5f),
        Direction = (35, 145),
        Gravity = -0.25f,
        Drag = 1.4f,
        Sway = 0.02f,
        Size = (0.035f, 0.06f),
        Growth = 2,
        Angle = (-20, 20),
    };

    /// <summary>
    /// Any starting angle and spin either way keep the leaves from looking alike; the gravity of 1
    /// brings them down after they are flung upwards.
    /// </summary>
    public static readonly ParticleStyle Leaves = new("common/sprays/leaf")
    {
        Burst = 8,
        Radius = (0.03f, 0.12f),
        Life = (1, 1.5f),
        Speed = (0.4f, 0.9f),
        Direction = (20, 160),
        Gravity = 1,
        Drag = 2.5f,
        Sway = 0.04f,
        Size = (0.045f, 0.075f),
        Angle = (0, 360),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Loops, so it pours until Emitting is switched off; at 22 a second and lives of 0.75 to 1
    /// second, about 17 to 22 coins show at a time.
    /// </summary>
    public static readonly ParticleStyle Coins = new("common/sprays/coin")
    {
        Loop = true,
        Rate = 22,
        Area = new(0.14f, 0),
        Life = (0.75f, 1),
        Speed = (0.8f, 1.25f),
        Direction = (62, 118),
        Gravity = 2.5f,
        Size = (0.055f, 0.08f),
        Angle = (0, 360),
        Spin = (-240, 240),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// The range 5 to 175 keeps the sand just above the horizontal, so none is thrown downwards.
    /// </summary>
    public static readonly ParticleStyle SandPuff = new("common/sprays/puff")
    {
        Burst = 10,
        Area = new(0.16f, 0.01f),
        Life = (0.5f, 0.9f),
        Speed = (0.2f, 0.55f),
        Direction = (5, 175),
        Gravity = 0.2f,
        Drag = 3.5f,
        Size = (0.03f, 0.06f),
        Growth = 2.2f,
        Angle = (-30, 30),
        Spin = (-50, 50),
        FadeOut = 0.6f,
        Colors = [Color.Hex(0xfff0c4), Color.Hex(0xf7d48c), Color.Hex(0xeabf73)],
    };

    public static readonly ParticleStyle SandStream = SandPuff with { Loop = true, Burst = 0, Rate = 22 };

    /// <summary>
    /// Area is reset because the sand's wide strip would otherwise be inherited; the smoke starts
    /// from a small round spot instead, spreads all ways and rises.
    /// </summary>
    public static readonly ParticleStyle SmokePuff = SandPuff with
    {
        Area = default,
        Radius = (0, 0.04f),
        Life = (0.7f, 1.2f),
        Direction = (0, 360),
        Gravity = -0.4f,
        Size = (0.05f, 0.09f),
        Colors = [Color.White],
    };
}
