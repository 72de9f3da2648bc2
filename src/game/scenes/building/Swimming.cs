namespace Brinotak.Game.Scenes;

/// <summary>The wiring of the swimming families that need more than a mover.</summary>
public static class Swimming
{
    /// <summary>Swims, answers taps itself, and leaves a puff of bubbles at its tail when it darts off.</summary>
    public static Actor<T> Darts<T>(this Actor<T> fish, ParticleStyle? wake = null)
        where T : Swimmer_Darter
    {
        fish.Main._particleSystem = fish.Particles(wake ?? Sprays.BubbleBurst, at: (fish.Extent.Width / 3, 0));
        return fish.Moves().OwnTap();
    }

    /// <summary>Drifts while it rests, and after each rise comes down somewhere between two spots.</summary>
    public static Actor<T> Rises<T>(this Actor<T> jellyfish, Vector2 from, Vector2 to)
        where T : Mover_Riser
    {
        jellyfish.Moves();
        (jellyfish.Main._shake, jellyfish.Main._poss) = (jellyfish.Drift(), [from, to]);
        return jellyfish;
    }
}
