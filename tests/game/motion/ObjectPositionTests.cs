/*
 * Checks where ObjectPosition puts an object when shown and hidden, by comparing its positions
 * with sums done by hand. NewPlace joins a box of 1 by 0.5 and an ObjectPosition on one object and
 * leaves Init to the test, so fields can still be set first. With the usual screen the view's
 * edges lie at x = -2 and 2 and y = -1 and 1.
 */
using static Brinotak.Game.Motion.ObjectPosition;

namespace Brinotak.Tests;

public sealed class ObjectPositionTests : MotionTest
{
    /// <summary>
    /// Show offsets push inwards and hide offsets outwards: for Left, -2 + 0.5 + 0.1 = -1.4 and -2
    /// - 0.5 - 0.2 = -2.7, while Y keeps its 0.2. Current hides from the shown place, 0.3 + 0.1 +
    /// 0.2 = 0.6, and None ignores both offsets.
    /// </summary>
    [Theory]
    [InlineData(MARGIN_TYPE.Left, -1.4f, 0.2f, -2.7f, 0.2f)]
    [InlineData(MARGIN_TYPE.Top, 0.3f, 0.65f, 0.3f, 1.45f)]
    [InlineData(MARGIN_TYPE.Bottom_right, 1.4f, -0.65f, 2.7f, -1.45f)]
    [InlineData(MARGIN_TYPE.Center, 0.1f, 0.1f, 0.2f, 0.2f)]
    [InlineData(MARGIN_TYPE.Current, 0.4f, 0.3f, 0.6f, 0.5f)]
    [InlineData(MARGIN_TYPE.None, 0.3f, 0.2f, 0.3f, 0.2f)]
    public void Margins_place_the_box_against_the_view(
        MARGIN_TYPE margin,
        float showX,
        float showY,
        float hideX,
        float hideY
    )
    {
        var place = NewPlace(margin, 0.3f, 0.2f);
        (place._showOffset, place._hideOffset) = (new(0.1f), new(0.2f));
        place.Init();
        AssertNear(showX, showY, place.Transform.Position);
        AssertNear(hideX, hideY, place.HidePos);
        // With no margin set for the entry, the object comes in from where it hides.
        Assert.Equal(place.HidePos, place.ShowFromPos);
    }

    [Fact]
    public void It_is_the_box_that_meets_the_edge_of_the_chosen_camera_wherever_the_pivot_is()
    {
        Cameras._ui._transform = Scene.Root.AddChild("ui", 10, 10).Transform;
        var place = NewPlace(MARGIN_TYPE.None, 0);
        // This sprite puts the pivot on the box's lower left corner. The view's upper right corner
        // is at (12, 11), so the shown pivot lies one box size inside it and the hidden pivot
        // exactly on it.
        place._objectSize._spritesRender = [NewSprite(1, 0.5f, 0.5f, 0.25f)];
        place._useCameraType = CAMERA_TYPE.Ui;
        place.SetMarginType_All(1, 1);
        place.Init();
        AssertNear(11, 10.5f, place.ShowPos);
        AssertNear(12, 11, place.HidePos);
    }

    /// <summary>
    /// At -1 the box spans -1.5 to -0.5 and is inside, so outside_x leaves it. At -1.8 it sticks
    /// out to -2.3 and is moved to the margin. outside_y does not hold X back.
    /// </summary>
    [Theory]
    [InlineData(USING_TYPE.outside_x, -1, -1)]
    [InlineData(USING_TYPE.outside_x, -1.8f, -1.5f)]
    [InlineData(USING_TYPE.outside_y, -1, -1.5f)]
    [InlineData(USING_TYPE.never, -1.8f, -1.8f)]
    public void The_rule_may_keep_the_object_where_it_is(USING_TYPE rule, float from, float shown)
    {
        var place = NewPlace(MARGIN_TYPE.Left, from);
        place._showUsingType = rule;
        place.Init();
        AssertNear(shown, 0, place.ShowPos);
    }

    /// <summary>
    /// There are 500 pixels to a unit. The wide screen applies only the side inset, 100 / 500 =
    /// 0.2, giving -2 + 0.2 + 0.5 = -1.3. The tall one applies only the top inset, 50 / 500 = 0.1,
    /// giving 1 - 0.1 - 0.25 = 0.65.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, MARGIN_TYPE.Top_left, -1.3f, 0.75f)]
    [InlineData(800, 1000, MARGIN_TYPE.Top_left, -0.3f, 0.65f)]
    [InlineData(800, 1000, MARGIN_TYPE.Bottom, 0, -0.75f)]
    public void A_shown_object_keeps_clear_of_the_notch(int width, int height, MARGIN_TYPE margin, float x, float y)
    {
        Screen.Resize(new(width, height), new Bounds(new(100, 50), new(width, height)));
        var place = NewPlace(margin, 0);
        place.Init();
        AssertNear(x, y, place.ShowPos);
    }

    /// <summary>
    /// Both offsets count from the local start (3, 1): the hidden Y is 1 - 2 = -1, not 1.5 - 2. The
    /// Left margin and the parent's place have no effect.
    /// </summary>
    [Fact]
    public void Local_mode_uses_only_the_offsets()
    {
        var place = NewPlace(MARGIN_TYPE.Left, 3, 1);
        place.Transform.SetParent(Scene.Root.AddChild("parent", 7, 7).Transform, keepWorldPose: false);
        (place._isLocal, place._showOffset, place._hideOffset) = (true, new(0, 0.5f), new(0, -2));
        place.Init();
        AssertNear(3, 1.5f, place.Transform.LocalPosition);
        AssertNear(3, -1, place.HidePos);
    }

    [Fact]
    public void An_animation_that_changes_a_margin_works_out_only_that_direction_again()
    {
        var place = NewPlace(MARGIN_TYPE.Left, 0);
        var animation = NewObject().Add(new ObjectAnimation { _objectPosition = place });
        animation.Init();

        animation.SetMargine(VISIBLE_STATE.show, MARGIN_TYPE.Right);
        AssertNear(1.5f, 0, place.ShowPos);
        AssertNear(-2.5f, 0, place.HidePos);
        animation.SetMargine(VISIBLE_STATE.hide, MARGIN_TYPE.Top);
        // Hiding at the top keeps the X of the new shown place, 1.5, and Y is 1 + 0.25.
        AssertNear(1.5f, 1.25f, place.HidePos);
    }

    private static ObjectPosition NewPlace(MARGIN_TYPE margin, float x, float y = 0)
    {
        var box = NewBox(x: x, y: y);
        return box.SceneObject.Add(
            new ObjectPosition
            {
                _objectSize = box,
                _showMarginType = margin,
                _hideMarginType = margin,
            }
        );
    }
}
