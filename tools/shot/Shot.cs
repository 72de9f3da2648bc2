using Brinotak.Desktop;
using Brinotak.Game;
using Brinotak.Game.Core;
using Brinotak.Game.Input;
using SkiaSharp;

namespace Brinotak.Tools;

/// <summary>Opens a level on a started engine, plays it up to a point, and draws what a child would see.</summary>
internal sealed class Shot(LEVEL_TYPE level)
{
    private const int SheetWidth = 1920;
    private const int Gap = 4;

    /// <summary>How long the ranges are watched for, and how often.</summary>
    private const float RangeSeconds = 120,
        RangeSample = 0.1f;

    /// <summary>Less than this in width or height is a wobble or a sway, not a way about.</summary>
    private const float Stray = 0.1f;

    private static readonly SKColor[] RangeColors =
    [
        new(0xffff3b6b),
        new(0xffffd400),
        new(0xff38e05a),
        new(0xffb45cff),
        new(0xffff8a1f),
        new(0xff00e5ff),
    ];

    public int Placed { get; init; }
    public string[] Taps { get; init; } = [];
    public float After { get; init; }
    public int Frames { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>Whose ranges to mark, after the picture is taken: null for none, empty for everyone who moves.</summary>
    public string[]? Ranges { get; init; }

    public void Save(string path)
    {
        var levels = Levels.Shipped();
        if (!levels.All.Contains(level))
            throw new ToolException($"There is no level {level}. There are: {string.Join(", ", levels.All)}.");
        using var snapshots = new Snapshots();
        Boot.Start(level, levels);
        try
        {
            Play();
        }
        catch (TimeoutException stuck)
        {
            // The picture of where it got stuck is the best clue to why.
            Log.Error(stuck.Message);
        }
        using var picture = Frames == 1 ? snapshots.Take() : ContactSheet(snapshots);
        if (Ranges is not null)
            MarkRanges(picture);
        Snapshots.Save(picture, path);
    }

    private static TouchObject Touchable(string name)
    {
        var all = Scene.Root.FindAll<TouchObject>().ToLookup(NameOf, StringComparer.OrdinalIgnoreCase);
        return all[name].FirstOrDefault(Player.IsTouchable)
            ?? all[name].FirstOrDefault()
            ?? throw new ToolException(
                $"Nothing to tap is called {name}. There are: {string.Join(", ", all.Select(named => named.Key))}."
            );
    }

    private static string NameOf(TouchObject touchable) =>
        (touchable._objectEventReceiver ?? touchable.SceneObject).Name;

    private void Play()
    {
        Player.WaitForLevel(level);
        if (Placed > 0 && GameMainClass.instance is GamePuzzleClass { _puzzlePanel: not null })
            Player.PlacePieces(Placed);
        foreach (var name in Taps)
            Player.Tap(Touchable(name));
        Player.Wait(After);
    }

    private SKBitmap ContactSheet(Snapshots snapshots)
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(Frames));
        var rows = (Frames + columns - 1) / columns;
        var cell = Vector2.Truncate(Screen.Size * MathF.Min(1, SheetWidth / (columns * Screen.Size.X)));
        var sheet = new SKBitmap(columns * (int)cell.X, rows * (int)cell.Y);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        for (var i = 0; i < Frames; i++)
        {
            using var picture = snapshots.Take();
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(i % columns * cell.X, i / columns * cell.Y, cell.X, cell.Y);
            canvas.DrawImage(
                image,
                SKRect.Inflate(place, -Gap / 2, -Gap / 2),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            Player.Wait(Every);
        }
        return sheet;
    }

    /// <summary>Plays on for two minutes, and gives the box that each of them sweeps, if it moves about at all.</summary>
    public static List<(Puzzle_Object Member, Bounds Swept)> Sweep(List<Puzzle_Object> cast)
    {
        var start = cast.ConvertAll(member => member._objectSize!.GetObjectRect());
        var swept = start.ToArray();
        for (var seconds = 0f; seconds < RangeSeconds; seconds += RangeSample)
        {
            Player.Wait(RangeSample);
            for (var i = 0; i < cast.Count; i++)
                if (cast[i].SceneObject.IsActive)
                    swept[i] = swept[i].Including(cast[i]._objectSize!.GetObjectRect());
        }
        return [.. cast.Select((member, i) => (member, swept[i])).Where((_, i) => HasMoved(start[i], swept[i]))];

        static bool HasMoved(Bounds from, Bounds to) =>
            to.Width - from.Width >= Stray || to.Height - from.Height >= Stray;
    }

    /// <summary>Plays on, and outlines on the picture the box that each character in play sweeps as it moves about.</summary>
    private void MarkRanges(SKBitmap picture)
    {
        if (GameMainClass.instance is not GamePuzzleClass { _puzzleOjects: var all })
            return;
        var ranges = Sweep(
            all.FindAll(member =>
                member.SceneObject.IsActive
                && member._objectSize is not null
                && (Ranges is [] || Ranges!.Contains(member.SceneObject.Name, StringComparer.OrdinalIgnoreCase))
            )
        );

        using var canvas = new SKCanvas(picture);
        using var typeface = SKTypeface.FromData(
            SKData.Create(typeof(Drawing).Assembly.GetManifestResourceStream("bold.ttf"))
        );
        using var font = new SKFont(typeface, 20);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 3 };
        using var halo = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = SKColors.White,
        };
        foreach (var (index, (member, swept)) in ranges.Index())
        {
            // Pixels count upwards from the bottom of the view, and rows of the picture downwards from its top.
            var (min, max) = (Camera.Main!.WorldToScreen(swept.Min), Camera.Main.WorldToScreen(swept.Max));
            var box = new SKRect(min.X, picture.Height - max.Y, max.X, picture.Height - min.Y);
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, RangeColors[index % RangeColors.Length]);
            canvas.DrawRect(box, paint);
            var name = member.SceneObject.Name;
            var label = new SKPoint(Math.Max(box.Left, 0) + 6, Math.Max(box.Top, 0) + 24);
            canvas.DrawText(name, label, SKTextAlign.Left, font, halo);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawText(name, label, SKTextAlign.Left, font, paint);
        }
    }
}
