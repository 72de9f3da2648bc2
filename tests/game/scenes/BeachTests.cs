/*
 * Plays the beach level through simulated touches and checks the castle, the sand shapes, the
 * things to wear, the cream and the animals. Most tests start from OpenBeach, with the pieces
 * placed and the closing show over; those that need unplaced pieces open the level themselves.
 * Player taps, presses and waits, Run lets time pass, and the properties look their objects up on
 * each access, so they stay valid when a test opens the level again. Helpers such as Carry and
 * Hold keep the touch sequences in one place.
 */
using Brinotak.Game.Scenes.Beach;

namespace Brinotak.Tests;

public sealed class BeachTests : GameTest
{
    private static Beach_Girl Girl => The<Beach_Girl>();
    private static Beach_Boy Boy => The<Beach_Boy>();
    private static Beach_Busket Bucket => The<Beach_Busket>();
    private static Beach_Blade Spade => The<Beach_Blade>();
    private static Beach_Seagull Seagull => The<Beach_Seagull>();

    private static List<Beach_BusketSlide> Shapes => Active<Beach_BusketSlide>();

    [Fact]
    public void The_nearest_part_rises_for_as_long_as_its_builder_pats_the_sand()
    {
        OpenBeach();
        foreach (var (builder, name) in new (Beach_Builder, string)[] { (Girl, "left tower"), (Boy, "right tower") })
        {
            Player.Tap(builder);
            // The building time is bracketed: at 1.4 s the part is still rising and its builder
            // can't be touched, and at 1.7 s both are done.
            Run(1.4f);
            Assert.Equal(ANIMATION_STATE.show_progress, Part(name).AnimationState);
            Assert.False(IsTouchable(builder));
            Run(0.3f);
            Assert.Equal(ANIMATION_STATE.show, Part(name).AnimationState);
            Assert.Equal("idle", Playing(builder));
        }
    }

    [Fact]
    public void A_held_finger_takes_the_castle_down_from_the_top_and_it_is_rebuilt_from_the_ground()
    {
        OpenBeach();
        BuildCastle();
        List<string> fallen = [];
        // The handlers are attached before the finger goes down, so that the list records the
        // order in which the parts finish hiding.
        foreach (var part in The<Beach_Castle>()._puzzleObjects)
            Part(part.SceneObject.Name)._objectAnimation.OnObjectAnimation_HideComplete += _ =>
                fallen.Add(part.SceneObject.Name);

        // Holding the lowest part is the hard case: the seven others have to go first, and the
        // pressed one comes last.
        Hold("wall", 6);
        Assert.Equal(
            ["spire", "keep", "left tower", "right tower", "hall", "left bastion", "right bastion", "wall"],
            fallen
        );

        Player.Tap(Boy);
        Assert.Equal(ANIMATION_STATE.show_progress, Part("wall").AnimationState);
    }

    [Fact]
    public void The_girl_crowns_the_finished_castle_once_and_its_top_stands_firm_meanwhile()
    {
        OpenBeach();
        BuildCastle();

        Player.Tap(Girl);
        Assert.Equal("tap_flag", Playing(Girl));
        // Pressed while the girl is putting up the flag, the spire must ignore the finger. The
        // same press after her next tap does take it down.
        Hold("spire", 0.2f);
        Run(2.2f);
        Assert.Equal(ANIMATION_STATE.show, Part("spire").AnimationState);
        Assert.True(Girl._castleFlagGO.IsActive);
        // The flag is an object of its own, so the slot of her skeleton must be empty by now.
        Assert.False(Shows(Girl, "castle_9"));

        // With the flag already up, a further tap falls back to her ordinary reaction.
        Player.Tap(Girl);
        Assert.Equal("tap_sand", Playing(Girl));
        Hold("spire", 0.2f);
        Run(1.5f);
        Assert.Equal(ANIMATION_STATE.hide, Part("spire").AnimationState);
    }

    [Fact]
    public void Spade_and_bucket_fill_every_spot_and_a_broken_shape_frees_its_own()
    {
        OpenBeach();
        var (spadeHome, bucketHome) = (Spade.Transform.Position, Bucket.Transform.Position);
        // An empty bucket makes nothing; it points to the spade by making it wobble.
        Player.Tap(Bucket);
        Assert.True(Spade._jellyExt.IsPlay);

        for (var made = 1; made <= 3; made++)
        {
            FillBucket();
            Player.Tap(Bucket);
            // Shapes is looked up anew at each check, so the count follows the scene. The bucket
            // must be home again before the next round can tap it.
            Player.WaitUntil(() => Shapes.Count == made, "a shape");
            Assert.Equal("act_sand_create", Playing(Boy));
            Player.WaitUntil(() => IsTouchable(Bucket), "the bucket to come home");
        }
        Assert.True(
            Maths.Same(spadeHome, Spade.Transform.Position) && Maths.Same(bucketHome, Bucket.Transform.Position)
        );

        // The three spots are taken now. A full bucket keeps the spade at home, and tapping that
        // bucket only makes one of the shapes wobble.
        FillBucket();
        Player.Tap(Spade);
        Assert.True(IsTouchable(Spade), "The spade set off for a full bucket");
        Player.Tap(Bucket);
        Assert.Single(Shapes, shape => shape._jelly.IsPlay);

        var freed = Shapes[1].Point;
        Player.Tap(Shapes[1]._touchObject);
        Assert.Equal("act_sand_break", Playing(Boy));
        Run(1);
        Assert.DoesNotContain(Shapes, shape => shape.Point == freed);
        // The bucket is still full from before, as the refused tap did not empty it, so no new
        // filling is needed. The new shape has to take the very spot that was freed.
        Player.Tap(Bucket);
        Run(2);
        Assert.Single(Shapes, shape => shape.Point == freed);
    }

    [Theory]
    [InlineData("hat", "hat", "idle")]
    [InlineData("glasses", "glass_2", "act_glasses_cream")]
    public void A_wearable_hops_home_from_afar_and_onto_the_girl_from_near(string name, string slot, string reaction)
    {
        OpenBeach();
        var prop = The<Beach_Wearable>(name);
        var home = prop.Transform.Position;

        // This drop is too far from the girl, so the prop must return to its place and get back
        // the shadow it loses while held.
        Carry(prop, to: new(0.6f, 0.2f));
        Assert.False(prop._shadowSR.Enabled);
        Player.Release();
        Player.WaitUntil(() => IsTouchable(prop), "it to come home");
        Assert.True(Maths.Same(home, prop.Transform.Position) && prop._shadowSR.Enabled);
        Assert.False(Shows(Girl, slot));

        Carry(prop, to: new(-0.3f, 0.2f));
        Player.Release();
        // Once worn, the prop itself is switched off and the picture in the girl's slot stands in
        // for it.
        Player.WaitUntil(() => !prop.SceneObject.IsActive, "it to be put on");
        Assert.True(Shows(Girl, slot));
        Assert.Equal(reaction, Playing(Girl));
    }

    [Fact]
    public void Cream_squirts_only_while_it_touches_the_girl_and_comes_home_at_its_tilt()
    {
        OpenBeach();
        var cream = The<Beach_Cream>();
        var (home, tilt) = (cream.Transform.Position, cream._rotationTransform.LocalAngle);

        Carry(cream, to: new(-0.5f, 0.1f));
        Assert.Equal("act_glasses_cream", Playing(Girl));
        Assert.True(cream._particleSystem.Emitting);
        // The tube leans to twice its resting angle while it is over the girl, and the end of the
        // test checks that this is undone.
        Assert.Equal(2 * tilt, cream._rotationTransform.LocalAngle, 0.01f);

        // Leaving her is enough to stop the stream; the finger is still down at this point.
        Player.MoveTo(new(0.7f, 0));
        Assert.False(cream._particleSystem.Emitting);
        Player.Release();
        Player.WaitUntil(() => IsTouchable(cream), "the cream to come home");
        Assert.True(Maths.Same(home, cream.Transform.Position));
        Assert.Equal(tilt, cream._rotationTransform.LocalAngle, 0.01f);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.a7_cream));
    }

    [Fact]
    public void The_girl_gets_nothing_until_she_is_placed()
    {
        // The panel is shuffled: look for a deal in which she comes after the hat and the cream.
        for (var seed = 1; seed == 1 || Girl.IsCollectComplete; seed++)
        {
            Open(LEVEL_TYPE.Beach, seed);
            while (!The<Beach_Hat>().IsCollectComplete || !The<Beach_Cream>().IsCollectComplete)
                Player.PlacePieces(1);
        }

        foreach (var prop in (Puzzle_ObjectMain[])[The<Beach_Hat>(), The<Beach_Cream>()])
        {
            // The props are dropped right on the spot for her glasses, so distance can't be what
            // sends them home.
            Carry(prop, to: Girl._glassPoint.Position.XY());
            Player.Release();
            Player.WaitUntil(() => IsTouchable(prop), $"{prop.SceneObject} to come home");
        }
        Assert.False(Heard(SOUND_TYPE.a7_cream));
    }

    [Fact]
    public void The_seagull_flies_round_when_the_boy_builds_and_only_hops_when_he_lifts_his_hat()
    {
        OpenBeach();
        // The perch is the bird's parent while it sits. Landing is later recognised by that parent
        // coming back.
        var perch = Seagull.Transform.Parent;

        Player.Tap(Boy);
        Player.WaitUntil(() => Seagull.Transform.Position.X < -1.9f, "it to leave on the left");
        Player.WaitUntil(() => Seagull.Transform.Position.X > 1.9f, "it to come from the right");
        WaitForLanding(perch);

        // The boy's building taps send the bird off again, so it has to be back before the hop is
        // measured. With nothing left to build, his next tap leads to the hop.
        BuildCastle();
        WaitForLanding(perch);
        var from = Seagull.Transform.Position;
        Player.Tap(Boy);
        Run(1.5f);
        // Half-way through the hop the bird is 0.19 to 0.31 up and has hardly moved sideways,
        // which tells it from a flight.
        Assert.InRange(Seagull.Transform.Position.Y - from.Y, 0.19f, 0.31f);
        Assert.Equal(from.X, Seagull.Transform.Position.X, 0.02f);
        WaitForLanding(perch);
    }

    [Fact]
    public void A_seagull_tapped_on_its_way_out_turns_round_to_fly_home()
    {
        OpenBeach();
        var perch = Seagull.Transform.Parent;
        Player.Tap(Boy);
        Player.WaitUntil(() => Seagull.Transform.Position.X < -0.2f, "it to pass the castle");

        Player.Tap(Seagull);
        Player.WaitUntil(() => Seagull.Transform.Position.X > 0.2f, "it to fly back");
        // A negative scale shows it mirrored for the flight to the right; WaitForLanding then
        // checks that it faces the usual way again.
        Assert.True(Seagull._facingTransform.Scale.X < 0);
        WaitForLanding(perch);
    }

    [Fact]
    public void The_spider_startles_the_girl_drops_on_its_thread_and_climbs_back()
    {
        OpenBeach();
        var spider = The<Beach_Spider>();
        // Read before the tap, since the thread must stay fixed to where the net was while its
        // other end follows the net down.
        var (home, anchor) = (spider.Transform.Position, spider._netTransform.Position.XY());

        Player.Tap(spider);
        Assert.Equal("act_crab_spider", Playing(Girl));
        Player.WaitUntil(() => spider.Transform.Position.Y < home.Y - 0.49f, "it to drop");
        Assert.False(IsTouchable(spider));
        Assert.True(Maths.Same(anchor, spider._lineRenderer.From.XY()));
        Assert.True(Maths.Same(spider._netTransform.Position.XY(), spider._lineRenderer.To.XY()));

        Player.WaitUntil(() => IsTouchable(spider), "it to climb back");
        Assert.True(Maths.Same(home, spider.Transform.Position));
        // The crab draws the same fright from the girl, but is allowed more than one tap to do so.
        TapUntil(The<Beach_Crab>(), () => Playing(Girl) == "act_crab_spider");
    }

    [Fact]
    public void The_crab_walking_by_covers_less_than_half_the_height_of_the_ball_the_dangling_spider_or_a_waiting_place()
    {
        Open(LEVEL_TYPE.Beach);
        // The waiting places are measured before the pieces fill them.
        var (bucket, cream) = (MiddleOfPlace("bucket"), MiddleOfPlace("cream"));
        Player.PlacePieces();
        Run(10);
        var crab = TouchAreaOf(The<Beach_Crab>());

        // It walks in front of them all, its feet above those of the lower ones. The spider lets itself down by 0.6
        // at the most.
        (string Name, float Middle, bool IsLower)[] others =
        [
            ("ball", TouchAreaOf(The<Beach_Ball>()).Center.Y, false),
            ("spider", TouchAreaOf(The<Beach_Spider>()).Center.Y - 0.6f, false),
            ("bucket's place", bucket, true),
            ("cream's place", cream, true),
        ];
        foreach (var (name, middle, isLower) in others)
            Assert.True(
                isLower ? crab.Min.Y > middle : crab.Max.Y < middle,
                $"The crab reaches past the {name}'s middle"
            );

        static float MiddleOfPlace(string piece) => PlaceOf(The<Puzzle_Object>(piece)).Center.Y;
    }

    [Fact]
    public void The_butterfly_leaves_by_the_far_side_and_comes_back_to_a_perch()
    {
        OpenBeach();
        var butterfly = The<Beach_Butterfly>();

        TapUntil(butterfly, () => !IsTouchable(butterfly));
        Player.WaitUntil(() => butterfly.Transform.Position.X < -1.9f, "it to leave");
        Player.WaitUntil(() => IsTouchable(butterfly), "it to come back");

        // Any of its perches will do, not just the one it left.
        Assert.Contains(butterfly._points, perch => Maths.Same(perch.Position, butterfly.Transform.Position));
        Assert.Equal("idle", Playing(butterfly));
    }

    private static Beach_CastleAnim Part(string name) => The<Puzzle_Object>(name).GetPlugin<Beach_CastleAnim>()!;

    /// <summary>
    /// A slot without a picture draws nothing, so null means that the thing is not to be seen.
    /// </summary>
    private static bool Shows(Puzzle_ObjectMain character, string slot) =>
        SkeletonOf(character).PictureOf(slot) is not null;

    /// <summary>
    /// Presses a castle part where it can be reached and lets go again after the given time, so
    /// that the press can't run on into later steps.
    /// </summary>
    private static void Hold(string part, float seconds)
    {
        Player.Press(Player.WaitForSpot(Part(part).PuzzleObject._touchObject));
        Run(seconds);
        Player.Release();
    }

    private static void BuildCastle()
    {
        // GetBuildAnim returns null once there is nothing left for the boy to build. Each part
        // takes under 1.7 s, so after 2 s he can be tapped again.
        while (The<Beach_Castle>().GetBuildAnim(Boy.PuzzleObject) is not null)
        {
            Player.Tap(Boy);
            Run(2);
        }
    }

    /// <summary>
    /// The bucket counts as filled only when the spade is back, hence the wait.
    /// </summary>
    private static void FillBucket()
    {
        Player.Tap(Spade);
        Player.WaitUntil(() => IsTouchable(Spade), "the spade to come home");
    }

    /// <summary>Picks a prop up and keeps hold of it.</summary>
    private static void Carry(Puzzle_ObjectMain prop, Vector2 to)
    {
        Player.Press(Player.WaitForSpot(prop.PuzzleObject._touchObject));
        Player.MoveTo(to);
        // The finger stays down on return, so the caller has to release it. The short run lets the
        // prop and whatever it touches respond.
        Run(0.2f);
    }

    private static void WaitForLanding(Transform? perch)
    {
        Player.WaitUntil(() => Seagull.Transform.Parent == perch, "the seagull to land");
        Assert.True(IsTouchable(Seagull) && Seagull._facingTransform.Scale.X > 0);
        Assert.True(Maths.Same(Vector3.Zero, Seagull.Transform.LocalPosition));
        // Measured as the shortest turn, so that an angle just under 360 counts as close to zero.
        Assert.Equal(0, Maths.ShortestTurn(0, Seagull.Transform.LocalAngle), 0.01f);
    }

    /// <summary>With everyone placed, and the level-complete show over.</summary>
    private void OpenBeach()
    {
        OpenFinished(LEVEL_TYPE.Beach);
        Run(10);
    }
}
