/*
 * Plays the pirate level: loading and firing the bay cannon, the ship's volleys, the parrot, the
 * barrel, the coins, and the sizes of the fish. The cannon tests share one sequence: the ball is
 * dragged to the breech, a tap elsewhere fires it, and it returns to its starting place, where it
 * can be touched again. Shots are counted by how often the gun sound was heard since the level
 * opened, so the expected totals grow through a test. Many checks depend on elapsed game time, so
 * the order and length of the waits matter.
 */
using Brinotak.Game.Scenes.Pirate;

namespace Brinotak.Tests;

public sealed class PirateTests : GameTest
{
    /// <summary>
    /// A tap high in the view, away from the cannon, is enough to fire it once it is loaded.
    /// </summary>
    private static readonly Vector2 Sky = new(0, 0.9f);

    /// <summary>
    /// The spot 0.2 above the cannon's only point, where the ball has to be dropped.
    /// </summary>
    private static Vector2 Breech => Cannon.PuzzleObject.OnlyPoint!.Transform.Position.XY() + new Vector2(0, 0.2f);
    private static Pirate_WeaponBullet Ball => The<Pirate_WeaponBullet>();
    private static Pirate_WeaponGun Cannon => The<Pirate_WeaponGun>();
    private static Pirate_ShipPirate Ship => The<Pirate_ShipPirate>();
    private static Pirate_Parrot Parrot => The<Pirate_Parrot>();
    /// <summary>
    /// These two swap roles with the shooter. For the bay cannon boy_4 plays act_gun and boy_5
    /// act_sailor; for the ship's volley boy_5 plays act_gun and boy_4 act_pirat.
    /// </summary>
    private static Puzzle_ObjectMain Sailor => The<Puzzle_ObjectMain>("boy_4");
    private static Puzzle_ObjectMain Pirate => The<Puzzle_ObjectMain>("boy_5");

    /// <summary>Copies of the ball's splash, which live directly under the level.</summary>
    private static List<ParticleSystem> Splashes =>
        Scene
            .Root.FindAll<ParticleSystem>()
            .FindAll(it => it.SceneObject.Name == "splash" && it.Transform.Parent == Player.Puzzle.Transform);

    [Fact]
    public void The_cannon_is_loaded_and_fired_into_the_bay_again_and_again()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        var home = Ball.Transform.Position;

        for (var shots = 0; shots < 3; shots++)
        {
            Load();
            // A loaded ball cannot be picked up again, and loading alone makes no shot.
            Assert.False(IsTouchable(Ball));
            Assert.Equal(shots, TimesHeard(SOUND_TYPE.a11_gun_ship));
            var muzzle = Ball.Transform.Position;

            Player.Tap(Sky);
            Assert.Equal(shots + 1, TimesHeard(SOUND_TYPE.a11_gun_ship));
            Assert.Equal(("act_gun", "act_sailor", "move"), (Playing(Sailor), Playing(Pirate), Playing(Parrot)));
            Run(0.5f);
            Assert.True(Ball.Transform.Position.Y > muzzle.Y + 0.3f);

            Player.WaitUntil(() => IsTouchable(Ball), "the ball to come back", within: 3);
            // Exactly one splash may exist, at the water's height of -0.5. The pause of two
            // seconds that ends the round lets it disappear, or the next round would find two.
            var splash = Assert.Single(Splashes).Transform.Position;
            Assert.Equal(-0.5f, splash.Y);
            Assert.InRange(splash.X, 0.55f, 1.2f);
            Assert.Equal(home, Ball.Transform.Position);
            // The flight may not leave the ball scaled or turned, or the next load would start
            // from a changed ball.
            Assert.Equal((Vector3.One, 0), (Ball.Transform.Scale, Ball.Transform.Angle));
            Run(2);
        }

        // The cannon is empty now, so the tap must not add a fourth shot.
        Player.Tap(Sky);
        Assert.Equal(3, TimesHeard(SOUND_TYPE.a11_gun_ship));
    }

    [Fact]
    public void The_ball_goes_home_until_the_cannon_is_placed_and_a_missing_crew_is_left_alone()
    {
        Open(LEVEL_TYPE.Pirate);
        // Gun and ship are held back, so the ball gets into place while there is no cannon to
        // receive it.
        while (!Ball.IsCollectComplete)
            Player.Place(Player.Slots.First(slot => slot.PuzzleObject.SceneObject.Name is not ("gun" or "ship")));
        var home = Ball.Transform.Position;

        // Done by hand instead of with the loading helper, to check in between that the ball
        // follows the finger to the breech before it is refused.
        Player.Press(home.XY());
        Player.MoveTo(Breech);
        Assert.True(Vector2.Distance(Breech, Ball.Transform.Position.XY()) < 0.01f);
        Player.Release();
        Assert.Equal(home, Ball.Transform.Position);

        // Stops as soon as the cannon is in, with the ship still missing. The shot must work all
        // the same, without starting the pirate or the parrot.
        while (!Cannon.IsCollectComplete)
            Player.Place(Player.Slots.First(slot => slot.PuzzleObject.SceneObject.Name != "ship"));
        Load();
        Player.Tap(Sky);
        Assert.True(Heard(SOUND_TYPE.a11_gun_ship));
        Assert.NotEqual("act_sailor", Playing(Pirate));
        Assert.NotEqual("move", Playing(Parrot));
    }

    [Fact]
    public void A_ball_that_leaves_at_the_side_makes_no_splash()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        // Set before loading, this force carries the ball out at the side, so it comes back
        // without having touched the water.
        Ball._shot._shotForce = 4;
        Load();

        Player.Tap(Sky);
        Player.WaitUntil(() => IsTouchable(Ball), "the ball to come back", within: 2);

        Assert.Empty(Splashes);
    }

    [Fact]
    public void A_touch_on_the_parrot_fires_a_loaded_cannon_and_the_parrot_keeps_flying()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        Load();

        Player.Tap(Parrot);
        // Long enough for a second shot to be heard if the tap had been counted twice. The parrot
        // is still in the air and cannot be touched.
        Run(2.4f);

        Assert.Equal(1, TimesHeard(SOUND_TYPE.a11_gun_ship));
        Assert.Equal("move", Playing(Parrot));
        Assert.False(IsTouchable(Parrot));
    }

    [Fact]
    public void The_ship_fires_one_volley_at_a_time_and_the_parrot_returns_to_its_perch()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        // Parent and local position together describe the perch, and both must be restored on
        // landing.
        var (perch, spot) = (Parrot.Transform.Parent, Parrot.Transform.LocalPosition);
        var height = Parrot.Transform.Position.Y;
        var hull = Player.WaitForSpot(Ship.PuzzleObject._touchObject);

        Player.Tap(hull);
        Assert.Equal(("act_pirat", "act_gun"), (Playing(Sailor), Playing(Pirate)));
        Run(0.7f);
        Assert.All(Ship._particleSystems, cannon => Assert.True(cannon.IsPlaying));
        // A tap 0.7 seconds into the volley is ignored: the total stays at four shots, one volley,
        // and only the later tap brings it to eight.
        Player.Tap(hull);
        Run(1.5f);
        Assert.Equal(4, TimesHeard(SOUND_TYPE.a11_gun_ship));
        var hover = Parrot.Transform.Position.Y;
        // The parrot hovers between 0.24 and 0.55 above the height it had on its perch.
        Assert.InRange(hover - height, 0.24f, 0.55f);

        Player.Tap(hull);
        Player.WaitUntil(() => IsTouchable(Parrot), "the parrot to land", within: 9);
        Assert.Equal(8, TimesHeard(SOUND_TYPE.a11_gun_ship));
        Assert.Equal((perch, spot, "idle"), (Parrot.Transform.Parent, Parrot.Transform.LocalPosition, Playing(Parrot)));
    }

    [Fact]
    public void The_barrel_bursts_and_a_new_one_hops_in_from_below()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        var barrel = The<Pirate_Barrel>();
        var home = barrel.Transform.Position;

        Player.Tap(barrel);
        Assert.True(Heard(SOUND_TYPE.a11_burrel) && barrel._particleSystem.IsPlaying);
        // The barrel is still gone after 4.9 seconds and must be back within 2.7 more, so it
        // returns at most 7.6 seconds after the tap. It starts below -1.15 and hops up to its old
        // place.
        Run(4.9f);
        Assert.False(barrel._container.IsActive || IsTouchable(barrel));

        Player.WaitUntil(() => barrel._container.IsActive, "a new barrel", within: 2.7f);
        Assert.True(barrel.Transform.Position.Y < -1.15f);
        Player.WaitUntil(() => IsTouchable(barrel), "the barrel to land", within: 3);
        Assert.True(Vector3.Distance(home, barrel.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void A_tap_on_any_coin_flips_them_all_unless_one_is_in_the_air()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        var coins = The<Pirate_Coins>()._coins;
        // Taken before the first tap, because the coin itself leaves this spot when it jumps.
        var spot = coins[0].Transform.Position.XY();

        Player.Tap(spot);
        Assert.All(coins, coin => Assert.True(coin.IsJump));
        Run(0.3f);
        Player.Tap(spot);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a11_money));

        // By now 1.8 seconds have passed since the first tap and the coins are down, so the same
        // spot answers again.
        Run(1.5f);
        Player.Tap(spot);
        Assert.Equal(2, TimesHeard(SOUND_TYPE.a11_money));
    }

    [Fact]
    public void The_shark_is_too_wide_for_anyone_in_front_to_cover_half_and_the_tuna_keeps_above_its_middle()
    {
        OpenFinished(LEVEL_TYPE.Pirate);
        var shark = The<Pirate_FishShark2>();
        var tuna = The<Pirate_FishTuna>();
        // Anything narrower than half the shark cannot cover half of it, wherever the two meet.
        // The three are checked one at a time, not added up.
        foreach (var one in (Puzzle_ObjectMain[])[tuna, The<Pirate_FishAngry>(), The<Pirate_Anchor>()])
            Assert.True(
                TouchAreaOf(one).Size.X < TouchAreaOf(shark).Size.X / 2,
                $"{one} is {TouchAreaOf(one).Size.X / TouchAreaOf(shark).Size.X:0.00} of the shark's width"
            );

        // Over a strip of the shark at the edge of the view, the tuna covers only what lies above its lowest edge.
        var (lowestTuna, highestMiddle) = (float.MaxValue, float.MinValue);
        // Covers 60 seconds of swimming. The tuna's lowest edge is compared with the shark's
        // highest middle even if they occurred at different moments, so the gap holds for every
        // pair of samples.
        for (var sample = 0; sample < 300; sample++)
        {
            Run(0.2f);
            lowestTuna = Math.Min(lowestTuna, TouchAreaOf(tuna).Min.Y);
            highestMiddle = Math.Max(highestMiddle, TouchAreaOf(shark).Center.Y);
        }
        Assert.True(
            lowestTuna > highestMiddle,
            $"the tuna down to {lowestTuna}, the shark's middle at {highestMiddle}"
        );
    }

    /// <summary>
    /// Needs the cannon in place, or the ball goes home instead. The wait of 1.5 seconds lets the
    /// loading finish, so that the next tap fires.
    /// </summary>
    private static void Load()
    {
        Player.Drag(Player.WaitForSpot(Ball.PuzzleObject._touchObject), Breech);
        Run(1.5f);
    }
}
