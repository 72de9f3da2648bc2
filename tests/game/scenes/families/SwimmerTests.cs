/*
 * Checks swimmers over long stretches, from wanderers and side-to-side crossers to fish that dart
 * and jellyfish that rise and come down. Follow is the shared tool: it steps the scene frame by
 * frame, checks that the drawing faces the way it moves, and returns the positions for further
 * checks on range, stride and stillness. Tests on events put Ear objects into the scene as
 * receivers. Extra parts such as particles are attached while the scene is being built.
 */
using Brinotak.Game.Scenes.City;
using Brinotak.Game.Scenes.Dark;
using Brinotak.Game.Scenes.Mermaid;
using Brinotak.Game.Scenes.Ship;

namespace Brinotak.Tests;

public sealed class SwimmerTests : PuppetTest
{
    /// <summary>Runs for a while, checking at every frame that the drawing's head leads the way.</summary>
    private static List<Vector3> Follow(Actor fish, float seconds)
    {
        // Starts with the present position, so the track has one entry more than the frames run
        // and the first stride has something to be compared with.
        List<Vector3> track = [At(fish)];
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            Step();
            var stride = At(fish).X - track[^1].X;
            // The drawing faces left at a positive scale, hence the minus: a stride to the right
            // needs a negative X scale. Frames without sideways movement give no direction, and
            // beyond the edge the swimmer may turn unseen.
            if (stride != 0 && Math.Abs(At(fish).X) < HalfView)
                Assert.Equal(Math.Sign(stride), -Math.Sign(fish.Art.Transform.Scale.X));
            track.Add(At(fish));
        }
        return track;
    }

    [Fact]
    public void A_wanderer_swims_head_first_within_its_waters_and_holds_still_for_a_tap()
    {
        var fish = Placed<Ship_FishYellow>();

        var track = Follow(fish, 120);
        Assert.All(track, spot => Assert.True(Math.Abs(spot.X) < HalfView - 0.39f && spot.Y is >= -0.2f and <= 0.8f));
        // Staying in bounds would also hold for a fish that never moved, so a spread of more than
        // 1 is asked for as well.
        Assert.True(track.Max(spot => spot.X) - track.Min(spot => spot.X) > 1);

        RunUntil(() => Playing(fish.Main) == "move");
        Player.Tap(fish.Main);
        // One distinct position over 0.9 seconds means that the fish did not move in any frame.
        Assert.Single(Follow(fish, 0.9f).Distinct());
        Run(0.2f);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a2_fish_yellow_move_1));
    }

    [Fact]
    public void A_big_wanderer_keeps_its_full_size_from_the_edges_though_it_was_small_in_the_panel()
    {
        Actor fish = null!;
        OpenBare(level => fish = level.Piece<Mermaid_FishStripes>(Puppet, (0, 0), scale: 2).Moves());
        Player.PlacePieces();

        // At scale 2 the margin from the edge doubles from 0.4 to 0.8, less 0.01 of slack. A
        // margin still taken from a smaller size would let the fish come too close.
        Assert.All(Follow(fish, 120), spot => Assert.InRange(Math.Abs(spot.X), 0, HalfView - 0.79f));
    }

    [Fact]
    public void A_crosser_goes_from_side_to_side_and_jumps_only_out_of_sight()
    {
        var fish = Prop<Mermaid_FishBlue>();

        var track = Follow(fish, 200);

        Assert.Equal(-HalfView - 0.4f, track.First(spot => Math.Abs(spot.X) > HalfView + 0.399f).X, 0.02f);
        Assert.Equal(HalfView + 0.4f, track.Max(spot => spot.X), 0.02f);
        // Pairs each position with the next. A stride of 0.01 or more is a jump, allowed where it
        // begins more than 0.2, half the puppet's width, beyond the edge.
        Assert.All(
            track.Zip(track.Skip(1)),
            step =>
                Assert.True(
                    Vector3.Distance(step.First, step.Second) < 0.01f || Math.Abs(step.First.X) > HalfView + 0.2f
                )
        );
    }

    [Fact]
    public void A_tap_halts_the_dark_ray_for_a_rest()
    {
        var ray = Placed<Dark_FishRamp>(it => it.OwnTap().Main._particleSystem = it.Particles(Sprays.Sparkles));

        Player.Tap(ray.Main);

        Assert.False(IsTouchable(ray.Main));
        Assert.Single(Follow(ray, 0.95f).Distinct());
        RunUntil(() => IsTouchable(ray.Main) && Playing(ray.Main) == "move", within: 2.1f);
    }

    [Fact]
    public void The_shark_speeds_through_its_tap_and_swims_on_with_a_sound()
    {
        var shark = Placed<Dark_Shark1>(it => it.OwnTap());
        RunUntil(() => Playing(shark.Main) == "move", within: 1);

        Player.Tap(shark.Main);
        var track = Follow(shark, 1.1f);

        Assert.InRange(Vector3.Distance(track[0], track[^1]), 0.85f, 1.25f);
        Assert.Equal((true, "move"), (IsTouchable(shark.Main), Playing(shark.Main)));
        // Either of the two sounds will do, but together they must have been heard once.
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a6_shark_1_move_1) + TimesHeard(SOUND_TYPE.a6_shark_1_move_2));
    }

    [Fact]
    public void A_darter_bursts_at_a_tap_and_turns_beyond_the_edge_at_a_new_depth()
    {
        var fish = Placed<Ship_FishGreen>(it => it.OwnTap().Main._particleSystem = it.Particles(Sprays.BubbleBurst));

        Player.Tap(fish.Main);
        RunUntil(() => fish.Skeleton.Speed > 3.9f, within: 1);
        Assert.False(IsTouchable(fish.Main));
        // Touch comes back together with the normal speed, which is why the speed can be compared
        // exactly on the next line.
        RunUntil(() => IsTouchable(fish.Main), within: 1);
        Assert.Equal(1, fish.Skeleton.Speed);

        var track = Follow(fish, 60);
        Assert.InRange(track[^1].Y, -0.8f, -0.5f);
        Assert.Equal(-HalfView - 0.4f, track.Min(spot => spot.X), 0.03f);
    }

    [Fact]
    public void The_pink_fish_swims_head_first_and_a_tap_ends_its_rest()
    {
        var fish = Placed<Dark_FishPink>(it => it.OwnTap().Main._particleSystem = it.Particles(Sprays.BubbleBurst));

        Player.Tap(fish.Main);

        // No time is run after the tap, so the fish must already be off the middle when the tap
        // returns.
        Assert.NotEqual(0, At(fish).X);
        Assert.All(Follow(fish, 60), spot => Assert.Equal(0, spot.Y));
    }

    [Fact]
    public void The_hammerhead_tells_only_those_who_are_placed_of_its_tap()
    {
        Actor<City_SharkMolot> shark = null!;
        OpenBare(level =>
        {
            shark = level.Piece<City_SharkMolot>(Puppet, (0, 0.5f)).Moves().OwnTap();
            shark.Main._particleSystem = shark.Particles(Sprays.BubbleBurst);
            shark.Main._eventObjects =
            [
                level.Prop<Ear>(Puppet, (0, -0.5f)).Named("placed"),
                level.Piece<Ear>(Puppet, (0.6f, -0.5f)).Named("waiting").After(shark),
            ];
        });
        // Places one piece, the shark, and leaves the second ear waiting. Both ears are on the
        // shark's list, so the difference in what they hear comes from being placed or not.
        Player.PlacePieces(1);

        TapUntil(shark.Main, () => Playing(shark.Main) == "tap");

        Assert.Equal(["SharkMolot Tap"], The<Ear>("placed").Heard);
        Assert.Empty(The<Ear>("waiting").Heard);
        RunUntil(() => IsTouchable(shark.Main) && Playing(shark.Main) == "move", within: 4.2f);
    }

    [Fact]
    public void The_octopus_signals_at_the_top_and_rises_without_a_word_round_after_round()
    {
        Actor<Mermaid_Octopus> octopus = null!;
        OpenBare(level =>
        {
            octopus = level.Piece<Mermaid_Octopus>(Puppet, (0, 0.37f)).OwnTap();
            octopus.Main._objectsEvent = [level.Prop<Ear>(Puppet, (-1, 0))];
        });
        Player.PlacePieces();

        // A round is two taps: the one at the top brings the octopus down to -0.1, the other takes
        // it back to 0.37. The count already equals the round number after the first and must not
        // grow with the second.
        for (var round = 1; round <= 3; round++)
            foreach (var height in (float[])[-0.1f, 0.37f])
            {
                Player.Tap(octopus.Main);
                RunUntil(() => IsTouchable(octopus.Main));
                Assert.Equal(height, At(octopus).Y);
                Assert.Equal(round, The<Ear>().Heard.Count);
            }
    }

    /// <summary>
    /// The segment runs from 0.8 to the far end. With 1.2 the landing may be anywhere between the
    /// two; with 9 it must be at -0.3, the x where the jellyfish was placed.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.8f, 1.2f)]
    [InlineData(9, -0.3f, -0.3f)]
    public void A_jellyfish_comes_down_on_its_segment_or_else_where_it_rose_however_it_is_tapped(
        float farEnd,
        float least,
        float most
    )
    {
        var jelly = Placed<Ship_Jellyfish>(
            it => (it.OwnTap().Main._shake, it.Main._poss) = (it.Drift(), [new(0.8f, -0.5f), new(farEnd, -0.5f)]),
            at: (-0.3f, -0.5f)
        );

        TapUntil(jelly.Main, () => MoverOf(jelly).IsMove);
        RunUntil(() => At(jelly).Y > 1.1f, within: 60);
        // Catches the jellyfish less than 0.03 above its ground at -0.5, late enough for the next
        // tap to overlap the landing.
        RunUntil(() => At(jelly).Y < -0.47f, within: 60);
        // This tap is still playing when the jellyfish lands.
        Player.Tap(jelly.Main);
        Run(1.1f);

        Assert.True(IsTouchable(jelly.Main));
        Assert.Equal(-0.5f, At(jelly).Y, 1e-5f);
        Assert.InRange(At(jelly).X, least, most);
    }

    private sealed class Ear : Puzzle_ObjectMain
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Joins the event name and its arguments with spaces, so one entry stands for one event
        /// and the list's length counts them.
        /// </summary>
        public override void sendEvent(string eventName, object[] objects) =>
            Heard.Add(string.Join(' ', [eventName, .. objects]));
    }
}
