namespace Brinotak.Game.Scenes;

/// <summary>The wiring of a <see cref="Swimmer_Darter"/>.</summary>
public static class Darting
{
    /// <summary>Swims, answers taps itself, and leaves a puff of bubbles at its tail when it darts off.</summary>
    public static Actor<T> Darts<T>(this Actor<T> fish, ParticleStyle? wake = null)
        where T : Swimmer_Darter
    {
        fish.Main._particleSystem = fish.Particles(wake ?? Sprays.BubbleBurst, at: (fish.Extent.Width / 3, 0));
        return fish.Moves().OwnTap();
    }
}
