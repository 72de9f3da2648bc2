/*
 * Declares the arguments and options of the verb, checks them, and hands them to a Shot that does
 * the playing and drawing. Limits on a single option sit in its own parser or validator, while the
 * rule that joins two options sits on the command. Errors added there stop the action from
 * running, so the engine starts only for a valid command line. The action then sets the screen
 * size, starts the engine with the seed, and saves the shot.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brinotak.Game.Core;

namespace Brinotak.Tools;

/// <summary>The "shot" verb: reads the command line into a <see cref="Shot"/>.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var level = new Argument<LEVEL_TYPE>("level") { Description = "The level to open." };
        var output = new Argument<string>("out") { Description = "The PNG to write." };
        var placed = new Option<int>("--placed")
        {
            Description = "Pieces to place first: a number, or all.",
            CustomParser = ParsePlaced,
        };
        var taps = new Option<string[]>("--tap")
        {
            Description = "Then tap this character, prop or button, by name. May be repeated.",
        };
        var after = new Option<float>("--after") { Description = "Then wait this many seconds." };
        var frames = new Option<int>("--frames")
        {
            Description = "Lay this many pictures out as a contact sheet.",
            DefaultValueFactory = _ => 1,
        };
        var every = new Option<float>("--every")
        {
            Description = "Seconds between those pictures.",
            DefaultValueFactory = _ => 0.25f,
        };
        // May be given with no names, which differs from being left out: the action passes an
        // empty array for the first, so that everyone who moves is marked, and null for the
        // second, so that nothing is.
        var ranges = new Option<string[]>("--ranges")
        {
            Description =
                "Then play on for two minutes, and outline the box that each of these characters sweeps as it moves"
                + " about; with no names, everyone in play who does.",
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };
        var (size, seed) = (CommonOptions.Size(), CommonOptions.Seed());
        size.Description += " A contact sheet shrinks its pictures to fit 1920 pixels across.";
        // Looks at the raw token, so 0, 101 and abc all get the same message. Without a token the
        // default of 1 stands, and Shot takes a single picture.
        frames.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var count) && count is >= 1 and <= 100))
                given.AddError("--frames takes a number from 1 to 100.");
        });

        var command = new Command("shot", "Draws a level, or a contact sheet of what happens in it.")
        {
            level,
            output,
            placed,
            taps,
            after,
            frames,
            every,
            ranges,
            size,
            seed,
        };
        // Ranges are outlined on the picture by way of the camera's view, which would not match
        // the shrunken cells of a contact sheet.
        command.Validators.Add(given =>
        {
            if (given.GetResult(ranges) is not null && given.GetValue(frames) > 1)
                given.AddError("--ranges marks a single picture, not a contact sheet.");
        });
        command.SetAction(line =>
            Checked.Run(() =>
            {
                Screen.Resize(line.GetValue(size));
                Engine.Start(new HeadlessHost { Seed = line.GetValue(seed) });
                new Shot(line.GetValue(level))
                {
                    Placed = line.GetValue(placed),
                    Taps = line.GetValue(taps) ?? [],
                    After = line.GetValue(after),
                    Frames = line.GetValue(frames),
                    Every = line.GetValue(every),
                    Ranges = line.GetResult(ranges) is null ? null : line.GetValue(ranges) ?? [],
                }.Save(line.GetRequiredValue(output));
            })
        );
        return command;
    }

    /// <summary>
    /// The word "all" becomes int.MaxValue, a count above any number of pieces. For text that is no
    /// number TryParse leaves 0, and -1 parses as it is, but both add an error, so the count
    /// returned for them is not played.
    /// </summary>
    private static int ParsePlaced(ArgumentResult given)
    {
        if (given.Tokens[0].Value == "all")
            return int.MaxValue;
        if (!int.TryParse(given.Tokens[0].Value, out var count) || count < 0)
            given.AddError("--placed takes a number, or all.");
        return count;
    }
}
