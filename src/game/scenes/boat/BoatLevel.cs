namespace Brinotak.Game.Scenes.Boat;

/// <summary>A sunny day at sea, seen from the water line: two children in a boat above it, and fish below.</summary>
public static class BoatLevel
{
    public const float WaterLine = -0.43f;

    private static readonly ParticleStyle SoapBubbles = Sprays.BubbleBurst with
    {
        Picture = "boat/soap_bubble",
        Burst = 0,
        Rate = 11,
        Duration = 1.2f,
        Life = (1.6f, 2.6f),
        Speed = (0.4f, 0.8f),
        Direction = (115, 170),
        Gravity = -0.2f,
        Drag = 1.4f,
        Size = (0.05f, 0.11f),
    };

    private static readonly ParticleStyle PaddleSplash = Sprays.Splash with
    {
        Burst = 9,
        Life = (0.4f, 0.55f),
        Speed = (0.7f, 1.1f),
    };

    public static SceneObject Build()
    {
        var level = Level.Scene<Boat_General>(LEVEL_TYPE.Boat);
        AddSky(level);
        AddSea(level);

        // The island stands out at the edge of a 4:3 view, and large, since the wider the view, the farther the boat
        // drifts, and the crew passes in front of it only at the last of the boat's reach: the farther out it stands,
        // and the more of it lies beside the girl and the bell, the shorter the stretch of the drift over which they and
        // the sail hide most of it. The lighthouse stands as far out as a 4:3 view still shows it whole, on the right of
        // its rock: there, at the far end of the drift, the boy comes in front of less than two fifths of it and the
        // sail not at all. In a wider view the boat drifts farther, and the boy and the sail hide it together over the
        // last part of the drift, the shorter the farther out it stands. It stands tall, so that the boy's cap, however
        // the swell rocks him, comes less than two thirds of the way up it: by himself he hides more than half of it only
        // while squarely in front of it.
        level.Prop<Boat_Island>("island", at: (-1.3f, -0.2f), z: 4, scale: 1.1f);
        level
            .Piece<Boat_Lighthouse>("lighthouse", at: (1.2f, -0.08f), z: 4, scale: 1.1f)
            .With(it => WireLighthouse(level, it));

        var boat = level.Piece<Boat_Boat>("boat", at: (0, WaterLine)).With(WireBoat);
        // The sail answers on its cloth and the mast's top, not on the sky beside them or the sea between the children.
        level
            .Piece<Boat_BoatSail>("sail", at: (-0.02f, 0.365f), z: 0.4f)
            .On(boat)
            .TouchedAt((0.075f, 0.225f), (0.83f, 0.75f));
        AddBoy(level, boat);
        AddGirl(level, boat);

        // The water below the boat, from the surface down: the flying fish's lane, just deep enough that the floating hat
        // never covers half of it; the blue and the yellow fish's band; the jellyfish on the sand, which only a tap
        // sends elsewhere, and which rests wherever that leaves it. Nearest is the blue fish, then the jellyfish, then
        // the flying fish, and farthest the yellow fish. A fish in front of the yellow one covers the rows of it that
        // it spans, and both crossers go out at the edges, where only a sliver of the yellow one may be in view. So the
        // yellow one is so tall that the blue fish spans less than 4/9 of it and never covers half of that sliver, and
        // the flying fish less than 5/9, over half of it only at a few heights. Any smaller, the flying fish would be
        // the one that the blue fish covers.
        var blue = level.Piece<Boat_FishBlue>("fish_blue", at: (0.24f, -0.76f), z: -1.1f, scale: 0.6f).Moves();
        // Wherever it rests, the jellyfish could come to lie on the blue fish's small silhouette: it waits for that one
        // to be placed. Its own, on the sand, lies below the flying fish's lane, and only its top is in view above the
        // bottom edge. It is drawn large, so that the blue fish, which may rest there at the bottom of its band, spans
        // two thirds of that strip's height and three fifths of its width, and hides well under half of it. So the blue
        // fish swims in front of the jellyfish too, which would otherwise cover all of it in going by.
        var jelly = level
            .Piece<Boat_Jellyfish>("jellyfish_1", at: (-0.95f, -0.9f), z: -1.08f, scale: 1.25f)
            .Moves()
            .After(blue)
            .With(it => it.Main._shakes = [it.Shaker(new Shake_Position { _amplitude = 0.03f, _time = 3.4f })]);
        var fly = level
            .Piece<Boat_FishFly>("fish_fly", at: (0.86f, -0.6f), z: -1.05f, scale: 0.8f)
            .Moves()
            .With(WireFlyingFish);
        // The yellow fish crosses all the water under the boat from edge to edge and would hide any silhouette there,
        // so it comes last of the swimmers. Its own silhouette is big, and waits in the open water left of the panel:
        // the blue fish hides a ninth of it at most, and the flying fish's lane and the jellyfish's resting place each
        // reach only its top or its bottom. At its lowest it still shows all of itself above the bottom of the view.
        level
            .Piece<Boat_FishYellow>("fish_yellow", at: (0.25f, -0.74f), z: -1, scale: 2)
            .Moves()
            .FacingRight()
            .After(blue, jelly, fly);

        level.Algae("weed", at: (-1.3f, -0.96f), z: 2);
        level.Algae("weed", at: (1.28f, -0.96f), z: 2, scale: -0.9f);
        return level.Build();
    }

    private static void AddSky(Level level)
    {
        level.Scenery("sun", at: (-0.66f, 0.744f), z: 9.7f);
        level.Clouds(y: 0.42f, z: 9.5f, speed: 0.012f, scale: 0.5f, gap: 0.8f);
        level.Clouds(y: 0.76f, speed: 0.028f, scale: 0.9f, gap: 0.9f);
        level.Scenery("gull", at: (0.62f, 0.62f), z: 8, scale: 0.9f);
        level.Scenery("gull", at: (0.78f, 0.5f), z: 8, scale: -0.6f);
        level.Scenery("gull", at: (-1.45f, 0.5f), z: 8, scale: 0.7f);
    }

    private static void AddSea(Level level)
    {
        foreach (var x in (float[])[-2, -1.62f, -0.55f, 0, 0.5f, 1.55f, 1.95f])
            level.Waves((x, -0.18f), scale: 0.55f);
        foreach (var x in (float[])[-1.8f, -1.25f, -0.7f, 0.1f, 0.75f, 1.3f, 1.8f])
            level.Waves((x, -0.31f), scale: 0.85f);
        AddSwell(level, "water_back", z: 3, sway: -0.1f);
        AddSwell(level, "water_front", z: -2, sway: 0.1f);

        level.Scenery("weed", at: (-1.72f, -0.95f), z: 2, scale: -1.2f);
        level.Scenery("weed", at: (1.9f, -0.94f), z: 2, scale: 1.2f);
        level.Particles(Sprays.AmbientBubbles with { Life = (2, 2.4f), Size = (0.015f, 0.045f) }, (0, -1.03f), z: 2.5f);
    }

    private static void AddSwell(Level level, string art, float z, float sway) =>
        level
            .Scenery(art, at: (0, WaterLine), z)
            .SceneObject.Add(Motions.Endless<Shake_Position>(sway, seconds: 5, Vector3.UnitX));

    private static void WireLighthouse(Level level, Actor<Boat_Lighthouse> lighthouse)
    {
        var lamp = lighthouse.Part("lamp", (0, 0.424f));
        var light = (SpriteRenderer)level.AddArt(lamp, "lighthouse_light");
        lighthouse.Main._light = lamp.Add(new Boat_Lighthouse_Light { _spriteRenderer = light });
    }

    private static void WireBoat(Actor<Boat_Boat> boat)
    {
        // With nothing to mirror: it is pointed at both ends, and goes either way without turning round.
        boat.Plugin(new Puzzle_ObjectPlugin_Move());
        // A gentle swell: at rest the boat only sways, and its crew stays put in front of the lighthouse and the island
        // until the boy rows.
        boat.Main._shakes = Rocking(boat, degrees: 1.5f, time: 3.6f, bob: 0.006f);

        // The bell and the hull are touched apart, since one box round both would cover the children.
        boat.TouchedAt((-0.7f, 0.38f), (0.22f, 0.24f));
        var hull = Widgets.TouchBox(boat.Body, Bounds.Around(new(0, 0.06f), new(1.3f, 0.32f)));
        boat.Main._boatTouchObject = Widgets.Touchable(boat.Part("hull"), hull);
        boat.Main._boatTouchObject._objectEventReceiver = boat.Root;
    }

    private static void AddBoy(Level level, Actor<Boat_Boat> boat)
    {
        var boy = level
            .Piece<Boat_Boy>("boy_1", at: (0.45f, -0.092f), z: 0.2f)
            .On(boat)
            .Clip("tap", isLoop: false, "move_1");
        var paddle = level.Piece<Boat_BoyPaddle>("paddle", at: default, z: -0.1f).On(boy, bone: "paddle");
        var held = AddCopy(level, boy, "paddle", "paddle", z: -0.3f);
        level.Scenery("boy_fists", z: -0.001f, under: held.SceneObject);
        (boy.Main._boat, boy.Main._paddle, boy.Main._jellyPaddle) = (boat.Main, paddle.Main, held);

        var splash = boy.Particles(PaddleSplash, (-0.02f, -0.33f), z: -0.4f);
        boy.Skeleton.Signalled += _ => splash.Play();
    }

    private static void AddGirl(Level level, Actor<Boat_Boat> boat)
    {
        // She answers down to the rail, as the boy does: below it the hull hides her, and its own box is in front.
        var girl = level
            .Piece<Boat_Girl>("girl_1", at: (-0.34f, -0.13f), z: 0.2f)
            .On(boat)
            .Clip("hat_lost", isLoop: false, "tap_hat_lost_1")
            .TouchedAt((0.011f, 0.127f), (0.452f, 0.433f));
        var hat = level.Piece<Boat_GirlHat>("hat", at: default, z: 0.1f).On(girl, bone: "head");
        girl.Main._hat = hat.Main;
        girl.Main._jellyHat = AddCopy(level, girl, "hat", "head", z: -0.1f);
        girl.Main._particleSystem = girl.Particles(SoapBubbles, (-0.27f, 0.11f), z: -0.3f);

        // It tumbles and rocks about its own middle, well above its origin at her neck.
        var middle = new Vector3(hat.Extent.Center, 0);
        hat.Joint("middle").Transform.LocalPosition = middle;
        hat.Main._shakes = Rocking(hat, degrees: 7, time: 2, bob: 0.012f);
        hat.Main._transformRotation = hat.Joint("tumble").Transform;
        hat.Facing.Transform.LocalPosition = -middle;
        hat.Router.OnObject_TouchDown += (_, _) => hat.Router._jelly.Play();
    }

    /// <summary>A child's belonging as it is held or worn; hidden until its piece has been placed.</summary>
    private static Object_Jelly AddCopy(Level level, Actor child, string art, string bone, float z)
    {
        var copy = level.Scenery(art, under: child.OnBone(bone, z)).SceneObject;
        copy.SetActive(false);
        return Motions.Wobble(copy);
    }

    private static List<Shake_Main> Rocking(Actor afloat, float degrees, float time, float bob) =>
        [
            afloat.Shaker(new Shake_Position { _amplitude = bob, _time = 0.7f * time }),
            afloat.Shaker(new Shake_Rotation { _amplitude = degrees, _time = time }),
        ];

    private static void WireFlyingFish(Actor<Boat_FishFly> fish)
    {
        // One dying wave: high out of the water, then a shallow dive.
        fish.Main._shakeJump = fish.Shaker(
            new Shake_Position
            {
                _koeffValue = new(0, 0.85f, 0),
                _loopType = LoopType.none,
                _usingDamping = true,
            }
        );
        fish.Main._particleSystem = fish.Particles(Sprays.Splash, z: -2);
    }
}
