namespace Brinotak.Platform;

/// <summary>A number that is drawn anew for each particle. Written as one value, or as a pair of ends.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) ends) => new(ends.From, ends.To);

    public float Draw() => From == To ? From : Rng.Float(From, To);
}
