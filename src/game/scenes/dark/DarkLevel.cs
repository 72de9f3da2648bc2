namespace Brinotak.Game.Scenes.Dark;

/// <summary>The bottom of a trench, lit by what lives there, with a sunken steamer and a bathyscaphe come to see.</summary>
public static class DarkLevel
{
    private static readonly ParticleStyle Plankton = new("dark/mote")
    {
        Loop = true,
        StartsFull = true,
        Rate = 9,
        Area = new(4.2f, 1.9f),
        Life = (3, 6),
        Speed = (0.01f, 0.04f),
        Sway = 0.02f,
        Size = (0.035f, 0.08f),
        Colors = [Color.Hex(0x8ff4ff), Color.Hex(0x9dffd8), Color.Hex(0xffa8e8), Color.Hex(0xfff0a0)],
        FadeIn = 1.2f,
        FadeOut = 0.5f,
    };

    /// <summary>How big the bathyscaphe is drawn, for its art; its lamp and propeller go with it.</summary>
    private const float BathyscapheSize = 0.8f;

    private static readonly ParticleStyle Wake = Sprays.BubbleStream with { Rate = 10, Life = (0.7f, 1.3f) };

    private static readonly ParticleStyle PinkSparkles = Sprays.Sparkles with
    {
        Rate = 22,
        Duration = 0.9f,
        Colors = [Color.White, Color.Hex(0xffa8e8), Color.Hex(0xff7fc0)],
    };

    public static SceneObject Build()
    {
        var level = Level.Scene<Dark_General>(LEVEL_TYPE.Dark);
        level.Scenery("shoals", z: 9);
        level.Particles(Plankton, at: (0, 0), z: 8);
        AddLanterns(level, "aqua", at: (-2.08f, -0.74f), z: 5, scale: 1.1f);
        AddLanterns(level, "gold", at: (-1.62f, -0.78f), z: 5, scale: 0.95f);
        AddLanterns(level, "pink", at: (1.56f, -0.76f), z: 5, scale: -0.9f);
        AddLanterns(level, "gold", at: (2, -0.72f), z: 5, scale: 1.1f);
        // Whoever stays put stands in front. Of the swimmers the bathyscaphe is nearest, so that nothing on the move ever
        // hides it; the pink fish and the jellyfish pass just behind it, small enough to hide no big fish, and the big
        // fish are too big for it to hide for long. The pink fish swims along the floor, below the deepest the bathyscaphe
        // sinks to and in front of the two who live there: low enough on the ray that it never hides more than half of
        // it, and high enough on the anglerfish that it and the ray together never hide more than half of that. The
        // ray glides in front of the anglerfish, which walks lowest, so that the pink fish and the anglerfish never gang
        // up on it, and the shark swims behind them both, so far above the ray that the ray never hides more than two
        // fifths of it, and wholly below the swordfish: where the bathyscaphe covers much of one of those two, the other
        // never covers any of the rest.
        level.Prop<Dark_Ship>("wreck", at: (0.66f, -0.55f), z: -0.6f);
        level.Prop<Dark_Bone>("bone", at: (0.02f, -0.86f), z: -1).Jumps();

        // The moray stays by his cave, and needs nothing but his rig's own tap.
        var moray = level.Piece<Puzzle_ObjectMain>("fish_moray", at: (-0.96f, -0.55f), z: -0.8f, scale: -1);
        // It answers on its tentacles as well as its bell: a child reaches for either. Tall as that makes it, the
        // bathyscaphe passing at its height covers the larger part of it for a shorter while than it would the bell
        // alone. It passes in front of the pink fish.
        var jellyfish = level.Piece<Dark_Jellyfish>("jellyfish", at: (-1.12f, 0.26f), z: -0.38f).Moves();
        // Its tail is a thin whip with a spark at its end: the body is what a finger finds, and that is too narrow to hide
        // most of the shark behind it as they pass.
        var ray = level
            .Piece<Dark_FishRamp>("fish_ramp", at: (0.08f, 0.05f), z: 0.2f)
            .Moves()
            .TouchedAt((0.005f, -0.015f), (0.49f, 0.49f))
            .OwnTap()
            .With(it => it.Main._particleSystem = it.Particles(Sprays.Sparkles with { Radius = (0.15f, 0.25f) }));
        // The shark and the swordfish are drawn large, each more than three times the size of the bathyscaphe: passing
        // over either, it covers hardly more than a third of it, where a smaller fish it would hide whole. The shark
        // waits at mid-depth, out of the way of the swordfish along the top, and sets off to the right, away from where
        // the bathyscaphe's silhouette waits for it. Both wait for their pieces wholly in view, clear of the top edge and
        // of the panel.
        var shark = level
            .Piece<Dark_Shark1>("shark_1", at: (0.7f, 0), z: 0.25f, scale: 1.25f)
            .Moves()
            .FacingRight()
            .OwnTap();
        var swordfish = level.Piece<Dark_Swordfish>("swordfish", at: (-0.32f, 0.6f), z: 0.4f, scale: 1.2f).Moves();
        // Its periscope is a thin pipe, its skid a thin rail under the hull, and its propeller mostly water as it turns:
        // the hull and its tower are what a finger finds. It is drawn somewhat under its art's size, still the one boat
        // of the scene and plain to see: so low a hull covers little more than half the shark's height even where only a
        // strip of the shark shows at an edge, and more than half of the jellyfish only while it lies squarely across the
        // jellyfish's middle.
        var bathyscaphe = level
            .Piece<Dark_Bathyscaphe>("bathyscaphe", at: (-0.9f, 0.3f), z: -0.4f, scale: BathyscapheSize)
            .Moves()
            .FacingRight()
            .TouchedAt(Sized(-0.01f, 0.02f), Sized(0.62f, 0.45f))
            .With(WireBathyscaphe);
        // Right down on the floor, so that the ray glides above it, and far enough from the moray's cave that he and the
        // pink fish swimming over its silhouette never hide more than half of that.
        var anglerfish = level.Piece<Dark_FishLight>("fish_light", at: (-0.4f, -0.83f), z: 0.22f).Moves();
        // Over the bone and clear of the wreck, which stands in front of it and would hide the tail of its silhouette.
        var pink = level
            .Piece<Dark_FishPink>("fish_pink", at: (-0.03f, -0.66f), z: -0.35f)
            .Moves()
            .With(it => it.Main._particleSystem = it.Particles(PinkSparkles, at: (0.18f, 0), z: 0.001f));

        // A silhouette lies behind every swimmer, and one that a big fish glides over is out of sight for seconds. The
        // ray and the shark sweep the floor, where the moray, the anglerfish and the pink fish have their places, and
        // the shark's first crossing passes the ray's: so they come in that order. The anglerfish rests where it likes
        // along the floor, the mouth of the moray's cave too, and the pink fish's way runs across the moray: neither
        // alone hides half of his silhouette, but the two together do for as long as the anglerfish rests, and a way for
        // the pink fish clear of him would take it up into the bathyscaphe's or down to the bottom edge. So the moray
        // comes before the anglerfish. The jellyfish rises slowly through every place in the scene, the floor included:
        // over the pink fish's silhouette, hardly bigger than its bell, or, with the pink fish swimming by, over the
        // anglerfish's, it hides more than half of it for seconds, and no place on the floor is out of its way. So it
        // comes after both. The bathyscaphe passes over every place in the scene, and comes last of all. Its own
        // silhouette waits on the left, above the shark's way and beside the swordfish's, which keeps to the middle of
        // the view.
        anglerfish.After(moray);
        jellyfish.After(anglerfish, pink);
        ray.After(moray, anglerfish, pink);
        shark.After(moray, anglerfish, pink, ray);
        bathyscaphe.After(moray, jellyfish, ray, shark, swordfish, anglerfish, pink);

        level.Algae("common/weed_anemone", at: (-2, -0.95f), z: -1, scale: 0.8f).Skinned("pink");
        level.Algae("common/weed_anemone", at: (1.42f, -0.94f), z: -1, scale: 0.65f).Skinned("gold");
        return level.Build();
    }

    private static void AddLanterns(Level level, string skin, (float X, float Y) at, float z, float scale) =>
        level.Plant<Puzzle_ObjectAlgae>("weed_lantern", at, z, scale, Sprays.Sparkles).Skinned(skin);

    private static void WireBathyscaphe(Actor<Dark_Bathyscaphe> boat)
    {
        boat.Main._shakes = [boat.Drift()];
        boat.Main._shakeRotation = boat.Shaker(new Shake_Rotation { _amplitude = 5, _time = 3.5f });

        var light = boat.Main._lightGO = boat.Part("light", at: Sized(-0.294f, 0.2f), z: -0.0005f);
        light.Transform.LocalScale *= BathyscapheSize;
        light.AddSprite("dark/lamp_light");
        light.SetActive(false);

        // The propeller turns by its own scale on y, so the size is set on the shaft that carries it.
        var shaft = boat.Part("shaft", Sized(0.345f, -0.008f), z: -0.0005f);
        shaft.Transform.LocalScale *= BathyscapheSize;
        shaft.AddSprite("dark/screw_hub");
        var screw = shaft.AddChild("screw");
        boat.Plugin(
            new Dark_BathyscapheScrew
            {
                _transform = screw.Transform,
                _screws = [Blade(z: -0.0002f, isLower: false), Blade(z: 0.0002f, isLower: true)],
                _particleSystem = boat.Particles(Wake, at: Sized(0.41f, 0), z: 0.001f),
            }
        );

        Transform Blade(float z, bool isLower) =>
            screw
                .AddChild("blade", z: z)
                .Add(new SpriteRenderer { Sprite = Drawing.Load("dark/screw_blade"), FlipY = isLower })
                .Transform;
    }

    /// <summary>A spot or a size on the bathyscaphe's art as drawn at its full size.</summary>
    private static (float X, float Y) Sized(float x, float y) => (x * BathyscapheSize, y * BathyscapheSize);
}
