/*
 * Checks the underwater photographer: a tap on a sea creature calls him over, the creature holds
 * still, he aims, flashes, and both go on. Most tests clear the water down to him and the
 * creatures they name, put them at chosen places, tap, and wait for his act_foto animation, which
 * marks the shot. The direction of the drawn camera is read from two bones of his skeleton and
 * compared with the points the game logic uses. The last tests are about layout instead: they
 * sample long stretches of play to see that swimmers do not hide one another too much.
 */
using Brinotak.Game.Scenes.Photo;

namespace Brinotak.Tests;

public sealed class PhotoTests : GameTest
{
    private static Photo_Boy Boy => The<Photo_Boy>();

    private static SkeletonAnimation Figure => SkeletonOf(Boy);

    /// <summary>
    /// The line from the viewfinder to this bone is the direction in which the drawn camera points.
    /// </summary>
    private static Vector2 Lens => Figure.BonePosition("lens").XY();

    private static Vector2 Viewfinder => Figure.BonePosition("viewfinder").XY();

    /// <summary>
    /// The opacity of the photo sprite, 0 when no flash is showing.
    /// </summary>
    private static float Flash => The<Photo_BoyPhoto>()._photoSprite.Alpha;

    /// <summary>
    /// The pairs are his starting offset from the fish: level with it, above it and below it, each
    /// from the left and from the right.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(-0.3f, 0.7f)]
    [InlineData(0.3f, 0.7f)]
    [InlineData(-0.5f, -0.6f)]
    [InlineData(0.5f, -0.6f)]
    public void The_drawn_camera_points_at_the_subject_from_every_side(float x, float y)
    {
        var fish = OpenWith("fish_tropic_4");
        var subject = fish.PuzzleObject.GetPlugin<Photo_BoyPhoto_Object>()!;
        // In the middle, where he has room to shoot from either side.
        Put(fish, new(0, fish.Transform.Position.Y));
        Put(Boy, fish.Transform.Position.XY() + new Vector2(x, y));

        Player.Tap(fish);
        // Remembered right after the tap, so that the check at the shot can tell whether the fish
        // stayed where it was.
        var watch = subject._pointWatch.Position.XY();
        Assert.Equal(0, Flash);
        WaitForShot();
        Assert.True(Vector2.Distance(watch, subject._pointWatch.Position.XY()) < 0.02f, "The fish did not wait");
        Assert.False(IsTouchable(Boy));
        // The aim of the game logic, fixed as the shot begins. For 15 frames the drawn camera has
        // to keep to it within 5; the shortest turn is compared because a plain difference of
        // angles can jump by a full circle.
        var aim = Maths.AngleOf(watch - The<Photo_BoyPhoto>()._photoPoint.Position.XY());
        for (var frame = 0; frame < 15; frame++, Step())
            Assert.Equal(0, Maths.ShortestTurn(Maths.AngleOf(Lens - Viewfinder), aim), 5f);

        // Measured from the lens itself this time, so the picture must be right as drawn and not
        // only in the logic's own point.
        Assert.Equal(0, Maths.ShortestTurn(Maths.AngleOf(Lens - Viewfinder), Maths.AngleOf(watch - Lens)), 5f);
        Assert.Equal(subject._dist, Vector2.Distance(Lens, watch), 0.03f);
        // Starting on the left he ends up facing right, with the lens to the right of the
        // viewfinder, and the other way round.
        Assert.Equal(x < 0, Lens.X > Viewfinder.X);
        Assert.Equal(0.5f, Flash, 0.1f);
        RunUntil(() => IsTouchable(Boy), within: 2);
        Assert.Equal(0, Flash);
    }

    [Theory]
    [InlineData("fish_tropic_5", SOUND_TYPE.a10_fish_tropic_5_move_1)]
    [InlineData("calmar", SOUND_TYPE.a10_calmar_tap_1)]
    [InlineData("omar", SOUND_TYPE.a10_omar_tap_1)]
    public void A_subject_holds_still_through_more_taps_reacts_to_the_flash_and_goes_on(string name, SOUND_TYPE sound)
    {
        var subject = OpenWith(name);
        // It has to be moving first, or the idle animation after the tap would not prove that it
        // stopped.
        RunUntil(() => Playing(subject) == "move");
        // With the subject at x 0.5 he starts 1.7 away to the side, which leaves time for a second
        // tap and one more second before he shoots.
        Put(Boy, new(-1.2f, 0.6f));

        Player.Tap(subject);
        var spot = subject.Transform.Position;
        Player.Tap(subject);
        Run(1);
        Assert.Equal(("idle", spot), (Playing(subject), subject.Transform.Position));
        // One call sound for two taps: the second did not send for him again. The subject's own
        // sound has to wait for the flash.
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a10_boy_3_move_1));
        Assert.False(Heard(sound));

        WaitForShot();
        Assert.True(Heard(sound) && Heard(SOUND_TYPE.a10_boy_3_act_foto_1));
        RunUntil(() => IsTouchable(subject) && Vector3.Distance(spot, subject.Transform.Position) > 0.05f, within: 10);
    }

    [Theory]
    [InlineData("fish_tropic_5")]
    [InlineData("calmar")]
    [InlineData("omar")]
    public void A_subject_that_is_left_for_another_goes_on(string name)
    {
        // The subject under test is named last because that is the one returned; the mermaid stays
        // in the water as the rival.
        var first = OpenWith("mermaid_4", name);
        Put(Boy, new(-0.2f, 0.7f));
        Player.Tap(first);
        var spot = first.Transform.Position;

        Player.Tap(The<Photo_Mermaid>());
        Assert.Equal("tap", Playing(The<Photo_Mermaid>()));

        // Leaving the old spot shows that the first subject was released, though the call has
        // passed to the mermaid.
        RunUntil(() => Vector3.Distance(spot, first.Transform.Position) > 0.05f, within: 8);
    }

    [Fact]
    public void With_no_photographer_a_tap_gets_the_ordinary_reaction()
    {
        Open(LEVEL_TYPE.Photo);
        // Places everything except the boy, whose slot stays open, so there is nobody to call and
        // the creatures answer for themselves.
        while (Player.Slots.FirstOrDefault(slot => slot.PuzzleObject != Boy.PuzzleObject) is { } slot)
            Player.Place(slot);

        Player.Tap(The<Photo_fish_tropic_2>());
        Player.Tap(The<Photo_Calmar>());
        Assert.Equal("tap", Playing(The<Photo_Calmar>()));
        TapUntil(The<Photo_Omar>(), () => Playing(The<Photo_Omar>()) == "tap");

        Assert.True(Heard(SOUND_TYPE.a10_fish_tropic_2_move_1));
        Assert.False(Heard(SOUND_TYPE.a10_boy_3_move_1));
        RunUntil(() => IsTouchable(The<Photo_Calmar>()), within: 3);
    }

    [Fact]
    public void In_the_middle_of_a_shot_he_takes_no_other_offer()
    {
        var squid = OpenWith("mermaid_4", "calmar");
        var mermaid = The<Photo_Mermaid>();
        Player.Tap(mermaid);
        // The mermaid is photographed first. The squid is tapped in the middle of that shot, so it
        // only plays its ordinary tap and the call sound stays at one.
        Run(0.1f);
        WaitForShot();
        Assert.Equal("tap", Playing(mermaid));

        Player.Tap(squid);

        Assert.Equal(("act_foto", "tap"), (Playing(Boy), Playing(squid)));
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a10_boy_3_move_1));
    }

    [Fact]
    public void A_tap_on_him_holds_up_his_approach_and_then_he_swims_on()
    {
        Player.Tap(OpenWith("calmar"));
        Player.Tap(Boy);
        var spot = Boy.Transform.Position;

        // While his own tap animation runs he stays within 0.01 of the spot. The earlier call is
        // kept: he moves again two frames later and still takes the picture.
        RunUntil(() => Playing(Boy) != "tap", within: 3);
        Assert.True(Vector3.Distance(spot, Boy.Transform.Position) < 0.01f);
        Step(2);
        Assert.Equal("move", Playing(Boy));
        WaitForShot();
    }

    [Fact]
    public void After_a_picture_he_swims_on_head_first()
    {
        var squid = OpenWith("calmar");
        // He ends up beyond each side in turn, so at least once he has passed the place he was making for.
        foreach (var side in (float[])[-1, 1])
        {
            // For side 1 he starts at x 2 and the squid waits at 1.3, both to the right of the
            // middle; side -1 mirrors this.
            Put(Boy, new(2 * side, 0.2f));
            Put(squid, new(1.3f * side, 0.2f));
            Player.Tap(squid);
            WaitForShot();
            RunUntil(() => Playing(Boy) == "move", within: 6);
            Run(0.5f);

            // Multiplying by the side lets one test serve both. For side 1 the belt must be to the
            // right of the lens, so he swims left with the camera leading, and the direction's x
            // scale is -1.
            Assert.True(side * (Figure.BonePosition("belt").X - Lens.X) > 0);
            Assert.Equal(-side, The<Photo_BoyPhoto>()._transformDirrection.LocalScale.X);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void By_the_edge_of_the_view_he_shoots_from_the_side_that_keeps_him_in_sight(float side)
    {
        var squid = OpenWith("calmar");
        var view = Camera.Main!.View;
        // He starts 0.3 nearer to the edge than the squid, so shooting from where he is would push
        // him out of view. He has to cross to the inner side and face the edge, which gives an x
        // scale equal to the side.
        Put(squid, new(side * (view.Max.X - 0.4f), 0.2f));
        Put(Boy, new(side * (view.Max.X - 0.1f), 0.3f));

        Player.Tap(squid);
        WaitForShot();
        var box = Boy.PuzzleObject._objectSize!.GetObjectRect();
        Assert.True(box.Min.X >= view.Min.X - 0.05f && box.Max.X <= view.Max.X + 0.05f, $"He is out of sight at {box}");
        Assert.Equal(side, The<Photo_BoyPhoto>()._transformDirrection.LocalScale.X);
    }

    [Fact]
    public void A_finger_on_the_open_water_of_his_box_finds_the_fish_behind_him()
    {
        var fish = OpenWith("fish_tropic_6");
        Put(Boy, new(0, 0));
        // One frame lets the pose and touch area follow the new position before they are searched.
        Step();
        var touch = Boy.PuzzleObject._touchObject;
        var box = ((BoxCollider)touch._collider2D!).Bounds;
        // Tries a grid over his touch box in steps of a twentieth of its width and height, and
        // stops at the first spot that is clear of him. Finding none fails the test, as there
        // would be no open water to tap.
        Vector2? water = null;
        for (var x = 0.05f; x < 1 && water is null; x += 0.05f)
        for (var y = 0.05f; y < 1 && water is null; y += 0.05f)
            if (box.Min + box.Size * new Vector2(x, y) is var spot && IsClear(spot))
                water = spot;
        Assert.NotNull(water);
        Assert.True(touch.CheckContainsPos(new(box.Center, 0), false), "His middle is his");

        var fishTouch = fish.PuzzleObject._touchObject;
        // The centre of the fish's touch area need not be its position, so that offset is taken
        // off to bring the centre exactly onto the spot.
        Put(fish, water.Value - (Player.AreaOf(fishTouch).Center - fish.Transform.Position.XY()));
        Step();
        // Confirms that the fish can be touched there, so that a failure below can only mean that
        // he caught the tap.
        Assert.True(fishTouch.CheckContainsPos(new(water.Value, 0), false) && IsTouchable(fish), "fish not there");
        Player.Tap(water.Value);
        Assert.Equal(fish.PuzzleObject, The<Photo_BoyPhoto>().Subject?.PuzzleObject);
        Assert.NotEqual("tap", Playing(Boy));

        // Well clear of his paint, as he sways.
        bool IsClear(Vector2 spot) =>
            Array.TrueForAll(
                [new(0), new(0.1f, 0), new(-0.1f, 0), new(0, 0.1f), new(0, -0.1f)],
                (Vector2 off) => !touch.CheckContainsPos(new(spot + off, 0), false)
            );
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    public void The_squid_drifts_no_higher_than_to_cover_the_lower_half_of_the_veiltail(int width)
    {
        OpenFinished(LEVEL_TYPE.Photo, width);
        var (squid, veiltail) = (The<Photo_Calmar>(), The<Photo_fish_tropic_6>());
        // Each extreme starts at the opposite end, so the first sample replaces it.
        var (highest, top, middle) = (float.MinValue, float.MinValue, float.MaxValue);
        for (var sample = 0; sample < 1500; sample++)
        {
            Run(0.1f);
            highest = Math.Max(highest, squid.Transform.Position.Y);
            top = Math.Max(top, TouchAreaOf(squid).Max.Y);
            // The veiltail counts only while its position is within the sides of the view.
            if (Math.Abs(veiltail.Transform.Position.X) < Camera.Main!.View.Max.X)
                middle = Math.Min(middle, TouchAreaOf(veiltail).Center.Y);
        }
        // The lower limit proves that the squid really climbs to its ceiling during the 150
        // seconds sampled; without it, a squid that stayed low would pass too.
        Assert.InRange(highest, Photo_Calmar.Highest - 0.05f, Photo_Calmar.Highest + 0.001f);
        // The two extremes may come from different moments, which is stricter than comparing them
        // sample by sample.
        Assert.True(top < middle, $"it reaches up to {top}, the veiltail's middle down to {middle}");
    }

    [Fact]
    public void The_fish_that_pass_in_front_of_him_are_together_too_small_to_hide_half_of_him()
    {
        OpenFinished(LEVEL_TYPE.Photo);
        // A smaller z order means in front. The count is checked so that a change in the layering
        // cannot quietly empty this test.
        var infront = Scene
            .Root.FindAll<Photo_fish_tropic>()
            .Where(fish => fish.PuzzleObject._touchObject.GetZOrder() < Boy.PuzzleObject._touchObject.GetZOrder())
            .ToList();
        Assert.Equal(3, infront.Count);
        // Whole boxes are counted, fins and gaps included, so the sum is more than the fish can
        // really hide.
        var areas = infront.Select(fish => TouchAreaOf(fish).Size.X * TouchAreaOf(fish).Size.Y).ToList();
        var together = areas.Sum();

        // His thinnest, through his rounds and a picture, in every pose and turn.
        var thinnest = float.MaxValue;
        for (var sample = 0; sample < 300; sample++, Run(0.1f))
            thinnest = Math.Min(thinnest, PaintOf(Boy));
        var squid = The<Photo_Calmar>();
        Player.Tap(squid);
        WaitForShot();
        // The picture is sampled twice as finely as the rounds, every 0.05 seconds.
        for (; Playing(Boy) == "act_foto"; Run(0.05f))
            thinnest = Math.Min(thinnest, PaintOf(Boy));

        Assert.True(
            together < thinnest / 2,
            $"the fish in front take {string.Join(" + ", areas)}, half of him is {thinnest / 2}"
        );

        // Estimates the touchable area of a figure by testing the centres of 40 by 40 cells of its
        // box. A box of 1 by 0.8 with 800 of 1600 cells hit gives 0.4. The product starts with
        // floats, so the division keeps its fraction.
        static float PaintOf(Puzzle_ObjectMain who)
        {
            const int across = 40;
            var (box, touch) = (TouchAreaOf(who), who.PuzzleObject._touchObject);
            var painted = 0;
            for (var x = 0; x < across; x++)
            for (var y = 0; y < across; y++)
                if (
                    touch.CheckContainsPos(new(box.Min + box.Size * new Vector2(x + 0.5f, y + 0.5f) / across, 0), false)
                )
                    painted++;
            return box.Size.X * box.Size.Y * painted / (across * across);
        }
    }

    /// <summary>Finishes the puzzle, leaves only the boy and these in the water, and answers the last of them.</summary>
    private Puzzle_ObjectMain OpenWith(params string[] names)
    {
        OpenFinished(LEVEL_TYPE.Photo);
        // Creatures that were not named are switched off, so they can neither cover the boy nor
        // catch a tap. At least one name is needed, because the last one is looked up and moved to
        // x 0.5 at its own height.
        foreach (var other in Scene.Root.FindAll<Photo_BoyPhoto_Object>())
            other.PuzzleObject.SceneObject.SetActive(names.Contains(other.PuzzleObject.SceneObject.Name));
        var last = The<Puzzle_ObjectMain>(names[^1]);
        Put(last, new(0.5f, last.Transform.Position.Y));
        return last;
    }

    /// <summary>
    /// Keeps the depth, so moving something does not change what is in front of it.
    /// </summary>
    private static void Put(Component who, Vector2 at) => who.Transform.Position = new(at, who.Transform.Position.Z);

    private static void WaitForShot() => RunUntil(() => Playing(Boy) == "act_foto", within: 20);
}
