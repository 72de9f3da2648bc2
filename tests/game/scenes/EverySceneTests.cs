/*
 * Runs the same three checks over every level listed in ConfigGames.LevelsAll: that it can be
 * played through, that its voice tables match its skeletons, and that its silhouettes are well
 * spread. Each theory opens its level first, and Cast then reads the puzzle's objects from
 * whatever level is open. CanBeTappedSoon lets time run between taps, so that characters who
 * wander off can come back.
 */
namespace Brinotak.Tests;

/// <summary>What must hold for every one of the scenes.</summary>
public sealed class EverySceneTests : GameTest
{
    public static TheoryData<LEVEL_TYPE> Scenes => [.. ConfigGames.LevelsAll];

    private static List<Puzzle_Object> Cast => Player.Puzzle._puzzleOjects;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_piece_can_be_placed_and_everyone_tapped_in_the_narrowest_view(LEVEL_TYPE scene)
    {
        // The width is set to the narrowest case because anything reachable there should not
        // depend on extra room at the sides.
        OpenFinished(scene, width: 960);

        Assert.All(Cast, member => Assert.True(member.IsCollectComplete, $"{member.SceneObject} was never placed"));

        // Plants beyond the sides are there for wider views.
        foreach (
            var member in Cast.Where(member =>
                member.SceneObject.Get<Puzzle_ObjectPlant>() is null || Math.Abs(member.Transform.Position.X) < 1.3f
            )
        )
        {
            // Often enough to take both sides of a coin. Hats and paddles are gone once they are worn.
            for (
                var taps = 0;
                taps < 6 && member.SceneObject.IsActive && CanBeTappedSoon(member._touchObject, taps);
                taps++
            )
            {
                Player.Tap(member._touchObject);
                // Gives the answer two seconds to play before the character is looked for again.
                Run(2);
            }
        }
        // One level has been finished, so the count must be exactly 1, however many taps came
        // after it.
        Assert.Equal(1, ConfigGames.GetPuzzleCollectCount());
        // Exactly one music path may have been played apart from the puzzle's own: a second track
        // or none at all fails.
        Assert.Single(Sounds.Paths, path => path.StartsWith("Sounds/Music/") && !path.Contains("puzzle"));
        Player.Click(BUTTONS_TYPE.Next);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_voice_has_its_skeleton_and_its_animations_in_clips(LEVEL_TYPE scene)
    {
        Open(scene);

        // Grouped by skeleton name because several characters may share one. It is enough that any
        // of them has a clip for the animation.
        var speakers = Scene
            .Root.FindAll<Puzzle_ObjectPlugin_SpineAnim>()
            .ToLookup(plugin => plugin._skeletonAnimation.Rig.Name);
        // A level without voice tables passes here, as there is nothing to look up.
        foreach (var table in VoiceTables.All.Values.Where(table => table.Level == scene))
        {
            Assert.True(speakers.Contains(table.Skeleton), $"Nobody has the skeleton {table.Skeleton}");
            foreach (var (animation, _) in table.Rows)
                Assert.True(
                    speakers[table.Skeleton].Any(speaker => speaker.GetKey(animation) != ""),
                    $"No clip of {table.Skeleton} holds {animation}"
                );
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Silhouettes_are_within_reach_and_clear_of_each_other(LEVEL_TYPE scene)
    {
        Open(scene);

        var pieces = Cast.FindAll(member => member._slotContainer is not null);
        Assert.InRange(pieces.Count, 7, 12);
        // Pieces that must wait for others are left out, so only silhouettes free to be filled
        // from the start are compared.
        var standing = pieces.FindAll(piece => piece._slotContainer!._objectsCollectFirst.Count == 0);
        foreach (var piece in standing)
        {
            var place = PlaceOf(piece);
            Assert.True(
                place.Min.X >= -1.34f && place.Max.X <= 1.34f && place.Max.Y <= 1,
                $"{piece.SceneObject} reaches {place}"
            );
            // The boxes are shrunk to three quarters about their centres before they are compared.
            // Two boxes 0.4 wide thus count as 0.3 wide, and side by side may have centres as
            // little as 0.3 apart.
            foreach (var other in standing.Where(other => other != piece))
                Assert.False(
                    Core(place).Overlaps(Core(PlaceOf(other))),
                    $"{piece.SceneObject} overlaps {other.SceneObject}"
                );
        }

        // The corners of a drawing's box are empty, and may meet.
        static Bounds Core(Bounds box) => Bounds.Around(box.Center, box.Size * 0.75f);
    }

    /// <summary>Everyone must be reachable once; after that some go off on long errands, or are used up.</summary>
    private static bool CanBeTappedSoon(TouchObject target, int tapsSoFar)
    {
        // Looks for a free spot once a second for up to 180 seconds, and lets the scene run in
        // between.
        for (var seconds = 0; seconds < 180; seconds++)
        {
            if (Player.SpotOn(target) is not null)
                return true;
            Run(1);
        }
        // Running out of time fails only if the target has never been tapped. After at least one
        // tap it returns false, which ends the caller's loop for this character.
        Assert.True(tapsSoFar > 0, $"{target.SceneObject} cannot be tapped");
        return false;
    }
}
