/*
 * Checks fixed props that answer a tap by wobbling, hopping, flipping or signalling. Two tables
 * drive the shared tests for wobblers and hoppers; props with behaviour of their own get separate
 * tests that wire the parts they need. Prop builds a prop at the origin, where taps are aimed by
 * point or by member. The outcome is read from the router's jelly, the position, the recorded
 * sounds and a listener's events.
 */
using Brinotak.Game.Scenes.Beach;
using Brinotak.Game.Scenes.Boat;
using Brinotak.Game.Scenes.Dark;
using Brinotak.Game.Scenes.Mermaid;
using Brinotak.Game.Scenes.Pirate;
using Brinotak.Game.Scenes.Ship;
using Brinotak.Game.Scenes.Turtle;
using static Brinotak.Game.Audio.SOUND_TYPE;

namespace Brinotak.Tests;

/// <summary>Wobbling and hopping props.</summary>
public sealed class PropTests : PuppetTest
{
    public static TheoryData<object, SOUND_TYPE, int, bool> Wobblers =>
        new()
        {
            // member, its sound, how often two quick taps start it, whether the second restarts the wobble
            { new Ship_ShipSail(), a2_ship_4, 2, true },
            { new Boat_BoatSail(), a1_boatsail_tap, 1, true },
            { new Dark_Ship(), a6_ship_1, 1, true },
            { new Mermaid_Star(), a3_star_small, 1, false },
            { new Beach_Palm(), a7_palm, 1, false },
            { new Pirate_Palm(), a11_palm, 1, false },
        };

    public static TheoryData<object, SOUND_TYPE, float, float, float> Hoppers =>
        new()
        {
            // member, its sound, lowest and highest hop, farthest landing from home
            { new Ship_ShipAnchor(), a2_ship_3, 0.2f, 0.3f, 0 },
            { new Dark_Bone(), a6_bone_12, 0.2f, 0.4f, 0 },
            { new Pirate_Anchor(), a11_anchor, 0.2f, 0.4f, 0.05f },
            { new Pirate_Scull(), a11_scull, 0.2f, 0.4f, 0.25f },
        };

    [Theory]
    [MemberData(nameof(Wobblers))]
    public void TwoQuickTaps<T>(T _, SOUND_TYPE sound, int times, bool restarts)
        where T : Puzzle_ObjectMain, new()
    {
        // The palms wobble what their own list holds, so the router's jelly is added to it for the
        // test to watch. For other props both lookups give null and nothing is added.
        var prop = Prop<T>(it =>
            (it.Root.Get<Beach_Palm>()?._jellies ?? it.Root.Get<Pirate_Palm>()?._jellies)?.Add(it.Router._jelly)
        );
        Player.Tap(Vector2.Zero);
        Run(0.1f);
        Player.Tap(Vector2.Zero);

        Assert.Equal(times, TimesHeard(sound));
        // A wobble begun by the first tap has already used up 0.1 seconds when the second tap
        // lands. More than 0.9 seconds still to run therefore means that the second tap started it
        // over.
        Assert.Equal(restarts, RunUntil(() => !prop.Router._jelly.IsPlay) > 0.9f);
        Assert.True(IsTouchable(prop.Main));
    }

    [Theory]
    [MemberData(nameof(Hoppers))]
    public void AHopperIgnoresTapsInTheAirAndNeverStrays<T>(
        T _,
        SOUND_TYPE sound,
        float lowest,
        float highest,
        float spread
    )
        where T : Puzzle_ObjectMain, new()
    {
        var prop = Prop<T>();
        for (var hop = 1; hop <= 12; hop++)
        {
            Player.Tap(prop.Main);
            // Lands while the prop is in the air; the sound count below would exceed the hop
            // number if it counted.
            Player.Tap(At(prop).XY());
            var top = 0f;
            // Records the highest point as the scene runs. Asking for a height above 0 as well
            // keeps the wait from ending before the prop has left the ground.
            RunUntil(() => (top = Math.Max(top, At(prop).Y)) > 0 && IsTouchable(prop.Main));

            Assert.InRange(top, lowest - 0.005f, highest + 0.005f);
            // Measured from home and not from the last landing, so small sideways steps that added
            // up over twelve hops would be caught.
            Assert.InRange(At(prop).X, -spread, spread);
            Assert.Equal((0, hop, true), (At(prop).Y, TimesHeard(sound), prop.Router._jelly.IsPlay));
        }
    }

    [Fact]
    public void The_balls_shadow_is_gone_at_the_top_of_its_bounce()
    {
        var ball = Prop<Beach_Ball>(it => it.Main._shadowSR = it.Root.Add(new SpriteRenderer()));
        Player.Tap(ball.Main);
        Run(0.5f);
        Assert.Equal(0.5f, At(ball).Y, 0.01f);
        Assert.Equal(0, ball.Main._shadowSR.Color.A);
        // At 1.1 seconds in all, the ball is down and its shadow opaque again.
        Run(0.6f);
        Assert.Equal(1, ball.Main._shadowSR.Color.A);
    }

    [Fact]
    public void A_coin_flips_when_told_and_reports_after_its_wobble()
    {
        var coin = Prop<Pirate_Coin>();
        Player.Tap(coin.Main);
        Assert.False(coin.Main.IsJump);

        Pirate_Coin? reported = null;
        coin.Main.Jump(it => reported = it);
        // Seeing the coin near 180 degrees proves that it turns over; the angle of 0 at the end
        // would also hold for a coin that did not turn.
        RunUntil(() => coin.Root.Transform.Angle is > 160 and < 200, within: 1);
        RunUntil(() => !coin.Main.IsJump);
        Assert.Equal(0, coin.Root.Transform.Angle);
        Assert.Equal(1, RunUntil(() => reported == coin.Main), 0.04f);
    }

    [Fact]
    public void The_turtles_palm_signals_once_a_shake()
    {
        var heard = new Listener();
        var palm = Prop<Turtle_Palm>(it =>
        {
            // The palm lists itself as the receiver of its events, and its router passes them on
            // to the listener.
            it.Router.SetInterface(heard, null, null, null, null, null, null);
            it.Main._objectsEvent = [it];
            it.Main._jellyExts = [it.Joint("sway").Add(new Object_JellyExt())];
        });
        Player.Tap(palm.Main);
        Player.Tap(palm.Main);

        Assert.Equal(["PalmTap"], heard.Events);
        Assert.Equal(1, TimesHeard(Common_leafs));
    }

    [Fact]
    public void Each_end_of_the_wreck_has_its_own_sound()
    {
        // The touch areas are 0.3 wide and 1.2 apart, so a tap at -0.6 or 0.6 meets one of them. A
        // repeated tap on the same end adds no sound, yet the other end sounds at once.
        Prop<Ship_Ship>(it => (it.Main._touchObject1, it.Main._touchObject2) = (Area(it, -0.6f), Area(it, 0.6f)));
        Player.Tap(new Vector2(-0.6f, 0));
        Player.Tap(new Vector2(-0.6f, 0));
        Assert.Equal((1, 0), (TimesHeard(a2_ship_1), TimesHeard(a2_ship_2)));
        Player.Tap(new Vector2(0.6f, 0));
        Assert.Equal((1, 1), (TimesHeard(a2_ship_1), TimesHeard(a2_ship_2)));

        static TouchObject Area(Actor ship, float x)
        {
            var end = ship.Part("end", (x, 0));
            return Widgets.Touchable(end, end.Add(new BoxCollider { Size = new(0.3f) }));
        }
    }
}
