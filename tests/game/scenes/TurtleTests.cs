/*
 * Plays the Turtle level with taps, a drag and stepped time, and checks where its animals go, what
 * they play and when they can be touched again. Mother and Eggs search the scene anew at each use,
 * so the level must be open first. Hatch takes the mother and her egg through to a baby, and
 * HatchIntoLane goes on until that baby has a lane to swim in. The tests of babies and lanes build
 * on these two.
 */
using Brinotak.Game.Scenes.Turtle;

namespace Brinotak.Tests;

public sealed class TurtleTests : GameTest
{
    private static Turtle_Turtle2 Mother => The<Turtle_Turtle2>();

    /// <summary>
    /// An opened egg drops out of a fresh search, which the hatching test and repeated calls of
    /// Hatch rely on. A list kept from earlier would still hold it.
    /// </summary>
    private static List<Turtle_Turtle2_Egg> Eggs => Scene.Root.FindAll<Turtle_Turtle2_Egg>();

    [Fact]
    public void The_clouds_drift_behind_the_wooded_crags_which_stand_behind_everyone()
    {
        Open(LEVEL_TYPE.Turtle);
        var crags = The<SpriteRenderer>("crags");
        var clouds = Active<ParalaxItem>();

        Assert.NotEmpty(clouds);
        // At least one cloud must reach below the top of the crags, or the depth order checked
        // next would make no visible difference.
        Assert.True(crags.Bounds.Max.Y > clouds.Min(cloud => cloud._spriteRenderer!.Bounds.Min.Y), "They meet.");
        Assert.All(clouds, cloud => Assert.True(cloud.Transform.Position.Z > crags.Transform.Position.Z));
        Assert.All(
            Scene.Root.FindAll<Puzzle_ObjectMain>(),
            member => Assert.True(member.Transform.Position.Z < crags.Transform.Position.Z, $"{member.SceneObject}")
        );
    }

    [Theory]
    [InlineData("palm")]
    [InlineData("coconut")]
    public void The_coconut_bursts_once_and_grows_back_when_its_last_shard_has_gone(string tapped)
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var coconut = The<Turtle_Coconut>();
        var home = coconut.Transform.Position;

        // The second round proves that the regrown coconut is whole again: it can be tapped,
        // bursts and returns just as the first did.
        for (var bursts = 1; bursts <= 2; bursts++)
        {
            Player.Tap(The<Puzzle_ObjectMain>(tapped));
            RunUntil(() => coconut._parts.TrueForAll(shard => shard.IsShow), within: 1);
            Run(1.2f);
            // A tap on the palm while the shards are out must not burst the coconut again. The
            // sound count below, one for each round, would show it.
            Player.Tap(The<Turtle_Palm>());
            Assert.True(coconut._parts.Max(X) - coconut._parts.Min(X) > 0.2f, "The shards hop apart.");
            // Checked at every step, so that growth cannot begin early: the coconut waits at its
            // place, scaled to nothing, until no shard shows.
            while (coconut._parts.Exists(shard => shard.IsShow))
            {
                Assert.Equal((0.045f, 0), (Y(coconut), coconut._growTransform.LocalScale.X));
                Step();
            }

            // The time runs from the last shard's disappearance, not from the tap.
            Assert.InRange(RunUntil(() => IsTouchable(coconut)), 2.9f, 5.1f);
            Assert.Equal(bursts, TimesHeard(SOUND_TYPE.a8_coconut));
            Assert.Equal(0, Vector3.Distance(home, coconut.Transform.Position), 0.001f);
            Assert.Equal(1, coconut._growTransform.Scale.X, 0.001f);
        }
    }

    [Fact]
    public void The_palm_leaves_a_coconut_in_the_panel_alone()
    {
        Open(LEVEL_TYPE.Turtle);
        Player.Tap(The<Turtle_Palm>());
        // Longer than the one second in which a coconut that does burst shows its shards, so
        // silence here is not mere delay.
        Run(2);

        Assert.True(Heard(SOUND_TYPE.Common_leafs));
        Assert.False(Heard(SOUND_TYPE.a8_coconut));
    }

    [Fact]
    public void The_urchin_leaps_spins_and_rolls_home_untouchable_even_when_spun_at_the_edge()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var urchin = The<Turtle_SeaUrchin>();
        var home = urchin.Transform.Position;

        Player.Tap(urchin);
        RunUntil(() => IsTouchable(urchin), within: 1);
        Assert.Equal(-0.6f, Y(urchin), 0.01f);
        // A tap need not start the spin at once, so it is repeated until the spin plays.
        TapUntil(urchin, () => Playing(urchin) == "rotate");
        Assert.False(IsTouchable(urchin));
        RunUntil(() => IsTouchable(urchin), within: 2);

        // Out of a finger's reach, but as a spin begun a moment earlier would be.
        RunUntil(() => Math.Abs(X(urchin)) > HalfView + 0.2f, within: 60);
        Assert.Equal(-0.45f, Y(urchin), 0.001f);
        urchin.PuzzleObject.PluginSpine!.Play("rotate");
        RunUntil(() => Y(urchin) == home.Y, within: 1.4f);
        // The wait above accepts either edge, but this accepts only the right one: wherever the
        // urchin left, it must already be on the right when it reaches the height of its home, or
        // it would be seen jumping across.
        Assert.True(X(urchin) > HalfView);

        RunUntil(() => IsTouchable(urchin));
        Assert.Equal(home, urchin.Transform.Position);
        // The cosine ignores whole turns. After rolling through 720 degrees the urchin is upright
        // and the cosine is 1, though the angle itself is not 0.
        Assert.Equal(1, MathF.Cos(float.DegreesToRadians(urchin._transformRotation.Angle)), 0.001f);
        Player.Tap(urchin);
        // One for the first tap and one for this last. The spins and the roll home add none.
        Assert.Equal(2, TimesHeard(SOUND_TYPE.a8_sea_urchin_move_1));
    }

    [Fact]
    public void The_urchin_passes_the_gull_by_more_than_half_its_height_afloat_and_rolling_home()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var (urchin, gull) = (The<Turtle_SeaUrchin>(), TouchAreaOf(The<Turtle_Seagull>()));
        // It rolls home at the height of its place.
        var home = TouchAreaOf(urchin);
        // The difference is how far the two overlap in height. With a gull from 0 to 1 and an
        // urchin whose lowest point is 0.6, it is 0.4, which passes.
        Assert.True(gull.Max.Y - home.Min.Y < gull.Height / 2, $"down to {home.Min.Y}, over a gull up to {gull.Max.Y}");

        Player.Tap(urchin);
        RunUntil(() => IsTouchable(urchin), within: 1);
        // Up from its dive with a springy bounce, then bobbing as it drifts off.
        Run(3.5f);
        var highest = float.MinValue;
        // A hundred samples of 0.05 seconds follow five seconds of bobbing, and the highest top
        // among them is held against the gull.
        for (var sample = 0; sample < 100; sample++)
        {
            Run(0.05f);
            Assert.Equal(-0.45f, Y(urchin), 0.02f);
            highest = Math.Max(highest, TouchAreaOf(urchin).Max.Y);
        }
        Assert.True(highest - gull.Min.Y < gull.Height / 2, $"up to {highest}, over a gull from {gull.Min.Y}");
    }

    [Fact]
    public void The_urchin_can_hop_on_the_beach_and_lands_where_it_was()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var urchin = The<Turtle_SeaUrchin>();
        var home = urchin.Transform.Position;

        // Called directly, because a tap sends the urchin off on its dive instead.
        urchin.JumpGround();
        // The height is awaited first, so that the landing awaited next is the one that ends this
        // hop.
        RunUntil(() => Y(urchin) > home.Y + 0.39f, within: 0.5f);
        RunUntil(() => urchin._jellyJump.IsPlay, within: 0.7f);

        Assert.Equal(0, Vector3.Distance(home, urchin.Transform.Position), 0.001f);
    }

    [Fact]
    public void The_mother_goes_for_a_swim_instead_of_laying_a_second_egg()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var home = Mother.Transform.Position;
        Player.Tap(Mother);
        // This checks two things: that the first tap laid exactly one egg, and that the egg cannot
        // be touched straight away.
        Assert.False(Player.IsTouchable(Assert.Single(Eggs)._touchObject));

        Player.Tap(Mother);
        RunUntil(() => X(Mother) < -HalfView, within: 40);
        Assert.Equal(-0.22f, Y(Mother), 0.001f);
        // She left past the left edge and must come in again from the right, so she goes round
        // rather than turning back.
        RunUntil(() => X(Mother) > HalfView);
        RunUntil(() => IsTouchable(Mother), within: 40);

        Assert.Equal((home, "idle"), (Mother.Transform.Position, Playing(Mother)));
        Assert.Single(Eggs);
    }

    [Fact]
    public void An_egg_opens_tap_by_tap_and_hatches_on_the_third()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        Player.Tap(Mother);
        var egg = Eggs[0];

        // Each row tells which of the three shells show before the next tap. The third tap has no
        // row after it, because it removes the egg.
        foreach (
            var shown in (bool[][])
                [
                    [true, false, false],
                    [false, true, true],
                    [false, false, true],
                ]
        )
        {
            Assert.Equal(shown, egg._shells.Select(shell => shell.Enabled));
            // The baby becomes active with the first crack, when the whole shell is switched off,
            // but stays untouchable until it has hatched.
            Assert.Equal(!shown[0], egg._turtleBaby.SceneObject.IsActive);
            Assert.False(IsTouchable(egg._turtleBaby));
            Player.Tap(egg._touchObject);
        }

        Assert.Empty(Eggs);
        Assert.Equal(3, TimesHeard(SOUND_TYPE.a8_egg));
        RunUntil(() => IsTouchable(egg._turtleBaby), within: 1);
        Assert.Equal(0, egg._turtleBaby.Transform.Angle);
    }

    [Theory]
    [InlineData("move_walk", "idle")]
    [InlineData("move_swim", "tap")]
    public void A_tapped_baby_stops_and_then_goes_on_its_way(string way, string pause)
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var baby = Hatch();
        // A hatchling walks before it swims, so the swimming case has to wait for its animation.
        RunUntil(() => Playing(baby) == way);

        Player.Tap(baby);
        var stoppedAt = X(baby);
        Assert.Equal(pause, Playing(baby));
        RunUntil(() => IsTouchable(baby), within: 2);
        Assert.Equal(stoppedAt, X(baby), 0.005f);

        Run(0.5f);
        Assert.Equal(way, Playing(baby));
        // Both ways lead left, so going on means a smaller X. The margin of 0.03 is well above the
        // 0.005 allowed for standing still.
        Assert.True(X(baby) < stoppedAt - 0.03f);
    }

    [Fact]
    public void With_no_lane_free_the_oldest_hatchling_gives_up_its_own_and_swims_away()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var piece = The<Turtle_TurtleBaby>();
        List<Turtle_TurtleBaby> swimmers = [piece];
        // The list holds the free lanes only. It shrinks as each hatchling takes one, and the loop
        // ends when none is left.
        while (piece._controller._paths.Count > 0)
            swimmers.Add(HatchIntoLane());
        var lanes = swimmers.ConvertAll(baby => baby._path);
        Assert.Equal(4, lanes.Distinct().Count());

        // Index 1 is the first hatchling, since index 0 is the baby that was there from the start
        // and keeps its lane. The new one can get a lane only if another gives one up.
        var (oldest, youngest) = (swimmers[1], HatchIntoLane());
        RunUntil(() => oldest.IsDestroyed, within: 70);

        Assert.True(Math.Abs(X(oldest)) > HalfView);
        swimmers[1] = youngest;
        // With the youngest in the place of the oldest, the list of lanes must be unchanged: it
        // inherited that very lane and nobody else moved.
        Assert.Equal(lanes, swimmers.Select(baby => baby._path));
        Assert.All(swimmers, baby => Assert.InRange(Y(baby) - Y(baby._path!), -0.001f, 0.031f));
    }

    [Fact]
    public void A_hatchling_that_finds_no_lane_at_all_leaves()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        // Only the free lanes are cleared, so the baby already in the scene keeps its own. There
        // is no earlier hatchling to give one up.
        The<Turtle_TurtleBabyController>()._paths.Clear();
        var baby = Hatch();

        RunUntil(() => baby.IsDestroyed, within: 80);
        Assert.NotNull(The<Turtle_TurtleBaby>()._path);
    }

    [Fact]
    public void The_pelican_eats_a_fish_from_the_bucket()
    {
        OpenFinished(LEVEL_TYPE.Turtle);
        var pelican = The<Turtle_Pelican>();

        var bucket = Player.WaitForSpot(The<Turtle_Bucket>().PuzzleObject._touchObject);
        Player.Drag(bucket, new(X(pelican), Y(pelican) + 0.4f));

        Assert.Equal("eat", Playing(pelican));
        Assert.True(Heard(SOUND_TYPE.a8_pelican_eat_1));
        Assert.False(The<Common_ObjectFood>().SceneObject.IsActive);
    }

    private static float X(Component it) => it.Transform.Position.X;

    private static float Y(Component it) => it.Transform.Position.Y;

    private static Turtle_TurtleBaby Hatch()
    {
        Player.Tap(Mother);
        // Fails if another egg is lying about, so each egg must be hatched before the next call.
        var egg = Assert.Single(Eggs);
        for (var taps = 0; taps < 3; taps++)
            Player.Tap(egg._touchObject);
        return egg._turtleBaby;
    }

    private static Turtle_TurtleBaby HatchIntoLane()
    {
        var baby = Hatch();
        // Time passes for the whole scene here, so earlier swimmers move on as well.
        RunUntil(() => baby._path is not null, within: 40);
        return baby;
    }
}
