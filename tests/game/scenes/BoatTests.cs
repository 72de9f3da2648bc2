/*
 * Plays the boat level through simulated touches, from the order in which pieces are offered to
 * the way the crew, the hat, the lamp, the fish and the scenery behave. Tests either place just
 * the pieces they need with Place or open the level finished. They then tap, let time pass and
 * compare positions, animations and counted sounds. Several tests measure touch areas instead, to
 * keep things that pass in front from hiding too much of what lies behind.
 */
using Brinotak.Game.Scenes.Boat;

namespace Brinotak.Tests;

public sealed class BoatTests : GameTest
{
    private static Boat_Boat Boat => The<Boat_Boat>();
    private static Boat_Boy Boy => The<Boat_Boy>();
    private static Boat_Girl Girl => The<Boat_Girl>();
    private static Boat_GirlHat Hat => The<Boat_GirlHat>();
    /// <summary>
    /// Asks for the hat picture on the girl herself; Hat is the separate object that floats on the
    /// water.
    /// </summary>
    private static bool IsHatWorn => Girl._jellyHat.SceneObject.IsActive;

    [Theory]
    [InlineData("boat", "boy_1", "paddle")]
    [InlineData("boat", "girl_1", "hat")]
    [InlineData("boat", "sail")]
    public void Pieces_wait_for_what_carries_them(params string[] chain)
    {
        Open(LEVEL_TYPE.Boat);

        for (var placed = 0; placed < chain.Length; placed++)
        {
            // Of the whole chain just one piece may have a slot at a time. With boat, boy_1 and
            // paddle, the boy gets his when the boat is placed, and the paddle when he is.
            Assert.Equal([chain[placed]], chain.Where(name => SlotOf(name) is not null));
            Place(chain[placed]);
        }
    }

    [Fact]
    public void Swimmers_that_would_lie_or_pass_on_a_silhouette_join_in_once_it_is_filled()
    {
        Open(LEVEL_TYPE.Boat);

        Assert.Null(SlotOf("jellyfish_1"));
        Place("fish_blue");
        foreach (var swimmer in (string[])["jellyfish_1", "fish_fly"])
        {
            // The yellow fish is checked before both placements, so it has to wait for the second
            // of them too.
            Assert.Null(SlotOf("fish_yellow"));
            Place(swimmer);
        }
        Assert.NotNull(SlotOf("fish_yellow"));
    }

    [Fact]
    public void The_boy_rows_only_with_his_paddle_and_each_stroke_moves_the_boat_and_its_crew()
    {
        Open(LEVEL_TYPE.Boat, width: 960);
        Place("boat", "boy_1");
        Player.Tap(Boy);
        Run(2);
        Assert.Equal(0, Boat.Transform.Position.X);
        Assert.False(Heard(SOUND_TYPE.a1_boy_move_1));

        // Placing the rest brings the paddle, which is what changes the outcome of the same tap.
        Player.PlacePieces();
        Assert.True(Boy._jellyPaddle.SceneObject.IsActive);
        for (var stroke = 1; stroke <= 15; stroke++)
        {
            var from = Boat.Transform.Position;
            Player.Tap(Boy);
            Run(1.7f);

            var to = Boat.Transform.Position;
            // The boat may go either way. Fifteen strokes of at least 0.249 add up to over 3.7,
            // far more than the 1.2 between the limits of -0.6 and 0.6, so it has to turn round on
            // the way.
            Assert.InRange(Math.Abs(to.X - from.X), 0.249f, 0.501f);
            Assert.Equal(from.Y, to.Y);
            Assert.InRange(Math.Abs(to.X), 0, 0.6f);
            // The boy keeps his place in the boat, give or take his rocking, which shows that he
            // is carried along.
            Assert.InRange(Boy.Transform.Position.X - to.X, 0.41f, 0.49f);
            Assert.Equal(stroke, TimesHeard(SOUND_TYPE.a1_boy_move_1));
        }
    }

    [Fact]
    public void The_hat_cannot_be_lost_before_it_is_placed()
    {
        Open(LEVEL_TYPE.Boat);
        Place("boat", "girl_1");

        // Eight taps give the loss ample chance to happen. They must stay ordinary, as there is no
        // hat on her head to lose.
        TapGirlAndSeeOnlyHerUsualTaps(times: 8);
        Assert.False(IsHatWorn);
    }

    [Fact]
    public void The_hat_blows_off_floats_away_on_the_water_line_and_comes_back_every_time()
    {
        OpenFinished(LEVEL_TYPE.Boat);
        var worn = Girl._jellyHat.SceneObject.Get<SpriteRenderer>()!;
        var loose = Hat.SceneObject.FindAll<SpriteRenderer>()[0];

        for (var loss = 1; loss <= 2; loss++)
        {
            TapUntil(Girl, () => !IsHatWorn);
            Assert.Equal("hat_lost", Playing(Girl));
            Assert.Equal(loss, TimesHeard(SOUND_TYPE.a1_girl_tap_hat_lost_1));
            // The loose hat has to appear where the worn one was, or the change from one to the
            // other would show as a jump.
            Assert.InRange(Vector2.Distance(loose.Bounds.Center, worn.Bounds.Center), 0, 0.05f);

            Run(4);
            Assert.Equal(-0.625f, Hat.Transform.Position.Y, 0.001f);
            // The water line runs through the lower half of the hat, so it looks afloat rather
            // than sunk or hovering.
            Assert.InRange(BoatLevel.WaterLine, loose.Bounds.Min.Y, loose.Bounds.Center.Y);
            // While the hat is away these taps must not lose it a second time.
            TapGirlAndSeeOnlyHerUsualTaps(times: 4);

            var lastSeen = 0f;
            // Follows the hat step by step until it is worn again, and gives up at 5 in case it
            // drifts on for good. A tween must be running at each step, so the hat can't get
            // stuck. Its last seen left edge must lie beyond the right edge of the view, so that
            // it vanishes out of sight.
            while (!IsHatWorn && lastSeen < 5)
            {
                Assert.True(Tween.IsRunning(Hat.SceneObject));
                lastSeen = loose.Bounds.Min.X;
                Step();
            }
            Assert.True(lastSeen > Camera.Main!.View.Max.X);
            Assert.False(Hat.SceneObject.IsActive);
        }
    }

    [Fact]
    public void The_girl_blows_bubbles_in_her_second_tap_only()
    {
        Open(LEVEL_TYPE.Boat);
        Place("boat", "girl_1");

        HashSet<(string, bool)> seen = [];
        for (var taps = 0; taps < 16; taps++)
        {
            Player.Tap(Girl);
            // AnimationOf tells the numbered taps apart, where Playing gives plain "tap". The
            // pairs form a set, so repeats don't matter, but bubbles left over from an earlier tap
            // would add a wrong pair.
            seen.Add((AnimationOf(Girl), Girl._particleSystem.IsPlaying));
            Run(4.5f);
        }
        Assert.Equal([("tap_1", false), ("tap_2", true), ("tap_3", false)], seen.Order());
    }

    [Fact]
    public void The_lamp_fades_on_and_off_and_a_quick_second_tap_turns_the_fade_round()
    {
        Open(LEVEL_TYPE.Boat);
        Place("lighthouse");
        var lighthouse = The<Boat_Lighthouse>();
        var lamp = lighthouse._light._spriteRenderer;
        Assert.Equal(0, lamp.Alpha);

        foreach (var brightness in (float[])[1, 0])
        {
            Player.Tap(lighthouse);
            Run(0.6f);
            Assert.Equal(brightness, lamp.Alpha);
        }

        // After 0.25 s the lamp is about half lit. The second tap must turn it round from there
        // without a jump, and the short way back to zero fits into 0.35 s.
        Player.Tap(lighthouse);
        Run(0.25f);
        Player.Tap(lighthouse);
        Assert.InRange(lamp.Alpha, 0.4f, 0.65f);
        Run(0.35f);
        Assert.Equal(0, lamp.Alpha);
    }

    [Fact]
    public void Hull_and_bell_both_answer_a_knock_without_stacking_its_sound()
    {
        Open(LEVEL_TYPE.Boat);
        Place("boat");

        foreach (var area in (TouchObject[])[Boat._boatTouchObject, Boat.PuzzleObject._touchObject])
        {
            // Counted afresh for each area, as the total runs on. Two quick knocks may add only
            // one sound.
            var before = TimesHeard(SOUND_TYPE.a1_boat_tap);
            Player.Tap(area);
            Player.Tap(area);
            Assert.Equal("tap", Playing(Boat));
            Assert.Equal(before + 1, TimesHeard(SOUND_TYPE.a1_boat_tap));
            Run(2);
        }
    }

    [Fact]
    public void The_yellow_fish_is_so_tall_that_a_fish_going_past_in_front_covers_at_most_half_of_a_strip_of_it()
    {
        Open(LEVEL_TYPE.Boat);
        Place("fish_blue", "jellyfish_1", "fish_fly", "fish_yellow");
        var yellow = The<Boat_FishYellow>();
        var area = TouchAreaOf(yellow);
        var height = area.Size.Y;

        // Where only a sliver of it is in view at the edge, a fish in front takes the rows of it that it spans: the blue
        // fish fewer than four of nine, the flying fish five at most, and that only at a few heights of the yellow one.
        Assert.True(TouchAreaOf(The<Boat_FishBlue>()).Size.Y < 4 * height / 9);
        Assert.True(TouchAreaOf(The<Boat_FishFly>()).Size.Y < 5 * height / 9);
        var below = yellow.Transform.Position.Y - area.Min.Y;
        // With the fish split into nine rows, the middle of the lowest lies height / 18 above its
        // lower edge. That point must still be in view when the fish is at -0.8.
        Assert.True(-0.8f - below + height / 18 > Camera.Main!.View.Min.Y, "its lowest row is out of view");
    }

    [Fact]
    public void The_jellyfish_is_so_big_that_the_blue_fish_resting_low_hides_well_under_half_of_it_and_swims_in_front()
    {
        Open(LEVEL_TYPE.Boat);
        Place("fish_blue");
        Run(2);
        var blue = The<Boat_FishBlue>();
        var reach = TouchAreaOf(blue);
        // The silhouette has to be measured while the jellyfish is still unplaced.
        var place = PlaceOf(The<Boat_Jellyfish>().PuzzleObject);

        // Only the top of the silhouette is in view above the sand; the blue fish, come to rest at the bottom of its band
        // over it, spans part of that strip's height and part of its width. Resting there it may catch a row or a column
        // more than it covers, so what it covers must be well under half.
        var shown = place.Max.Y - Math.Max(place.Min.Y, Camera.Main!.View.Min.Y);
        var lowest = -0.8f + reach.Center.Y - blue.Transform.Position.Y - reach.Size.Y / 2;
        // Everything from the fish's lower edge to the top of the silhouette counts as covered in
        // height, times the part covered in width. Half the height and half the width, for
        // example, would give 0.25.
        var share = (place.Max.Y - lowest) / shown * (reach.Size.X / place.Size.X);
        Assert.True(share < 0.4f, $"it hides {share} of the silhouette");

        // Placed, the jellyfish is as big as its silhouette: the little fish passes in front of it, not behind.
        Place("jellyfish_1");
        // The smaller Z is nearer to the viewer.
        Assert.True(blue.Transform.Position.Z < The<Boat_Jellyfish>().Transform.Position.Z);
    }

    [Fact]
    public void The_lighthouse_is_so_tall_that_the_boy_rocking_in_front_of_it_reaches_less_than_two_thirds_up()
    {
        OpenFinished(LEVEL_TYPE.Boat);
        var lighthouse = TouchAreaOf(The<Boat_Lighthouse>());
        var highest = float.MinValue;
        // Eighty samples at 0.1 s follow eight seconds of rocking, and the highest reach among
        // them counts.
        for (var sample = 0; sample < 80; sample++)
        {
            Run(0.1f);
            highest = Math.Max(highest, TouchAreaOf(Boy).Max.Y);
        }

        // Sailing past, he by himself hides more than half of it only while squarely in front of it.
        var twoThirdsUp = lighthouse.Min.Y + 2 * lighthouse.Size.Y / 3;
        Assert.True(highest < twoThirdsUp, $"up to {highest}, with two thirds of it at {twoThirdsUp}");
    }

    [Fact]
    public void In_a_4_3_view_the_crew_at_the_far_end_of_the_drift_hides_under_two_fifths_of_the_lighthouse()
    {
        OpenFinished(LEVEL_TYPE.Boat, width: 960);
        // Puts the boat's edge at the edge of the view, half the spare width away from the middle.
        var farthest = (CameraController.CameraSize.X - Boat.PuzzleObject._objectSize!.Size.X) / 2;
        Boat.Transform.Position = Boat.Transform.Position with { X = farthest };
        var lighthouse = TouchAreaOf(The<Boat_Lighthouse>());
        var most = 0f;
        for (var sample = 0; sample < 40; sample++)
        {
            Run(0.1f);
            // The two shares are simply added, so where boy and sail overlap the sum is too high,
            // never too low.
            var hidden = ShareOf(lighthouse, TouchAreaOf(Boy)) + ShareOf(lighthouse, TouchAreaOf(The<Boat_BoatSail>()));
            most = Math.Max(most, hidden);
        }
        Assert.True(most < 0.4f, $"they hide {most} of it");

        static float ShareOf(Bounds area, Bounds by)
        {
            // Without the floor of zero, two areas apart in both directions would give two
            // negative lengths and a positive product. An overlap of 1 by 2 on an area of 2 by 4
            // gives 2 / 8 = 0.25.
            var across = Math.Max(0, Math.Min(area.Max.X, by.Max.X) - Math.Max(area.Min.X, by.Min.X));
            var up = Math.Max(0, Math.Min(area.Max.Y, by.Max.Y) - Math.Max(area.Min.Y, by.Min.Y));
            return across * up / (area.Size.X * area.Size.Y);
        }
    }

    [Fact]
    public void The_flying_fish_clears_the_water_splashes_once_and_can_leap_again()
    {
        Open(LEVEL_TYPE.Boat);
        Place("fish_fly");
        var fish = The<Boat_FishFly>();
        var before = Scene.Root.FindAll<ParticleSystem>();

        Player.Tap(fish);
        List<float> heights = [];
        HashSet<ParticleSystem> splashes = [];
        for (var frame = 0; frame < 180; frame++)
        {
            heights.Add(fish._shakeJump.Transform.Position.Y);
            // Looks at each frame for systems that weren't there before the tap, so a splash that
            // is soon gone is still caught, and the set counts it once.
            splashes.UnionWith(Scene.Root.FindAll<ParticleSystem>().Except(before));
            Step();
        }

        Assert.True(heights.Max() > BoatLevel.WaterLine + 0.2f);
        Assert.True(heights.Min() > -0.95f);
        Assert.Single(splashes);
        Assert.True(IsTouchable(fish));
    }

    [Fact]
    public void Clouds_and_waves_keep_coming_without_piling_up()
    {
        Open(LEVEL_TYPE.Boat);
        Run(200);

        Assert.All(
            Scene.Root.FindAll<ParalaxLayer>(),
            row =>
            {
                // More items made than present means that old ones were removed along the way.
                Assert.True(row.TotalGenItemsCount > row.Items.Count);
                Assert.InRange(row.Items.Count, 2, 8);
            }
        );
        Assert.InRange(Scene.Root.FindAll<Common_Wave_Item>().Count, 1, 2 * Scene.Root.FindAll<Common_Wave>().Count);
    }

    /// <summary>
    /// Gives null when the piece has no slot in the panel, which the tests read as not yet offered.
    /// </summary>
    private static Puzzle_Slot? SlotOf(string name) =>
        Player.Slots.FirstOrDefault(slot => slot.PuzzleObject.SceneObject.Name == name);

    /// <summary>Places the named pieces, and any that must leave the panel first to make room for them.</summary>
    private static void Place(params string[] names)
    {
        // The crew and their things are never used to make room, because tests depend on which of
        // them are still missing. They are placed only when named.
        string[] crew = ["boat", "boy_1", "girl_1", "paddle", "hat"];
        foreach (var name in names)
        {
            // A slot can exist without being active yet, and placing others brings it forward. The
            // named piece must already have a slot here, so names have to come in an order that
            // the level allows.
            while (!SlotOf(name)!.SceneObject.IsActive)
                Player.Place(Player.Slots.First(slot => !crew.Contains(slot.PuzzleObject.SceneObject.Name)));
            Player.Place(SlotOf(name)!);
        }
    }

    private static void TapGirlAndSeeOnlyHerUsualTaps(int times)
    {
        for (; times > 0; times--)
        {
            Player.Tap(Girl);
            // A lost hat would show up here as "hat_lost".
            Assert.Equal("tap", Playing(Girl));
            Run(2.1f);
        }
    }
}
