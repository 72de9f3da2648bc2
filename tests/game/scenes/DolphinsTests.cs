/*
 * Checks the dolphin's laps, the mermaid's rides on his back, how much the seahorses may cover,
 * and a shell that replaces a puzzle piece. The riding tests share a sequence: Call taps the
 * mermaid until she calls, the dolphin comes, she is attached to his point, and at the end she is
 * set back on her rock. The two tests about covering run no time at all; they work out the worst
 * overlap from touch areas and the paths the animals take.
 */
using Brinotak.Game.Scenes.Dolphins;

namespace Brinotak.Tests;

public sealed class DolphinsTests : GameTest
{
    private static Dolphins_Dolphin Dolphin => The<Dolphins_Dolphin>();

    private static Dolphins_Mermaid Mermaid => The<Dolphins_Mermaid>();

    /// <summary>
    /// Riding is read from the hierarchy: she counts as a rider from the moment she hangs under the
    /// dolphin's point, even while her leap is still being shown.
    /// </summary>
    private static bool IsRiding => Mermaid.Transform.Parent == Dolphin._mermaidPoint;

    private static bool IsCalling => AnimationOf(Mermaid) == "tap_dolphin_1";

    [Fact]
    public void The_dolphin_swims_a_lap_nose_first_and_changes_sides_only_out_of_sight()
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        var dolphin = Dolphin;
        var home = dolphin.Transform.Position;
        var view = Camera.Main!.View;
        var art = SkeletonOf(dolphin);
        TapUntil(dolphin, () => Playing(dolphin) == "move");

        var crossings = 0;
        // A lap lasts as long as he cannot be touched. The cap of 1200 frames turns a lap that
        // never ends into a failure instead of a hang.
        for (var frames = 0; !IsTouchable(dolphin); frames++)
        {
            Assert.True(frames < 20 * 60, "He never came home");
            // Position and visibility are noted before the step, because the change of sides
            // happens within a single frame.
            var (x, wasSeen) = (dolphin.Transform.Position.X, view.Overlaps(art.Bounds));
            Step();
            Assert.True(art.Transform.Scale.X > 0);
            // He swims leftwards, so X falls from frame to frame. A rise can only be the jump from
            // the left side to the right.
            if (dolphin.Transform.Position.X <= x)
                continue;
            crossings++;
            // Neither the pose before the jump nor the one after it may touch the view.
            Assert.False(wasSeen || view.Overlaps(art.Bounds));
        }
        Assert.Equal((1, "idle"), (crossings, Playing(dolphin)));
        Assert.True(Maths.Same(home, dolphin.Transform.Position));
    }

    [Fact]
    public void The_mermaid_calls_rides_and_is_set_back_on_her_rock_time_after_time()
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        var rock = Mermaid.Transform.Position;

        // The second round shows that the first left nothing behind, such as a wrong parent, angle
        // or scale.
        for (var ride = 1; ride <= 2; ride++)
        {
            Call();
            Assert.Equal(("tap_mermaid", false), (Playing(Dolphin), IsTouchable(Dolphin)));
            Player.WaitUntil(() => IsRiding, "the ride", within: 2);
            // She already hangs under the dolphin here, but her leap node must still be at the
            // rock, or she would be seen to jump there in one frame. By 0.6 seconds later it has
            // reached his point.
            Assert.True(Vector2.Distance(rock.XY(), Mermaid._leap.Position.XY()) < 0.1f, "She leaps, from her rock");

            Run(0.6f);
            Assert.Equal(("move_mermaid", "idle_dolphin"), (Playing(Dolphin), Playing(Mermaid)));
            Assert.True(Maths.Same(Dolphin._mermaidPoint.Position, Mermaid._leap.Position));
            Assert.Equal(ride, TimesHeard(SOUND_TYPE.a4_mermaid_3_move_dolphin_1));

            Player.WaitUntil(() => !IsRiding, "the end of the ride");
            Run(0.6f);
            Assert.True(Maths.Same(rock, Mermaid._leap.Position));
            Assert.Equal((0, Vector3.One), (Mermaid.Transform.Angle, Mermaid.Transform.Scale));
            AssertAtRest(Dolphin, Mermaid);
        }
    }

    [Fact]
    public void Tapped_on_the_way_she_rides_on()
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        Call();
        Player.WaitUntil(() => IsRiding, "the ride");
        Run(0.6f);

        Player.Tap(Mermaid);
        Assert.Equal("tap", Playing(Mermaid));
        // Long enough for her answer to the tap to finish. She must then return to the riding
        // pose, not to her ordinary idle.
        Run(2.1f);

        Assert.Equal(("move_mermaid", "idle_dolphin"), (Playing(Dolphin), Playing(Mermaid)));
    }

    [Fact]
    public void A_call_that_is_cut_off_leaves_the_dolphin_free()
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        Call();

        // Replaces the call with another animation before she has leapt. The dolphin, who was
        // already answering, must neither take her nor go on waiting.
        Mermaid.PuzzleObject.PluginSpine!.Play("idle");
        Run(2);

        Assert.False(IsRiding);
        AssertAtRest(Dolphin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dolphin_on_a_lap_takes_her_only_if_he_is_home_before_her_call_ends(bool isNearlyHome)
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        var (dolphin, home) = (Dolphin, Dolphin.Transform.Position);
        TapUntil(dolphin, () => Playing(dolphin) == "move");
        // Beyond 2 he has changed sides and is on the last part of the lap. The second case waits
        // on until he is within 0.5 of home.
        Player.WaitUntil(() => dolphin.Transform.Position.X > 2, "him to wait beyond the right edge");
        if (isNearlyHome)
            Player.WaitUntil(() => dolphin.Transform.Position.X < home.X + 0.5f, "him to come near");

        // The call is started directly, because tapping until it came up would let an unknown time
        // pass and spoil the dolphin's position.
        Mermaid.PuzzleObject.PluginSpine!.PlayAnim("tap_dolphin_1", isloop: false, isset: true);
        Assert.Equal("move", Playing(dolphin));
        Run(1.8f);

        Assert.Equal((isNearlyHome, isNearlyHome ? "idle_dolphin" : "idle"), (IsRiding, Playing(Mermaid)));
        // True in both cases for different reasons: he is either carrying her or still finishing
        // his lap.
        Assert.False(IsTouchable(dolphin));
    }

    [Fact]
    public void A_seahorse_in_front_of_a_jellyfish_hides_less_than_half_of_it_in_open_water_and_as_it_rises_out_of_view()
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        var top = Camera.Main!.View.Max.Y;
        foreach (var seahorse in new[] { "sea_horse_2", "sea_horse_leafy" })
        foreach (var jellyfish in Scene.Root.FindAll<Dolphins_Jellyfish>())
        {
            // It patrols a line across the view, and the jellyfish rises straight up through it: at best it lies over
            // the jellyfish's middle, taking all of its own width and the rows of its lane, of what is still in view.
            var (lane, body) = (TouchAreaOf(The<Puzzle_ObjectMain>(seahorse)), TouchAreaOf(jellyfish));
            var columns = Math.Min(1, lane.Width / body.Width);
            // Moves the jellyfish's top edge up in steps of 0.01 until its whole body has left the
            // view. The bound keeps its lowest edge under the top of the view, so the visible
            // height that is divided by stays above zero.
            for (var upper = body.Max.Y; upper < top + body.Height; upper += 0.01f)
            {
                var (lowest, highest) = (upper - body.Height, Math.Min(upper, top));
                // The covered share of the height still in view. With 0.2 of the body showing and
                // the lane over 0.1 of it, rows is 0.5; a lane half as wide as the body then hides
                // 0.25 in all.
                var rows =
                    Math.Max(0, Math.Min(highest, lane.Max.Y) - Math.Max(lowest, lane.Min.Y)) / (highest - lowest);
                Assert.True(columns * rows < 0.5f, $"{seahorse} hides {columns * rows:P0} of {jellyfish.SceneObject}");
            }
        }
    }

    [Fact]
    public void A_seahorse_in_front_of_the_dolphin_and_his_rider_hides_less_than_half_of_either_even_at_the_edge()
    {
        OpenFinished(LEVEL_TYPE.Dolphins);
        var (dolphin, view) = (Dolphin, Camera.Main!.View);
        var (home, body) = (dolphin.Transform.Position.XY(), TouchAreaOf(dolphin));
        // Back from a lap he comes in from beyond the right edge, at most this high, and swims straight home: where
        // only a strip of him shows, a seahorse may lie over all of it.
        var start = new Vector2(CameraController.CameraSize.X / 2 + dolphin.PuzzleObject._objectSize.Size.X, 0.36f);
        foreach (var seahorse in new[] { "sea_horse_2", "sea_horse_leafy" })
        {
            var lane = TouchAreaOf(The<Puzzle_ObjectMain>(seahorse));
            Assert.True(
                lane.Height < 4 * TouchAreaOf(Mermaid).Height / 9,
                $"{seahorse} could hide half of the mermaid's height as she rides"
            );
            for (var way = 0f; way <= 1; way += 0.005f)
            {
                // Shifts the touch area he has at home to each point of the straight way back,
                // instead of simulating the swim.
                var offset = Vector2.Lerp(start, home, way) - home;
                var box = new Bounds(body.Min + offset, body.Max + offset);
                var shown = Math.Min(box.Max.X, view.Max.X) - Math.Max(box.Min.X, view.Min.X);
                if (shown <= 0)
                    continue;
                // Where the visible strip is narrower than the seahorse, the whole width counts as
                // covered. A lane 0.3 wide gives 1 for a strip of 0.2 and 0.5 for a strip of 0.6.
                // With 1, the rows alone must stay under half.
                var columns = Math.Min(1, lane.Width / shown);
                var rows = Math.Max(0, Math.Min(box.Max.Y, lane.Max.Y) - Math.Max(box.Min.Y, lane.Min.Y)) / box.Height;
                Assert.True(columns * rows < 0.5f, $"{seahorse} hides {columns * rows:P0} of the dolphin coming home");
            }
        }
    }

    [Fact]
    public void The_second_shell_is_neither_seen_nor_heard_until_the_piece_gives_way_to_it()
    {
        Open(LEVEL_TYPE.Dolphins);
        var (piece, shell) = (The<Dolphins_Shell21>(), The<Puzzle_ObjectMain>("shell_2"));
        var spot = shell.Transform.Position.XY() + new Vector2(0, 0.15f);

        // Taps a point rather than the shell itself, so that whatever lies there may answer. The
        // hidden shell must stay idle.
        Player.Tap(spot);
        Assert.Equal((false, "idle"), (piece._shell2Mesh.Enabled, Playing(shell)));

        Player.PlacePieces();
        // Placing the pieces swaps the two: the shell's mesh is switched on and the piece's object
        // goes inactive.
        Assert.Equal((true, false), (piece._shell2Mesh.Enabled, piece.SceneObject.IsActive));
        Player.Tap(shell);
        Assert.True(Heard(SOUND_TYPE.a4_shell_2_tap_1) || Heard(SOUND_TYPE.a4_shell_2_tap_2));
    }

    private static void Call() => TapUntil(Mermaid, () => IsCalling);
}
