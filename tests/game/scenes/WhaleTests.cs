/*
 * Plays the Whale level with taps and stepped time. Some tests follow one animal through its tap
 * and back to its swim, and others watch the flocks of small fish that cross the scene. The flock
 * tests either let the generator run by itself or take it from OpenFlocks and call Create by hand,
 * with the maximum already set. Swimming gives the fish that are active at that moment, and their
 * FlockId and FlockPath tell the flocks apart.
 */
using Brinotak.Game.Scenes.Whale;

namespace Brinotak.Tests;

public sealed class WhaleTests : GameTest
{
    private static List<Whale_FlockFish> Swimming => Active<Whale_FlockFish>();

    [Fact]
    public void The_whale_spouts_in_two_taps_and_splashes_for_just_as_long_as_the_third()
    {
        OpenFinished(LEVEL_TYPE.Whale);
        var whale = The<Whale_Whale>();
        var animations = whale.PuzzleObject.PluginSpine!;
        Assert.Equal(0, whale._psFontain.Count + whale._psFin.Count);

        HashSet<string> seen = [];
        // Which animation a tap brings is not fixed, so tapping goes on until all three have been
        // seen. The limit of 30 keeps a missing one from looping forever.
        for (var taps = 0; taps < 30 && seen.Count < 3; taps++)
        {
            Player.Tap(whale);
            var tap = animations.GetPlayAnim();
            seen.Add(tap);
            Run(0.5f);
            // Exactly one of the two effects may have particles: the fin's in tap_2, the
            // fountain's in the others.
            Assert.Equal((tap != "tap_2", tap == "tap_2"), (whale._psFontain.Count > 0, whale._psFin.Count > 0));

            // An impatient second tap must not cut the animation off and leave the splashes running.
            Player.Tap(whale);
            // Goes step by step to the end of the animation, so a splash that stops early or
            // starts late is caught too.
            for (; Playing(whale) == "tap"; Step())
                Assert.Equal(tap == "tap_2", whale._psFin.Emitting);
            // Time for the last particles to die out. The next round needs both counts to start
            // from zero.
            Run(1.2f);
            Assert.Equal(0, whale._psFontain.Count + whale._psFin.Count);
        }
        Assert.Equal(["tap_1", "tap_2", "tap_3"], seen.Order());
    }

    [Fact]
    public void Flocks_cross_an_empty_puzzle_both_ways_nose_first_and_never_appear_or_vanish_in_view()
    {
        Open(LEVEL_TYPE.Whale, width: 1600, height: 720);
        var view = Camera.Main!.View;
        Dictionary<Whale_FlockFish, Vector3> before = [];
        HashSet<int> ways = [];

        // 1800 samples of 0.05 seconds make 90 seconds.
        for (var frame = 0; frame < 90 * 20; frame++)
        {
            Run(0.05f);
            var now = Swimming.ToDictionary(fish => fish, fish => fish.Transform.Position);
            foreach (var (fish, at) in now.Where(pair => view.Contains(pair.Value.XY())))
            {
                var picture = fish._spriteRenderer;
                // A fish in view must have been active at the sample before. If it appeared in
                // view, it has no entry in the dictionary and the lookup throws, which fails the
                // test.
                var step = Vector2.Normalize((at - before[fish]).XY());
                // The picture is drawn with its nose to the left and its back at the top.
                var nose = Vector2.TransformNormal(new(picture.FlipX ? 1 : -1, 0), picture.Transform.Matrix);
                var back = Vector2.TransformNormal(new(0, picture.FlipY ? -1 : 1), picture.Transform.Matrix);
                // The dot product of two unit vectors is the cosine of the angle between them, so
                // 0.95 allows the nose about 18 degrees off its course. The 1.01 leaves room for
                // rounding.
                Assert.InRange(Vector2.Dot(Vector2.Normalize(nose), step), 0.95f, 1.01f);
                Assert.True(back.Y > 0, "A fish swims belly up");
                ways.Add(Math.Sign(step.X));
            }
            // The other half of the rule: a fish that was in view at the last sample must still be
            // active now.
            Assert.DoesNotContain(before, was => view.Contains(was.Value.XY()) && !now.ContainsKey(was.Key));
            before = now;
        }
        Assert.Equal([-1, 1], ways.Order());
        // Never more than two flocks of nine at once, so any more fish than that were not reused.
        Assert.InRange(Scene.Root.FindAll<Whale_FlockFish>().Count, 5, 18);
    }

    /// <summary>
    /// Zero and below both mean no maximum, and then the three paths set the limit.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(0, 3)]
    [InlineData(-1, 3)]
    public void Flocks_are_limited_by_their_maximum_and_by_the_free_paths(int most, int expected)
    {
        var flocks = OpenFlocks(most);

        // Five attempts are more than any row allows, so the surplus calls must create nothing.
        for (var i = 0; i < 5; i++)
            flocks.Create();

        Assert.Equal(expected, flocks.GetWavesCount());
        var byPath = Swimming.GroupBy(fish => fish.FlockPath).ToList();
        // As many paths as flocks means that no two flocks share one.
        Assert.Equal(expected, byPath.Count);
        Assert.All(byPath, flock => Assert.InRange(flock.Count(), 5, 9));
    }

    [Fact]
    public void A_flock_that_has_gone_frees_its_id_and_its_path()
    {
        var flocks = OpenFlocks(most: -1);
        // Equal ends fix the speed. The first flock goes 50 times as fast as the two after it, so
        // it leaves while they still hold their paths.
        flocks._speedRange = new(5, 5);
        flocks.Create();
        var firstPath = Swimming[0].FlockPath;
        flocks._speedRange = new(0.1f, 0.1f);
        flocks.Create();
        flocks.Create();

        Player.WaitUntil(() => !Swimming.Exists(fish => fish.FlockId == 0), "the fast flock to leave");
        // The other two paths are still taken, so this flock can only get the one just freed, and
        // with it the id 0.
        flocks.Create();

        Assert.Equal([0, 1, 2], Swimming.Select(fish => fish.FlockId).Distinct().Order());
        Assert.Same(firstPath, Swimming.Find(fish => fish.FlockId == 0)!.FlockPath);
    }

    [Fact]
    public void The_gray_fish_halts_for_its_tap_and_then_swims_on()
    {
        OpenFinished(LEVEL_TYPE.Whale);
        var fish = The<Whale_FishGray>();
        Player.Tap(fish);
        // Read after the tap, so that only what follows it is compared.
        var (at, heard) = (fish.Transform.Position, TimesHeard(SOUND_TYPE.a5_fish_gray_move_1));

        Run(1.5f);
        Assert.Equal(at, fish.Transform.Position);

        // Together with the wait above this puts the start of the swim between 1.5 and 2.5 seconds
        // after the tap.
        Run(1);
        Assert.NotEqual(at, fish.Transform.Position);
        Assert.Equal(heard + 1, TimesHeard(SOUND_TYPE.a5_fish_gray_move_1));
    }

    [Fact]
    public void The_turtle_is_untouchable_in_her_tap_and_swims_off_with_the_sound_of_her_stroke()
    {
        OpenFinished(LEVEL_TYPE.Whale);
        var turtle = The<Whale_Turtle>();
        Player.Tap(turtle);
        Assert.False(IsTouchable(turtle));

        Player.WaitUntil(() => IsTouchable(turtle), "the tap to end", within: 2);

        // Read as soon as the tap ends, to learn which of the two strokes was chosen. Only the
        // sound that belongs to it may have been heard.
        var stroke = AnimationOf(turtle);
        Assert.Equal(
            (stroke == "move_1", stroke == "move_2"),
            (Heard(SOUND_TYPE.a5_turtle_1_move_1), Heard(SOUND_TYPE.a5_turtle_1_move_2))
        );
        Assert.Equal("move", Playing(turtle));
    }

    [Fact]
    public void The_seahorses_swim_in_front_of_the_crossing_fish_and_the_elder_below_the_middle_of_each_where_it_heads()
    {
        OpenFinished(LEVEL_TYPE.Whale);
        var elder = The<Whale_Seahorse>("sea_horse_small");
        // Nothing on the move passes in front of them, and they cover no more than the foot of a fish.
        foreach (var seahorse in (Puzzle_ObjectMain[])[elder, The<Whale_Seahorse>("sea_horse_baby")])
        foreach (
            var fish in (Puzzle_ObjectMain[])[The<Whale_FishYellow>(), The<Whale_FishBlue>(), The<Whale_FishCloun>()]
        )
            Assert.True(seahorse.Transform.Position.Z < fish.Transform.Position.Z, $"{fish} in front of {seahorse}");

        var lowest = new Dictionary<Puzzle_ObjectMain, float>();
        foreach (var fish in (Puzzle_ObjectMain[])[The<Whale_FishYellow>(), The<Whale_FishBlue>()])
            lowest[fish] = float.MaxValue;
        var was = lowest.Keys.ToDictionary(fish => fish, fish => fish.Transform.Position);
        var turns = lowest.Keys.ToDictionary(fish => fish, _ => 0);
        // 4800 samples of 0.05 seconds make four minutes, enough for several crossings.
        for (var sample = 0; sample < 20 * 60 * 4; sample++)
        {
            Run(0.05f);
            foreach (var fish in lowest.Keys)
            {
                // Beyond the edge it jumps to a new height at once: where it was is where it headed.
                var at = fish.Transform.Position;
                // Swimming changes the height by less than this in one sample, so a bigger step is
                // a jump. If a fish goes from 0.3 to -0.2, it was heading for 0.3, and that is
                // what counts.
                if (Math.Abs(at.Y - was[fish].Y) > 0.05f)
                    (lowest[fish], turns[fish]) = (Math.Min(lowest[fish], was[fish].Y), turns[fish] + 1);
                was[fish] = at;
            }
        }

        // So he covers less than the lower half of a fish that heads as low as it may; only one on its way up from a low
        // turn beyond the edge swims lower, and it crosses his beat on a slant.
        var top = TouchAreaOf(elder).Max.Y;
        // With no turn at all the lowest height would still be the largest float and pass unseen.
        // Very many turns would mean that plain swimming was taken for jumps.
        Assert.All(turns, pair => Assert.InRange(pair.Value, 4, 100));
        Assert.All(
            lowest,
            pair => Assert.True(top < pair.Value, $"{pair.Key} heads as low as {pair.Value}, his top at {top}")
        );
    }

    /// <summary>The generator, before its first pause has ended.</summary>
    private Whale_FlockFishes OpenFlocks(int most)
    {
        Open(LEVEL_TYPE.Whale);
        var flocks = The<Whale_FlockFishes>();
        // The callers count flocks from zero, so none may have been created before the maximum is
        // set.
        Assert.Equal(0, flocks.GetWavesCount());
        flocks._wavesCountMax = most;
        return flocks;
    }
}
