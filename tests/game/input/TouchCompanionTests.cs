/*
 * Checks the parts that hang on a touch object or on the controller: the lifter that slides
 * content under the finger, the swipe detector and the velocity history. Each test attaches its
 * part before the first press, then drives it through Press, Move and Release. These advance one
 * frame each, so the distance per call also sets the finger's speed.
 */
namespace Brinotak.Tests;

public sealed class TouchCompanionTests : TouchTest
{
    /// <summary>
    /// A positive speed divides the distance: 0.2 units at 0.4 take 0.5 s. At 2 the quotient would
    /// be 0.1 s, yet 0.25 s is expected. A negative speed is the time itself.
    /// </summary>
    [Theory]
    [InlineData(2, 0.25f)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(-0.4f, 0.4f)]
    public void A_lift_slides_the_content_under_the_finger_and_to_full_size(float speed, float seconds)
    {
        var (piece, content) = Lifted(speed);
        Press(0.2f);
        Assert.Equal(seconds, piece.GetLifterLocalMoveTime(), 0.001f);
        Run(seconds);
        AssertNear(new(0.2f, 0, -50), content.Position);
        Assert.Equal(Vector3.One, content.LocalScale);
        Assert.Equal(new(-0.5f, -0.5f, 0), piece._lifter!.ResetScale());
    }

    [Fact]
    public void A_release_during_the_lift_leaves_the_content_where_it_is_seen()
    {
        var (piece, content) = Lifted(speed: -1);
        piece._lifter!._scaleContainer = null;
        content.LocalScale = Vector3.One;
        // Mirrored and doubled, the parent makes local and world offsets differ in sign and size,
        // so mixing them up fails the test.
        piece.Transform.LocalScale = new(-2, 2, 1);
        Press(0.2f);
        Run(0.5f);
        var seen = content.Position;
        Assert.NotEqual(0, seen.X);
        Release(0.2f);
        Run(1);
        // The piece itself has taken over the offset, so the content is back at its local rest.
        Assert.Equal(Vector3.Zero, content.LocalPosition);
        AssertNear(seen, content.Position);
    }

    /// <summary>
    /// The larger axis names the direction, so (0.1, 0.2) is Up. The last two rows fail by time
    /// (0.4 s) and by length (0.1 units).
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0.05f, 0.2f, "Left")]
    [InlineData(0.2f, 0, 0.2f, "Right")]
    [InlineData(0.1f, 0.2f, 0.2f, "Up")]
    [InlineData(0, -0.2f, 0.2f, "Down")]
    [InlineData(-0.2f, 0, 0.4f, "")]
    [InlineData(0.1f, 0, 0.2f, "")]
    public void A_swipe_is_quick_long_enough_and_reported_once(float x, float y, float after, string expected)
    {
        var square = Square("a");
        var receiver = square.SceneObject.Add(new SwipeReceiver());
        square._objectEventReceiver = square.SceneObject;
        square._swipe = square.SceneObject.Add(new TouchObject_Swipe());
        square.Init();
        foreach (var mode in Enum.GetValues<TouchObject_Swipe.DETECT_TYPE>())
        {
            (square._swipe._detectType, receiver.Swipes) = (mode, "");
            Press(0);
            Run(after);
            Move(x, y);
            Step();
            Assert.Equal(mode == TouchObject_Swipe.DETECT_TYPE.touch_update ? expected : "", receiver.Swipes);
            Release(x, y);
            // Directions are appended, so a second report on release would read "LeftLeft".
            Assert.Equal(expected, receiver.Swipes);
        }
    }

    /// <summary>
    /// Moves of 0.02 units at 60 frames a second give 1.2. One still frame spreads 0.4 units over
    /// 21 frames, about 1.14, and ten leave nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -1.2f)]
    [InlineData(1, -1.14f)]
    [InlineData(10, 0)]
    public void A_throw_has_the_drags_velocity_unless_the_finger_had_stopped(int stillFrames, float expected)
    {
        var food = Thrown();
        Press(0);
        for (var i = 1; i <= 20; i++)
            Move(-0.02f * i, 0.01f * i);
        Step(stillFrames);
        Release(-0.4f, 0.2f);
        Assert.Equal(expected, food.GetShiftVelocity().X, 0.01f);
        Assert.Equal(-expected / 2, food.GetShiftVelocity().Y, 0.01f);
    }

    [Fact]
    public void A_reversal_forgets_only_its_own_axis_and_a_new_touch_forgets_all()
    {
        var food = Thrown();
        Press(0);
        Move(0.1f, 0.1f);
        Move(0.09f, 0.11f);
        Release(0.09f, 0.11f);
        // x turned back, so only its last step counts: -0.01 * 60 = -0.6. y kept going, so both
        // do: 0.11 / 2 * 60 = 3.3.
        AssertNear(new(-0.6f, 3.3f, 0), new(food.GetShiftVelocity(), 0));
        Press(0.09f, 0.11f);
        Assert.Equal(0, food.GetShiftVelocityMagnitude());
    }

    /// <summary>
    /// The first move jumps a whole unit, from -1 to 0. It lies more than 30 frames before the
    /// release, so the result stays near 0.01 * 60 and is not raised by the jump.
    /// </summary>
    [Fact]
    public void The_controllers_history_holds_only_the_last_half_second_and_outlives_the_release()
    {
        Controller._velocity = Controller.SceneObject.Add(new TouchObject_Velocity());
        Press(-1);
        for (var i = 0; i <= 40; i++)
            Move(0.01f * i, 0.01f * i);
        Release(0.4f, 0.4f);
        Assert.Equal(0.58f, Controller.GetScrollVelocity(), 0.01f);
    }

    private (TouchObject Piece, Transform Content) Lifted(float speed)
    {
        var piece = Square("piece", canMove: true);
        var content = piece.SceneObject.AddChild("content").Transform;
        content.LocalScale = new(0.5f, 0.5f, 1);
        piece._lifter = piece.SceneObject.Add(
            new TouchObject_Lifter
            {
                _positionContainer = content,
                _scaleContainer = content,
                _speed = speed,
            }
        );
        return (piece, content);
    }

    private TouchObject Thrown()
    {
        var food = Square("food", canMove: true);
        food._velocity = food.SceneObject.Add(
            new TouchObject_Velocity { velocityDircetionType = TouchObject_Velocity.VELOCITY_DIRECTION_TYPE.xy }
        );
        return food;
    }

    private sealed class SwipeReceiver : Component, ITouchObject_Swipe
    {
        public string Swipes { get; set; } = "";

        public void OnTouch_Swipe(TouchObject obj, TouchObject_Swipe.SWIPE_DIRECTION direction) => Swipes += direction;
    }
}
