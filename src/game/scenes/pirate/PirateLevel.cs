namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A treasure island at sunset: a sailor with a cannon on the beach, and a pirate on his ship in the bay.</summary>
public static class PirateLevel
{
    private const float WaterLine = -0.5f;
    private const float TrinketWobble = 0.3f;

    private static readonly (float X, float Y)[] LooseCoins =
    [
        (-0.12f, 0.21f),
        (-0.045f, 0.235f),
        (0.025f, 0.205f),
        (-0.2f, 0.02f),
        (0.13f, 0.01f),
        (0.215f, 0.025f),
    ];

    private static readonly ParticleStyle Staves = new("pirate/plank")
    {
        Burst = 12,
        Area = new(0.14f, 0.18f),
        Life = (0.7f, 1),
        Speed = (0.7f, 1.5f),
        Direction = (30, 150),
        Gravity = 3.2f,
        Size = (0.1f, 0.19f),
        Angle = (0, 360),
        Spin = (-500, 500),
        FadeIn = 0.01f,
    };

    /// <summary>The water is shallow, so its bubbles are brief.</summary>
    private static readonly ParticleStyle Wake = Sprays.BubbleBurst with { Life = 0.8f };

    public static SceneObject Build()
    {
        var level = Level.Scene<Pirate_General>(LEVEL_TYPE.Pirate);
        AddScenery(level);

        var ship = level.Piece<Pirate_ShipPirate>("ship", at: (0.73f, -0.32f), z: 3).With(PirateArtillery.WireShip);
        level.Scenery("wash", at: (0.73f, -0.31f), z: 2.5f);
        var pirate = level.Piece<Puzzle_ObjectMain>("boy_5", at: (1.11f, 0.148f), z: 3, scale: 0.92f).On(ship);
        var parrot = level
            .Piece<Pirate_Parrot>("parrot", at: (0.13f, 0.17f), z: 3, scale: 0.8f)
            .On(ship)
            .OwnTap()
            .Clip("move", isLoop: true, "move_1");

        var sailor = level.Piece<Puzzle_ObjectMain>("boy_4", at: (-0.8f, 0.17f), z: 1, scale: 0.94f).FacingRight();
        var cannon = level.Piece<Pirate_WeaponGun>("gun", at: (-0.33f, 0.04f), z: 1).Chimes().FacingRight();
        cannon.With(PirateArtillery.WireCannon);
        level
            .Piece<Pirate_WeaponBullet>("bullet", at: (-1.04f, -0.055f), z: 1)
            .Flinches()
            .Chimes()
            .WobblesBy(TrinketWobble)
            .With(it => PirateArtillery.WireBall(it, cannon));
        foreach (var gunner in (Pirate_Gunner[])[cannon.Main, ship.Main])
            (gunner._objectSailor, gunner._objectPirate, gunner._parrot) = (sailor, pirate, parrot.Main);

        level.Prop<Pirate_Shell>("shell", at: (-0.39f, -0.21f), scale: 0.85f).Chimes().WobblesBy(TrinketWobble);
        level.Prop<Pirate_Shell>("conch", at: (-1.29f, -0.1f), scale: 0.8f).Chimes().WobblesBy(TrinketWobble);
        level
            .Prop<Pirate_StarSmall>("star_small", at: (0.235f, -0.42f), scale: 0.85f)
            .Chimes()
            .WobblesBy(TrinketWobble);
        level
            .Prop<Pirate_Bottle>("bottle", at: (1.02f, -0.46f), scale: 0.85f)
            .WobblesBy(TrinketWobble)
            .With(WireBottle);
        level.Piece<Pirate_Coins>("coins", at: (-0.67f, -0.445f), scale: 0.85f).With(it => WireCoins(level, it));
        level.Piece<Pirate_Scull>("scull", at: (-0.12f, -0.42f)).Jumps();
        level.Piece<Pirate_Barrel>("burrel", at: (-1.16f, -0.33f), z: -2, scale: 0.85f).Jumps().With(WireBarrel);

        level.Prop<Pirate_Anchor>("anchor", at: (-1.12f, -0.79f), z: -1).Jumps();
        // Three fish share a shallow strip of water, each in a lane of its own. The shark, the biggest, swims at the
        // back along the floor; in front of it the grumpy fish keeps to the floor and the tuna to just under the
        // surface. Each is small enough to leave most of any fish behind it in sight, and so to be tapped: the shark is
        // drawn large, more than twice as wide as either of them or the anchor on the floor, so that none of them
        // passing in front covers half of it. The tuna's box sits on its fins rather than on the water under its belly,
        // and comes down no lower than the shark's middle: even where only a strip of the shark is in view at an edge,
        // the tuna over it hides its upper half at most.
        var shark = level
            .Piece<Pirate_FishShark2>("shark_2", at: (0.1f, -0.79f), z: 0.2f, scale: 1.3f)
            .Darts(Wake)
            .FacingRight();
        var tuna = level
            .Piece<Pirate_FishTuna>("fish_tuna", at: (0.62f, -0.67f), scale: 0.75f)
            .Darts(Wake)
            .TouchedAt((0.026f, 0.017f), (0.323f, 0.22f));
        var angry = level
            .Piece<Pirate_FishAngry>("fish_angry", at: (-0.58f, -0.8f), z: -0.1f, scale: 0.85f)
            .Darts(Wake)
            .FacingRight();
        // The shark spans nearly all the water from the floor up, and would swim over the other fish's silhouettes.
        shark.After(tuna, angry);
        return level.Build();
    }

    private static void AddScenery(Level level)
    {
        level.Clouds(y: 0.78f, speed: 0.02f, scale: 0.9f, gap: 0.7f, art: ["cloud_1", "cloud_2"]);
        level.Particles(
            Sprays.SmokePuff with
            {
                Loop = true,
                StartsFull = true,
                Burst = 0,
                Rate = 1.2f,
                Life = (3, 4),
                Speed = 0.02f,
                Gravity = -0.3f,
                FadeIn = 0.5f,
            },
            at: (-0.58f, 0.63f),
            z: 8
        );
        level.Waves(at: (1.45f, -0.2f));
        level.Waves(at: (1.75f, -0.38f));
        level.Scenery("surface", at: (0, WaterLine), z: -1);

        level.Plant<Pirate_Palm>("palm", at: (-1.54f, -0.02f), z: 4.1f, scale: -0.78f, Sprays.Leaves);
        level.Plant<Pirate_Palm>("palm", at: (-1.19f, 0.03f), z: 4, scale: -0.66f, Sprays.Leaves).Named("small palm");
        level.Bush("bush", at: (-1.62f, -0.2f), z: 4, scale: 0.7f);
        level.Bush("bush", at: (-1.95f, -0.32f), z: 4, scale: -1);
        level.Scenery("common/weed_grass", at: (-1.5f, -0.96f), z: 2, scale: 0.9f);
        level.Scenery("common/weed_grass", at: (1.25f, -0.96f), z: 2, scale: -0.8f);
        level.Scenery("common/weed_coral", at: (1.55f, -0.96f), z: 2, scale: 0.8f);
    }

    private static void WireCoins(Level level, Actor<Pirate_Coins> heap)
    {
        foreach (var (x, y) in LooseCoins)
        {
            var coin = level.Extra<Pirate_Coin>("coin").Jumps();
            heap.Root.AddChild(coin.Root).Transform.LocalPosition = new(x, y, -0.001f);
            heap.Main._coins.Add(coin.Main);
        }
    }

    private static void WireBottle(Actor<Pirate_Bottle> bottle) =>
        bottle.Shaker(Motions.Endless<Shake_Rotation>(9, seconds: 3));

    private static void WireBarrel(Actor<Pirate_Barrel> barrel) =>
        (barrel.Main._container, barrel.Main._particleSystem) = (barrel.Art.SceneObject, barrel.Particles(Staves));
}
