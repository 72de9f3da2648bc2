/*
 * Checks how drags, glides, edge scrolling and moves to a point shift the main camera. Drag feeds
 * screen pixels to Controls, the controller notifies Receiver, and that passes the touches on to
 * CameraScroll.instance. Drag leaves the finger down, so a test that wants a release reports it
 * itself. The borders given to Init hold for the edges of the view, so the camera's centre stops
 * half a view short of them.
 */
namespace Brinotak.Tests;

public sealed class CameraScrollTests : TouchTest
{
    private const float HalfWidth = 16 / 9f;

    private const float PixelsPerUnit = 360;
    private readonly CameraScroll _scroll;

    public CameraScrollTests()
    {
        Controller._velocity = NewObject().Add(new TouchObject_Velocity());
        NewObject().Add(new Receiver());
        _scroll = NewObject().Add(new CameraScroll());
        _scroll.Init(new(-5, 5));
        Step();
    }

    private static float CameraX => Camera.Main!.Transform.Position.X;

    [Fact]
    public void A_drag_moves_the_view_and_a_release_lets_it_glide_to_rest()
    {
        Drag(from: 900, to: 540, frames: 12);
        Assert.Equal(1, CameraX, 0.001f);
        // A move asked for during a drag has no effect.
        _scroll.MoveToPoint(-2, 0, EaseType.linear);
        Assert.Equal(1, CameraX, 0.001f);

        Controls.ReportRelease(new(540, 360));
        Assert.InRange(RunUntil(() => !_scroll.IsUsing), 0.1f, 0.55f);
        Assert.InRange(CameraX, 1.2f, 2.5f);
    }

    /// <summary>
    /// The finger pulls a full unit past the left border, but the view's edge passes it by less
    /// than the slack: 0.4 to 0.5 for a slack of 0.5, and practically nothing for 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0001f)]
    [InlineData(0.5f, 0.4f, 0.5f)]
    public void Past_a_border_the_view_follows_less_and_less(float slack, float least, float most)
    {
        _scroll._borderScrollOut = slack;
        _scroll.MoveToPoint(-99, 0, EaseType.linear);
        Drag(from: 200, to: 200 + PixelsPerUnit, frames: 30);

        Assert.InRange(-5 - (CameraX - HalfWidth), least - 0.0001f, most - 0.00001f);
    }

    [Fact]
    public void An_object_held_at_the_edge_scrolls_faster_and_faster()
    {
        Square("piece", canMove: true);
        Drag(from: 640, to: 400, frames: 10);
        Assert.Equal(0, CameraX);

        Controls.ReportMove(new(200, 360));
        Run(0.5f);
        var halfway = CameraX;
        Run(0.4f);
        Assert.InRange(halfway, -0.9f, -0.6f);
        // At a steady speed 0.9 s would bring 1.8 times the shift of the first 0.5 s, so more than
        // 2.5 times shows that it speeds up. Both values are negative, hence the less-than.
        Assert.True(CameraX < 2.5f * halfway);
    }

    [Fact]
    public void A_move_to_a_point_stops_at_the_border_and_a_small_scene_does_not_scroll()
    {
        var hasArrived = false;
        _scroll.MoveToPoint(99, 2, EaseType.linear, () => hasArrived = true);
        // The second argument acts as a speed: the 3.22 units to the border at 2 a second take
        // 1.61 s.
        Assert.Equal((5 - HalfWidth) / 2, RunUntil(() => hasArrived), 0.04f);

        _scroll.Init();
        Drag(from: 200, to: 900, frames: 5);
        Assert.Equal(5 - HalfWidth, CameraX, 0.001f);
    }

    [Fact]
    public void A_tall_scene_scrolls_on_y_alone_and_stops_at_its_top()
    {
        _scroll._axisType = CameraScroll.AXIS_TYPE.y;
        _scroll.Init(new(-1, 3));

        _scroll.OnShiftUpdate(new(1, 1.5f));
        Assert.Equal(new(0, 1.5f), Camera.Main!.Transform.Position.XY());
        _scroll.OnShiftUpdate(new(1, 1.5f));
        // The top is at 3 and half the view is 1 high, so the centre stops at 2.
        Assert.Equal(new(0, 2), Camera.Main.Transform.Position.XY());
    }

    private static void Drag(float from, float to, int frames)
    {
        Controls.ReportPress(new(from, 360));
        Step();
        for (var frame = 1; frame <= frames; frame++, Step())
            Controls.ReportMove(new(from + (to - from) * frame / frames, 360));
    }

    private sealed class Receiver : GameTouchController
    {
        public override void OnTouchSimple_Down(List<Finger> touches, int objectDownCount) =>
            CameraScroll.instance!.OnTouch_Down(touches);

        public override void OnTouchSimple_Up(List<Finger> touches, int objectUpCount, int objectUpOutsideCount) =>
            CameraScroll.instance!.OnTouch_Up();

        public override void OnTouchSimple_DownUpdate(
            List<Finger> touches,
            int moved,
            int held,
            TouchController.EVENT_SENDING_POSITION position
        )
        {
            // The controller sends both an update_start and an update_end. Only the position whose
            // value is zero passes, so the scroll does not get the same touches twice.
            if (position == default)
                CameraScroll.instance!.OnTouch_DownUpdate(touches);
        }
    }
}
