namespace Brinotak.Game.Audio;

/// <summary>Chooses among the numbered recordings of a sound, never the same one twice running.</summary>
internal static class ClipVariants
{
    public static string Draw<T>(T id, int count, Dictionary<T, int> previous)
        where T : struct, Enum
    {
        if (count < 2)
            return id.ToString();

        var hasPrevious = previous.TryGetValue(id, out var last);
        var variant = 1 + Rng.Int(0, hasPrevious ? count - 1 : count);
        if (hasPrevious && variant >= last)
            variant++;
        previous[id] = variant;
        return $"{id}{variant}";
    }
}
