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

    public int Placed { get; init; }
    public string[] Taps { get; init; } = [];
    public float After { get; init; }
    public int Frames { get; init; } = 1;
    public float Every { get; init; }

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
}
