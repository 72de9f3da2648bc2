/*
 * Packs rigs onto a page in two passes, the second at half the zoom with silhouettes. Each pass
 * fills bands from the tallest rig down and wraps at the page's width; the page keeps the running
 * height, so the second pass lands beneath the first.
 */
namespace Brinotak.Tools;

/// <summary>Lays out rigs in rows at their true sizes, and their silhouettes below at half that.</summary>
internal static class CastSheet
{
    private const float Zoom = 400;
    private const float Gap = 22;
    private const float Caption = 26;
    private const float NarrowestCell = 130;

    public static void Lay(SheetPage page, Rig[] rigs)
    {
        LayRows(page, rigs, Zoom, rig => new SkeletonAnimation { Rig = rig });
        LayRows(page, rigs, Zoom / 2, RigSheet.Silhouette);
    }

    private static void LayRows(SheetPage page, Rig[] rigs, float zoom, Func<Rig, SkeletonAnimation> show)
    {
        var waiting = new Queue<Rig>(rigs.OrderByDescending(rig => rig.Bounds.Height));
        while (waiting.TryPeek(out var tallest))
        {
            // The queue runs from tallest to shortest, so its head sets a height that the whole
            // row fits in.
            var height = tallest.Bounds.Height * zoom + Gap;
            var floor = page.AddBand(height + Caption) + height;
            var left = Gap;
            // The row's first rig skips the width check, so even one wider than the page leaves
            // the queue and the loop ends.
            do
            {
                var rig = waiting.Dequeue();
                page.AddSkeleton(
                    show(rig),
                    rig.Bounds,
                    new(left + CellOf(rig) / 2, floor - rig.Bounds.Height * zoom / 2),
                    zoom
                );
                page.AddText(
                    rig.Name,
                    new(left + CellOf(rig) / 2 - rig.Name.Length * 4, floor + Caption / 2),
                    size: 14
                );
                left += CellOf(rig) + Gap;
            } while (waiting.TryPeek(out var next) && left + CellOf(next) < SheetPage.Width);
        }

        // At zoom 400 a rig 0.2 units wide covers 80 pixels but still gets 130, leaving room for
        // its name.
        float CellOf(Rig rig) => MathF.Max(rig.Bounds.Width * zoom, NarrowestCell);
    }
}
