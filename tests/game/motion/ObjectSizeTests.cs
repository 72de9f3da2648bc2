/*
 * Checks how ObjectSize measures the box round sprites, colliders, skeletons or other boxes, and
 * how it reports points of that box. Arguments of -1, 0 and 1 pick the low edge, centre and high
 * edge on each axis. The box is kept relative to the pivot once measured, and ReInit measures it
 * again.
 */
namespace Brinotak.Tests;

public sealed class ObjectSizeTests : MotionTest
{
    /// <summary>
    /// The sprites span 0 to 2 by 0 to 1 and 1 to 3 by -1 to 0.5, so together 0 to 3 by -1 to 1. Z
    /// comes from the pivot.
    /// </summary>
    [Fact]
    public void The_box_holds_all_parts_and_follows_the_pivot_without_being_measured_again()
    {
        var size = Scene
            .Root.AddChild("pivot", 1, 0, 5)
            .Add(new ObjectSize { _spritesRender = [NewSprite(2, 1, 1, 0.5f), NewSprite(2, 1.5f, 2, -0.25f)] });
        Assert.Equal(new(3, 2), size.Size);
        Assert.Equal(new(0, -1, 5), size.GetObjectPosition(-1, -1));
        // The distance runs from the box's point to the pivot: (1, 0) - (3, 1) = (-2, -1).
        Assert.Equal(new(-2, -1, 0), size.GetLocalDistance(1, 1));

        // The sprites are not children of the pivot and stay behind, so the centre moves to 2.5
        // with the pivot until ReInit finds them at 1.5 again.
        size.Transform.Position += Vector3.UnitX;
        Assert.Equal(new(2.5f, 0, 5), size.GetObjectPosition(0, 0));
        size.ReInit();
        Assert.Equal(new(1.5f, 0, 5), size.GetObjectPosition(0, 0));
    }

    /// <summary>
    /// With no active part the box is empty and lies on the pivot. That empty result is not kept,
    /// since the size is right after activation without a ReInit.
    /// </summary>
    [Fact]
    public void An_inactive_part_is_left_out_until_it_appears()
    {
        var sprite = NewSprite(x: 3);
        sprite.SceneObject.SetActive(false);
        var size = NewObject().Add(new ObjectSize { _spritesRender = [sprite] });
        var withHidden = NewObject().Add(new ObjectSize { _spritesRender = [sprite], _isHideObjectCalculation = true });
        Assert.Equal(Vector3.Zero, size.GetObjectPosition(1, 1));
        Assert.Equal(Vector2.One, withHidden.Size);

        sprite.SceneObject.SetActive(true);
        Assert.Equal(Vector2.One, size.Size);
    }

    [Fact]
    public void A_switched_off_object_still_has_its_size()
    {
        var box = NewBox();
        box.SceneObject.SetActive(false);
        Assert.Equal(new(1, 0.5f), box.Size);
    }

    /// <summary>
    /// Turned by 90 degrees, the collider's span of 0 to 2 in Y becomes -2 to 0 in X. The second
    /// box ends at 3 + 0.5.
    /// </summary>
    [Fact]
    public void Nested_boxes_and_colliders_are_measured_as_they_are_turned()
    {
        var post = NewObject();
        post.Transform.Angle = 90;
        var collider = post.Add(new BoxCollider { Size = new(1, 2), Offset = new(0, 1) });
        var inner = post.Add(
            new ObjectSize { objectType = ObjectSize.OBJECT_TYPE.collider2D, _colliders2D = [collider] }
        );
        var outer = NewObject()
            .Add(
                new ObjectSize { objectType = ObjectSize.OBJECT_TYPE.objectSize, _objectSizes = [inner, NewBox(x: 3)] }
            );
        AssertNear(-2, -0.5f, outer.GetObjectPosition(-1, -1));
        AssertNear(3.5f, 0.5f, outer.GetObjectPosition(1, 1));
    }

    [Fact]
    public void A_box_can_be_centred_by_hand_and_tells_how_far_a_descendant_lies()
    {
        var box = NewBox(x: 3);
        box.ReInit();
        // The centre is given as the way from the box's centre to the pivot, so the centre lies at
        // 3 - 0.5 = 2.5 and the left edge at 2. The zero size leaves the measured one in force,
        // hence the ReInit before.
        box.ManualInit(Bounds.Around(new(0.5f, 0), Vector2.Zero));
        AssertNear(2, -0.25f, box.GetObjectPosition(-1, -1));

        var arm = box.SceneObject.AddChild("arm", 1);
        arm.Transform.LocalScale = new(2, 2, 1);
        // The arm's scale counts but the box's own place does not: 1 + 2 * 0.5 = 2 and 2 * 2 = 4.
        Assert.Equal(new(2, 4), box.GetObjectLocalPosition(arm.AddChild("hand", 0.5f, 2)));
    }

    [Fact]
    public void A_skeleton_is_measured_as_it_is_turned_and_mirrored()
    {
        var crab = NewObject().Add(new SkeletonAnimation { Rig = Rig.Load("ship/crab") });
        var size = crab.SceneObject.Add(
            new ObjectSize { objectType = ObjectSize.OBJECT_TYPE.spineAnimation, _skeletonsAnimation = [crab] }
        );
        (crab.Transform.LocalScale, crab.Transform.Angle) = (new(-2, 2, 1), 90);
        // Mirroring, doubling and a quarter turn take a point (x, y) to (-2y, -2x), so height
        // becomes width and the lowest corner comes from the local maximum.
        AssertNear(2 * crab.LocalBounds.Height, size.Size.X);
        AssertNear(-2 * crab.LocalBounds.Max.Y, -2 * crab.LocalBounds.Max.X, size.GetObjectPosition(-1, -1));
    }
}
