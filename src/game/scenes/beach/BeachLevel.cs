namespace Brinotak.Game.Scenes.Beach;

/// <summary>A day on the beach: two children at their sand castle, their toys, and the creatures that join in.</summary>
public static class BeachLevel
{
    // The rows of the picture, from back to front. The crab's lane runs between the children and their things.
    private const float BackRow = 2;
    private const float ChildrenRow = 1;
    private const float CrabLane = 0;
    private const float FrontRow = -1;
    private const float InTheAir = -2;

    public static SceneObject Build()
    {
        var level = Level.Scene<Beach_General>(LEVEL_TYPE.Beach);
        level.Clouds(y: 0.8f, scale: 0.8f);
        foreach (
            var crest in (ReadOnlySpan<(float, float)>)[(-0.8f, 0.42f), (-0.25f, 0.3f), (0.45f, 0.3f), (0.95f, 0.42f)]
        )
            level.Waves(crest, scale: 0.6f);
        level.Scenery("sailboat", at: (-0.36f, 0.45f), z: 8, scale: 0.8f);
        level.Scenery("surf", z: 8);
        level.Scenery("huts", at: (1.66f, 0.2f), z: 7, scale: 0.66f);
        AddPalm(level);
        level.Shadow((-1.14f, -0.4f), width: 0.36f);
        level.Bush("common/bush", at: (-1.14f, -0.4f), ChildrenRow, scale: -0.65f).Skinned("white").Named("small bush");
        level.Shadow((1.29f, -0.02f), width: 0.44f);
        level.Bush("common/bush", at: (1.29f, -0.02f), BackRow, scale: 0.72f).Skinned("pink");

        var girl = AddGirl(level);
        var boy = level
            .Piece<Beach_Boy>("boy_3", at: (0.71f, -0.24f), ChildrenRow)
            .Clip("tap", false, "tap_seagull_1")
            .OwnTap();
        level.Shadow((0.75f, -0.225f), width: 0.5f);
        AddSeagull(level, boy);
        var castle = new BeachCastle(level, at: (0.05f, -0.2f), z: 1.5f);
        boy.Main._castle = girl.Main._castle = castle.Main;
        (girl.Main._castleTop, girl.Main._castleFlagGO) = (castle.Top, castle.Flag);

        level.Prop<Beach_Ball>("ball", at: (1.16f, -0.32f), ChildrenRow).Jumps().Main._shadowSR = level.Shadow(
            (1.16f, -0.445f),
            width: 0.3f
        );
        // The crab scuttles low on the sand: walking by or resting in front of the ball, or of the spider at the end
        // of its drop, it reaches less than halfway up either, and it covers less than the top half of the bucket's
        // and the cream's places while those wait for their pieces.
        var crab = level.Piece<Beach_Crab>("crab_2", at: (-0.08f, -0.655f), CrabLane, scale: 0.9f).Moves();
        crab.Main._objectsEvent = [girl];
        crab.Shadow((0, 0.01f), width: 0.4f);
        AddSpider(level, girl);
        AddButterfly(level);

        AddWearable<Beach_Hat>(level, "hat", at: (-1.09f, -0.72f), girl);
        AddWearable<Beach_Glass>(level, "glasses", at: (-0.66f, -0.8f), girl, scale: 0.92f);
        var cream = AddCream(level, girl);
        BeachSandToys.Add(level, boy, FrontRow);
        level.Prop<Beach_Star>("star", at: (0.36f, -0.42f), CrabLane - 0.1f);
        level.Shadow((0.36f, -0.52f), width: 0.28f);

        var root = level.Build();
        // Only now do the targets stand in the level.
        cream.Target!.SceneObject.Find("silhouette")!.Transform.LocalAngle = cream.Main._rotationTransform.LocalAngle;
        return root;
    }

    private static void AddPalm(Level level)
    {
        var palm = level.Prop<Beach_Palm>("palm", at: (-1.48f, -0.02f), BackRow).TouchedAt((0.4f, 0.5f), (0.9f, 1));
        level.Shadow((-1.47f, -0.04f), width: 0.4f);
        palm.WobblesBy(0.03f);
        palm.Main._jellies = [palm.Router._jelly, Top("palm_crown", -0.001f, 0.05f), Top("coconuts", -0.0015f, 0.15f)];

        Object_Jelly Top(string art, float z, float delay)
        {
            var part = palm.Part(art, at: (0.62f, 0.78f), z);
            level.AddArt(part, art);
            return part.Add(new Object_Jelly { _scaleA = 0.16f, _delay = delay });
        }
    }

    private static Actor<Beach_Girl> AddGirl(Level level)
    {
        var girl = level.Piece<Beach_Girl>("girl_3", at: (-0.61f, -0.22f), ChildrenRow).FacingRight().OwnTap();
        level.Shadow((-0.63f, -0.21f), width: 0.6f);
        girl.Main._hatPoint = girl.OnBone("hat", InTheAir).Transform;
        girl.Main._glassPoint = girl.OnBone("glass_2", InTheAir).Transform;

        var skin = girl.Part("skin", at: (-0.06f, 0.3f));
        skin.Add(new BoxCollider { Size = new(0.34f, 0.5f) });
        skin.Add(new Puzzle_ObjectCollider { _parentScript = girl.Main });
        return girl;
    }

    private static void AddSeagull(Level level, Actor<Beach_Boy> boy)
    {
        level.Shadow((1.14f, -0.1f), width: 0.26f);
        level.Scenery("post", at: (1.13f, -0.1f), BackRow - 0.1f);
        // It flies off at the height of the children's faces, behind them and their castle, in front of its post.
        var seagull = level
            .Piece<Beach_Seagull>("seagull", at: (1.13f, 0.16f), BackRow - 0.15f)
            .After(boy)
            .Clip("collect", false, "act_boy");
        seagull.Main._boy = boy.Main;
        seagull.Main._move = seagull.Root.Add(new Beach_SeagullMove());
        seagull.Main._facingTransform = seagull.Facing.Transform;
    }

    private static void AddSpider(Level level, Actor girl)
    {
        const float X = -1.12f;
        level.Scenery("web", at: (X, 0.35f), BackRow - 0.1f);
        var spider = level.Piece<Beach_Spider>("spider", at: (X, 0.26f), CrabLane + 0.5f);
        spider.Main._objectsEvent = [girl];
        spider.Main._netTransform = spider.Root.AddChild("net", y: 0.08f).Transform;
        spider.Main._lineRenderer = spider.Root.AddChild("thread", z: 0.01f).Add(new LineRenderer { Width = 0.007f });
    }

    private static void AddButterfly(Level level)
    {
        (float X, float Y)[] perches = [(0.66f, 0.7f), (-0.5f, 0.78f), (-1.14f, -0.1f)];
        var butterfly = level.Piece<Beach_Butterfly>("butterfly", perches[0], InTheAir).Moves().OwnTap();
        butterfly.Main._points =
        [
            .. perches.Select(at => level.Root.AddChild("perch", at.X, at.Y, InTheAir).Transform),
        ];
    }

    private static void AddWearable<T>(
        Level level,
        string art,
        (float X, float Y) at,
        Actor<Beach_Girl> girl,
        float scale = 1
    )
        where T : Beach_Wearable, new()
    {
        var prop = level.Piece<T>(art, at, FrontRow, scale).Flinches().Chimes().WobblesBy(0.2f).Drags();
        prop.Main._girl = girl.Main;
        prop.Main._shadowSR = level.Shadow((at.X, at.Y + prop.Extent.Min.Y + 0.015f), prop.Extent.Width * 1.1f);
    }

    private static Actor<Beach_Cream> AddCream(Level level, Actor girl)
    {
        // It stands on the towel in a row with the hat and the bucket, so low that the crab walking by its place hides
        // no more than the top third of it.
        var cream = level.Piece<Beach_Cream>("cream", at: (-0.39f, -0.72f), FrontRow, scale: 0.9f).Chimes().Drags();
        level.Shadow((-0.36f, -0.84f), width: 0.2f);
        cream.Main._objectsInteraction = [girl];
        cream.Main._rotationTransform = cream.Joint("tilt").Transform;
        cream.Main._rotationTransform.LocalAngle = 14;
        cream.Main._shakeScale = cream.Shaker(new Shake_Scale { _amplitude = 0.12f, _time = 0.4f });
        cream.Main._particleSystem = cream
            .Particles(
                Sprays.SandStream with
                {
                    Area = default,
                    Direction = (130, 185),
                    Speed = (0.4f, 0.8f),
                    Gravity = 1,
                    Size = (0.02f, 0.04f),
                    Colors = [Color.White],
                },
                at: (-0.055f, 0.13f)
            )
            .Shut();
        cream.Plugin(
            new Puzzle_ObjectPlugin_Collision
            {
                _collider2D = cream.Part("nozzle", at: (0, 0.05f)).Add(new CircleCollider { Radius = 0.1f }),
            }
        );
        return cream;
    }
}
