/*
 * Runs the touch controller through whole gestures and checks which object gets each finger, what
 * objects and receivers hear and in what order, and where dragged pieces end up. The finger
 * helpers of the base class take one frame per call; tests that need several reports in one frame
 * use Controls directly and then Step. A Receiver that is given Heard writes into the same list as
 * the squares, so one comparison covers the order across both.
 */
namespace Brinotak.Tests;

public sealed class TouchControllerTests : TouchTest
{
    /// <summary>
    /// Press and release are both pending when the first frame runs, and neither may be lost. The
    /// receiver is added twice but hears each event once, with OnTouch_Down before the object's own
    /// event and OnTouchSimple_Down after it.
    /// </summary>
    [Fact]
    public void A_click_within_one_frame_reaches_the_receivers_and_then_the_object()
    {
        Square("a");
        var receiver = new Receiver(Heard);
        Controller.AddEventReceiver(receiver);
        Controller.AddEventReceiver(receiver);
        Controls.ReportPress(Pixel(0));
        Controls.ReportRelease(Pixel(0));
        Step(3);
        Assert.Equal(["objects down", "a down", "down 1", "objects up", "a up", "up 1 0"], Heard);
    }

    [Fact]
    public void A_finger_stays_with_its_object_when_it_slides_onto_another()
    {
        Square("a");
        Square("b", x: 1);
        Press(0);
        // Joins after the press, so it has no down to hear. The square cannot move, hence 0 moving
        // and 1 staying, and a release outside brings no "objects up".
        Controller.AddEventReceiver(new Receiver(Heard));
        Move(1);
        Release(1);
        Assert.Equal(["a down", "update_start 0 1", "update_end 0 1", "a outside", "up 0 1"], Heard);
    }

    /// <summary>
    /// Changes made inside OnTouch_Down count from the next notification of the same press: the
    /// leaver misses "down 1" and the joiner hears it.
    /// </summary>
    [Fact]
    public void Receivers_may_come_and_go_inside_an_event()
    {
        Square("a");
        List<string> leaverHeard = [],
            joinerHeard = [],
            mutedHeard = [];
        Receiver leaver = new(leaverHeard),
            muted = new(mutedHeard);
        leaver.OnDown = () =>
        {
            Controller.RemoveEventReceiver(leaver);
            Controller.AddEventReceiver(new Receiver(joinerHeard));
        };
        Controller.AddEventReceiver(leaver);
        Controller.AddEventReceiver(muted);
        Controller.EnableEventReceiver(muted, false);
        Press(0);
        Assert.Equal(["objects down"], leaverHeard);
        Assert.Equal(["down 1"], joinerHeard);
        Assert.Empty(mutedHeard);
    }

    [Theory]
    [InlineData(TouchObject.COORDINATE_USING_TYPE.worldPoint)]
    [InlineData(TouchObject.COORDINATE_USING_TYPE.viewportPoint)]
    [InlineData(TouchObject.COORDINATE_USING_TYPE.screenPoint)]
    public void A_drag_brings_the_object_to_the_front_and_moves_it_by_the_fingers_shift(
        TouchObject.COORDINATE_USING_TYPE space
    )
    {
        var piece = Square("piece", canMove: true);
        piece._moveCoordUsing = space;
        Press(0.1f);
        Assert.Equal(new(0, 0, -50), piece.Transform.Position);
        Move(0.4f, -0.2f);
        Assert.Equal(1, Controller.GetMovingObjectCount());
        // The shift is the old position minus the new one, so its sign is opposite to the drag's:
        // 0.1 - 0.4 = -0.3.
        AssertNear(new(-0.3f, 0.2f, 0), Controller.GetSimpleUpdatPositionShift([.. Controls.Fingers]).WorldPos);
        Run(0.2f);
        Release(0.4f, -0.2f);
        AssertNear(new(0.3f, -0.2f, -50), piece.Transform.Position);
        Assert.Equal(0, Controller.GetTouchObjectsCount());
    }

    /// <summary>
    /// Finger 1 shifts by 0.4 and finger 2 by 0, so the mean is 0.2. The lookup answers per finger,
    /// hence the piece twice.
    /// </summary>
    [Fact]
    public void Two_fingers_move_one_object_by_their_mean_shift()
    {
        var piece = Square("piece", canMove: true);
        Press(0, finger: 1);
        Press(0.1f, finger: 2);
        Move(0.4f, finger: 1);
        AssertNear(new(0.2f, 0, -50), piece.Transform.Position);
        Assert.Equal([piece, piece], Controller.GetTouchesObjects([1, 2]));
    }

    [Fact]
    public void Without_multitouch_a_second_finger_never_picks_anything_up()
    {
        Controller._isUseMultitouch = false;
        Square("a");
        Square("b", x: 1);
        Press(0, finger: 1);
        Press(1, finger: 2);
        // Freeing the first finger must not let the second, still down on b, pick it up in a later
        // frame.
        Release(0, finger: 1);
        Step();
        Release(1, finger: 2);
        Assert.Equal(["a down", "a up"], Heard);
    }

    /// <summary>
    /// The tap at 0.05 lies in both squares, 0.05 from the centre of first and 0.15 from that of
    /// second. A lower z is in front, and on equal z the square added later wins. By distance,
    /// first wins even from behind.
    /// </summary>
    [Theory]
    [InlineData(TouchController_ObjectSort.OBJECT_RETURN_MODE.z_order_front, -1, "first")]
    [InlineData(TouchController_ObjectSort.OBJECT_RETURN_MODE.z_order_front, 0, "second")]
    [InlineData(TouchController_ObjectSort.OBJECT_RETURN_MODE.distance_min, 1, "first")]
    [InlineData(TouchController_ObjectSort.OBJECT_RETURN_MODE.all, -1, "first second")]
    public void Overlapping_objects_are_sorted_by_the_levels_rule(
        TouchController_ObjectSort.OBJECT_RETURN_MODE mode,
        float firstZ,
        string winners
    )
    {
        Controller._objectSort!.objectReturnMode = mode;
        Square("first", z: firstZ);
        Square("second", x: 0.2f);
        Tap(0.05f);
        var names = winners.Split(' ');
        Assert.Equal([.. names.Select(name => $"{name} down"), .. names.Select(name => $"{name} up")], Heard);
    }

    /// <summary>
    /// Finger 1 lands on the front square alone, finger 2 where all three overlap, and finger 3 on the middle one alone.
    /// The front one keeps only finger 1, so finger 2 goes to the frontmost of the others that is free.
    /// </summary>
    [Theory]
    [InlineData(2, "1", "2", "")]
    [InlineData(3, "1", "3", "2")]
    public void A_finger_that_its_best_hit_cannot_keep_goes_to_its_next_best(
        int fingers,
        string front,
        string middle,
        string back
    )
    {
        // On x, front covers -0.25 to 0.25, middle 0.15 to 0.65 and back 0.05 to 0.55.
        var squares = (Square("front", z: -1), Square("middle", x: 0.4f, z: -0.5f), Square("back", x: 0.3f));
        ReadOnlySpan<float> landings = [-0.1f, 0.2f, 0.6f];
        // The presses must arrive in one frame. With a step after each, finger 2 would be placed
        // before finger 3 lands on the middle square.
        for (var finger = 1; finger <= fingers; finger++)
            Controls.ReportPress(Pixel(landings[finger - 1]), finger);
        Step();

        Assert.Equal((front, middle, back), (Held(squares.Item1), Held(squares.Item2), Held(squares.Item3)));

        static string Held(TouchObject square) => string.Join(' ', square.GetTouchesFingerID());
    }

    [Fact]
    public void Locking_drops_the_finger_silently_and_also_holds_for_latecomers()
    {
        Square("held");
        Press(0);
        Controller.LockWatchObject(TOUCH_OBJECT_TAG.all, true);
        Square("late", x: 1);
        Press(1, finger: 1);
        // Unlocking this one tag is enough to free late, but finger 1, pressed under the lock,
        // still picks nothing up. Only a fresh tap does.
        Controller.LockWatchObject(TOUCH_OBJECT_TAG.def, false);
        Release(0);
        Release(1, finger: 1);
        Assert.Equal(["held down"], Heard);

        Tap(1);
        Assert.Equal(["held down", "late down", "late up"], Heard);
    }

    /// <summary>
    /// The three unwanted squares lie in front of kept, so one that could still be touched would
    /// win the press.
    /// </summary>
    [Fact]
    public void Removed_inactive_and_destroyed_objects_are_not_touched()
    {
        Square("removed", z: -1)._touchObjectTag = TOUCH_OBJECT_TAG.popup;
        Square("inactive", z: -1).SceneObject.SetActive(false);
        Square("destroyed", z: -1).Remove();
        Square("kept");
        Controller.RemoveObjects(TOUCH_OBJECT_TAG.popup);
        Step();
        Press(0);
        Assert.Equal(["kept down"], Heard);
    }

    [Fact]
    public void Losing_focus_releases_every_finger_where_it_was_even_while_not_watching()
    {
        Square("a");
        Square("b", x: 1);
        Press(0, finger: 1);
        Press(1, finger: 2);
        // b reaches only to y = 0.25, so finger 2 is now outside it and must end with an outside
        // release.
        Move(1, 0.8f, finger: 2);
        Controller.IsWatchEnable = false;
        // No release is reported to Controls here: the lost focus alone has to end both touches,
        // once each.
        Engine.SetFocus(false);
        Controller.IsWatchEnable = true;
        Step(3);
        Assert.Equal(["a down", "b down", "a up", "b outside"], Heard);
    }

    /// <summary>
    /// With issetpos the food jumps to the finger. Keeping its own place, it would end at 1 - 0.6 =
    /// 0.4 instead of -0.5. Once the finger is taken from it, the food ignores the move to -1,
    /// while the bucket holds the finger until the release.
    /// </summary>
    [Fact]
    public void A_finger_that_is_down_can_be_handed_to_a_new_object_and_taken_from_it()
    {
        var food = Square("food", x: 1, canMove: true);
        Square("bucket").OnTouchObject_TouchDown += (_, touches) =>
            Controller.AddObjectWithTouch(food, touches, issetpos: true);
        Press(0.1f);
        Move(-0.5f, 0.5f);
        food.SetTouchUpOutsideManual();
        Move(-1);
        Release(-1);
        AssertNear(new(-0.5f, 0.5f, -50), food.Transform.Position);
        Assert.Equal(["bucket down", "food down", "food outside", "bucket outside"], Heard);
    }

    [Fact]
    public void A_finger_can_be_lifted_and_put_down_by_hand()
    {
        var square = Square("a");
        // No finger is down yet, so this has no effect and the lift after it returns null. The
        // same call at the end works because finger 0 is then still pressed.
        Controller.TouchObjectDown_Manual(square, 0, new(Pixel(0), 0));
        Assert.Null(Controller.TouchObjectUp_Manual(square));
        Press(0);
        Assert.False(Controller.TouchObjectUp_Manual(square)!.isTouches);
        Controller.TouchObjectDown_Manual(square, 0, new(Pixel(0), 0));
        Assert.Equal(["a down", "a up", "a down"], Heard);
    }

    [Fact]
    public void An_interface_object_is_hit_through_the_UI_camera()
    {
        Square("button")._cameraUsingType = TouchObject.CAMERA_USING_TYPE.UI;
        Square("scenery", z: -1);
        // The main camera now looks elsewhere, so the pressed pixel no longer falls on scenery,
        // which would otherwise lie in front.
        Cameras.MainTransform.Position = new(3, 0, 0);
        Press(0);
        Assert.Equal(["button down"], Heard);
    }

    [Fact]
    public void A_hit_area_loses_its_excluded_part_and_its_disabled_elements()
    {
        var touch = Square("a");
        var sprite = touch.SceneObject.Add(new SpriteRenderer { Sprite = Drawing.White });
        bool Hits(float x, float y = 0) => touch.CheckContainsPos(new(x, y, 0), isScreenPos: false);

        touch._touchRegType = TouchObject.TOUCH_REGESTRATION_TYPE.objectSize;
        touch._sizeGetter = touch.SceneObject.Add(new ObjectSize { _spritesRender = [sprite] });
        // The low edges of the one-unit sprite count as inside, the high edges do not.
        Assert.Equal([true, false, false], [Hits(-0.5f, -0.5f), Hits(0.5f), Hits(0, 0.5f)]);

        (touch._touchRegType, touch._spritesRenderer) = (
            TouchObject.TOUCH_REGESTRATION_TYPE.list_spriteRenderer,
            [sprite]
        );
        (touch._touchNotWorkType, touch._notWorkCollider2D) = (
            TouchObject.TOUCH_REGESTRATION_TYPE.collider2D,
            touch._collider2D
        );
        // The collider reaches 0.25 and is cut out of the sprite, which reaches 0.5, so of these
        // only 0.4 hits.
        Assert.Equal([false, true, false], [Hits(0), Hits(0.4f), Hits(0.6f)]);

        sprite.Enabled = false;
        Assert.False(Hits(0.4f));
    }

    [Fact]
    public void A_frame_with_no_finger_allocates_nothing()
    {
        Square("a", canMove: true);
        // A full touch and some idle frames come first, so that one-time allocations of the first
        // use are not measured.
        Tap(0);
        Step(10);
        Controller.GetTouchObjectsCount();
        var allocated = BytesAllocatedBy(() =>
        {
            Step(60);
            Controller.GetTouchObjectsCount();
        });
        Assert.Equal(0, allocated);
    }

    private sealed class Receiver(List<string> heard) : ITouchController
    {
        public Action? OnDown { get; set; }

        public void OnTouchSimple_Down(List<Finger> touches, int objects) => heard.Add($"down {objects}");

        public void OnTouchSimple_Up(List<Finger> touches, int up, int outside) => heard.Add($"up {up} {outside}");

        public void OnTouchSimple_DownUpdate(
            List<Finger> touches,
            int moving,
            int staying,
            TouchController.EVENT_SENDING_POSITION position
        ) => heard.Add($"{position} {moving} {staying}");

        public void OnTouch_Down(List<TouchController_TouchesStruct> objects)
        {
            heard.Add("objects down");
            OnDown?.Invoke();
        }

        public void OnTouch_Up(List<TouchController_TouchesStruct> objects) => heard.Add("objects up");
    }
}
