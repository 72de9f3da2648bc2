using Brinotak.Game.Input;

namespace Brinotak.Tools;

/// <summary>Spots spread evenly over an area, as far as it is in view: where a finger might come down.</summary>
internal static class Footprint
{
    private const int Across = 9;

    /// <summary>How many spots an area wholly in view has.</summary>
    public const int Spots = Across * Across;

    public static void Fill(List<Vector2> spots, Bounds area, Func<Vector2, bool> holds)
    {
        spots.Clear();
        var view = Camera.Main!.View;
        if (!view.Overlaps(area))
            return;
        for (var column = 0; column < Across; column++)
        for (var row = 0; row < Across; row++)
        {
            var spot = area.Min + area.Size * new Vector2((column + 0.5f) / Across, (row + 0.5f) / Across);
            if (view.Contains(spot) && holds(spot))
                spots.Add(spot);
        }
    }

    public static void Fill(List<Vector2> spots, TouchObject touchable) =>
        Fill(spots, Player.AreaOf(touchable), spot => IsHit(touchable, spot));

    public static bool IsHit(TouchObject touchable, Vector2 world) =>
        touchable.CheckContainsPos(new(world, 0), isScreenPos: false);
}
