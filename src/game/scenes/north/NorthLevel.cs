namespace Brinotak.Game.Scenes.North;

/// <summary>An ice floe under the moon and the northern lights, and a bucket of fish for those who live there.</summary>
public static class NorthLevel
{
    private static readonly ParticleStyle Snow = new("north/snowflake")
    {
        Loop = true,
        StartsFull = true,
        Rate = 3.5f,
        Area = new(4.4f, 0),
        Life = (7, 8),
        Speed = (0.09f, 0.125f),
        Direction = (262, 278),
        Sway = 0.03f,
        Size = (0.02f, 0.045f),
        Spin = (-40, 40),
        FadeOut = 0.15f,
    };

    /// <summary>They burst before they reach the surface.</summary>
    private static readonly ParticleStyle Bubbles = Sprays.AmbientBubbles with { Life = (4, 5), Speed = (0.13f, 0.2f) };

    private static readonly ParticleStyle Wake = Sprays.BubbleBurst with { Life = (0.6f, 1), Gravity = -0.5f };

    public static SceneObject Build()
    {
        var level = Level.Scene<North_General>(LEVEL_TYPE.North);
        level.Scenery("aurora", z: 9);
        level.Particles(Snow, at: (0, 1.05f), z: 4.5f);
        level.RisingBubbles(Bubbles);
        foreach (var x in (float[])[-2.05f, -1.85f, 1.9f, 2.1f])
            level.Waves(at: (x, 0.045f), scale: 0.6f);
        level.Prop<North_Moon>("moon", at: (0.5f, 0.79f), z: 5).Chimes().With(WireMoon);

        // The rabbit's two hiding places stand in front of it.
        var rabbit = level.Piece<North_Rabbit>("rabbit", at: (-0.38f, 0.425f), z: 4).Moves();
        rabbit.Main._pointL = level.Scenery("snowman", at: (-1.2f, 0.29f), z: 3).Transform;
        rabbit.Main._pointR = level.Scenery("igloo", at: (0.18f, 0.28f), z: 3).Transform;
        var bear = level.Piece<North_PolarBear>("polar_bear", at: (0.89f, 0.33f), z: 4.5f).Moves().Eats();
        // Its tail behind the snowdrift: were it in front, its silhouette would be laid on the drift, and so in front of
        // the rabbit that hops behind the seal to hide there.
        var seal = level.Piece<North_Seal>("seal", at: (-0.88f, 0.29f), z: 3.2f).FacingRight().Eats();
        // The bear walks the floe up to the seal's nose, and stands taller than the rabbit, whose height its covers
        // decide: there is no place on the ice for them out of its way. So it comes after them.
        bear.After(rabbit, seal);

        level.Algae("common/weed_kelp", at: (-1.55f, -0.92f), z: 5, scale: 0.8f).Skinned("purple");
        level.Algae("common/weed_kelp", at: (1.52f, -0.92f), z: 5, scale: -0.75f).Skinned("teal");
        level.Scenery("common/weed_grass", at: (0.72f, -0.95f), z: 5, scale: 0.6f);
        // Behind the small fry: where it lay over them they were lost under it, while they hide no more than a fin of it.
        var orca = level
            .Piece<North_Orca>("orca", at: (0.52f, -0.42f), z: 0.8f)
            .Darts(Wake)
            .With(WireOrca)
            .Eats(finShare: 0.25f);
        // The long fish keeps to the top of its lane, so that it passes over no more than the flounder's back.
        var fishLong = level.Piece<North_FishLong>("fish_long", at: (-0.15f, -0.68f), z: 0.7f).Darts(Wake);
        // Clear of the anemone in front of it, which would hide a good part of its silhouette.
        var cambala = level
            .Piece<North_Cambala>("fish_cambala", at: (-0.9f, -0.84f), z: 0.7f)
            .Darts(Wake)
            .FacingRight();
        // Its trips run through the middle of the orca's height, over the part of it that the fish beneath leave free:
        // small, it leaves the orca more than half in sight even while the long fish and the flounder pass under it.
        var shrimp = level
            .Piece<North_Shrimp>("shrimp", at: (-0.22f, -0.18f), z: 0.7f, scale: 0.88f)
            .Moves()
            .FacingRight();
        // The orca keeps to one depth, and its body fills the water from under the ice to the fish on the bottom, from
        // one side to the other: no place in the water is out of its way. So it comes after the small fry, and swims
        // only once their silhouettes are filled.
        orca.After(fishLong, cambala, shrimp);
        level.Algae("common/weed_anemone", at: (-1.36f, -0.96f), z: 0.5f, scale: 0.8f).Skinned("gold");
        level.Algae("common/weed_coral", at: (1.36f, -0.96f), z: 0.5f, scale: 0.8f).Skinned("pink");

        // Its fish come out at z 0, in front of everyone.
        var bucket = level.Prop<North_Bucket>("bucket", at: (0, 0.005f), z: 0.5f).Chimes().Moves().Serves("herring");
        bucket.Router.GetPlugin<Puzzle_ObjectPlugin_ObjectGenerator>()!._eventObjetcts.Add(orca);
        return level.Build();
    }

    private static void WireMoon(Actor<North_Moon> moon) =>
        moon.Main._jellyExt = moon.Joint("rocker")
            .Add(
                new Object_JellyExt
                {
                    _time = 1.5f,
                    _isRndSign = true,
                    _transformRotation = new(0, 0, 220),
                }
            );

    private static void WireOrca(Actor<North_Orca> orca)
    {
        orca.Clip("act_fish_wait", isLoop: true, "act_fish_wait_1");
        orca.Main._shakeJump = orca.Shaker(
            new Shake_Position { _curveType = Shake_Main.CURVE_TYPE.sin_half, _loopType = LoopType.none }
        );
    }
}
