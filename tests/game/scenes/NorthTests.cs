/*
 * Feeds and teases the animals of the northern level, and checks how the orca, seal, bear and
 * rabbit answer. Most tests start from a finished level and follow one path: a press on the bucket
 * brings out a fish that hangs on the finger, and moving it to an animal gets it eaten, while
 * letting go early throws it. The finger stays down between taking and feeding, so the two helpers
 * belong together in that order. The orca reacts to a fish being out at all, which is why tests
 * about other animals also end by checking that it swims on.
 */
using Brinotak.Game.Scenes.North;

namespace Brinotak.Tests;

public sealed class NorthTests : GameTest
{
    private static North_Orca Orca => The<North_Orca>();

    private static Vector2 OrcaPlace => Orca.Transform.Position.XY();

    private static string OrcaAnimation => AnimationOf(Orca);

    private static List<Common_ObjectFood> FishOut => Active<Common_ObjectFood>();

    /// <summary>
    /// The second fish is taken while the first is still being eaten, so the orca goes from eating
    /// back to waiting. Only after the last fish does it close with act_fish_end.
    /// </summary>
    [Fact]
    public void The_orca_stops_to_beg_eats_one_fish_after_another_and_swims_on()
    {
        OpenFinished(LEVEL_TYPE.North);

        TakeFish();
        var place = OrcaPlace;
        Assert.Equal(("act_fish_start", false), (Playing(Orca), IsTouchable(Orca)));
        // Five seconds of waiting show that it goes on begging on the spot for as long as the fish
        // is out.
        Run(5);
        Assert.Equal(("act_fish_wait", place), (Playing(Orca), OrcaPlace));
        Feed(Orca);
        Assert.Equal("eat", Playing(Orca));

        TakeFish();
        AssertOrcaPlays("eat", "act_fish_wait");
        Feed(Orca);
        AssertOrcaPlays("eat", "act_fish_end", "idle");
        Assert.Equal(2, TimesHeard(SOUND_TYPE.a9_orca_eat_1));
        AssertOrcaSwimsOn();
    }

    [Fact]
    public void A_fish_that_comes_before_the_orcas_mouth_is_open_is_eaten_once_it_is()
    {
        OpenFinished(LEVEL_TYPE.North);

        TakeFish();
        // The fish leaves the finger at once, but the orca first finishes act_fish_start and then
        // goes straight to eating, without the waiting pose in between.
        Feed(Orca);

        AssertOrcaPlays("act_fish_start", "eat", "act_fish_end", "idle");
    }

    [Fact]
    public void A_thrown_fish_falls_in_an_arc_and_the_orca_gives_up()
    {
        OpenFinished(LEVEL_TYPE.North);
        TakeFish();
        var fish = Assert.Single(FishOut).Transform;
        // Moving 0.1 on both axes in 0.05 seconds gives the finger a speed of 2 units a second up
        // and to the right. The release follows with no pause, so the fish keeps that motion.
        Player.MoveTo(fish.Position.XY() + new Vector2(0.1f, 0.1f), 0.05f);
        Player.Release();
        // A copy of the position at release, while the transform itself goes on moving and is read
        // again below.
        var from = fish.Position;

        Run(0.2f);
        Assert.True(fish.Position.Y > from.Y + 0.1f && fish.Position.X > from.X + 0.1f, $"{from} to {fish.Position}");
        RunUntil(() => FishOut.Count == 0);

        AssertOrcaSwimsOn();
        Assert.False(Heard(SOUND_TYPE.a9_orca_eat_1));
    }

    /// <summary>
    /// The flag picks the moment of feeding: true feeds while the answer to the tap is still
    /// playing, false waits until the orca has gone over to begging. In both cases it has to be
    /// eating when the feeding returns.
    /// </summary>
    [Theory]
    [InlineData("tap_1", true)]
    [InlineData("tap_1", false)]
    [InlineData("tap_2", true)]
    [InlineData("move_1", true)]
    [InlineData("move_1", false)]
    public void A_fish_taken_while_the_orca_answers_a_tap_is_eaten_and_no_tap_breaks_in(string answer, bool isFedAtOnce)
    {
        OpenFinished(LEVEL_TYPE.North);
        TapUntil(Orca, () => OrcaAnimation == answer);

        TakeFish();
        Player.MoveTo(new(0, 0.95f), Player.Frame); // Out of reach of a leap.
        // Taking a fish must not cut the running answer short.
        Assert.Equal(answer, OrcaAnimation);
        if (!isFedAtOnce)
            RunUntil(() => Playing(Orca) == "act_fish_wait", within: 3);
        Feed(Orca);

        Assert.Equal("eat", Playing(Orca));
        RunUntil(() => IsTouchable(Orca), within: 3);
        Assert.Equal("idle", Playing(Orca));
        AssertOrcaSwimsOn();
    }

    [Fact]
    public void The_orca_leaps_comes_down_again_and_turns_without_leaving_the_view()
    {
        OpenFinished(LEVEL_TYPE.North);
        // The leap moves a child transform, so its local height shows the jump alone, apart from
        // the orca's swimming.
        var jump = Orca._shakeJump.Transform;

        TapUntil(Orca, () => OrcaAnimation == "tap_1");
        Run(0.85f);
        Assert.InRange(jump.LocalPosition.Y, 0.29f, 0.35f);
        Run(1.1f);
        Assert.Equal(0, jump.LocalPosition.Y, 0.001f);

        // Records the farthest reach to either side over 2400 frames. The lower limit of 1.25
        // proves that it does cross the view, the upper one of 1.35 that it turns in time; the
        // left reach is negated so that one range serves both.
        var (left, right) = (0f, 0f);
        for (var frames = 0; frames < 2400; frames++)
        {
            Step();
            (left, right) = (Math.Min(left, OrcaPlace.X), Math.Max(right, OrcaPlace.X));
        }
        Assert.All([-left, right], reach => Assert.InRange(reach, 1.25f, 1.35f));
    }

    [Fact]
    public void The_seal_and_the_bear_can_be_fed()
    {
        OpenFinished(LEVEL_TYPE.North);

        TakeFish();
        Feed(The<North_PolarBear>());
        TakeFish();
        Feed(The<North_Seal>());

        Assert.True(Heard(SOUND_TYPE.a9_polar_bear_eat_1) && Heard(SOUND_TYPE.a9_seal_eat_1));
        AssertOrcaSwimsOn();
    }

    [Fact]
    public void A_fish_is_not_snatched_from_the_top_of_a_bucket_that_drifts_past_an_eaters_feet()
    {
        OpenFinished(LEVEL_TYPE.North);
        var bucket = The<North_Bucket>();
        foreach (var eater in (Puzzle_ObjectMain[])[The<North_Seal>(), The<North_PolarBear>()])
        {
            // Only x changes, so the bucket keeps its height and depth and stands below the eater
            // as if it had drifted there.
            bucket.Transform.Position = bucket.Transform.Position with { X = eater.Transform.Position.X };
            var rim = bucket.PuzzleObject._touchObject._collider2D!.Bounds;
            // The press lands 0.01 below the upper edge of the bucket, the spot closest to the
            // eater that still hits it. After 0.2 seconds the fish must still be out, and feeding
            // it properly clears it for the next eater.
            Player.Press(rim.Center with { Y = rim.Max.Y - 0.01f });
            Run(0.2f);

            Assert.Single(FishOut);
            Feed(eater);
        }
    }

    [Fact]
    public void A_fish_waved_over_eaters_who_are_still_in_the_panel_does_not_wake_them()
    {
        Open(LEVEL_TYPE.North);
        var bear = The<North_PolarBear>();
        var place = bear.Transform.LocalPosition;

        TakeFish();
        foreach (var eater in (Puzzle_ObjectMain[])[bear, Orca])
        {
            Player.MoveTo(eater.Transform.Position.XY());
            // Makes sure the fish really hangs over the eater; otherwise the test would pass
            // without having tempted anyone.
            Assert.True(Vector2.Distance(FishOut[0].Transform.Position.XY(), eater.Transform.Position.XY()) < 0.1f);
            Run(0.1f);
        }
        Player.Release();
        Run(6);

        Assert.Equal((place, false), (bear.Transform.LocalPosition, IsTouchable(bear)));
    }

    [Fact]
    public void The_rabbit_can_be_chased_from_one_cover_to_the_other_in_the_narrowest_view()
    {
        OpenFinished(LEVEL_TYPE.North, width: 960);
        var rabbit = The<North_Rabbit>();
        List<string> covers = [];

        for (var taps = 0; taps < 2; taps++)
        {
            // The first tap may wait up to 60 seconds for the rabbit to come within reach. The
            // second gets half a second, because the loop has just waited until it can be touched.
            Player.Tap(rabbit, within: taps == 0 ? 60 : 0.5f);
            RunUntil(() => IsTouchable(rabbit));
            // Exactly one of the two covers may contain the rabbit's position, and its smaller z
            // puts it in front of the rabbit.
            var cover = Assert.Single(
                [rabbit._pointL, rabbit._pointR],
                spot => spot.SceneObject.Get<Renderer>()!.Bounds.Contains(rabbit.Transform.Position.XY())
            );
            Assert.True(cover.Position.Z < rabbit.Transform.Position.Z);
            covers.Add(cover.SceneObject.Name);
        }

        // Sorted, because the rabbit may start at either cover. Two different names prove that it
        // changed sides.
        Assert.Equal(["igloo", "snowman"], covers.Order());
    }

    /// <summary>
    /// Presses without releasing, at the place where the bucket is at this moment, so the fish
    /// stays on the finger.
    /// </summary>
    private static void TakeFish() => Player.Press(The<North_Bucket>().Transform.Position.XY());

    /// <summary>
    /// Carries the held fish to the middle of the eater's collider and lets go only when no fish is
    /// left. Releasing sooner would throw it instead.
    /// </summary>
    private static void Feed(Puzzle_ObjectMain eater)
    {
        Player.MoveTo(eater.PuzzleObject._touchObject._collider2D!.Bounds.Center, Player.Frame);
        RunUntil(() => FishOut.Count == 0, within: 0.2f);
        Player.Release();
    }

    /// <summary>
    /// Expects the first key to be playing already, then checks what follows at each change. For
    /// eat, act_fish_end, idle the pairs are eat to act_fish_end and act_fish_end to idle, so a
    /// skipped step fails. The same key cannot be given twice running, since a change is awaited.
    /// Idle also accepts move, because the orca may set off at once.
    /// </summary>
    private static void AssertOrcaPlays(params string[] keys)
    {
        Assert.Equal(keys[0], Playing(Orca));
        foreach (var (key, next) in keys.Zip(keys.Skip(1)))
        {
            Player.WaitUntil(() => Playing(Orca) != key, $"the end of {key}", within: 2);
            Assert.Contains(Playing(Orca), next == "idle" ? ["idle", "move"] : (string[])[next]);
        }
    }

    /// <summary>
    /// A move of more than 0.2 from the present spot counts as swimming; the orca must also take
    /// touches again by then.
    /// </summary>
    private static void AssertOrcaSwimsOn()
    {
        var place = OrcaPlace;
        RunUntil(() => Vector2.Distance(place, OrcaPlace) > 0.2f, within: 12);
        Assert.True(IsTouchable(Orca));
    }
}
