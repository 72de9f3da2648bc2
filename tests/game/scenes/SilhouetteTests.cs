using Brinotak.Desktop;
using SkiaSharp;

namespace Brinotak.Tests;

/// <summary>Every silhouette, drawn by the real renderer in every skin and at several sizes, is one flat shape.</summary>
public sealed class SilhouetteTests : GameTest
{
    private const float OffTint = 6 / 255f;

    // The menu has none: its pieces place themselves.
    public static TheoryData<LEVEL_TYPE> Levels => [.. ConfigGames.LevelsAll];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_silhouette_is_its_tint_and_no_scenery_shows_through_it(LEVEL_TYPE level)
    {
        Open(level);
        var everything = Scene.Root.FindAll<Renderer>().FindAll(renderer => renderer.Enabled);
        everything.ForEach(renderer => renderer.Enabled = false);
        var silhouettes = Scene
            .Root.FindAll<Puzzle_PointPlugin_Color>()
            .SelectMany(plugin => plugin._spriteRenderers.Concat<Renderer>(plugin._skeletonRenderers))
            .Where(silhouette => silhouette.SceneObject.IsActive)
            .ToList();
        Assert.NotEmpty(silhouettes);

        List<string> faults = [];
        using var snapshots = new Snapshots();
        foreach (var height in (int[])[480, 720, 1440])
        {
            Screen.Resize(new(height * 16 / 9, height));
            foreach (var silhouette in silhouettes)
            {
                var alpha = silhouette.Alpha;
                silhouette.Enabled = true;
                foreach (var skin in SkinsOf(silhouette))
                {
                    var (wrong, showing, _) = Measure(snapshots, silhouette, opacity: 1);
                    // Fading in and out, its parts must not show where they lie on one another.
                    var doubled = height == 720 ? Measure(snapshots, silhouette, opacity: 0.5f).Doubled : 0;
                    if (wrong + showing + doubled > 0)
                        faults.Add(
                            $"{silhouette.Transform.Parent!.SceneObject} {skin} at {height}: {wrong} pixels off the "
                                + $"tint, {showing} of scenery showing through, {doubled} darker when half faded"
                        );
                }
                (silhouette.Enabled, silhouette.Alpha) = (false, alpha);
            }
        }
        everything.ForEach(renderer => renderer.Enabled = true);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Dresses a skeleton in each of its skins in turn, with the slots that the level switched off kept off.</summary>
    private static IEnumerable<string> SkinsOf(Renderer silhouette)
    {
        if (silhouette is not SkeletonAnimation { Rig.Skins.Count: > 1 } skeleton)
        {
            yield return "";
            yield break;
        }
        var worn = skeleton.Skin!;
        var hidden = skeleton.Rig.BoneNames.Where(slot => skeleton.PictureOf(slot) is null).ToList();
        foreach (var skin in skeleton.Rig.Skins)
        {
            Dress(skin);
            yield return skin;
        }
        Dress(worn);

        void Dress(string skin)
        {
            skeleton.SetSkin(skin);
            hidden.ForEach(slot => skeleton.ShowSlot(slot, false));
        }
    }

    /// <summary>
    /// Draws the silhouette alone on black and on white at an opacity, which tells how much it covers each pixel and in
    /// what colour. Counts the pixels that are not of its tint; those of the scenery that would show through a gap that
    /// it encloses, unless the gap is a hole as big as a tenth of it, such as the one under a bucket's handle; and those
    /// that it covers more than its opacity.
    /// </summary>
    private static (int Wrong, int Showing, int Doubled) Measure(
        Snapshots snapshots,
        Renderer silhouette,
        float opacity
    )
    {
        silhouette.Alpha = opacity;
        Screen.Background = Color.Black;
        using var onBlack = snapshots.Take();
        Screen.Background = Color.White;
        using var onWhite = snapshots.Take();
        var tint = silhouette.Fill!.Value;

        var camera = Camera.Main!;
        var (min, max) = (camera.WorldToScreen(silhouette.Bounds.Min), camera.WorldToScreen(silhouette.Bounds.Max));
        var box = SKRectI.Intersect(
            SKRectI.Inflate(
                SKRectI.Round(new SKRect(min.X, onBlack.Height - max.Y, max.X, onBlack.Height - min.Y).Standardized),
                4,
                4
            ),
            new SKRectI(0, 0, onBlack.Width, onBlack.Height)
        );
        var (width, height) = (box.Width, box.Height);
        var cover = new float[width * height];
        int wrong = 0,
            doubled = 0;
        for (var i = 0; i < cover.Length; i++)
        {
            var (x, y) = (box.Left + i % width, box.Top + i / width);
            var (black, white) = (onBlack.GetPixel(x, y), onWhite.GetPixel(x, y));
            var a = 1 - (white.Red - black.Red + white.Green - black.Green + white.Blue - black.Blue) / 765f;
            cover[i] = a / opacity;
            if (a > opacity + OffTint)
                doubled++;
            if (
                MathF.Abs(black.Red / 255f - tint.R * a) > OffTint
                || MathF.Abs(black.Green / 255f - tint.G * a) > OffTint
                || MathF.Abs(black.Blue / 255f - tint.B * a) > OffTint
            )
                wrong++;
        }

        // Each pixel that is not solid gets the number of the stretch of such pixels that it is in. The outside is 1.
        var stretches = new int[cover.Length];
        List<int> sizes = [0, 0];
        for (var i = 0; i < cover.Length; i++)
            stretches[i] = cover[i] > 0.99f ? -1 : 0;
        Flood(
            Enumerable
                .Range(0, cover.Length)
                .Where(i => i % width is 0 || i % width == width - 1 || i / width is 0 || i / width == height - 1),
            1
        );
        for (var i = 0; i < cover.Length; i++)
            if (stretches[i] == 0)
            {
                sizes.Add(0);
                Flood([i], sizes.Count - 1);
            }
        var area = cover.Sum();
        var showing = sizes.Skip(2).Where(size => size < area / 10).Sum();
        return (wrong, showing, doubled);

        void Flood(IEnumerable<int> from, int stretch)
        {
            var open = new Queue<int>();
            foreach (var start in from)
                Take(start);
            while (open.TryDequeue(out var at))
            {
                if (at % width > 0)
                    Take(at - 1);
                if (at % width < width - 1)
                    Take(at + 1);
                if (at >= width)
                    Take(at - width);
                if (at + width < cover.Length)
                    Take(at + width);
            }

            void Take(int at)
            {
                if (stretches[at] != 0)
                    return;
                stretches[at] = stretch;
                sizes[stretch]++;
                open.Enqueue(at);
            }
        }
    }
}
