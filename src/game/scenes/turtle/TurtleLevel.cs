namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// A tropical shore seen from the sea: a spit of sand with a lagoon to its left, and below the swell a view into the water.
/// </summary>
public static class TurtleLevel
{
    private const float WaterLine = -0.47f;
    private const float GullLine = -0.37f;

    private static readonly ParticleStyle EggChips = Sprays.Splash with
    {
        Picture = "turtle/egg_chip",
        Burst = 9,
        Area = new(0.1f, 0),
        Speed = (0.5f, 1),
        Direction = (30, 150),
        Size = (0.03f, 0.05f),
        FacesMotion = false,
        Spin = (-400, 400),
    };

    public static SceneObject Build()
    {
        var level = Level.Scene<Turtle_General>(LEVEL_TYPE.Turtle);
        AddScenery(level);
        var lanes = AddLanes(level);

        var palm = level.Prop<Turtle_Palm>("palm", at: (-0.92f, 0.04f), z: 4).With(WirePalm);
        var mother = level
            .Piece<Turtle_Turtle2>("turtle_2", at: (0.02f, -0.07f), z: 1.5f)
            .Moves()
            .Clip("tap", isLoop: false, "tap_egg_1")
            .With(mother => WireMother(level, mother, lanes));
        var pelican = level.Piece<Turtle_Pelican>("pelican", at: (0.3f, 0.19f), z: 3).Moves().Eats();
        var bucket = level.Piece<Turtle_Bucket>("bucket", at: (1.03f, 0.2f), z: 3.2f).Chimes().Serves("sprat");
        // The pelican walks the beach as far as the bucket's place, so the bucket comes first.
        pelican.After(bucket);
        // It hangs behind the pelican, who may stand at the palm's foot, so that its silhouette is never drawn over him.
        level
            .Piece<Turtle_Coconut>("coconut", at: (-0.61f, 0.55f), z: 3.1f)
            .Chimes()
            .On(palm)
            .With(coconut => WireCoconut(level, coconut))
            .With(coconut => palm.Main._objectsEvent.Add(coconut));
        // The gull sits on the open water a little beyond the swell, between the two ways the urchin passes in front of
        // it: bobbing along the swell after its leap, and rolling home along the beach. It keeps clear of each by more
        // than half its height, so that the urchin, passing in front, covers less than half of it either way.
        var seagull = level
            .Piece<Turtle_Seagull>("seagull_2", at: (-1.02f, GullLine), z: -1)
            .Moves()
            .FacingRight()
            .Clip("fly", isLoop: true, "fly_1");
        level.Piece<Turtle_Crab>("crab_3", at: (0.68f, 0.04f), z: 2).Moves();
        var urchin = level
            .Piece<Turtle_SeaUrchin>("sea_urchin", at: (1.03f, -0.1f), z: -1.1f)
            .Chimes()
            .With(WireUrchin);
        // The fish is drawn a little small, so that it and the baby below it, side by side in front of the big turtle,
        // seldom hide half of it between them.
        var fish = level.Piece<Turtle_Fish>("fish", at: (-0.55f, -0.68f), z: -1.95f, scale: 0.85f).Moves();
        var baby = level
            .Piece<Turtle_TurtleBaby>("turtle_baby", at: (0.06f, -0.85f), z: -1.9f)
            .Moves()
            .With(it => (it.Main._controller, it.Main._path) = (lanes, lanes._paths[0]));
        // The big turtle swims behind the fish and the baby, too small to hide it, and in front of the hatchlings. Its
        // beat spans the water from the surface to the baby's lane, so the fish and the baby must be in before its
        // silhouette shows. That lies where it comes up for air, its shell at the surface and clear of the baby's lane:
        // the fish alone covers less than half of it, and the urchin and the seagull, who swim along the surface, come
        // once the turtle is in. Once down in its beat it passes too low to hide much of the seagull's silhouette.
        var turtle = level
            .Piece<Turtle_Turtle1>("whale/turtle_1", at: (0.4f, -0.52f), z: -1.85f, scale: 0.95f)
            .Moves()
            .After(fish, baby);
        urchin.After(turtle);
        // The gull paddles close below the urchin's place on the beach, so it comes once the urchin is in. The urchin,
        // bobbing along the swell below where the gull sits, can cover no more than the foot of its silhouette.
        seagull.After(urchin);
        // Sent for a swim, the mother wades out through the lagoon where the seagull sits, behind the shallows that the
        // seagull's silhouette lies on: so she comes once the seagull is in.
        mother.After(seagull);
        return level.Build();
    }

    private static void AddScenery(Level level)
    {
        level.Clouds(y: 0.9f, scale: 0.6f, gap: 1.1f);
        // The tops of the backdrop's wooded crags once more, for the clouds to drift behind.
        level.Scenery("crags", z: 8.5f);
        level.Waves(at: (-1.6f, 0.2f), scale: 0.6f);
        level.Waves(at: (-1.3f, -0.12f), scale: 0.7f);
        level.Scenery("surf", z: 8);
        level.Scenery("shallows", z: 0.5f);
        level.Scenery("swell", at: (0, WaterLine), z: -2);
        level.RisingBubbles(Sprays.AmbientBubbles with { Life = (2, 2.6f) }, z: 6);

        level.Bush("common/bush", at: (-1.1f, 0.13f), z: 4.5f, scale: 0.7f);
        level.Scenery("common/bush", at: (1.58f, 0.2f), z: 4.5f);
        level.Algae("common/weed_coral", at: (-1.18f, -0.97f), z: 5, scale: 0.85f);
        level.Algae("common/weed_grass", at: (1.2f, -0.97f), z: 5);
        level.Scenery("common/weed_grass", at: (-1.58f, -0.97f), z: 5, scale: -1);
        level.Scenery("common/weed_anemone", at: (1.55f, -0.97f), z: 5, scale: 0.85f);
    }

    /// <summary>
    /// The first lane is that of the baby that is a piece. They lie a baby's height apart, so that the swimmers do not
    /// pile up on one another, and the lower the nearer; the piece's lies below the big turtle's beat, and high enough
    /// that a baby on it shows whole above the bottom edge.
    /// </summary>
    private static Turtle_TurtleBabyController AddLanes(Level level)
    {
        var lanes = level.Root.AddChild("lanes").Add(new Turtle_TurtleBabyController());
        foreach (var (y, z) in new[] { (-0.85f, -1.9f), (-0.55f, -1.5f), (-0.79f, -1.8f), (-0.67f, -1.6f) })
            lanes._paths.Add(
                lanes.SceneObject.AddChild("lane", 0, y, z).Add(new Turtle_TurtleBabyPath { _rangeY = new(0, 0.03f) })
            );
        return lanes;
    }

    private static void WirePalm(Actor<Turtle_Palm> palm)
    {
        var sway = new Object_JellyExt { _time = 1.2f, _transformRotation = new(0, 0, 45) };
        palm.Main._jellyExts.Add(palm.Joint("sway").Add(sway));
    }

    private static void WireCoconut(Level level, Actor<Turtle_Coconut> coconut)
    {
        coconut.Main._growTransform = coconut.Joint("growth").Transform;
        Shard("coconut_left", new(-0.13f, -0.005f, -0.001f));
        Shard("coconut_right", new(0.14f, 0, -0.001f));
        Shard("coconut_chip", new(0.01f, -0.04f, -0.002f));

        void Shard(string art, Vector3 hop)
        {
            var shard = level.Extra<Turtle_CoconutPart>(art).Jumps().Flinches().WobblesBy(0.2f);
            shard.Main._scaleTransform = shard.Joint("size").Transform;
            coconut.Root.AddChild(shard.Root).Transform.LocalPosition = hop;
            coconut.Main._parts.Add(shard.Main);
        }
    }

    private static void WireUrchin(Actor<Turtle_SeaUrchin> urchin)
    {
        urchin.Main._shakePosition = urchin.Shaker(new Shake_Position { _time = 2, _amplitude = 0.018f });
        urchin.Main._jellyJump = Motions.Wobble(urchin.Joint("landing"), 0.16f);
        urchin.Main._transformRotation = urchin.Joint("roll").Transform;
    }

    private static void WireMother(Level level, Actor<Turtle_Turtle2> mother, Turtle_TurtleBabyController lanes)
    {
        // From behind her tail to just in front of her, where the baby will pass.
        var from = mother.Root.AddChild("egg from", 0.2f, -0.02f, 0.2f).Transform;
        from.LocalScale = new(0.55f, 0.55f, 1);
        var to = mother.Root.AddChild("egg to", 0.48f, -0.13f, -0.05f).Transform;
        mother.Main._prefabEgg = () => Egg(level, from, to, lanes);
    }

    private static Turtle_Turtle2_Egg Egg(Level level, Transform from, Transform to, Turtle_TurtleBabyController lanes)
    {
        var egg = new SceneObject("egg");
        var shell = egg.AddChild("shell");
        var baby = level.Extra<Turtle_TurtleBaby>("turtle_baby").Named("hatchling").Moves().Jumps();
        baby.Main._controller = lanes;
        var pose = egg.AddChild(baby.Root).Transform;
        (pose.LocalPosition, pose.LocalAngle, pose.LocalScale) = (new(0.018f, 0.018f, 0.001f), -42, new(0.8f, 0.8f, 1));
        return egg.Add(
            new Turtle_Turtle2_Egg
            {
                _transformFrom = from,
                _transformTo = to,
                _particleSystem = egg.AddChild("chips", z: -0.01f).Add(new ParticleSystem(EggChips)),
                _jelly = Motions.Wobble(shell),
                _touchObject = Widgets.Touchable(egg, Widgets.TouchBox(egg, Bounds.Around(Vector2.Zero, new(0.28f)))),
                _turtleBaby = baby.Main,
                _shells = [Shell("egg"), Shell("egg_top"), Shell("egg_bottom")],
            }
        );

        SpriteRenderer Shell(string art) => (SpriteRenderer)level.Scenery(art, under: shell);
    }
}
