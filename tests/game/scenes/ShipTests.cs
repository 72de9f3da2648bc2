/*
 * Plays the Ship level with simulated taps and stepped time, then reads the result from the live
 * scene: positions, touchability, sprite state and sounds heard. Each test opens the level before
 * it looks anything up. The tests of the green and yellow fish tap nothing and only compare touch
 * areas and depth. Throughout, a smaller Z is nearer to the viewer.
 */
using Brinotak.Game.Scenes.Ship;

namespace Brinotak.Tests;

public sealed class ShipTests : GameTest
{
    /// <summary>
    /// Both waits count from the moment the map is touchable. They differ by the five seconds it
    /// stays out untapped: 6.75 - 1.75 = 5.
    /// </summary>
    [Theory]
    [InlineData(true, 1.75f)]
    [InlineData(false, 6.75f)]
    public void The_bottle_shows_its_map_until_it_is_tapped_or_five_seconds_pass(
        bool isMapTapped,
        float secondsUntilBack
    )
    {
        Open(LEVEL_TYPE.Ship);
        var (bottle, map) = (The<Ship_Bottle>(), The<Ship_BottleMap>());
        Assert.True(map._rolled.Enabled, "It waits rolled up in the bottle.");

        Player.Tap(bottle);
        RunUntil(() => Player.IsTouchable(map._touchObject), within: 2);
        Assert.Equal(new Vector3(0, 0, -20), map.Transform.Position);
        Assert.False(map._rolled.Enabled, "The bottle is empty while the map is out.");
        Assert.Equal(0, bottle._cork._spriteRenderer.Alpha, 0.01f);
        if (isMapTapped)
            Player.Tap(map._touchObject);
        Assert.Equal(isMapTapped, map.SceneObject.FindAll<Object_Jelly>()[0].IsPlay);

        Assert.Equal(secondsUntilBack, RunUntil(() => IsTouchable(bottle)), 0.1f);
        Assert.Equal(1, bottle._cork._spriteRenderer.Alpha);
        Assert.True(map._rolled.Enabled);
        var rest = map.Transform.Position;
        // In the tapped run the five-second wait would run out during these eight seconds, as 1.75
        // + 8 is past 6.75. A timer left running would move the map again and fail here.
        for (var seconds = 0; seconds < 8; seconds++)
        {
            Run(1);
            Assert.Equal(rest, map.Transform.Position);
        }
    }

    [Theory]
    [InlineData("fish_cloun", "wreck")]
    [InlineData("sea_horse_small", "cover")]
    public void A_hider_slips_behind_its_cover_and_comes_back_by_itself(string name, string coverName)
    {
        OpenFinished(LEVEL_TYPE.Ship);
        var hider = The<Puzzle_ObjectMain>(name);
        var cover = Scene.Root.Find(coverName)!.FindAll<Renderer>()[0];
        var home = hider.Transform.Position;

        TapUntil(hider, () => Playing(hider) == "move");
        // Hidden means that the mover has stopped, so the checks below must come before any more
        // time passes.
        RunUntil(() => !MoverOf(hider).IsMove);

        Assert.False(IsTouchable(hider));
        Assert.True(cover.Bounds.Contains(hider.Transform.Position.XY()) && cover.Transform.Position.Z < home.Z);
        RunUntil(() => IsTouchable(hider), within: 9);
        Assert.True(Maths.Same(home, hider.Transform.Position));
    }

    [Fact]
    public void The_squid_glides_up_at_one_tap_and_back_down_at_the_next()
    {
        OpenFinished(LEVEL_TYPE.Ship);
        var squid = The<Ship_Calmar>();

        // The array is built before the first tap, so its second entry is the height the squid
        // started from, not the one it has reached by then.
        foreach (var height in (float[])[0.39f, squid.Transform.Position.Y])
        {
            Player.Tap(squid);
            RunUntil(() => IsTouchable(squid));
            Assert.Equal(height, squid.Transform.Position.Y);
        }
    }

    [Fact]
    public void The_green_fish_darting_past_in_front_of_the_crab_is_too_small_to_cover_half_of_it()
    {
        OpenFinished(LEVEL_TYPE.Ship);
        var (green, crab) = (The<Ship_FishGreen>(), The<Ship_Crab>());
        var (fish, walker) = (TouchAreaOf(green), TouchAreaOf(crab));

        // Even squarely over the crab it spans less than two thirds of it each way, and so covers less than half of it.
        Assert.True(green.Transform.Position.Z < crab.Transform.Position.Z, "it passes in front");
        // Two thirds of the width times two thirds of the height is 4/9 of the area, just under
        // half.
        Assert.True(fish.Size.X < 2 * walker.Size.X / 3, $"{fish.Size.X} wide beside {walker.Size.X}");
        Assert.True(fish.Size.Y < 2 * walker.Size.Y / 3, $"{fish.Size.Y} tall beside {walker.Size.Y}");
    }

    [Fact]
    public void The_yellow_fish_passing_in_front_of_the_boy_is_too_small_to_cover_half_of_him_however_it_turns()
    {
        OpenFinished(LEVEL_TYPE.Ship);
        var (yellow, boy) = (The<Ship_FishYellow>(), The<Ship_Boy>());
        var (fish, diver) = (TouchAreaOf(yellow).Size, TouchAreaOf(boy).Size);

        // It tilts its head up and down as it swims, so it is its whole area, not its length, that is under half of his.
        Assert.True(yellow.Transform.Position.Z < boy.Transform.Position.Z, "it passes in front");
        Assert.True(fish.X * fish.Y < diver.X * diver.Y / 2, $"{fish} beside {diver}");
    }

    [Fact]
    public void Bow_and_stern_each_have_a_sound_that_does_not_pile_up()
    {
        Open(LEVEL_TYPE.Ship);
        var wreck = The<Ship_Ship>();

        // The first area is tapped twice running, yet each sound is counted once: a repeat adds
        // nothing while the first still plays, and neither area silences the other.
        foreach (var area in (TouchObject[])[wreck._touchObject1, wreck._touchObject1, wreck._touchObject2])
            Player.Tap(area);

        Assert.Equal((1, 1), (TimesHeard(SOUND_TYPE.a2_ship_1), TimesHeard(SOUND_TYPE.a2_ship_2)));
    }
}
