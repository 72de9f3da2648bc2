/*
 * Builds the verb that renders clips and checks them against the game's enums. Create hands the
 * parsed option to Run, which carries one fault list through both stages, logs it and prints
 * totals. The expected paths come from the enum values and their variant counts.
 */
using System.CommandLine;
using Brinotak.Game.Audio;

namespace Brinotak.Tools;

/// <summary>The "sounds" verb: renders what is stale, then checks every clip.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Only check the clips. Needs no audio programs." };
        var command = new Command("sounds", "Renders the sounds and tunes from their scores.") { check };
        command.SetAction(line => Checked.Run(() => Run(render: !line.GetValue(check))));
        return command;
    }

    /// <summary>Every clip that the game can ask for, by its path under the sounds folder.</summary>
    public static string[] ClipsOfTheGame() =>
        [.. Clips<SOUND_TYPE>("Effects", SoundDefines.GetCount), .. Clips<MUSIC_TYPE>("Music", MusicDefine.GetCount)];

    private static void Run(bool render)
    {
        var library = new SoundLibrary(AssetFiles.FindAssetsFolder());
        // Rendering comes first so that the check sees fresh clips; its faults head the list that
        // the check extends.
        var faults = render ? library.Render(clip => Console.WriteLine($"rendered {clip}")) : [];
        faults.AddRange(library.Check(ClipsOfTheGame()));
        faults.ForEach(Log.Error);
        Console.WriteLine(
            $"{library.Count} clips, {library.Bytes / 1e6:F1} MB, {library.Levels}, {faults.Count} faults"
        );
    }

    /// <summary>
    /// One variant keeps the bare name, while three variants of X give X1, X2 and X3, and a count
    /// of zero gives no path.
    /// </summary>
    private static IEnumerable<string> Clips<T>(string folder, Func<T, int> variants)
        where T : struct, Enum =>
        from id in Enum.GetValues<T>()
        where $"{id}" is not ("NONE" or "ALL")
        from variant in Enumerable.Range(1, variants(id))
        select variants(id) == 1 ? $"{folder}/{id}" : $"{folder}/{id}{variant}";
}
