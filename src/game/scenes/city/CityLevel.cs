namespace Brinotak.Game.Scenes.City;

/// <summary>The square before a sunken palace, with a sea unicorn, two mermaids and the townsfolk.</summary>
public static class CityLevel
{
    private const int CoralPipes = 5;

    private static readonly ParticleStyle Jewels = new("city/jewel")
    {
        Rate = 12,
        Duration = 1.6f,
        Area = new(0.12f, 0),
        Life = (0.8f, 1.1f),
        Speed = (0.6f, 1),
        Direction = (60, 120),
        Gravity = 1.6f,
        Size = (0.05f, 0.075f),
        Spin = (-180, 180),
        Colors = Sprays.Rainbow,
        FadeIn = 0.2f,
    };

    public static SceneObject Build()
    {
        var level = Level.Scene<City_General>(LEVEL_TYPE.City);
        level.Scenery("pennants", z: 9);
        level.RisingBubbles();
        level.Algae("common/weed_kelp", at: (-2.1f, -0.8f), z: 5).Skinned("purple");
        level.Algae("common/weed_kelp", at: (-1.46f, -0.7f), z: 5, scale: 0.8f).Skinned("teal");
        level.Algae("common/weed_kelp", at: (1.72f, -0.74f), z: 5, scale: -0.9f).Skinned("teal");
        level.Prop<City_Coral>("coral", at: (-0.47f, -0.61f), z: 0.4f, scale: 0.7f).Skinned("pink").With(WireCoral);

        // Those who cross the square pass behind those who stay in it, all but the jellyfish, too small to hide anyone,
        // and before the singer's column, so that her silhouette on it lies behind them too. The jellyfish waits above
        // the palace, clear of the unicorn.
        var jellyfish = level.Piece<City_Jellyfish3>("jellyfish_3", at: (0.1f, 0.74f), z: 2.4f).Moves();
        var shark = level.Piece<City_SharkMolot>("shark_molot", at: (-0.44f, 0.7f), z: 3).Darts();
        var fishGray = level.Piece<City_FishGray>("fish_gray", at: (0.95f, -0.43f), z: 3).Darts();
        level.Scenery("column", at: (-1.04f, -0.36f), z: 3.5f);
        var singer = level.Piece<City_Mermaid6>("mermaid_6", at: (-1.04f, -0.36f), z: 1).OwnTap().FacingRight();
        var unicorn = level.Piece<City_Unicorn>("unicorn", at: (0.6f, 0.09f), z: 2.5f).Moves().With(WireUnicorn);
        var princess = level.Piece<City_Mermaid5>("mermaid_5", at: (-0.25f, -0.1f)).OwnTap().FacingRight();
        // The hammerhead's lane and its height fill the top of the square from one side to the other, and the unicorn's
        // rides sweep all of it but the street: there is no place there out of their way. So they come after those
        // whose silhouettes lie there, the unicorn last, and the princess has her place when it first takes her out.
        shark.After(jellyfish, princess);
        unicorn.After(jellyfish, shark, fishGray, singer, princess);

        level.Scenery("doorstep", at: (0.58f, -0.84f), z: 1);
        var shell = level.Piece<City_Shell>("shell", at: (0.58f, -0.84f)).Chimes();
        // It swims the length of the street, as tall as the snail's house and so low that it is never clear of it.
        level.Piece<City_Swordfish2>("swordfish_2", at: (-0.16f, -0.8f), z: 0.5f).Darts().After(shell);
        level.Prop<City_Coral>("coral", at: (1.2f, -0.89f), z: -2).Named("big coral").Skinned("orange").With(WireCoral);
        level.Algae("common/weed_anemone", at: (-1.6f, -0.92f), z: -2).Skinned("gold");
        level.Algae("common/weed_grass", at: (1.58f, -0.94f), z: -2).Skinned("purple");
        level.Algae("common/weed_coral", at: (2.02f, -0.9f), z: -2);

        princess.Clip("unicorn_move", isLoop: true, "unicorn_move_1");
        princess.Main._particleSystem = princess.Particles(
            Sprays.Sparkles with
            {
                Burst = 22,
                Radius = (0.04f, 0.22f),
                Size = (0.1f, 0.2f),
            },
            at: (0, 0.15f)
        );
        (princess.Main._unicorn, princess.Main._eventObjects) = (unicorn.Main, [unicorn]);
        (unicorn.Main._mermaid, unicorn.Main._eventObjects) = (princess.Main, [princess]);
        shark.Main._eventObjects = [princess, singer];
        return level.Build();
    }

    private static void WireUnicorn(Actor<City_Unicorn> unicorn)
    {
        unicorn.Clip("tap", isLoop: false, "tap_1", "act_treasure_1").OwnTap();

        // The princess waits facing the unicorn, so the seat turns her round to look ahead.
        var seat = unicorn.OnBone("seat").AddChild("rider").Transform;
        seat.LocalScale = new(-1, 1, 1);
        unicorn.Main._point = seat;

        var hearts = unicorn.Part("hearts", at: (-0.44f, 0.36f), z: -2);
        unicorn.Main._particleSystemHart = hearts
            .Add(new ParticleSystem(Sprays.Hearts with { Loop = true, Burst = 0, Rate = 5 }))
            .Shut();
        unicorn.Main._particleSystemTreasure = unicorn.Particles(Jewels, at: (-0.47f, -0.28f), z: -2);
        unicorn.Main._particleSystemsHorn =
        [
            unicorn.OnBone("horn_tip").Add(new ParticleSystem(Sprays.SparkleStream)).Shut(),
        ];
    }

    private static void WireCoral(Actor<City_Coral> coral)
    {
        var bubbles = Sprays.BubbleStream with
        {
            Life = (2, 3),
            Speed = (0.4f, 0.8f),
            Direction = (75, 105),
            Size = (0.03f, 0.07f),
        };
        for (var pipe = 1; pipe <= CoralPipes; pipe++)
        {
            var vent = coral.OnBone($"vent_{pipe}");
            coral.Main._psLoop.Add(vent.Add(new ParticleSystem(bubbles)));
            coral.Main._psClick.Add(vent.Add(new ParticleSystem(bubbles)).Shut());
        }
    }
}
