namespace Brinotak.Tests;

public class ParalaxTests : TouchTest
{
    private const float HalfWidth = 16 / 9f;

    [Theory]
    [InlineData(1.5f, ParalaxEnums.ITEM_STACK_UPDATE.none)]
    [InlineData(-1.5f, ParalaxEnums.ITEM_STACK_UPDATE.remove)]
    [InlineData(1.5f, ParalaxEnums.ITEM_STACK_UPDATE.distance_change)]
    public void TheRowCoversTheViewForEverAlsoAfterTurningBack(float speed, ParalaxEnums.ITEM_STACK_UPDATE sorting)
    {
        var layer = NewLayer(width: 1);
        layer._itemStackUpdate = sorting;
        var controller = Start(layer, speed);
        Assert.Equal(Math.Sign(speed) * (HalfWidth - 0.5f), layer.ItemFirst!.Transform.Position.X, 0.001f);

        controller.SetSpeed(-speed, time: 1, delay: 5, EaseType.linear, null);
        for (var frame = 0; frame < 720; frame++, Step())
        {
            var row = layer.Items.OrderBy(item => item.Transform.Position.X).ToList();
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
        Assert.InRange(Scene.Root.FindAll<ParalaxItem>().Count, 5, 7);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ALimitHoldsAndDepartedItemsCanStaySwitchedOff(int limit)
    {
        var layer = NewLayer(width: 1);
        (layer._maxItemsCount, layer._hideItemAction) = (limit, ParalaxEnums.HIDE_ITEM_ACTION.set_disable);
        var controller = Start(layer, 2);
        Run(3);

        Assert.Equal(limit, controller.GetItems().Count);
        Assert.DoesNotContain(layer.Items, item => item.SceneObject.IsActive);
    }

    [Fact]
    public void AFallingLayerKeepsItsGapsAndItsOwnColumn()
    {
        var layer = NewLayer(width: 0.5f);
        (layer._axisDirection, layer._axisSpeedKoeff, layer._itemBetweenOffsetY) = (
            ParalaxEnums.AXIS_DIRECTION.y,
            new(0, -2),
            0.25f
        );
        layer.Transform.Position = new(0.7f, 0, 0);
        Start(layer, 1).SetDistance(0.125f);

        Assert.Equal([-1, -0.25f, 0.5f, 1.25f, 2], layer.Items.Select(item => item.Transform.Position.Y));
        Assert.All(layer.Items, item => Assert.Equal(0.7f, item.Transform.Position.X));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    public void GenerationEndsWhenItemsTakeNoRoom(float width, float gap)
    {
        var layer = NewLayer(width);
        layer._itemBetweenOffsetX = gap;
        layer.OnLayer_ItemGeneration += (_, _) => layer._isActiveGeneration = layer.TotalGenItemsCount < 100;
        Start(layer, 1);

        Assert.Equal(2, layer.TotalGenItemsCount);
    }

    private static ParalaxLayer NewLayer(float width) =>
        NewObject()
            .Add(new ParalaxLayer { _objectPool = NewObject().Add(new ObjectPool { _prefabs = [() => Tile(width)] }) });

    private static SceneObject Tile(float width)
    {
        var tile = new SceneObject("Tile");
        var sprite = tile.AddChild("Picture").Add(new SpriteRenderer { Sprite = Drawing.White, Size = new(width) });
        tile.Add(
            new ParalaxItem
            {
                _objectSize = tile.Add(new ObjectSize { _spritesRender = [sprite] }),
                _isUseFlip = true,
                _flipTransform = sprite.Transform,
            }
        );
        return tile;
    }

    private static ParalaxController Start(ParalaxLayer layer, float speed)
    {
        var controller = NewObject().Add(new ParalaxController { _layers = [layer], _isStartFromAwake = false });
        controller.Init(speed);
        return controller;
    }
}
