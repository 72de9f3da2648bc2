/*
 * Builds the moving parts of the duel onto actors that the level has already placed. The cannon
 * gets a recoil, a shaker, a muzzle with its smoke, and a path of three stops that takes the ball
 * into the barrel. The ball gets its flight and splash, and the cannon as the object it interacts
 * with. Ball and cannon each carry a contact shape, and the ship a puff of smoke per porthole.
 */
using static Brinotak.Game.Motion.ObjectAnimator_Point;

namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The wiring of the island's cannon, its ball and the ship's guns.</summary>
internal static class PirateArtillery
{
    /// <summary>The angle of the cannon's barrel as drawn, in degrees.</summary>
    private const float Elevation = 52;

    /// <summary>The ball shrinks to this to fit the barrel, and grows again as it leaves.</summary>
    private const float Bore = 0.72f;

    /// <summary>
    /// Offsets from the ship; each entry adds one smoke emitter, in this order.
    /// </summary>
    private static readonly (float X, float Y)[] Portholes =
    [
        (-0.29f, 0.126f),
        (-0.14f, 0.11f),
        (0.008f, 0.106f),
        (0.156f, 0.114f),
    ];

    private static readonly ParticleStyle Blast = Sprays.SmokePuff with
    {
        Burst = 14,
        Direction = (-40, 40),
        Speed = (0.15f, 1.1f),
        Colors = [Color.White, Color.White, Color.Hex(0xffe6d2)],
    };

    /// <summary>
    /// Centred on 190 degrees, to the left and a little down, where Blast is centred on zero
    /// because the muzzle it hangs from is already turned.
    /// </summary>
    private static readonly ParticleStyle Broadside = Blast with
    {
        Burst = 8,
        Direction = (150, 230),
        Speed = (0.1f, 0.7f),
        Size = (0.035f, 0.065f),
    };

    /// <summary>For a cannon that faces right.</summary>
    public static void WireCannon(Actor<Pirate_WeaponGun> cannon)
    {
        var gun = cannon.Main;
        gun._jellyExt = cannon
            .Joint("recoil")
            .Add(
                new Object_JellyExt
                {
                    _time = 0.6f,
                    _transformScale = new(1.2f, -1.6f, 0),
                    _transformRotation = new(0, 0, 70),
                    _transformPosition = new(-0.4f, 0, 0),
                }
            );
        // Made before the muzzle, which hangs from it: smoke and loading path then shake with the
        // barrel.
        gun._shakeRotation = cannon.Shaker(new Shake_Rotation { _amplitude = 2.5f, _time = 0.2f });

        // Its x axis runs from the muzzle along the line of fire.
        var muzzle = gun._shakeRotation.SceneObject.AddChild("muzzle", 0.122f, 0.384f);
        muzzle.Transform.LocalAngle = Elevation;
        gun._particleSystem = muzzle.AddChild("flash", z: -0.003f).Add(new ParticleSystem(Blast));

        // The ball comes over in front of the cannon, and slips in between the mouth and the barrel's near wall.
        var above = Stop(muzzle.AddChild("above", x: 0.17f, z: -0.003f), seconds: 0.35f, scale: 1);
        // Negative x lies down the barrel, and a smaller z is nearer the viewer: -0.001 falls
        // behind the wall at -0.002 but still before the barrel.
        var inside = Stop(muzzle.AddChild("inside", x: -0.05f, z: -0.001f), seconds: 0.25f, scale: Bore);
        // Same place and size as the stop before, in no time: only the depth changes, and the ball
        // drops behind the barrel.
        var hidden = Stop(muzzle.AddChild("hidden", x: -0.05f, z: 0.001f), seconds: 0, scale: Bore);
        hidden._completeContainer = muzzle.Transform;
        gun._pathBullet = muzzle.Add(new ObjectAnimator_Path { _points = [above, inside, hidden] });

        // That wall is a sprite, which cannot squash with the barrel when the cannon sneezes.
        var wall = cannon.OnBone("barrel", z: -0.002f).AddSprite("pirate/gun_lip");
        // Checked at every animation start, so the wall stays hidden until one other than "tap_1"
        // begins.
        cannon.Skeleton.Started += animation => wall.Enabled = animation.Name != "tap_1";

        AddContact(cannon, new BoxCollider { Offset = new(0.03f, 0.24f), Size = new(0.28f, 0.44f) });
    }

    public static void WireBall(Actor<Pirate_WeaponBullet> ball, Puzzle_Object cannon)
    {
        var tumble = ball.Joint("tumble").Transform;
        var splash = Sprays.Splash with
        {
            Burst = 26,
            Speed = (0.9f, 1.9f),
            Life = (0.5f, 0.7f),
            Size = (0.07f, 0.14f),
        };
        ball.Drags();
        ball.Main._objectsInteraction = [cannon];
        ball.Main._objectAnimator = ball.Root.AddChild("animator").Add(new ObjectAnimator());
        // The path shrinks the ball to 0.72, and the tumble joint grows to 1 / 0.72, about 1.39,
        // which multiplies back to 1. Both follow Bore, so change it there alone.
        ball.Main._shot = ball.Plugin(
            new Pirate_WeaponBulletShot
            {
                _transform = ball.Root.Transform,
                _shotVelocity = new(2.05f, 3.9f),
                _shotSpeed = 0.55f,
                _scaleTransform = tumble,
                _scaleTimeInterval = new(0, 0.1f),
                _scaleRange = new(1, 1 / Bore),
                _rotationTransform = tumble,
                _rotationSpeed = 420,
                _particleSystem = ball.Root.AddChild("splash").Add(new ParticleSystem(splash)),
            }
        );
        AddContact(ball, new CircleCollider { Radius = ball.Extent.Size.X / 2 });
    }

    public static void WireShip(Actor<Pirate_ShipPirate> ship)
    {
        var swell = ship.Shaker(new Shake_Rotation { _amplitude = 1.4f, _time = 4.5f });
        // The swell waits until the ship has been collected.
        ship.Router.OnObject_CollectComplete += _ => swell.Play();
        ship.Main._particleSystems = [.. Portholes.Select(porthole => ship.Particles(Broadside, porthole, z: -0.1f))];
    }

    private static ObjectAnimator_Point Stop(SceneObject marker, float seconds, float scale)
    {
        // The waypoint animates scale as well, so the marker's own scale sets the ball's size at
        // that stop.
        marker.Transform.LocalScale = new(scale, scale, 1);
        return Motions.Waypoint(marker, seconds, ANIMATOR_TYPE.position, ANIMATOR_TYPE.rotation, ANIMATOR_TYPE.scale);
    }

    private static void AddContact(Actor actor, Collider shape)
    {
        // Hung from the root rather than a joint, so that recoil and shaking leave the shape where
        // it is.
        var contact = actor.Root.AddChild("contact");
        contact.Add(new Puzzle_ObjectCollider { _parentScript = actor.Router });
        actor.Plugin(new Puzzle_ObjectPlugin_Collision { _collider2D = contact.Add(shape) });
    }
}
