/*
 * A small doll is played, queued, frozen and drawn to check animation timing, bone positions,
 * visible pictures, bounds and hit areas. Art and Animations are parsed anew for each skeleton,
 * and the constructor subscribes _reports to the main one's events. Reports then reads as a story:
 * + for a start, - for a completed pass, and a bare name for a signal. Lengths in both texts are
 * drawing units, 500 to a world unit with y down, while BonePosition answers in world units with y
 * up.
 */
namespace Brinotak.Tests;

public sealed class SkeletonTests : EngineTest
{
    // One unit square, with an arm whose hand is one unit to the right of the origin.
    internal const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="hair" data-pivot="0 -500" data-parent="body"/>
          <g id="body" data-pivot="0 0">
            <rect x="-250" y="-250" width="500" height="500"/>
            <rect data-skin="plain" width="9" height="9"/><rect data-skin="tall" y="-750" width="9" height="600"/>
            <g id="arm" data-pivot="0 0" data-bend="500 0"><rect width="240" height="9"/><g id="hand" data-pivot="500 0"/></g>
            <g transform="scale(-1 1)"><g id="other_hand" data-pivot="500 0"/></g>
            <use id="eye" href="#kit_eye"/>
            <circle id="hat" data-pivot="0 0" r="9"/>
            <use id="heart" href="#kit_heart" x="900" data-hidden=""/>
          </g>
        </svg>
        """;

    /// <summary>
    /// A key reads time:value:ease, and a lone value holds throughout. "quick" is tap squeezed into
    /// 0.25 seconds, so its event falls at 0.125, and "both" lays its own line over a repeating
    /// idle.
    /// </summary>
    private const string Animations = """
        idle 1
          body y sin 100
        tap 0.5
          body x 0.5:500:linear
          heart puff 0 -50
          eye pic happy
          event half .25
        quick = tap 0.25
        both 2 over idle
          hat show 1..
        turn 1
          body rot 90
        curl 1
          arm bend -180
        ripple 1
          arm wave 30
        pair 1
          hand, -other_hand y sin 500 lag .25
        """;

    private readonly List<string> _reports = [];
    private readonly SkeletonAnimation _skeleton;

    public SkeletonTests()
    {
        _skeleton = NewSkeleton();
        // These handlers are attached before any a test adds, so an event is noted before a test's
        // own reaction to it can start something else.
        _skeleton.Started += playback => _reports.Add($"+{playback.Name}");
        _skeleton.Completed += playback => _reports.Add($"-{playback.Name}");
        _skeleton.Signalled += _reports.Add;
    }

    private string Reports => string.Join(' ', _reports);

    [Fact]
    public void Every_pass_completes_before_the_next_starts()
    {
        _skeleton.Queue("tap");
        Assert.Equal("+tap", Reports);
        _skeleton.Queue("idle", loop: true);
        Run(2.6f);
        _skeleton.Queue("quick");
        Run(3);
        // Tap ends at 0.5, so 2.6 seconds in, the third pass of idle is under way. The queued
        // animation waits for that pass to end, hence three completions but a single start.
        Assert.Equal("+tap half -tap +idle -idle -idle -idle +quick half -quick", Reports);
    }

    [Fact]
    public void Playing_cuts_off_silently_and_drops_the_queue_and_the_end_is_held()
    {
        _skeleton.Play("idle");
        _skeleton.Queue("turn");
        Run(0.9f);
        _skeleton.Play("tap");
        Run(3);
        // Neither "-idle" nor "+turn" appears: Play interrupts without a completion and empties
        // the queue.
        Assert.Equal("+idle +tap half -tap", Reports);
        // A finished animation stays current and holds its last pose until something follows, here
        // the body one unit to the right.
        Assert.Equal(new Playback("tap", false), _skeleton.Current);
        AssertAt(1, 0, "body");

        _skeleton.Queue("idle");
        Step();
        Assert.Equal("idle", _skeleton.Current?.Name);
    }

    [Theory]
    [InlineData("half", true, "+tap half +turn -turn")]
    [InlineData("half", false, "+tap half")]
    [InlineData("tap", true, "+tap half -tap +turn -turn")]
    [InlineData("tap", false, "+tap half -tap")]
    public void A_callback_may_take_over(string moment, bool plays, string expected)
    {
        void React(string name)
        {
            if (name == moment && plays)
                _skeleton.Play("turn");
            else if (name == moment)
                _skeleton.Stop();
        }
        _skeleton.Signalled += React;
        _skeleton.Completed += playback => React(playback.Name);
        _skeleton.Play("tap");
        // The looping idle would run next if nothing intervened. Its absence from the expected
        // reports shows that Play and Stop both drop the queue, even when called from inside an
        // event.
        _skeleton.Queue("idle", loop: true);
        Run(3);
        Assert.Equal(expected, Reports);
    }

    [Fact]
    public void Speed_scales_the_clock_and_an_inactive_skeleton_waits()
    {
        _skeleton.Speed = 2;
        _skeleton.Play("turn");
        _skeleton.SceneObject.SetActive(false);
        Run(2);
        _skeleton.SceneObject.SetActive(true);
        // The two seconds spent inactive do not count, so the whole one-second turn is still to
        // come and takes half a second at double speed.
        Assert.Equal(0.5f, RunUntil(() => _reports.Contains("-turn")), 0.03f);
    }

    [Fact]
    public void A_change_blends_from_the_pose_before()
    {
        _skeleton.Play("tap");
        Run(1);
        _skeleton.Play("curl");
        // The new animation would put the body at 0, but the blend starts from the held pose, so
        // nothing jumps in the first moment.
        AssertAt(1, 0, "body");
        Step(4);
        Assert.InRange(_skeleton.BonePosition("body").X, 0.2f, 0.8f);
        Run(0.2f);
        AssertAt(0, 0, "body");
    }

    [Theory]
    [InlineData("turn", 0.5f, "hand", 0, -1)]
    [InlineData("turn", 0.5f, "other_hand", 0, 1)]
    [InlineData("turn", 0.5f, "hair", 1, 0)]
    [InlineData("curl", 0.5f, "hand", 0, 2 / MathF.PI)]
    [InlineData("quick", 0.125f, "body", 0.5f, 0)]
    [InlineData("both", 1.25f, "body", 0, -0.2f)]
    [InlineData("pair", 0.25f, "hand", 1, -1)]
    [InlineData("pair", 0.5f, "other_hand", -1, 1)]
    public void Lines_move_bones_as_the_drawing_counts(string animation, float time, string bone, float x, float y)
    {
        // Positive angles turn clockwise on screen: the hand goes from (1, 0) to (0, -1). Bending
        // the arm of length 1 by 180 makes a half circle of radius 1 / π, so the hand ends one
        // diameter, 2 / π, above its start. In "pair" the other hand lags by 0.25, so its peak
        // comes at 0.5, upwards because of the minus sign.
        _skeleton.Freeze(animation, time);
        AssertAt(x, y, bone);
    }

    [Fact]
    public void A_switched_slot_stays_unless_an_animation_keys_it()
    {
        _skeleton.ShowSlot("hat", false);
        // An unknown slot is passed over without an error.
        _skeleton.ShowSlot("no such slot", false);
        string? HatIn(string animation)
        {
            _skeleton.Freeze(animation, 1.5f);
            return _skeleton.PictureOf("hat");
        }
        Assert.Null(HatIn("idle"));
        // "both" shows the hat from second 1 on and is frozen at 1.5, so its key wins over the
        // switch. The next animation has no such key, and the switch applies again.
        Assert.NotNull(HatIn("both"));
        Assert.Null(HatIn("tap"));
        _skeleton.Stop();
        // Stop also undoes the switch, so the hat is back as drawn.
        Assert.NotNull(_skeleton.PictureOf("hat"));
    }

    [Fact]
    public void Bounds_follow_skin_and_pose_even_off_stage_and_leave_effects_out()
    {
        var skeleton = new SceneObject("not in the scene").Add(
            new SkeletonAnimation { Rig = _skeleton.Rig, Mirrored = true }
        );
        Assert.Equal(1, skeleton.Bounds.Height, 0.02f);
        skeleton.SetSkin("tall");
        // The tall skin reaches from -750 to -150 and the body from -250 to 250: 1000 drawing
        // units together, or 2 world units.
        Assert.Equal(2, skeleton.Bounds.Height, 0.02f);
        Assert.Null(skeleton.PictureOf("heart"));

        skeleton.Freeze("tap", 0.25f);
        Assert.NotNull(skeleton.PictureOf("heart"));
        // Halfway through tap the body has moved 0.5 and spans 0 to 1, which mirrored is -1 to 0.
        // The heart is visible much farther out, so counting it would push this edge past -1.
        Assert.Equal(-1, skeleton.Bounds.Min.X, 0.02f);
    }

    [Fact]
    public void Only_the_posed_parts_cover_a_point_and_not_the_open_space_between_them()
    {
        // A head and a fin, with a gap as wide as either between them; the fin folds in against the head.
        const string diver = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="head" data-pivot="0 0"><rect x="-500" y="-100" width="200" height="200"/></g>
              <g id="fin" data-pivot="0 0"><rect x="300" y="-100" width="200" height="200"/></g>
            </svg>
            """;
        var skeleton = NewObject()
            .Add(new SkeletonAnimation { Rig = Rig.Parse("test/diver", diver, "fold 1\n  fin x 1:-300\n") });

        Assert.Equal((true, true, false), (Covers(-0.8f), Covers(0.8f), Covers(0)));
        // The head spans -1 to -0.6, so the point is 0.05 away from it: out of reach for a margin
        // of 0.03 and within reach of 0.06.
        Assert.Equal((false, true), (Covers(-0.55f, margin: 0.03f), Covers(-0.55f, margin: 0.06f)));
        skeleton.Freeze("fold", 1);
        // The fin moves by -0.6 units, from 0.6 to 1 down to 0 to 0.4.
        Assert.Equal((false, true), (Covers(0.8f), Covers(0.2f)));
        // The margin is the world's, whatever the scale the figure is drawn at.
        skeleton.Transform.LocalScale = new(2, 2, 1);
        // At double size the head's edge is at -1.2, 0.1 from the point. If the margin grew with
        // the figure, 0.06 would count as 0.12 and reach it.
        Assert.Equal((true, false, true), (Covers(-1.6f), Covers(-1.1f, margin: 0.06f), Covers(-1.1f, margin: 0.11f)));

        bool Covers(float x, float margin = 0) => skeleton.Covers(new(x, 0), margin);
    }

    [Fact]
    public void Neighbours_blink_and_sway_out_of_step_and_a_silhouette_stays_still()
    {
        SkeletonAnimation neighbour = NewSkeleton(),
            silhouette = NewSkeleton();
        _skeleton.Play("idle", loop: true);
        neighbour.Play("idle", loop: true);
        // Both start the same animation in the same frame, so a difference in height can only come
        // from an offset of their own.
        RunUntil(
            () => MathF.Abs(_skeleton.BonePosition("body").Y - neighbour.BonePosition("body").Y) > 0.05f,
            within: 1
        );
        // Waits for a moment when one blinks and the other does not. The long limit allows for the
        // pause between blinks, and the short one below for the blink itself.
        RunUntil(() => _skeleton.PictureOf("eye") == "shut" && neighbour.PictureOf("eye") == "open", within: 12);
        RunUntil(() => _skeleton.PictureOf("eye") == "open", within: 0.4f);
        // The third skeleton never plays anything, so it must still be in the rig's resting pose
        // after all that time.
        Assert.Equal(silhouette.Rig.Bounds.Center, silhouette.LocalBounds.Center);
    }

    [Fact]
    public void A_follower_rides_on_its_bone_until_it_is_taken_away()
    {
        var hat = NewObject().Transform;
        _skeleton.Mirrored = true;
        _skeleton.Attach("hand", hat);
        Assert.Equal(-1, hat.Position.X, 0.01f);
        _skeleton.Play("turn");
        Run(0.5f);
        Assert.Equal(-1, hat.Position.Y, 0.01f);
        // Unmirrored, the turn would be clockwise, or -90. Mirroring makes it 90, and the follower
        // takes that angle as well as the place.
        Assert.Equal(90, hat.Angle, 0.1f);

        hat.SetParent(null);
        _skeleton.Play("tap");
        Run(0.5f);
        // Giving the follower another parent is enough to release it: it keeps its last place
        // while the skeleton plays on.
        Assert.Equal(-1, hat.Position.Y, 0.01f);
    }

    [Fact]
    public void A_flexing_part_is_drawn_bent_and_a_fill_makes_a_silhouette()
    {
        const string stick = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <rect id="stick" data-pivot="0 0" data-bend="500 0" y="-25" width="500" height="50" fill="#f00"/>
            </svg>
            """;
        // The doll from the constructor stands at the same spot and would cover the sampled
        // points.
        _skeleton.SceneObject.SetActive(false);
        var camera = NewObject().Add(new Camera());
        var skeleton = NewObject()
            .Add(new SkeletonAnimation { Rig = Rig.Parse("test/stick", stick, "curl 1\n  stick bend -180") });
        using var snapshots = new Desktop.Snapshots();
        uint ColorAt(float x, float y)
        {
            using var picture = snapshots.Take();
            var pixel = camera.WorldToScreen(new(x, y));
            // WorldToScreen counts y from the bottom and bitmap rows run from the top, so y is
            // flipped. The mask drops alpha and leaves the plain colour.
            return (uint)picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y) & 0xffffff;
        }
        const float radius = 1 / MathF.PI;

        Assert.Equal(0xff0000u, ColorAt(0.9f, 0));
        skeleton.Freeze("curl", 0);
        Assert.NotEqual(0xff0000u, ColorAt(0.9f, 0));
        // The stick, one unit long, becomes a half circle of radius 1 / π that leaves the origin
        // to the right and curves upwards. Its middle lies at (radius, radius), while the straight
        // stick's far end at 0.9 is now empty.
        Assert.Equal(0xff0000u, ColorAt(radius, radius));
        skeleton.Fill = Color.Hex(0x00ff00);
        Assert.Equal(0x00ff00u, ColorAt(radius, radius));
    }

    [Fact]
    public void Posing_allocates_nothing()
    {
        var skeleton = NewSkeleton();
        skeleton.Play("ripple", loop: true);
        void Pose()
        {
            for (var frame = 0; frame < 400; frame++)
            {
                Step();
                // Reading the bounds makes the skeleton work them out for the new pose, so that
                // work is measured too.
                _ = skeleton.Bounds;
            }
        }
        // A full round first lets caches and lists reach their size. The measured round then
        // repeats the same work.
        Pose();
        Assert.Equal(0, BytesAllocatedBy(Pose));
    }

    [Fact]
    public void An_unknown_animation_is_an_error_and_changes_nothing()
    {
        _skeleton.Play("idle");
        _skeleton.Play("dance");
        ExpectError("no animation 'dance'");
        // The failed Play must be refused before it cuts off the running animation.
        Assert.Equal("idle", _skeleton.Current?.Name);
        // An unknown name gives -1, which no real animation can have as its length.
        Assert.Equal(-1, _skeleton.Rig.Duration("dance"));
    }

    /// <summary>
    /// A new object and a newly parsed rig each time, so skeletons in one test share no rig state.
    /// </summary>
    private static SkeletonAnimation NewSkeleton() =>
        NewObject().Add(new SkeletonAnimation { Rig = Rig.Parse("test/doll", Art, Animations) });

    private void AssertAt(float x, float y, string bone)
    {
        // The tolerance of 0.01 world units is 5 drawing units, which leaves room for rounding and
        // for ends that fall between frames.
        Assert.Equal(x, _skeleton.BonePosition(bone).X, 0.01f);
        Assert.Equal(y, _skeleton.BonePosition(bone).Y, 0.01f);
    }
}
