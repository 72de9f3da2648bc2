/*
 * Builds a new option on each call, so a verb must read its value through the same instance that
 * it registered.
 */
using System.CommandLine;

namespace Brinotak.Tools;

/// <summary>The options that every verb which plays the game has.</summary>
internal static class CommonOptions
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "Decides all that is left to chance.", DefaultValueFactory = _ => 1 };

    public static Option<Vector2> Size() =>
        new("--size")
        {
            Description = "The view in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new(1280, 720),
            CustomParser = given =>
            {
                // A side that is no whole number becomes 0, which the pattern below refuses, as it
                // does any count but two: 1280x720 gives [1280, 720], while 1280x gives [1280, 0]
                // and fails.
                var sides = given
                    .Tokens[0]
                    .Value.Split('x')
                    .Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
                if (sides.ToArray() is [> 0 and var width, > 0 and var height])
                    return new(width, height);
                given.AddError("--size takes a width and a height, such as 1280x720.");
                return default;
            },
        };
}
