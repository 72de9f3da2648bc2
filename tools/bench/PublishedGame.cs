/*
 * Provides a folder with the built game, publishing one when none is given, and times how long
 * that game takes to open. Each timing starts a new process, reads its error stream until the
 * opening message appears, and then kills it. The scratch folder exists in either case, because it
 * also holds the data of the started games, and it is deleted on disposal.
 */
using System.Diagnostics;
using Brinotak.Desktop;

namespace Brinotak.Tools;

/// <summary>The game as it is handed out, in a given folder or freshly published to a scratch one.</summary>
internal sealed class PublishedGame : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("brinotak-");
    private readonly string _folder;

    public PublishedGame(string? folder)
    {
        _folder = Path.GetFullPath(folder ?? Path.Combine(_scratch.FullName, "game"));
        if (folder is not null)
            return;
        var project = Path.Combine(AssetFiles.FindAssetsFolder(), "..", "src", "desktop");
        using var publish = Process.Start(
            "dotnet",
            ["publish", project, "--use-current-runtime", "-v", "quiet", "-o", _folder]
        );
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new ToolException("The game cannot be published.");
    }

    public string AssetsFolder => Path.Combine(_folder, "assets");

    /// <summary>Seconds from starting the process to its first picture.</summary>
    public double TimeStart() => Enumerable.Range(0, 5).Select(_ => TimeOneStart()).Order().ElementAt(2);

    public void Dispose() => _scratch.Delete(recursive: true);

    /// <summary>
    /// Called five times by TimeStart, which sorts the results and takes the third.
    /// </summary>
    private double TimeOneStart()
    {
        var start = new ProcessStartInfo(
            Path.Combine(_folder, OperatingSystem.IsWindows() ? "Brinotak.exe" : "Brinotak")
        )
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = _scratch.FullName, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (!File.Exists(start.FileName))
            throw new ToolException($"There is no {start.FileName}.");
        // With no display to open a window on, Linux draws off screen instead.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        // Started before the process is, so that creating it counts too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // ReadLine gives null once the stream closes, which ends the loop and leads to the
        // exception below.
        while (game.StandardError.ReadLine() is { } line)
        {
            if (line != Window.OpenedMessage)
                continue;
            var seconds = clock.Elapsed.TotalSeconds;
            // Kill does not wait for the end, so WaitForExit keeps this game from overlapping the
            // next start or the deletion of the scratch folder.
            game.Kill();
            game.WaitForExit();
            return seconds;
        }
        throw new ToolException("The published game ended without a picture.");
    }
}
