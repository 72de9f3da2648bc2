/*
 * Checks fish that cross the view from side to side: where and how deep their trips end, and what
 * a tap does to a crossing. A test puts one fish into a scene through inherited helpers, follows
 * trips or taps it, then reads its position, its mover's end points and the sounds heard.
 * FollowTrip runs the scene to the end of a trip, so positions read after it are landing points.
 */
using Brinotak.Game.Scenes.Boat;
using Brinotak.Game.Scenes.Turtle;
using Brinotak.Game.Scenes.Whale;

namespace Brinotak.Tests;

public sealed class CrosserTests : PuppetTest
{
    private const float OutOfSight = HalfView + 0.4f;

    /// <summary>
    /// The instance in a row fixes T and is otherwise ignored. The flying fish's band, -0.601 to
    /// -0.599, pins it to its starting depth of -0.6. The grey fish starts below its band, so it
    /// must have moved into -0.45 to 0.55 by the end of its first trip.
    /// </summary>
    public static TheoryData<object, float, float> Depths =>
        new()
        {
            { new Whale_FishGray(), -0.45f, 0.55f },
            { new Boat_FishFly(), -0.601f, -0.599f },
            { new Boat_FishYellow(), -0.8f, -0.56f },
            { new Turtle_Fish(), -0.7f, -0.6f },
        };

    [Theory]
    [MemberData(nameof(Depths))]
    public void CrossingsAlternateAndEndOutOfSight<T>(T _, float lowest, float highest)
        where T : Puzzle_ObjectMain, new()
    {
        var fish = Placed<T>(Wire, at: (0, -0.6f));
        foreach (var side in (int[])[-1, 1, -1, 1])
        {
            FollowTrip(fish);
            Assert.Equal(side * OutOfSight, At(fish).X, 0.001f);
            Assert.InRange(At(fish).Y, lowest, highest);
        }
    }

    [Fact]
    public void The_grey_fish_halts_for_its_tap_and_finishes_the_same_crossing()
    {
        var fish = Placed<Whale_FishGray>();
        // Read before the tap, so that the comparison below shows the halt left the mover's
        // destination alone.
        var target = MoverOf(fish).PosTo;
        Player.Tap(fish.Main);
        var halted = At(fish);

        Assert.Equal(1, RunUntil(() => At(fish) != halted), 0.06f);
        Assert.Equal(target, MoverOf(fish).PosTo);
        Assert.Equal(2, TimesHeard(SOUND_TYPE.a5_fish_gray_move_1));
    }

    [Theory]
    [InlineData(-0.6f, 1)]
    [InlineData(-0.2f, 0)]
    public void The_flying_fish_splashes_once_if_it_falls_back_under_water(float y, int splashes)
    {
        var fish = Placed<Boat_FishFly>(Wire, at: (0, y));
        Run(1);
        var (x, copies) = (At(fish).X, new HashSet<ParticleSystem>());
        Player.Tap(fish.Main);
        // The condition doubles as a recorder: it is evaluated again as the scene advances, and
        // the set keeps a copy seen in several frames from counting twice. A start at -0.6 lies
        // under the splash height of -0.43 and gives one copy; a start at -0.2 lies above it and
        // gives none.
        var leap = RunUntil(() =>
        {
            copies.UnionWith(Scene.Root.FindAll<ParticleSystem>().Where(it => it.Transform.Position.Y == -0.43f));
            return IsTouchable(fish.Main);
        });

        Assert.Equal(1.5f, leap, 0.06f);
        Assert.Equal(splashes, copies.Count);
        Assert.True(At(fish).X < x - 0.1f, "It swims on while it leaps.");
    }

    [Theory]
    [InlineData("tap_1", 1.5f)]
    [InlineData("tap_2", 0.5f)]
    public void The_yellow_fish_lunges_nose_first_for_the_length_of_its_tap(string anim, float distance)
    {
        var fish = Placed<Boat_FishYellow>(it => it.Clip("tap", false, anim));
        Player.Tap(fish.Main);
        var from = MoverOf(fish).PosFrom;
        RunUntil(() => Playing(fish.Main) == "idle");

        Assert.Equal(distance, Vector3.Distance(from, At(fish)), 0.03f);
        // Turns the drawing's local left, its nose, into a world direction. A dot product of 1
        // between unit vectors means nose and travel agree.
        var nose = Vector3.Normalize(fish.Facing.Transform.ToWorld(-Vector3.UnitX) - At(fish));
        Assert.Equal(1, Vector3.Dot(nose, Vector3.Normalize(At(fish) - from)), 0.001f);
    }

    [Fact]
    public void A_lunge_right_onto_the_far_target_does_not_strand_the_fish_there()
    {
        var fish = Placed<Boat_FishYellow>(it => it.Clip("tap", false, "tap_1").FacingRight(), at: (0.9f, -0.6f));
        Player.Tap(fish.Main);
        RunUntil(() => At(fish).X > OutOfSight - 0.001f, within: 1.1f);

        RunUntil(() => At(fish).X < HalfView, within: 8);
    }

    [Fact]
    public void The_turtles_fish_cannot_be_touched_while_it_dashes()
    {
        var fish = Placed<Turtle_Fish>(at: (0, -0.6f));
        Player.Tap(fish.Main);
        Assert.False(IsTouchable(fish.Main));
        RunUntil(() => IsTouchable(fish.Main), within: 1.7f);

        // A dash from x = 0 covers 0.4 to 0.8 to the left, with 0.01 of slack.
        Assert.InRange(At(fish).X, -0.81f, -0.39f);
        Assert.InRange(FollowTrip(fish), 0.099f, 0.201f);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a8_fish_move));
    }

    private static void Wire(Actor actor)
    {
        // Other members come through here too and need no extra parts.
        if (actor.Root.Get<Boat_FishFly>() is not { } fish)
            return;
        fish._particleSystem = actor.Particles(Sprays.Splash);
        fish._shakeJump = actor.Shaker(
            new Shake_Position { _curveType = Shake_Main.CURVE_TYPE.sin_half, _loopType = LoopType.none }
        );
    }
}
