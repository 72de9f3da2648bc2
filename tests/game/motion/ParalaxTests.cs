/*
 * Checks that a ParalaxLayer keeps a moving row of pooled tiles across the view, adding them on
 * one side and dropping them on the other. Tile is the pool's template, NewLayer builds a layer on
 * it and Start hands the layer to a controller. Fields have to be set before Start, which lays the
 * first row at once. Items[0] and ItemFirst are the oldest tile, the furthest along the direction
 * of travel.
 */
namespace Brinotak.Tests;

public sealed class ParalaxTests : TouchTest
{
    /// <summary>
    /// Half the width of a 16:9 view whose half-height is 1.
    /// </summary>
    private const float HalfWidth = 16 / 9f;

    [Theory]
    [InlineData(1.5f, ParalaxEnums.ITEM_STACK_UPDATE.none)]
    [InlineData(-1.5f, ParalaxEnums.ITEM_STACK_UPDATE.remove)]
    [InlineData(1.5f, ParalaxEnums.ITEM_STACK_UPDATE.distance_change)]
    public void The_row_covers_the_view_for_ever_also_after_turning_back(
        float speed,
        ParalaxEnums.ITEM_STACK_UPDATE sorting
    )
    {
        var layer = NewLayer(width: 1);
        layer._itemStackUpdate = sorting;
        var controller = Start(layer, speed);
        // The oldest tile starts flush with the edge it moves towards, half a tile inside it.
        Assert.Equal(Math.Sign(speed) * (HalfWidth - 0.5f), layer.ItemFirst!.Transform.Position.X, 0.001f);

        // The turn begins after 5 s and takes 1 s, so the loop sees both directions and the change
        // between them.
        controller.SetSpeed(-speed, time: 1, delay: 5, EaseType.linear, null);
        for (var frame = 0; frame < 720; frame++, Step())
        {
            // Sorted by place, because the order of age runs from right to left or left to right
            // depending on the speed's sign.
            var row = layer.Items.OrderBy(item => item.Transform.Position.X).ToList();
            // An end tile's centre more than half a tile inside the edge would leave a gap. The
            // outer bound of 2 catches tiles that are kept too long or made too early.
            Assert.InRange(row[0].Transform.Position.X, -HalfWidth - 2, -HalfWidth + 0.501f);
            Assert.InRange(row[^1].Transform.Position.X, HalfWidth - 0.501f, HalfWidth + 2);
            foreach (var (left, right) in row.Zip(row.Skip(1)))
            {
                Assert.Equal(1, right.Transform.Position.X - left.Transform.Position.X, 0.001f);
                Assert.NotEqual(left.IsFlip, right.IsFlip);
            }
        }
        Assert.Equal(-speed, controller.CurSpeed);
        Assert.InRange(layer.TotalGenItemsCount, 18, 24);
        // About 20 tiles were generated, yet only a few objects exist, so departed tiles must have
        // been reused.
        Assert.InRange(Scene.Root.FindAll<ParalaxItem>().Count, 5, 7);
    }

    /// <summary>
    /// In 3 s the row moves 6 units, enough for three tiles to leave the view. Departed tiles stay
    /// in the list and still count towards the limit, so no new ones follow.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_limit_holds_and_departed_items_can_stay_switched_off(int limit)
    {
        var layer = NewLayer(width: 1);
        (layer._maxItemsCount, layer._hideItemAction) = (limit, ParalaxEnums.HIDE_ITEM_ACTION.set_disable);
        var controller = Start(layer, 2);
        Run(3);

        Assert.Equal(limit, controller.GetItems().Count);
        Assert.DoesNotContain(layer.Items, item => item.SceneObject.IsActive);
    }

    [Fact]
    public void A_falling_layer_keeps_its_gaps_and_its_own_column()
    {
        var layer = NewLayer(width: 0.5f);
        (layer._axisDirection, layer._axisSpeedKoeff, layer._itemBetweenOffsetY) = (
            ParalaxEnums.AXIS_DIRECTION.y,
            new(0, -2),
            0.25f
        );
        layer.Transform.Position = new(0.7f, 0, 0);
        // The factor of -2 turns a distance of 0.125 into a drop of 0.25, taking the lowest tile
        // from -0.75 to -1. The others follow in steps of 0.5 + 0.25 = 0.75, and X stays that of
        // the layer.
        Start(layer, 1).SetDistance(0.125f);

        Assert.Equal([-1, -0.25f, 0.5f, 1.25f, 2], layer.Items.Select(item => item.Transform.Position.Y));
        Assert.All(layer.Items, item => Assert.Equal(0.7f, item.Transform.Position.X));
    }

    /// <summary>
    /// In both rows width plus gap is 0, so further tiles would never fill the view.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    public void Generation_ends_when_items_take_no_room(float width, float gap)
    {
        var layer = NewLayer(width);
        layer._itemBetweenOffsetX = gap;
        // Stops a runaway generation at 100 tiles, so that the test would fail instead of hanging.
        layer.OnLayer_ItemGeneration += (_, _) => layer._isActiveGeneration = layer.TotalGenItemsCount < 100;
        Start(layer, 1);

        Assert.Equal(2, layer.TotalGenItemsCount);
    }

    /// <summary>
    /// Without corrections a tile would be shown with its centre at -HalfWidth - 0.5. The
    /// correction of 0.5 brings that forward by half a unit in both rows, while the exit is held
    /// back only when the axis is x.
    /// </summary>
    [Theory]
    [InlineData(ParalaxEnums.AXIS_DIRECTION.none, 0)]
    [InlineData(ParalaxEnums.AXIS_DIRECTION.x, 0.75f)]
    public void Corrections_bring_the_entry_forward_and_hold_the_exit_back(
        ParalaxEnums.AXIS_DIRECTION heldOn,
        float held
    )
    {
        var layer = NewLayer(
            width: 1,
            item =>
            {
                (item._showCorrectionXType, item._showCorrectionX) = (ParalaxEnums.VALUE_TYPE.single, 0.5f);
                (item._hideCorrectionXType, item._hideCorrectionX) = (ParalaxEnums.VALUE_TYPE.single, 0.75f);
                item._showCorrectionAxisDirrection = heldOn;
            }
        );
        Start(layer, 1);
        var (oldest, newest) = (layer.ItemFirst!, layer.ItemLast!);

        RunUntil(() => newest.VisibleState == ParalaxItem.VISIBLE_STATE.show);
        Assert.Equal(-HalfWidth - 1, newest.Transform.Position.X, 0.02f);
        RunUntil(() => layer.ItemFirst != oldest);
        // The oldest tile has just left, so this is the next one, a tile's width behind it:
        // uncorrected it would be at HalfWidth - 0.5.
        Assert.Equal(HalfWidth - 0.5f + held, layer.ItemFirst!.Transform.Position.X, 0.02f);
    }

    [Fact]
    public void Items_of_drawn_sizes_and_skins_still_abut_and_a_removed_one_leaves_the_chain_whole()
    {
        var other = Drawing.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg"><circle r="50"/></svg>""", "ball");
        var layer = NewLayer(
            width: 0.3f,
            item =>
            {
                (item._scaleType, item._scaleRange) = (ParalaxEnums.VALUE_TYPE.range, new(0.5f, 2));
                (item._scaleTransform, item._isUseSkins, item._skins) = (item.Transform, true, [Drawing.White, other]);
            }
        );
        Start(layer, 1);
        Run(4);

        var sprites = layer.Items.Select(item => item._spriteRenderer!).ToList();
        Assert.Equal(2, sprites.DistinctBy(sprite => sprite.Sprite).Count());
        Assert.Equal(sprites.Count, sprites.DistinctBy(sprite => sprite.Bounds.Width).Count());
        // The row moves right, so each newer tile's right edge must touch the older one's left
        // edge, whatever widths were drawn.
        foreach (var (older, newer) in sprites.Zip(sprites.Skip(1)))
            Assert.Equal(older.Bounds.Min.X, newer.Bounds.Max.X, 0.001f);

        layer.Items[1].RemoveManual();
        // ItemPrev leads to the newer neighbour and ItemNext to the older, and both links must
        // close over the removed tile.
        Assert.Equal((layer.Items[1], layer.Items[0]), (layer.Items[0].ItemPrev, layer.Items[1].ItemNext));
    }

    private static ParalaxLayer NewLayer(float width, Action<ParalaxItem>? setUp = null) =>
        NewObject()
            .Add(
                new ParalaxLayer
                {
                    _objectPool = NewObject().Add(new ObjectPool { _prefabs = [() => Tile(width, setUp)] }),
                }
            );

    /// <summary>
    /// The picture is a child so that flipping it leaves the tile's own transform alone. setUp runs
    /// last and can override what is set here.
    /// </summary>
    private static SceneObject Tile(float width, Action<ParalaxItem>? setUp)
    {
        var tile = new SceneObject("Tile");
        var sprite = tile.AddChild("Picture").Add(new SpriteRenderer { Sprite = Drawing.White, Size = new(width) });
        var item = tile.Add(
            new ParalaxItem
            {
                _objectSize = tile.Add(new ObjectSize { _spritesRender = [sprite] }),
                _spriteRenderer = sprite,
                _isUseFlip = true,
                _flipTransform = sprite.Transform,
            }
        );
        setUp?.Invoke(item);
        return tile;
    }

    private static ParalaxController Start(ParalaxLayer layer, float speed)
    {
        // Starting by itself is switched off so that Init alone starts the row, at the speed
        // given.
        var controller = NewObject().Add(new ParalaxController { _layers = [layer], _isStartFromAwake = false });
        controller.Init(speed);
        return controller;
    }
}
