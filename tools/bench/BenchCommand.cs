/*
 * Times the start of the published game in processes of its own, then measures the levels inside
 * this process with that game's assets. The action runs through Checked, so a logged error makes
 * the exit code non-zero. Each row is printed as soon as its level is measured, and the memory
 * runs come last.
 */
using System.CommandLine;
using Brinotak.Desktop;
using Brinotak.Game;

namespace Brinotak.Tools;

/// <summary>The "bench" verb: times the published game's start, and then every level with the assets it was published with.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "A folder that the game was published to. Without it, one is made.",
        };
        var size = CommonOptions.Size();
        var command = new Command("bench", "Prints a table of time and memory for each level.") { game, size };
        command.SetAction(line =>
            Checked.Run(() =>
            {
                Memory.SetLimits();
                using var published = new PublishedGame(line.GetValue(game));
                Console.WriteLine(
                    $"From the start to the first picture: {published.TimeStart():0.00} s (the median of 5)\n"
                );
                Screen.Resize(line.GetValue(size));
                // Declared after the published game and so disposed before it, while the folder
                // its assets come from still exists.
                using var bench = new Bench(published.AssetsFolder);
                Console.WriteLine(LevelFigures.Heading);
                foreach (var level in Levels.Shipped().All)
                    Console.WriteLine(bench.Measure(level));
                Console.WriteLine(
                    $"\nResident memory of this tool after each of three full runs: {string.Join(", ", bench.MeasureMemory(runs: 3))} MB"
                );
            })
        );
        return command;
    }
}
