/*
 * Plays the mermaid level through simulated taps and checks the treasure chest, the two mermaids,
 * the octopus and the two fish. A test opens the level either unsolved, placing the pieces it
 * needs from their slots, or already finished, then taps, lets game time run and reads the
 * resulting state. The chest's current item links most of the steps: a throw sets it to null, and
 * it is filled again once the next treasure has arrived. The accessors search the scene at every
 * read, so a level has to be open before they are used.
 */
using Brinotak.Game.Scenes.Mermaid;

namespace Brinotak.Tests;

public sealed class MermaidTests : GameTest
{
    private static Mermaid_Treasure Chest => The<Mermaid_Treasure>();

    private static List<Mermaid_Mermaid> Mermaids => [The<Mermaid_Mermaid1>(), The<Mermaid_Mermaid2>()];

    private static List<Mermaid_TreasureItem> OnShow => Active<Mermaid_TreasureItem>();

    /// <summary>
    /// The crown is the chest's current item from the start, yet its own slot is still open. A tap
    /// then gives sound and particles only: the mermaids stay idle and the same crown is still
    /// current afterwards.
    /// </summary>
    [Fact]
    public void Until_the_crown_is_in_it_the_chest_only_spills_coins()
    {
        Open(LEVEL_TYPE.Mermaid);
        var crown = Chest._itemCur!;
        PlaceAllBut(crown);
        Assert.False(Chest._particleSystem.Emitting);

        Player.Tap(Chest);

        Assert.True(Heard(SOUND_TYPE.a3_coins) && Chest._particleSystem.Emitting && !IsTouchable(Chest));
        Assert.All(Mermaids, mermaid => Assert.Equal("idle", Playing(mermaid)));
        RunUntil(() => IsTouchable(Chest), within: 1.1f);
        Assert.False(Chest._particleSystem.Emitting);
        Assert.Same(crown, Chest._itemCur);
    }

    [Fact]
    public void Every_treasure_comes_once_before_any_comes_again_and_falls_behind_the_lid()
    {
        OpenFinished(LEVEL_TYPE.Mermaid);
        var chest = Chest;
        var cushion = chest._itemCur!.Transform.Position.XY();
        // Taken once, before the first throw, so that later poses of the chest cannot change the
        // box the thrown items are checked against.
        var lid = SkeletonOf(chest).Bounds;
        List<Mermaid_TreasureItem> shown = [chest._itemCur];

        // Nineteen items make three rounds of seven that share their end items: 7 + 6 + 6.
        while (shown.Count < 19)
        {
            var thrown = shown[^1];
            Player.Tap(chest);
            Assert.All(Mermaids, mermaid => Assert.Equal("act_treasure", Playing(mermaid)));
            // The item going inactive marks the end of its fall, and its last position can still
            // be read. A larger z than the chest's means it ended up behind it.
            RunUntil(() => !thrown.SceneObject.IsActive, within: 2);
            Assert.True(thrown.Transform.Position.Z > chest.Transform.Position.Z);
            Assert.True(lid.Contains(thrown.Transform.Position.XY()));

            // The current item stays null while the next one is arriving, so its position, alpha
            // and angle are only final after this wait.
            RunUntil(() => chest._itemCur is not null, within: 0.6f);
            var next = Assert.Single(OnShow);
            Assert.Equal((1, 0), (next._spriteRenderer.Alpha, next.Transform.Angle));
            Assert.True(Maths.Same(cushion, next.Transform.Position.XY()));
            Assert.True(next.Transform.Position.Z < chest.Transform.Position.Z);
            shown.Add(next);
        }

        // The last of one round is the first of the next.
        Assert.All([shown[..7], shown[6..13], shown[12..]], round => Assert.Equal(7, round.Distinct().Count()));
    }

    [Fact]
    public void A_tap_on_the_treasure_throws_it_and_more_taps_wait_for_the_next()
    {
        OpenFinished(LEVEL_TYPE.Mermaid);
        var crown = Chest._itemCur!;

        Player.Tap(crown);
        Assert.Null(Chest._itemCur);
        Player.Tap(crown);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a3_coins));

        RunUntil(() => !crown.SceneObject.IsActive, within: 2);
        // Two frames on, the next treasure is showing but has not settled. A tap on the chest now
        // spills coins, which makes the second sound, but must not be remembered as a throw: three
        // seconds later that treasure is still the current one.
        Step(2);
        var next = Assert.Single(OnShow);
        Player.Tap(Chest);
        Assert.Equal(2, TimesHeard(SOUND_TYPE.a3_coins));
        Run(3);
        Assert.Same(next, Chest._itemCur);
    }

    [Fact]
    public void The_octopus_startles_both_mermaids_at_the_top_and_nobody_at_the_bottom()
    {
        OpenFinished(LEVEL_TYPE.Mermaid);
        var octopus = The<Mermaid_Octopus>();
        var top = octopus.Transform.Position.Y;

        for (var round = 0; round < 3; round++)
        {
            // The first tap of a round sends the octopus down to -0.1 and startles the mermaids,
            // the second brings it back to its starting height and leaves them idle. Three rounds
            // show that the two answers keep alternating.
            foreach (var (answer, height) in ((string, float)[])[("act_octopus", -0.1f), ("idle", top)])
            {
                Player.Tap(octopus);
                Assert.All(Mermaids, mermaid => Assert.Equal(answer, Playing(mermaid)));
                RunUntil(() => IsTouchable(octopus), within: 9);
                Assert.Equal(height, octopus.Transform.Position.Y, 0.0001f);
            }
        }
    }

    [Fact]
    public void A_mermaid_in_the_panel_takes_no_notice_of_the_octopus()
    {
        Open(LEVEL_TYPE.Mermaid);
        PlaceAllBut(Mermaids[0]);

        Player.Tap(The<Mermaid_Octopus>());

        Assert.NotEqual("act_octopus", Playing(Mermaids[0]));
        Assert.Equal("act_octopus", Playing(Mermaids[1]));
    }

    [Fact]
    public void The_blue_fish_is_the_shorter_and_swims_in_front_of_the_yellow_one()
    {
        Open(LEVEL_TYPE.Mermaid);
        var blue = The<Mermaid_FishBlue>();
        var yellow = The<Mermaid_FishYellow>();
        // Both are levelled first, because a tilt would change the width and height of the touch
        // areas compared below.
        blue.Transform.Angle = yellow.Transform.Angle = 0;
        var (front, behind) = (TouchAreaOf(blue).Size, TouchAreaOf(yellow).Size);

        // Level, at one height, over the longer yellow fish the blue one leaves an end of it free for a finger, and it
        // covers more than half of it only while nearly squarely over it.
        Assert.True(blue.Transform.Position.Z < yellow.Transform.Position.Z, "the blue one swims in front");
        // With a yellow fish 1.0 long the blue one has to be under 0.8, so at least 0.2 stays
        // uncovered.
        Assert.True(front.Y <= behind.Y && front.X < 4 * behind.X / 5, $"{front} against {behind}");
    }

    /// <summary>
    /// Fills the slots one by one until the kept piece's is the only one left. The slots are read
    /// afresh on each pass because a placement changes them, and the loop ends when the search
    /// returns null.
    /// </summary>
    private static void PlaceAllBut(Puzzle_ObjectMain kept)
    {
        while (Player.Slots.FirstOrDefault(slot => slot.PuzzleObject != kept.PuzzleObject) is { } next)
            Player.Place(next);
    }
}
