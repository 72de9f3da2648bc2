using static Brinotak.Game.Motion.ParalaxEnums;

namespace Brinotak.Game.Scenes;

/// <summary>Waves and clouds, for the levels that have a sky.</summary>
public static class Weather
{
    private const float Distance = Depth.Backdrop - 1;

    private static readonly string[] CloudArt =
    [
        "common/weather/cloud_1",
        "common/weather/cloud_2",
        "common/weather/cloud_3",
    ];

    private static readonly string[] CrestArt = ["common/weather/crest_1", "common/weather/crest_2"];

    /// <summary>An endless row of clouds about a height, drifting to the right at a positive speed.</summary>
    /// <param name="gap">The mean stretch of clear sky between two clouds.</param>
    /// <param name="art">The pictures to choose from; white fair-weather clouds unless given.</param>
    public static ParalaxController Clouds(
        this Stage stage,
        float y,
        float z = Distance,
        float speed = 0.03f,
        float scale = 1,
        float gap = 0.7f,
        string[]? art = null
    )
    {
        var pictures = Load(stage, art ?? CloudArt);
        var sky = stage.Root.AddChild("clouds", 0, y, z);
        var layer = new ParalaxLayer
        {
            _objectPool = Widgets.Pool(sky, "pool", () => Cloud(pictures, scale)),
            _itemBetweenOffsetXType = VALUE_TYPE.range,
            _itemBetweenOffsetRangeX = new Vector2(0.5f, 1.5f) * gap,
            _itemBetweenOffsetYType = VALUE_TYPE.range,
            _itemBetweenOffsetRangeY = new Vector2(-0.08f, 0.08f) * scale,
            _startCameraOffsetXType = VALUE_TYPE.range,
            _startCameraOffsetRangeX = new(0.3f, 0.5f),
        };
        return sky.Add(new ParalaxController { _startSpeed = speed, _layers = [sky.Add(layer)] });
    }

    /// <summary>A spot where one wave after another swells, slides a little to the right and melts.</summary>
    public static Common_Wave Waves(this Stage stage, (float X, float Y) at, float scale = 1)
    {
        var pictures = Load(stage, CrestArt);
        var spot = stage.Root.AddChild("waves", at.X, at.Y, Distance);
        return spot.Add(
            new Common_Wave
            {
                _poolWaves = Widgets.Pool(spot, "pool", () => Wave(pictures, scale)),
                _rangeTime = new(3, 4),
                _rangeDelayFirst = new(3, 4),
                _rangeDelay = new(3, 4.5f),
            }
        );
    }

    private static List<Drawing> Load(Stage stage, string[] art) =>
        [.. art.Select(name => Drawing.Load(stage.ArtPath(name)))];

    private static SceneObject Cloud(List<Drawing> pictures, float scale)
    {
        var cloud = new SceneObject("cloud");
        var sprite = cloud.AddChild("art").Add(new SpriteRenderer { Sprite = pictures[0] });
        cloud.Add(
            new ParalaxItem
            {
                _objectSize = cloud.Add(new ObjectSize { _spritesRender = [sprite] }),
                _scaleType = VALUE_TYPE.range,
                _scaleTransform = sprite.Transform,
                _scaleRange = new Vector2(0.8f, 1.1f) * scale,
                _isUseSkins = true,
                _spriteRenderer = sprite,
                _skins = pictures,
            }
        );
        return cloud;
    }

    private static SceneObject Wave(List<Drawing> pictures, float scale)
    {
        var wave = new SceneObject("wave");
        var art = wave.AddChild("art");
        var fade = new Common_Wave_Item_TransformAlpha3
        {
            _spriteRenderer = art.Add(new SpriteRenderer { Sprite = pictures[0] }),
            _sprites = pictures,
            // The channel applies its range twice, and halfway at that: this reaches full strength.
            _rangeAlpha = new(0, MathF.Sqrt(2), 0),
        };
        var slide = new Common_Wave_Item_TransformPosition { _rangeX = new(0, 0.16f * scale), _rangeY = Vector2.Zero };
        var swell = new Common_Wave_Item_TransformScale { _rangeScale = new Vector2(0.65f, 1.25f) * scale };
        wave.Add(
            new Common_Wave_Item
            {
                _easeType = EaseType.linear,
                _transforms = [art.Add(fade), art.Add(slide), art.Add(swell)],
            }
        );
        return wave;
    }
}
