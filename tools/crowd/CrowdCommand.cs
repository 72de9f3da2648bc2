/*
 * Builds the command that plays scenes with a Crowd and reports how much of each character and
 * silhouette was covered. For each scene the action makes a Crowd, plays it, prints two tables
 * from its Tally objects and turns the same tallies into fault texts. Print and Faults only read
 * the tallies, so Play has to come first. Faults pile up over the scenes and, with --check, end
 * the run in one ToolException after the last table.
 */
using System.CommandLine;
using Brinotak.Game;
using Brinotak.Game.Core;

namespace Brinotak.Tools;

/// <summary>The "crowd" verb: runs a <see cref="Crowd"/> and prints what it found, one row to a character.</summary>
internal static class CrowdCommand
{
    /// <summary>The share of the time a character may be more than half covered by movers.</summary>
    private const float MostCrowded = 5;

    /// <summary>How long a silhouette may be more than half hidden by a live character.</summary>
    private const float LongestHidden = 2;

    public static Command Create()
    {
        var level = new Option<LEVEL_TYPE?>("--level")
        {
            Description = "The scene to play in. Without it, each of the twelve in turn.",
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time to play for, once every piece is placed.",
            DefaultValueFactory = _ => 3,
        };
        var check = new Option<bool>("--check")
        {
            Description = "Fail when a character or a silhouette is hidden for longer than a child should wait.",
        };
        var (size, seed) = (CommonOptions.Size(), CommonOptions.Seed());

        var command = new Command("crowd", "Measures how much of each character the movers in front of it take.")
        {
            level,
            minutes,
            size,
            seed,
            check,
        };
        command.SetAction(line =>
            Checked.Run(() =>
            {
                Screen.Resize(line.GetValue(size));
                List<string> faults = [];
                List<(LEVEL_TYPE Level, Tally Character)> worst = [];
                foreach (var scene in line.GetValue(level) is { } one ? [one] : Scenes)
                {
                    // Each scene gets the same seed, so a scene picked with --level starts from
                    // the seed that it has in the full round.
                    var crowd = new Crowd(scene, line.GetValue(seed));
                    crowd.Play(line.GetValue(minutes));
                    Console.WriteLine(
                        $"{scene} at {Screen.Size.X}x{Screen.Size.Y}, seed {line.GetValue(seed)}, "
                            + $"{line.GetValue(minutes)} minutes with every piece placed:"
                    );
                    Print(crowd);
                    // Faults is an iterator that runs only when enumerated; AddRange does so here,
                    // while this scene's crowd is at hand.
                    faults.AddRange(Faults(crowd).Select(fault => $"{scene}: {fault}"));
                    // Keeps one row for each scene, its most covered character; a scene with an
                    // empty cast adds none.
                    if (crowd.Cast.MaxBy(character => character.CoveredPercent) is { } most)
                        worst.Add((scene, most));
                }
                if (worst.MaxBy(row => row.Character.CoveredPercent) is ({ } worstScene, { } character))
                    Console.WriteLine($"worst: {worstScene} {character.Name} {character.CoveredPercent:0.0}%");
                if (line.GetValue(check) && faults.Count > 0)
                    throw new ToolException(string.Join(Environment.NewLine, faults));
            })
        );
        return command;
    }

    /// <summary>
    /// Picks a range by the numeric order of LEVEL_TYPE, so a level declared between Boat and City
    /// joins the round if it is shipped.
    /// </summary>
    private static IEnumerable<LEVEL_TYPE> Scenes =>
        Levels.Shipped().All.Where(level => level is >= LEVEL_TYPE.Boat and <= LEVEL_TYPE.City);

    /// <summary>
    /// The column widths in each heading have to match those in its rows. MostShare is a fraction
    /// and is scaled here, so 0.62 prints as 62, while the Percent properties are scaled already.
    /// </summary>
    private static void Print(Crowd crowd)
    {
        Console.WriteLine(
            $"{"silhouette", -22}{"over a live one %", 18}{"hidden for s", 14}{"most hidden %", 15}  mostly by"
        );
        foreach (var silhouette in crowd.Silhouettes)
            Console.WriteLine(
                $"{silhouette.Name, -22}{silhouette.FaultPercent, 18:0.0}{Seconds(silhouette), 14:0.0}"
                    + $"{100 * silhouette.MostShare, 15:0}  {silhouette.MainCoverer}"
                    + (silhouette.Faults > 0 ? $", over {silhouette.MainFault}" : "")
            );

        Console.WriteLine();
        Console.WriteLine(
            $"{"character", -22}{"crowded %", 10}{"longest s", 11}{"mean taken %", 14}{"most taken %", 14}{"area", 7}  mostly by"
        );
        // Tally has no equality of its own, so this set matches by reference: a star appears only
        // if Centrepieces holds the same objects as Cast.
        var centre = crowd.Centrepieces.ToHashSet();
        foreach (var character in crowd.Cast)
            Console.WriteLine(
                $"{character.Name + (centre.Contains(character) ? " *" : ""), -22}{character.CoveredPercent, 10:0.0}"
                    + $"{Seconds(character), 11:0.0}{character.MeanPercent, 14:0.0}{100 * character.MostShare, 14:0}"
                    + $"{character.Area, 7:0.00}  {character.MainCoverer}"
            );
        Console.WriteLine();
    }

    private static IEnumerable<string> Faults(Crowd crowd)
    {
        var centre = crowd.Centrepieces.ToHashSet();
        // A centrepiece is allowed no crowded sample at all, the others up to and including
        // MostCrowded. With 3 crowded samples in 100, a centrepiece is at fault and another
        // character is not.
        foreach (var character in crowd.Cast)
            if (character.CoveredPercent > (centre.Contains(character) ? 0 : MostCrowded))
                yield return $"{character.Name} is more than half covered by {character.MainCoverer} "
                    + $"{character.CoveredPercent:0.0}% of the time.";
        // One silhouette can yield both faults. A single sample drawn over a live character is
        // enough for the first, while the second needs an unbroken stretch above LongestHidden.
        foreach (var silhouette in crowd.Silhouettes)
        {
            if (silhouette.Faults > 0)
                yield return $"The silhouette of {silhouette.Name} is drawn over {silhouette.MainFault}.";
            if (Seconds(silhouette) > LongestHidden)
                yield return $"The silhouette of {silhouette.Name} is hidden by {silhouette.MainCoverer} "
                    + $"for {Seconds(silhouette):0.0} s.";
        }
    }

    /// <summary>
    /// LongestRun counts samples in a row, so it is multiplied by the time between samples. If that
    /// were 0.25 s, a run of 9 would give 2.25 s.
    /// </summary>
    private static float Seconds(Tally tally) => tally.LongestRun * Crowd.Every;
}
