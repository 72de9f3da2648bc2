/*
 * Watches the dark scene over long stretches of simulated time to see that its swimmers keep to
 * their depths, paths and sizes. The constructor opens the finished level, and as xUnit builds a
 * new instance for each test, every test starts from a fresh scene. Most tests sample positions or
 * touch areas at short steps, keep the lowest and highest values, and compare those afterwards.
 * The bathyscaphe tests follow its mover instead: SailOutOfSight brings it to a stop beyond the
 * edge, where crossings are measured from.
 */
using Brinotak.Game.Scenes.Dark;

namespace Brinotak.Tests;

public sealed class DarkTests : GameTest
{
    public DarkTests() => OpenFinished(LEVEL_TYPE.Dark);

    private static Dark_Bathyscaphe Bathyscaphe => The<Dark_Bathyscaphe>();

    /// <summary>If it was the last piece to be placed, it has yet to set off.</summary>
    private void SailOutOfSight()
    {
        var move = MoverOf(Bathyscaphe);
        // Waiting for a move to begin comes first. Without it the second wait could end at once,
        // while the boat has not yet left its starting place.
        RunUntil(() => move.IsMove, within: 2);
        RunUntil(() => !move.IsMove, within: 30);
    }

    [Fact]
    public void The_bathyscaphe_crosses_nose_first_and_changes_depth_only_out_of_sight()
    {
        var (boat, screw) = (Bathyscaphe.Transform, The<Dark_BathyscapheScrew>());
        var move = MoverOf(Bathyscaphe);
        // Collects the exact depth of each crossing. Four trips must give four different entries,
        // so a depth that came up twice would fail the count at the end.
        HashSet<float> depths = [];
        SailOutOfSight();

        for (var trip = 0; trip < 4; trip++)
        {
            var from = boat.Position;
            // Each round starts at a stop outside the view with the propeller's stream off, and
            // the next move must begin within 6.1 seconds.
            Assert.True(Math.Abs(from.X) > 2.2f);
            Assert.InRange(from.Y, -0.4f, 0.55f);
            Assert.False(screw._particleSystem.Emitting);
            RunUntil(() => move.IsMove, within: 6.1f);
            // Direction 1 means leftwards: from X = 2.3 the sign is 1, and the trip ends near
            // -2.3.
            Assert.Equal(Math.Sign(from.X), move.GetDirection());

            RunUntil(() => Math.Abs(boat.Position.X) < 0.1f, within: 20);
            // Compared without tolerance: halfway across, the depth must be the very one it had at
            // the stop, so it changes only between trips.
            Assert.Equal(from.Y, boat.Position.Y);
            Assert.True(screw._particleSystem.Emitting);
            RunUntil(() => !move.IsMove, within: 20);
            Assert.Equal(-from.X, boat.Position.X, 0.1f);
            depths.Add(from.Y);
        }
        Assert.Equal(4, depths.Count);
    }

    /// <summary>How far up or down from the middle its size leaves it room, with the whole of it in view.</summary>
    private static float Room(Puzzle_ObjectMain fish) =>
        CameraController.CameraSize.Y / 2 - fish.PuzzleObject._objectSize.Size.Y;

    /// <summary>Until it has gone out of the view and come back in, at a height of its own choosing.</summary>
    private void RunUntilItHasCrossed(Puzzle_ObjectMain fish)
    {
        var spot = fish.Transform;
        // Out first, then in. The height is chosen out of view, so samples taken before this would
        // still show the height it was placed at.
        RunUntil(() => Math.Abs(spot.Position.X) > HalfView, within: 30);
        RunUntil(() => Math.Abs(spot.Position.X) < HalfView, within: 30);
    }

    [Fact]
    public void The_ray_and_above_it_the_shark_keep_low_in_their_room_once_they_have_crossed()
    {
        var heights = new Dictionary<Puzzle_ObjectMain, (float Lowest, float Highest)>();
        foreach (var fish in (Puzzle_ObjectMain[])[The<Dark_FishRamp>(), The<Dark_Shark1>()])
        {
            RunUntilItHasCrossed(fish);
            var spot = fish.Transform;
            // The extremes start at the opposite ends of the float range, so the first sample
            // replaces both.
            var (lowest, highest, onStage) = (float.MaxValue, float.MinValue, 0);
            // 1500 samples of 0.1 seconds make 150 seconds for each fish, one fish after the
            // other.
            for (var sample = 0; sample < 1500; sample++)
            {
                Run(0.1f);
                (lowest, highest) = (Math.Min(lowest, spot.Position.Y), Math.Max(highest, spot.Position.Y));
                onStage += Math.Abs(spot.Position.X) < 1 ? 1 : 0;
            }
            // The lower limit is the bottom of its room, with 0.001 for rounding. With a room of
            // 0.6 the fish may go down to -0.601, and by the next check must stay under -0.35.
            Assert.InRange(lowest, -Room(fish) - 0.001f, highest);
            Assert.True(highest < 0.25f - Room(fish), $"{fish} as high as {highest}");
            // Guards against an empty pass: more than 100 samples must find the fish near the
            // middle of the view, not waiting beyond an edge.
            Assert.True(onStage > 100);
            heights[fish] = (lowest, highest);
        }
        // The shark's lowest point is set against the ray's highest, so the gap of 0.15 holds
        // between any two sampled moments, although the two were watched at different times.
        Assert.True(heights[The<Dark_Shark1>()].Lowest - heights[The<Dark_FishRamp>()].Highest > 0.15f);
    }

    /// <summary>Where the bathyscaphe covers much of one of these big fish, the other must not cover the rest.</summary>
    [Fact]
    public void The_shark_swims_wholly_below_the_swordfish_and_mostly_above_the_ray_once_it_has_crossed()
    {
        var (shark, swordfish, ray) = (The<Dark_Shark1>(), The<Dark_Swordfish>(), The<Dark_FishRamp>());
        foreach (var fish in (Puzzle_ObjectMain[])[ray, shark])
            RunUntilItHasCrossed(fish);
        var spot = shark.Transform;
        var (sharkTop, sharkBottom, onStage) = (float.MinValue, float.MaxValue, 0);
        var (swordfishBottom, rayTop) = (float.MaxValue, float.MinValue);
        for (var sample = 0; sample < 1500; sample++)
        {
            Run(0.1f);
            // Touch areas are used here, not positions, because the question is what the bodies
            // cover.
            var area = TouchAreaOf(shark);
            (sharkTop, sharkBottom) = (Math.Max(sharkTop, area.Max.Y), Math.Min(sharkBottom, area.Min.Y));
            swordfishBottom = Math.Min(swordfishBottom, TouchAreaOf(swordfish).Min.Y);
            rayTop = Math.Max(rayTop, TouchAreaOf(ray).Max.Y);
            onStage += Math.Abs(spot.Position.X) < 1 ? 1 : 0;
        }
        Assert.True(onStage > 100);
        // The shark's highest edge of the whole run is compared with the swordfish's lowest. That
        // is stricter than comparing them moment by moment, and it does not depend on the two ever
        // meeting.
        Assert.True(
            sharkTop <= swordfishBottom,
            $"the shark up to {sharkTop}, the swordfish down to {swordfishBottom}"
        );
        var height = TouchAreaOf(shark).Size.Y;
        // The share of the shark's height that reaches down into the ray's band. With a shark 0.5
        // high, its bottom at -0.9 and the ray's top at -0.75, it is 0.15 / 0.5 = 0.3. A negative
        // value, which means a gap between the bands, fails as well.
        Assert.InRange((rayTop - sharkBottom) / height, 0, 0.4f);
    }

    [Fact]
    public void The_shark_and_the_swordfish_are_each_more_than_three_times_the_bathyscaphe_in_front_of_them()
    {
        var hull = Area(Bathyscaphe);
        foreach (var fish in (Puzzle_ObjectMain[])[The<Dark_Swordfish>(), The<Dark_Shark1>()])
            Assert.True(Area(fish) > 3 * hull, $"{fish} is {Area(fish) / hull:0.00} of the bathyscaphe");

        // Width times height of the touch area's box, not of the drawn outline.
        static float Area(Puzzle_ObjectMain one)
        {
            var size = TouchAreaOf(one).Size;
            return size.X * size.Y;
        }
    }

    [Fact]
    public void The_jellyfish_answers_on_its_tentacles_as_well_as_its_bell()
    {
        var jellyfish = The<Dark_Jellyfish>();
        var touch = jellyfish.PuzzleObject._touchObject;
        foreach (var below in (float[])[0.15f, -0.1f, -0.25f])
        {
            // The points are given in the jellyfish's own space and carried through its matrix, so
            // they stay on the bell and the tentacles however it is placed, turned or scaled.
            var spot = Vector2.Transform(new Vector2(0, below), jellyfish.Transform.Matrix);
            Assert.True(touch.CheckContainsPos(new(spot, 0), false), $"not at {below}");
        }
    }

    /// <summary>
    /// The two limits together leave a band of 0.001 either side of the top of its room, so it
    /// wanders sideways but hardly in height. The first ten seconds are not sampled.
    /// </summary>
    [Fact]
    public void The_swordfish_wanders_along_the_top_of_its_room()
    {
        var swordfish = The<Dark_Swordfish>();
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        Run(10);
        for (var sample = 0; sample < 1200; sample++)
        {
            Run(0.1f);
            var y = swordfish.Transform.Position.Y;
            (lowest, highest) = (Math.Min(lowest, y), Math.Max(highest, y));
        }
        Assert.InRange(highest, lowest, Room(swordfish) + 0.001f);
        Assert.True(lowest > Room(swordfish) - 0.001f, $"as low as {lowest}");
    }

    [Fact]
    public void The_pink_fish_swims_so_low_that_the_bathyscaphe_at_its_deepest_hides_less_than_half_of_it()
    {
        // It bobs up to this far about the depth it sails at.
        var bob = Bathyscaphe._shakes.Max(shake => shake._amplitudeRange.Y);
        var hull = Bathyscaphe.PuzzleObject._touchObject._collider2D!;
        // The lowest line the hull can reach: its bottom edge relative to the boat's position, put
        // at the depth of -0.4 that bounds the crossings, then lowered by the bob. A bottom 0.3
        // under the position and a bob of 0.05 give -0.3 - 0.4 - 0.05 = -0.75.
        var deepest = hull.Bounds.Min.Y - Bathyscaphe.Transform.Position.Y - 0.4f - bob;
        var pink = The<Dark_FishPink>().PuzzleObject._touchObject._collider2D!;
        var (x, highest) = (pink.Bounds.Center.X, float.MinValue);
        for (var sample = 0; sample < 600; sample++)
        {
            Run(0.1f);
            // The centre is what counts: while it stays under the hull's lowest line, more than
            // half of the fish's height is clear of the boat.
            highest = Math.Max(highest, pink.Bounds.Center.Y);
        }
        // Proves that the fish has moved along, so that the heights were not all taken from one
        // still pose.
        Assert.NotEqual(x, pink.Bounds.Center.X);
        Assert.True(highest < deepest, $"as high as {highest}, with the bathyscaphe down to {deepest}");
    }

    [Fact]
    public void A_tap_switches_the_lamp_and_the_bathyscaphe_changes_depth_before_it_sails_on()
    {
        var (boat, move) = (Bathyscaphe, MoverOf(Bathyscaphe));
        for (var taps = 1; taps <= 8; taps++)
        {
            // The tap has to wait until the boat is well inside the view. After an earlier tap it
            // may have sailed out and be resting beyond the edge.
            RunUntil(() => Math.Abs(boat.Transform.Position.X) < 1, within: 90);
            Player.Tap(boat);
            // Read right after the tap, as the state to compare with. The lamp starts off, so odd
            // taps light it and even taps put it out, and the rotating shake runs just as long as
            // the lamp is lit.
            var (x, facing, isOn) = (boat.Transform.Position.X, move.GetDirection(), taps % 2 == 1);
            Assert.Equal(taps, TimesHeard(SOUND_TYPE.a6_bathyscaphe));
            Assert.Equal(isOn, boat._lightGO.IsActive);
            Assert.Equal(isOn, boat._shakeRotation.ShakeState == Shake_Main.SHAKE_STATE.play);

            // It turns round once at most, and not for a single frame on the way.
            var turns = 0;
            RunUntil(() => HasSailedOn(), within: 20);
            Assert.InRange(turns, 0, 1);
            // Once it has moved by more than 0.1, the way travelled must agree with the way it
            // faces. From 0.2 to 0.05 the difference is positive, which is direction 1, leftwards.
            Assert.Equal(Math.Sign(x - boat.Transform.Position.X), facing);

            // Used as the condition of the wait, so it also counts every change of direction
            // between two polls. A flip to one side and back would count as two and fail the limit
            // of one.
            bool HasSailedOn()
            {
                turns += move.GetDirection() == facing ? 0 : 1;
                facing = move.GetDirection();
                return Math.Abs(boat.Transform.Position.X - x) > 0.1f;
            }
        }
    }

    [Fact]
    public void The_propeller_turns_with_the_way_travelled_and_its_blades_swap_at_every_half_turn()
    {
        var screw = The<Dark_BathyscapheScrew>();
        SailOutOfSight();
        var (from, atRest) = (Bathyscaphe.Transform.Position.X, screw._transform.LocalScale);
        Run(1);
        // A second of waiting at the stop leaves the scale untouched: the blades turn with
        // distance, not with time.
        Assert.Equal(atRest, screw._transform.LocalScale);

        var (swaps, depth) = (0, screw._screws[0].LocalPosition.Z);
        while (Math.Abs(Bathyscaphe.Transform.Position.X - from) < 2)
        {
            Step();
            // The depth last seen stays the reference until the first blade's Z changes. The
            // blades trade places by changing sign, so the new depth is the old one negated, and
            // the second blade must hold the opposite.
            if (screw._screws[0].LocalPosition.Z == depth)
                continue;
            (swaps, depth) = (swaps + 1, -depth);
            // A swap may show only when the blades are drawn at nearly full height. The allowance
            // down to 0.95 leaves room for a frame that lands a little off that moment.
            Assert.InRange(Math.Abs(screw._transform.LocalScale.Y), 0.95f, 1);
            Assert.Equal(-depth, screw._screws[1].LocalPosition.Z);
        }
        // Over the 2 units travelled this works out at 110 / 3.14, about 35 swaps, with one more
        // or less allowed.
        Assert.Equal(2 * 55 / MathF.PI, swaps, 1f);
    }

    [Fact]
    public void The_jellyfish_rises_top_first_from_below_the_view_and_never_slants_out_at_a_side()
    {
        var jellyfish = The<Dark_Jellyfish>();
        var move = MoverOf(jellyfish);
        for (var rise = 0; rise < 20; rise++)
        {
            RunUntil(() => jellyfish.Transform.Position.Y < -1.4f, within: 40);
            var way = (move.PosTo - move.PosFrom).XY();
            // The path leans a little to one side in every rise, by at least 0.25 and at most 0.5,
            // and the next check keeps its end inside the view's sides.
            Assert.InRange(Math.Abs(way.X), 0.25f, 0.5f);
            Assert.InRange(move.PosTo.X, -1.5f, 1.5f);
            // The drawing points up at angle 0, so 90 is added to compare it with the path's
            // angle. A path straight up is at 90 degrees and wants angle 0. ShortestTurn keeps the
            // comparison right across the wrap at a full circle.
            Assert.Equal(0, Maths.ShortestTurn(jellyfish.Transform.Angle + 90, Maths.AngleOf(way)), 0.01f);
            RunUntil(() => jellyfish.Transform.Position.Y > 1.3f, within: 40);
            Assert.Equal("move", Playing(jellyfish));
        }
    }

    [Theory]
    [InlineData("fish_moray", SOUND_TYPE.a6_fish_moray_tap_1)]
    [InlineData("jellyfish", SOUND_TYPE.a6_jellyfish)]
    [InlineData("wreck", SOUND_TYPE.a6_ship_1)]
    public void A_tap_shows_and_sounds_at_once(string name, SOUND_TYPE sound)
    {
        var character = The<Puzzle_ObjectMain>(name);

        // No time is run between the tap and the checks, so an answer that came only after a delay
        // would fail.
        Player.Tap(character);

        Assert.Equal("tap", Playing(character));
        Assert.True(Heard(sound));
    }
}
