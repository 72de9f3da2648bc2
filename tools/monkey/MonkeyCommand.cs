/*
 * Builds the command that runs a Monkey and reports the outcome. The action sizes the screen,
 * plays inside Checked.Run, and then reads the monkey's counts and times away, whether or not the
 * play failed. The exit code from Checked.Run becomes that of the command.
 */
using System.CommandLine;
using Brinotak.Game.Core;

namespace Brinotak.Tools;

/// <summary>The "monkey" verb: runs a <see cref="Monkey"/>, and says how to repeat a failure.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var level = new Option<LEVEL_TYPE?>("--level")
        {
            Description = "Keep to this level. Without it, roam the whole game.",
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time to play for.",
            DefaultValueFactory = _ => 10,
        };
        var away = new Option<bool>("--away")
        {
            Description = "Tell the longest time that each kind of character was out of view or untouchable.",
        };
        var (size, seed) = (CommonOptions.Size(), CommonOptions.Seed());

        var command = new Command("monkey", "Plays like a toddler, and fails when the game does not cope.")
        {
            level,
            minutes,
            away,
            size,
            seed,
        };
        command.SetAction(line =>
        {
            Screen.Resize(line.GetValue(size));
            // Made outside Checked.Run, so that its state can still be printed after a failure.
            // The seed alone does not fix a run: the level steers it, and the screen's size
            // decides where random touches land.
            var monkey = new Monkey(line.GetValue(level), line.GetValue(seed));
            var exitCode = Checked.Run(() => monkey.Play(line.GetValue(minutes)));
            Console.WriteLine(
                exitCode == 0
                    ? $"Survived {monkey}."
                    : $"Failed after {monkey}. Repeat it with --seed {line.GetValue(seed)}."
            );
            // Printed after a failure too, with what had been seen up to then.
            if (line.GetValue(away))
                foreach (var ((scene, kind), seconds) in monkey.LongestAway.OrderBy(entry => entry.Key.Scene))
                    Console.WriteLine($"{scene, -9} {kind.Name, -22} {seconds, 5:0.0} s");
            return exitCode;
        });
        return command;
    }
}
