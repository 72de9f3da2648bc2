/*
 * Draws a single rig for inspection, as a head band followed by one band for each chosen
 * animation. Every picture is its own SkeletonAnimation over the same rig, so a skin or a frozen
 * pose set on one leaves the others alone. Fit turns a box in units and a room in pixels into the
 * zoom that the page draws with. CastSheet borrows Silhouette for its lower rows.
 */
using System.IO.Enumeration;

namespace Brinotak.Tools;

/// <summary>Lays out one rig: its setup pose, silhouette and skins, then a strip of frames for each animation.</summary>
internal static class RigSheet
{
    private const float HeadHeight = 440;
    private const float Caption = 26;
    private const float TallestFrame = 215;
    private const int Frames = 8;

    public static void Lay(SheetPage page, Rig rig, string[] only, bool pivots)
    {
        LayHead(page, rig, pivots);
        // An animation gets one strip however many patterns match it, and strips keep the rig's
        // order, not that of the patterns.
        foreach (var animation in rig.AnimationNames)
            if (only.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, animation)))
                LayStrip(page, rig, animation);
    }

    public static SkeletonAnimation Silhouette(Rig rig) => new() { Rig = rig, Fill = Color.Hex(0x5e5e5e) };

    private static void LayHead(SheetPage page, Rig rig, bool pivots)
    {
        var top = page.AddBand(HeadHeight);
        var box = rig.Bounds;
        page.AddText(
            $"{rig.Path}   {box.Width:0.00} x {box.Height:0.00} units   x {box.Min.X:0.00} to {box.Max.X:0.00}   y {box.Min.Y:0.00} to {box.Max.Y:0.00}",
            new(8, top + 14)
        );
        var setup = new SkeletonAnimation { Rig = rig };
        var middle = new Vector2(380, top + (HeadHeight + Caption) / 2);
        page.AddSkeleton(setup, box, middle, Fit(box, new(720, HeadHeight - Caption - 24)));
        foreach (var bone in pivots ? rig.BoneNames : [])
        {
            // Bone positions are read only after the skeleton has been put on the page, since
            // PixelOf expects them with its place and scale applied.
            var pixel = SheetPage.PixelOf(setup.BonePosition(bone));
            page.AddBox(pixel, new(10), Color.White);
            page.AddBox(pixel, new(6), Color.Hex(0xe0003c));
            page.AddText(bone, pixel + new Vector2(7, 0), size: 12);
        }

        List<(string Name, SkeletonAnimation Skeleton)> others = [("silhouette", Silhouette(rig))];
        foreach (var skin in rig.Skins)
        {
            others.Add((skin, new SkeletonAnimation { Rig = rig }));
            others[^1].Skeleton.SetSkin(skin);
        }
        if (rig.Skins.Count == 0)
            others.Add(("in a window 720 high, if it fits", new SkeletonAnimation { Rig = rig }));
        // The setup pose takes the left 760 pixels and the others share the remaining 840: a rig
        // with two skins has three others, at 280 each.
        var cell = (SheetPage.Width - 2 * middle.X) / others.Count;
        foreach (var (i, (name, skeleton)) in others.Index())
        {
            var left = 2 * middle.X + i * cell;
            page.AddSkeleton(
                skeleton,
                box,
                new(left + cell / 2, middle.Y),
                MathF.Min(360, Fit(box, new(cell - 12, HeadHeight - 3 * Caption)))
            );
            page.AddText(name, new(left + 20, top + HeadHeight - 14), size: 14);
        }
    }

    private static void LayStrip(SheetPage page, Rig rig, string animation)
    {
        var duration = rig.Duration(animation);
        var frames = new SkeletonAnimation[Frames];
        // Grows to cover all the frames before any is drawn, so that they share one zoom and
        // centre and movement between them shows truly.
        var reach = rig.Bounds;
        for (var i = 0; i < Frames; i++)
        {
            frames[i] = new SkeletonAnimation { Rig = rig };
            // An animation of 8.6 s is caught at 0.7, 1.7 and so on to 7.7 s, never at its very
            // start or end.
            frames[i].Freeze(animation, TimeOf(i));
            reach = reach.Including(frames[i].LocalReach);
        }

        var cell = SheetPage.Width / Frames;
        var zoom = Fit(reach, new(cell * 1.04f, TallestFrame));
        var height = reach.Height * zoom;
        var top = page.AddBand(Caption + height + 6);
        page.AddText($"{animation}  {duration:0.##} s", new(8, top + 14));
        for (var i = 0; i < Frames; i++)
        {
            page.AddSkeleton(frames[i], reach, new((i + 0.5f) * cell, top + Caption + height / 2), zoom);
            // The first frame goes without its time, because the animation's name and length are
            // written there.
            if (i > 0)
                page.AddText($"{TimeOf(i):0.00}", new((i + 0.5f) * cell - 12, top + 14), size: 12);
        }

        // Uneven in the wave's terms, so that a sway of two or four cycles is not caught at the same point each time.
        float TimeOf(int frame) => duration * (frame + 0.7f) / (Frames + 0.6f);
    }

    /// <summary>
    /// The smaller ratio wins, so the whole box fits: 2 x 1 units in 720 x 390 pixels gives 360,
    /// not 390.
    /// </summary>
    private static float Fit(Bounds box, Vector2 room) => MathF.Min(room.X / box.Width, room.Y / box.Height);
}
