/*
 * Checks members that make trips with rests between them, and how a tap interrupts, redirects or
 * starts a trip. One table gives the ground, speed and rest of the ordinary trips, another the
 * behaviour after a tap, and single tests cover what is peculiar to a member. FollowTrip runs to
 * the end of a trip and returns its speed, while RunUntil returns the time that passed, so the
 * order of these calls decides what is measured. Where a tap can have more than one outcome, tests
 * repeat it until the wanted one occurs.
 */
using Brinotak.Game.Scenes.Beach;
using Brinotak.Game.Scenes.Boat;
using Brinotak.Game.Scenes.City;
using Brinotak.Game.Scenes.Dark;
using Brinotak.Game.Scenes.Dolphins;
using Brinotak.Game.Scenes.Mermaid;
using Brinotak.Game.Scenes.North;
using Brinotak.Game.Scenes.Ship;
using Brinotak.Game.Scenes.Turtle;
using Brinotak.Game.Scenes.Whale;
using static Brinotak.Game.Audio.SOUND_TYPE;

namespace Brinotak.Tests;

/// <summary>Walkers and patrollers.</summary>
public sealed class RamblerTests : PuppetTest
{
    /// <summary>As far as the puppet's middle goes with a margin of half its width, and of all of it.</summary>
    private const float Wide = HalfView - 0.2f,
        Narrow = HalfView - 0.4f;

    /// <summary>
    /// Pairs are the lowest and highest value allowed. Equal ends ask for one fixed value: (0.25,
    /// 0.25) for a crab's speed passes from 0.246 to 0.254 with the slack used below, and (0, 0)
    /// for y keeps the member at the height where it was placed.
    /// </summary>
    public static TheoryData<object, (float, float), (float, float), (float, float), (float, float)> Trips =>
        new()
        {
            // member, x, y, speed, rest
            { new Ship_Crab(), (-1.1f, 1.1f), (0, 0), (0.25f, 0.25f), (2, 6) },
            { new Mermaid_Crab(), (-1.1f, 1.1f), (0, 0), (0.25f, 0.25f), (2, 6) },
            { new Dark_FishLight(), (-Narrow, Narrow), (0, 0), (0.2f, 0.3f), (2, 6) },
            { new Beach_Crab(), (-Narrow, Narrow), (0, 0), (0.2f, 0.2f), (2, 2) },
            { new Turtle_Crab(), (0.35f, 1.2f), (0, 0), (0.1f, 0.1f), (2, 2) },
            { new Turtle_Pelican(), (-0.2f, 0.67f), (0, 0), (0.1f, 0.1f), (2, 5) },
            { new North_PolarBear(), (-0.6f, 1.3f), (0, 0), (0.2f, 0.2f), (2, 4) },
            { new North_Rabbit(), (-1.05f, 0), (0, 0), (0.25f, 0.25f), (2, 4) },
            { new Turtle_Seagull(), (-Wide, Wide), (0, 0), (0.15f, 0.15f), (1, 5) },
            { new Dolphins_SeahorseSmall(), (-Wide, Wide), (0, 0), (0.075f, 0.175f), (3, 8) },
            { new Whale_Star(), (-1, 0.55f), (0, 0), (0.05f, 0.1f), (3, 8) },
            { new Boat_FishBlue(), (-Wide, Wide), (-0.8f, -0.56f), (0.1f, 0.1f), (0, 3) },
            { new Ship_Boy(), (-Wide, Wide), (-0.3f, 0.6f), (0.1f, 0.2f), (4, 12) },
            { new Ship_Girl(), (-Wide, Wide), (-0.3f, 0.6f), (0.1f, 0.2f), (3, 8) },
            { new Turtle_Turtle1(), (-Wide, Wide), (-0.727f, -0.6f), (0.1f, 0.1f), (2, 5) },
            { new City_Jellyfish3(), (-Narrow, Narrow), (-0.2f, 0.7f), (0.04f, 0.08f), (2, 6) },
        };

    public static TheoryData<object, bool, float> AfterTaps =>
        new()
        {
            // member, touchable during "tap", longest wait for the next trip
            { new Mermaid_Crab(), false, 0 },
            { new Beach_Crab(), false, 2 },
            { new Turtle_Pelican(), false, 5 },
            { new Dolphins_Seahorse(), false, 4 },
            { new Whale_Star(), true, 0 },
            { new Boat_FishBlue(), true, 0 },
            { new Ship_Girl(), false, 0 },
            { new Turtle_Turtle1(), false, 5 },
            { new City_Jellyfish3(), false, 20 },
        };

    [Theory]
    [MemberData(nameof(Trips))]
    public void TripsKeepToTheMembersGroundAndPace<T>(
        T _,
        (float, float) x,
        (float, float) y,
        (float, float) speed,
        (float, float) rest
    )
        where T : Puzzle_ObjectMain, new()
    {
        var actor = Placed<T>(Wire);
        for (var trip = 0; trip < 6; trip++)
        {
            // Must come first in the round: it ends with the member at its landing point, which
            // the next two checks read, and at the start of the rest that is then timed.
            Within(speed, FollowTrip(actor), 0.004f);
            Within(x, At(actor).X, 0.001f);
            Within(y, At(actor).Y, 0.001f);
            Within(rest, RunUntil(() => MoverOf(actor).IsMove), 0.06f);
            // The blue fish plays its idle clip on the way as well.
            Assert.Equal(actor.Main is Boat_FishBlue ? "idle" : "move", Playing(actor.Main));
        }

        static void Within((float From, float To) range, float value, float slack) =>
            Assert.InRange(value, range.From - slack, range.To + slack);
    }

    [Theory]
    [MemberData(nameof(AfterTaps))]
    public void ATapOnTheWayStopsItForItsTapAndThenItGoesOn<T>(T _, bool staysTouchable, float wait)
        where T : Puzzle_ObjectMain, new()
    {
        var actor = Placed<T>(Wire);
        for (var tap = 0; tap < 5; tap++)
        {
            // The first departure may follow a full rest, hence 12 seconds. Later rounds use the
            // row's own limit: with a wait of 0 the member must be under way almost as soon as its
            // tap is over.
            RunUntil(() => MoverOf(actor).IsMove, within: tap == 0 ? 12 : wait + 0.1f);
            Player.Tap(actor.Main);
            var stoppedAt = At(actor);
            // The two runs bracket the end of the tap: it still plays after 0.8 seconds and is
            // over by 1.05.
            Run(0.8f);
            Assert.Equal(("tap", staysTouchable, stoppedAt), (Playing(actor.Main), IsTouchable(actor.Main), At(actor)));
            Run(0.25f);
            Assert.True(IsTouchable(actor.Main));
            Assert.NotEqual("tap", Playing(actor.Main));
        }
    }

    [Fact]
    public void The_ships_crab_stands_after_its_tap_until_another_sends_it_off()
    {
        var crab = Placed<Ship_Crab>();
        // A tap may also send the crab off, so it is repeated until the standing outcome comes up.
        TapUntil(crab.Main, () => Playing(crab.Main) == "tap");
        var stoppedAt = At(crab);
        // Far longer than the 6 seconds this crab rests at most between ordinary trips, so a wait
        // still pending would have ended in a trip.
        Run(20);
        Assert.Equal(("idle", stoppedAt), (Playing(crab.Main), At(crab)));

        // Taps so far may have set the crab off with the same sound, which would spoil the count
        // below.
        Sounds.Clear();
        TapUntil(crab.Main, () => MoverOf(crab).IsMove);
        Assert.Equal(1, TimesHeard(a2_crab_move_1));
        FollowTrip(crab);
        RunUntil(() => MoverOf(crab).IsMove, within: 6.1f);
    }

    [Fact]
    public void The_beach_crabs_tap_cancels_its_wait_and_is_heard_by_others()
    {
        var heard = new Listener();
        var crab = Placed<Beach_Crab>(it =>
        {
            it.Router.SetInterface(heard, null, null, null, null, null, null);
            it.Main._objectsEvent = [it];
        });
        do
        {
            FollowTrip(crab);
            Run(1.6f);
            Player.Tap(crab.Main);
        } while (Playing(crab.Main) != "tap");

        // The rest lasts 2 seconds and the tap came 1.6 into it. At 2.4 seconds a wait left
        // running would have replaced the tap with a new trip.
        Run(0.8f);
        Assert.Equal("tap", Playing(crab.Main));
        // A single entry, however many rounds the loop took, so taps with another outcome are not
        // announced.
        Assert.Equal(["OnCrabTap"], heard.Events);
    }

    [Fact]
    public void The_rabbit_runs_to_the_nearer_hiding_spot_and_then_to_and_fro()
    {
        var rabbit = Placed<North_Rabbit>(Wire, at: (-0.2f, 0));
        // From -0.2 the spot at 0.3 is 0.5 away and the one at -1.2 is 1.0 away, so the right one
        // comes first. Later taps send the rabbit to the opposite spot.
        foreach (var spot in (float[])[0.3f, -1.2f, 0.3f])
        {
            Player.Tap(rabbit.Main);
            Assert.False(IsTouchable(rabbit.Main));
            FollowTrip(rabbit);
            Assert.Equal(spot, At(rabbit).X, 0.1f);
        }
        // Without a tap the next trip leads back to the rabbit's ordinary ground, the x range
        // given for it in the trips table.
        FollowTrip(rabbit);
        Assert.InRange(At(rabbit).X, -1.05f, 0);
    }

    [Fact]
    public void The_seagull_flies_out_of_sight_and_comes_back_to_its_water()
    {
        var gull = Placed<Turtle_Seagull>(at: (0, -0.3f));
        do
        {
            Player.Tap(gull.Main);
            // Lets a tap that did not start a flight run out before the next attempt.
            Run(1.1f);
        } while (Playing(gull.Main) != "fly");

        FollowTrip(gull);
        Assert.Equal(1.4f, At(gull).Y, 0.001f);
        Assert.False(IsTouchable(gull.Main));
        RunUntil(() => IsTouchable(gull.Main));
        Assert.Equal(-0.3f, At(gull).Y, 0.001f);
        // Back at its old height, the gull patrols at its ordinary speed again.
        Assert.Equal(0.15f, FollowTrip(gull), 0.004f);
    }

    [Fact]
    public void The_boats_jellyfish_swims_only_when_tapped()
    {
        var jellyfish = Placed<Boat_Jellyfish>(it =>
            it.Main._shakes = [it.Shaker(new Shake_Position { _amplitude = 0.02f })]
        );
        Assert.Equal(Shake_Main.SHAKE_STATE.play, jellyfish.Main._shakes[0].ShakeState);
        MovesOnlyWhenTapped(jellyfish, a1_jellyfish_move_1);
    }

    [Fact]
    public void The_shrimp_swims_up_and_down_or_wobbles()
    {
        var shrimp = Placed<North_Shrimp>(at: (0.5f, -0.3f));
        MovesOnlyWhenTapped(shrimp, a9_shrimp_move_1);
        TapUntil(shrimp.Main, () => Heard(a9_shrimp_tap));

        Assert.True(shrimp.Router._jelly.IsPlay);
        // Neither swimming nor wobbling may have shifted the shrimp sideways from where it was
        // placed.
        Assert.Equal(0.5f, At(shrimp).X, 0.001f);
        Assert.InRange(At(shrimp).Y, -0.725f, 0);
    }

    [Fact]
    public void The_turtle_sets_off_with_the_sound_of_the_stroke_it_is_swimming()
    {
        // Fixes the stroke to the second variant, so the sound heard has to match it and the first
        // variant's sound must stay absent.
        var turtle = Placed<Turtle_Turtle1>(it => it.Clip("move", true, "move_2"));
        do
        {
            FollowTrip(turtle);
            Player.Tap(turtle.Main);
        } while (Playing(turtle.Main) == "tap");

        Assert.Equal((false, true), (Heard(a5_turtle_1_move_1), Heard(a5_turtle_1_move_2)));
    }

    [Fact]
    public void The_whales_seahorse_patrols_from_the_start()
    {
        var seahorse = Prop<Whale_Seahorse>(at: (0, -0.4f));
        FollowTrip(seahorse);

        Assert.Equal(-0.4f, At(seahorse).Y);
        // A trip ends in the outer half of the range on either side, which rules out a short hop
        // around the middle.
        Assert.InRange(Math.Abs(At(seahorse).X), Wide / 2, Wide);
    }

    /// <summary>
    /// Goes through rest, tap and trip twice, so a member that kept wandering after its first trip
    /// would fail in the second round. The sound count equals the round number because a trip is
    /// heard once, and taps that lead to something else do not add to it.
    /// </summary>
    private void MovesOnlyWhenTapped<T>(Actor<T> actor, SOUND_TYPE sound)
        where T : Puzzle_ObjectMain
    {
        for (var round = 1; round <= 2; round++)
        {
            var home = At(actor);
            Run(15);
            Assert.Equal((home, "idle"), (At(actor), Playing(actor.Main)));
            TapUntil(actor.Main, () => MoverOf(actor).IsMove);
            Assert.Equal(0.25f, FollowTrip(actor), 0.01f);
            Assert.Equal(round, TimesHeard(sound));
        }
    }

    private static void Wire(Actor actor)
    {
        actor.Root.Get<Ship_Diver>()?._particleSystem = actor.Particles(Sprays.BubbleBurst);
        // The rabbit needs its two hiding spots before it can be tapped into a run; other members
        // skip this.
        if (actor.Root.Get<North_Rabbit>() is { } rabbit)
            (rabbit._pointL, rabbit._pointR) = (Spot(-1.2f), Spot(0.3f));

        static Transform Spot(float x) => NewObject().AddChild("spot", x).Transform;
    }
}
