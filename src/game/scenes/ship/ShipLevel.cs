namespace Brinotak.Game.Scenes.Ship;

/// <summary>A wreck on the sea floor, with two divers, its lodgers, and a message in a bottle.</summary>
public static class ShipLevel
{
    public static SceneObject Build()
    {
        var level = Level.Scene<Ship_General>(LEVEL_TYPE.Ship);
        level.RisingBubbles();
        level.Algae("common/weed_kelp", at: (-2.05f, -0.75f), z: 5).Skinned("teal");
        level.Algae("common/weed_kelp", at: (-1.52f, -0.72f), z: 5);
        level.Algae("common/weed_kelp", at: (1.52f, -0.68f), z: 5, scale: -1);
        level.Scenery("common/weed_grass", at: (0.14f, -0.6f), z: 5);

        // The two who hide are behind what hides them.
        var cloun = level.Piece<Ship_FishCloun>("fish_cloun", at: (-0.32f, -0.28f), z: 4).Moves();
        var seaHorse = level.Piece<Ship_SeaHorse>("sea_horse_small", at: (-0.76f, -0.18f), z: 4).Moves();
        level.Scenery("cover", at: (-0.76f, -0.82f), z: 3);
        // The wreck and what lies by it stand in front of the swimmers, who pass behind them for a moment.
        level.Prop<Ship_Ship>("wreck", at: (0.55f, -0.3f), z: -0.5f).OwnTap().With(WireWreck);
        level.Prop<Ship_ShipSail>("sail", at: (0.5f, 0.61f), z: -0.5f);
        level.Prop<Ship_ShipAnchor>("anchor", at: (0.72f, -0.7f), z: -0.6f).Jumps();
        level.Prop<Ship_Bottle>("bottle", at: (-1.16f, -0.7f), z: -0.6f).With(WireBottle);

        // The jellyfish rises and sinks slowly, so it keeps to the sand right of the bow: clear of the bow, which it
        // would hide with those of the sand, and of the clownfish, at home or hiding behind the wreck.
        var jellyfish = level
            .Piece<Ship_Jellyfish>("jellyfish_2", at: (1.05f, -0.52f), z: -0.7f)
            .Rises(new(0.8f, -0.5f), new(1.12f, -0.5f));
        var calmar = level
            .Piece<Ship_Calmar>("calmar", at: (-1.12f, 0.04f))
            .With(it => it.Main._particleSystems = [it.Particles(Sprays.BubbleBurst, at: (0, -0.15f))]);
        // The divers are the biggest swimmers, and go behind the rest, even those who hide: the girl, much the bigger,
        // last. The boy is small enough that, passing in front of her, he never covers half of her. His silhouette lies
        // at the top on the left, away from the jellyfish's way up, and across the view from where the girl starts, so
        // that she needs nearly all the seconds it waits for her just to get there.
        var boy = level.Piece<Ship_Boy>("boy_2", at: (-0.6f, 0.77f), z: 4.5f, scale: 0.78f).Moves().With(WireDiver);
        var girl = level.Piece<Ship_Girl>("girl_2", at: (1.05f, 0.45f), z: 4.55f).Moves().With(WireDiver);
        // The yellow fish passes behind the smaller ones who hide and in front of the divers. It roams the boy's band,
        // so it is a small one, less than half his size: whichever way it tilts, even squarely over him or over his
        // silhouette, it covers less than half of him. It starts clear of the squid and of the jellyfish's way up, which
        // would otherwise linger over its silhouette.
        var yellow = level.Piece<Ship_FishYellow>("fish_yellow", at: (-0.25f, 0.6f), z: 4.2f, scale: 0.74f).Moves();
        // Those of the sand pass in front of the wreck, and so of any silhouette drawn on it. The crab walks at the
        // front edge of the sand, below most of the green fish's lanes, and the green fish darts past in front of it: a
        // small one, less than two thirds as wide as the crab and as tall, so that even squarely over the crab it covers
        // less than half of it.
        var green = level
            .Piece<Ship_FishGreen>("fish_green", at: (-0.2f, -0.62f), z: -0.58f, scale: 0.66f)
            .Darts()
            .FacingRight();
        var crab = level.Piece<Ship_Crab>("crab", at: (0.29f, -0.85f), z: -0.55f).Moves();
        // Some of the cast roam where no start place can keep them off another's silhouette: the yellow fish rests
        // anywhere above the sand, over the squid's too, and the green fish sweeps the sand where the jellyfish's
        // lies. Each comes once the one it would hide is home.
        yellow.After(calmar);
        green.After(jellyfish);
        // A diver rests a long while where it stops: the two come last, when the only silhouette left for the girl to
        // hide is the boy's, all but out of her reach while it waits.
        girl.After(cloun, seaHorse, jellyfish, calmar, yellow, green, crab);
        boy.After(girl);

        level.Algae("common/weed_anemone", at: (-1.58f, -0.9f), z: -1);
        level.Algae("common/weed_grass", at: (1.38f, -0.88f), z: -1);
        level.Algae("common/weed_coral", at: (1.72f, -0.88f), z: -1).Skinned("orange");
        return level.Build();
    }

    private static void WireDiver<T>(Actor<T> diver)
        where T : Ship_Diver =>
        diver.Main._particleSystem = diver
            .OnBone("snorkel")
            .Add(new ParticleSystem(Sprays.BubbleStream with { Rate = 2.5f }) { PlayOnStart = false });

    /// <summary>The bow rings its bell, and the stern spins its wheel.</summary>
    private static void WireWreck(Actor<Ship_Ship> wreck)
    {
        var bow = wreck.TouchedAt((-0.25f, 0.02f), (0.75f, 0.55f)).Router._touchObject;
        var part = wreck.Part("stern", at: (0.38f, 0.1f));
        var stern = Widgets.Touchable(part, part.Add(new BoxCollider { Size = new(0.5f, 0.7f) }));
        (wreck.Main._touchObject1, wreck.Main._touchObject2) = (bow, stern);

        wreck.Clip("bell", isLoop: false, "tap_1").Clip("wheel", isLoop: false, "tap_2");
        bow.OnTouchObject_TouchDown += (_, _) => wreck.Animations!.Play("bell", "idle");
        stern.OnTouchObject_TouchDown += (_, _) => wreck.Animations!.Play("wheel", "idle");
    }

    private static void WireBottle(Actor<Ship_Bottle> bottle)
    {
        (float, float) neck = (0.085f, 0.135f);
        var cork = bottle.Part("cork", neck, z: 0.001f);
        var wobble = cork.AddChild("wobble");
        var fidget = wobble.AddChild("fidget");
        bottle.Main._cork = cork.Add(
            new Ship_BottleCork
            {
                _spriteRenderer = fidget.AddSprite("ship/cork"),
                _jelly = Motions.Wobble(wobble, amplitude: 0.3f),
                _jellyExt = fidget.Add(
                    new Object_JellyExt
                    {
                        _time = 2,
                        _scaleT = 20,
                        _loopType = LoopType.loop,
                        _transformScale = new(-1, 1, 0),
                        _transformRotation = new(0, 0, 80),
                    }
                ),
            }
        );

        // It unrolls in front of the cast, and until then is too small to see.
        var map = bottle.Part("map", neck, z: -10);
        map.Transform.LocalScale = Vector3.UnitZ;
        var paper = map.AddChild("paper");
        var sheet = paper.AddSprite("ship/map");
        bottle.Main._map = map.Add(
            new Ship_BottleMap
            {
                _objectSize = map.Add(new ObjectSize { _spritesRender = [sheet] }),
                _touchObject = Widgets.Touchable(map, Widgets.TouchBox(map, sheet.LocalBounds)),
                _rolled = bottle
                    .Part("rolled")
                    .Add(new SpriteRenderer { Sprite = Drawing.Load("ship/bottle", "rolled") }),
            }
        );
        // It hangs on for a moment before it falls, and must show that it has felt the tap.
        var flutter = Motions.Wobble(paper);
        bottle.Main._map._touchObject.OnTouchObject_TouchDown += (_, _) => flutter.Play();
    }
}
