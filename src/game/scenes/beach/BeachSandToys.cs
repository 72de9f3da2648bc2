/*
 * Assembles the bucket and the spade and wires them to each other. Add makes the bucket first,
 * because the spade's After call needs it, and then links the two both ways. Heap supplies the
 * rising and sinking for the bucket's sand and the pooled shapes, and for the castle parts too.
 * The spade also receives a path of named waypoints, and Beach_Blade acts on those names as the
 * animator reports them.
 */
using static Brinotak.Game.Motion.ObjectAnimator_Point;

namespace Brinotak.Game.Scenes.Beach;

/// <summary>Builds the spade, the bucket and the sand shapes that the two of them make.</summary>
internal static class BeachSandToys
{
    /// <summary>The bucket turns over about its middle, which is this far above the sand.</summary>
    private const float BucketMiddle = 0.115f;

    /// <summary>
    /// Local X of the bucket's three spots, 0.25 apart; _points keeps this order.
    /// </summary>
    private static readonly float[] Spots = [-0.27f, -0.52f, -0.77f];

    public static void Add(Level level, Actor boy, float z)
    {
        var bucket = Bucket(level, z);
        var spade = Spade(level, z).After(bucket);
        bucket.Main._objectsEvent = [boy];
        bucket.Main._blade = spade.Main;
        spade.Main._busket = bucket.Main;
    }

    /// <summary>Makes an object rise from its origin and sink back into it, as sand does.</summary>
    public static ObjectAnimation Heap(SceneObject on, bool isUp, float riseTime, float fallTime) =>
        on.Add(
            new ObjectAnimation
            {
                _startVisibleState = isUp ? VISIBLE_STATE.show : VISIBLE_STATE.hide,
                _showParam = { _speed = -riseTime },
                _hideParam = { _speed = -fallTime },
                _engines =
                [
                    on.Add(
                        new ObjectAnimation_EngineScale
                        {
                            _scaleTransform = on.Transform,
                            _useX = false,
                            _showEaseType = EaseType.easeOutCubic,
                            _hideEaseType = EaseType.easeInQuad,
                        }
                    ),
                ],
            }
        );

    private static Actor<Beach_Busket> Bucket(Level level, float z)
    {
        var bucket = level.Piece<Beach_Busket>("bucket", at: (0.62f, -0.72f), z).Chimes();
        var sand = bucket.Part("sand", at: (0, 0.096f));
        level.AddArt(sand, "heap");
        // Heap negates its times, and a negative _speed means a duration: this sand takes 0.5
        // seconds to rise and 0.05 to sink. It starts hidden.
        bucket.Main._sand = sand.Add(new Beach_BusketSand { _objectAnimation = Heap(sand, false, 0.5f, 0.05f) });
        bucket.Main._jellyUp = Motions.Wobble(bucket.Joint("thump"), 0.14f);
        // The spots are children of the target's container, so their offsets count from there and
        // not from the bucket.
        bucket.Main._points =
        [
            .. Spots.Select(x => bucket.Target!._objectContainer.SceneObject.AddChild("spot", x).Transform),
        ];
        // The pool is given factories, not finished objects, so each shape it makes has its own
        // animation, dust and touch box.
        bucket.Main._objectPool = Widgets.Pool(
            level.Root,
            "sand shapes",
            () => Shape(level, "shape_1"),
            () => Shape(level, "shape_2"),
            () => Shape(level, "shape_3")
        );
        return bucket;
    }

    private static SceneObject Shape(Level level, string art)
    {
        var shape = new SceneObject(art);
        // The shape's origin is level with the bucket's middle, so the foot goes 0.115 below it,
        // on the sand. Heap scales the foot about that point, which keeps the base on the ground
        // while the height changes. The wobble is given the body inside it, apart from that
        // scaling.
        var foot = shape.AddChild("foot", y: -BucketMiddle, z: 0.01f);
        var body = foot.AddChild("body");
        var picture = level.AddArt(body, art);
        var animation = Heap(foot, isUp: false, riseTime: 0.4f, fallTime: 0.45f);
        // Only sinking is given a sound; the show keeps NONE and stays silent.
        animation._hideParam._soundType = SOUND_TYPE.a7_castle;
        // Hangs on the shape and not on the foot, so the scaling does not flatten it.
        var dust = shape
            .AddChild("dust", y: -BucketMiddle, z: -0.02f)
            .Add(new ParticleSystem(Sprays.SandPuff with { Life = (0.3f, 0.45f) }));
        animation.OnObjectAnimation_ShowStart += _ => dust.Play();
        animation.OnObjectAnimation_HideStart += _ => dust.Play();

        shape.Add(new ObjectPoolItem());
        shape.Add(
            new Beach_BusketSlide
            {
                _jelly = Motions.Wobble(body, 0.16f),
                _touchObject = Widgets.Touchable(shape, Widgets.TouchBox(body, picture.LocalBounds)),
                _objectAnimation = animation,
            }
        );
        return shape;
    }

    private static Actor<Beach_Blade> Spade(Level level, float z)
    {
        var spade = level.Piece<Beach_Blade>("spade", at: (1.1f, -0.72f), z).Chimes();
        var sand = spade.Part("sand", at: (-0.085f, -0.05f));
        sand.Transform.LocalAngle = 30;
        level.Scenery("heap", under: sand).Transform.LocalScale = new(0.72f, 1.15f, 1);
        var main = spade.Main;
        main._sand = sand.Add(new Beach_BladeSand { _jelly = Motions.Wobble(sand, 0.2f) });
        main._bladeSR = (SpriteRenderer)spade.Art;
        main._shadowSR = spade.Shadow((-0.03f, -0.105f), width: 0.34f);
        main._jellyExt = spade
            .Joint("hint")
            .Add(new Object_JellyExt { _scaleT = 20, _transformRotation = new(0, 0, 200) });
        // Not ready to play yet: Beach_Blade gives it the transformer in setCollect_Complete.
        main._objectAnimator = spade.Root.AddChild("animator").Add(new ObjectAnimator());

        // Points are offsets within the target's container, so "home" at (0, 0) with angle 0 is
        // its origin, unturned.
        var path = spade.Target!._objectContainer.SceneObject.AddChild("path");
        // The names "p1" and "p4" must match the constants in Beach_Blade, or the digging or the
        // pouring never happens. "p1" has to come before "p4", since the sand must be on the spade
        // before it is poured. The seconds add up to 2.2.
        main._path_SandTake = path.Add(
            new ObjectAnimator_Path
            {
                _points =
                [
                    Point("p1", -0.15f, 0.03f, angle: 22, seconds: 0.25f),
                    Point("p2", -0.14f, 0.14f, angle: -30, seconds: 0.4f),
                    Point("p3", -0.35f, 0.3f, angle: -30, seconds: 0.45f),
                    Point("p4", -0.41f, 0.33f, angle: 28, seconds: 0.6f),
                    Point("home", 0, 0, angle: 0, seconds: 0.5f),
                ],
            }
        );
        return spade;

        // Gives each waypoint position and rotation but no scale, so the path leaves the spade's
        // size alone.
        ObjectAnimator_Point Point(string name, float x, float y, float angle, float seconds)
        {
            var point = path.AddChild(name, x, y);
            point.Transform.LocalAngle = angle;
            return Motions.Waypoint(point, seconds, ANIMATOR_TYPE.position, ANIMATOR_TYPE.rotation);
        }
    }
}
