namespace Brinotak.Game.Scenes.Whale;

/// <summary>The open blue, with a whale in the middle of it and flocks of small fish passing by.</summary>
public static class WhaleLevel
{
    /// <summary>Flocks begin and end this far from the centre, beyond even the widest view.</summary>
    private const float Offstage = 2.45f;

    private const float FarBehind = 3;
    private const float BehindTheCast = 0.7f;

    private static readonly ParticleStyle Spout = Sprays.Fountain with
    {
        Duration = 1.1f,
        Rate = 45,
        Radius = (0.05f, 0.15f),
        Speed = (1.25f, 1.6f),
        Direction = (52, 128),
        Size = (0.04f, 0.075f),
    };

    private static readonly ParticleStyle FinSplashes = Sprays.SplashStream with
    {
        Rate = 48,
        Life = (0.6f, 0.9f),
        Speed = (0.7f, 1.35f),
        Direction = (-20, 110),
        Gravity = 2,
        Size = (0.06f, 0.11f),
    };

    public static SceneObject Build()
    {
        var level = Level.Scene<Whale_General>(LEVEL_TYPE.Whale);
        level.RisingBubbles();
        level.Algae("kelp", at: (-1.92f, -0.86f), z: 5, scale: -1.15f);
        level.Algae("kelp", at: (1.9f, -0.86f), z: 5, scale: 1.1f);
        level.Algae("kelp", at: (-1.43f, -0.87f), z: 5, scale: 0.8f);
        level.Algae("kelp", at: (1.42f, -0.87f), z: 5, scale: -0.7f);
        var anemone = level.Algae("anemone", at: (0.78f, -0.88f), z: 5);
        level.Prop<Whale_StarSmall>("star_small", at: (1.14f, -0.74f), z: -0.5f).Skinned("lemon").Named("star_lemon");
        level
            .Prop<Whale_StarSmall>("star_small", at: (-1.19f, -0.75f), z: -0.5f, scale: 0.85f)
            .Skinned("pink")
            .Named("star_pink");

        // The flocks' generator has no picture, so it shares the router of a plant that is always there.
        anemone.Root.Add(Flocks(level.Root.AddChild("flocks")));

        // Everyone swims behind the whale, so that his face is his own; of the swimmers the smaller and brisker pass in
        // front, and the stars lie in front of them all. The puffer, slowest of all, drifts behind the turtle: over
        // another it would stay for many seconds, while a fish that crosses in front of it is soon by. The two wander
        // the same heights, so the turtle is a young one, her box less than half the size of the puffer's, and she
        // can never take half of it.
        level.Piece<Whale_Whale>("whale", at: (-0.06f, 0.04f), z: -1, scale: 1.06f).With(WireWhale);
        // Just under the surface on the left, above the gray fish's lanes, so that it takes no more than the bottom of
        // this silhouette; the small fish cannot cover half of it on their own.
        var violet = level.Piece<Whale_FishViolet>("fish_violet", at: (-0.6f, 0.76f), z: 0.5f).Moves().FacingRight();
        // Larger than drawn, so that the small fish crossing its place, or passing in front of it, hide less of it,
        // and the young turtle in front of it can never cover half of it. Any bigger, and where it comes lowest it
        // would hide the ray's silhouette, which lies beneath the puffer's heights.
        var ball = level.Piece<Whale_FishBall>("fish_ball", at: (0.98f, 0.02f), z: 0.62f, scale: 1.4f).Moves();
        // Just under the surface, higher than any other swimmer's middle comes, so that none of them can rest on more
        // than part of its silhouette.
        var gray = level.Piece<Whale_FishGray>("fish_gray", at: (-0.05f, 0.84f), z: 0.3f).Moves().FacingRight();
        // Drawn full size, and the furthest back, so it is in front of no one: too big for the gray fish or the violet
        // one to hide half of it, and low enough that the turtle and the puffer, who are big enough, cannot come down
        // far enough to.
        var ramp = level.Piece<Whale_FishRamp>("fish_ramp", at: (0.88f, -0.36f), z: 0.65f).Moves();
        // The blue and the yellow fish cross at any height, at the same speeds, and often side by side: whichever is
        // behind would be covered for seconds at a time. So the blue one is the smallest swimmer, its box no bigger
        // than the least a finger is given, and only the whale, the seahorses and the little stars on the floor lie in
        // front of it: of the other small fish it takes less than they would of it, and of the star, the gray fish and
        // the bigger swimmers it can never take half.
        level.Prop<Whale_FishBlue>("boat/fish_blue", at: (0.75f, 0.72f), z: -0.02f, scale: 0.65f).Moves();
        // It first comes in high, clear of the seahorses' low beat.
        level.Prop<Whale_FishYellow>("boat/fish_yellow", at: (1.5f, 0.3f), z: 0.1f, scale: 0.75f).Moves();
        level.Prop<Whale_FishCloun>("ship/fish_cloun", at: (-1.4f, 0.1f), z: 0.1f, scale: 0.75f).Moves().FacingRight();
        // On the floor right of the middle: the turtle's first trip, from her low place up into open water, is high by
        // the time she passes over it, while the baby seahorse, going by, hides little more than a third of it.
        var star = level.Piece<Whale_Star>("star", at: (0.25f, -0.72f), z: 0.05f).Moves();
        // The seahorses keep to the floor, apart in height, in front of the crossing fish, which are no bigger than they
        // are and would cover them whole in passing. The elder's beat runs just below the lowest height that the crossing
        // fish head for, and he is small enough to lie wholly under the middle of a fish swimming there and still clear
        // the baby's beat: of a crossing fish he takes at most its bottom rows, unless it is on its way up from a low turn
        // beyond the edge, and then it crosses his beat rather than keeps along it. The baby, smaller still, is given the
        // least box a finger needs.
        level.Prop<Whale_Seahorse>("ship/sea_horse_small", at: (0.26f, -0.52f), z: -0.03f, scale: 0.6f).Moves();
        level
            .Prop<Whale_Seahorse>("ship/sea_horse_small", at: (0.42f, -0.74f), z: -0.03f, scale: 0.45f)
            .Moves()
            .Named("sea_horse_baby");
        // Low by the rocks, below where any other wanderer's middle comes, so that none of them can rest on more than
        // the top of its silhouette: low enough that the yellow fish, nearly her size, covers less than half of it.
        // Small as she is, she swims in front of the violet fish, which is bigger and would often cover her; of the
        // swimmers her size or more only the gray fish, quick and long, passes in front of her.
        var turtle = level
            .Piece<Whale_Turtle>("turtle_1", at: (-0.88f, -0.56f), z: 0.45f, scale: 0.72f)
            .Moves()
            .OwnTap()
            .FacingRight();

        // The whale and the puffer come first. The puffer's place lies in open water, where the violet fish, quick and
        // nearly its size, would rest on its silhouette, and the gray fish would cross it at its height: those two wait
        // for it, and the puffer, the slowest of all, needs most of the time that they are in the panel just to swim over
        // to the violet fish's place. The turtle, slow and bigger than the small fish, would rest on a silhouette for
        // seconds, and comes after those three. Then the star, whose beat along the floor passes under the turtle's place,
        // while the turtle, above it, never covers half of the star's (placed first, it would crawl under her
        // silhouette for seconds); and last the ray, which crosses at any height and is big enough to hide the others'
        // silhouettes.
        gray.After(ball);
        violet.After(ball);
        turtle.After(violet, ball, gray);
        star.After(violet, ball, gray, turtle);
        ramp.After(violet, ball, gray, turtle, star);
        return level.Build();
    }

    private static void WireWhale(Actor<Whale_Whale> whale)
    {
        whale.Main._psFontain = whale.OnBone("blowhole").Add(new ParticleSystem(Spout));
        whale.Main._psFin = whale.OnBone("fin_tip").Add(new ParticleSystem(FinSplashes)).Shut();

        // A box around someone so big would take the taps meant for fish that show beyond his chin and his tail.
        whale.Router._touchObject._collider2D = whale.Body.Add(
            new PolygonCollider
            {
                Points =
                [
                    new(-0.77f, 0),
                    new(-0.64f, -0.29f),
                    new(-0.2f, -0.52f),
                    new(0.24f, -0.48f),
                    new(0.62f, -0.12f),
                    new(0.88f, 0.43f),
                    new(0.35f, 0.48f),
                    new(-0.4f, 0.4f),
                    new(-0.66f, 0.28f),
                ],
            }
        );
    }

    private static Whale_FlockFishes Flocks(SceneObject home)
    {
        return new()
        {
            _objectPool = Widgets.Pool(home, "pool", FlockFish),
            _flockPaths =
            [
                Path(FarBehind, left: 0.1f, [(-1.3f, 0.35f), (-0.4f, 0.74f), (0.6f, 0.66f), (1.4f, 0.3f)], right: 0.5f),
                Path(
                    FarBehind,
                    left: 0.7f,
                    [(-1.3f, 0.45f), (-0.6f, -0.38f), (0.4f, -0.45f), (1.2f, 0.4f)],
                    right: 0.75f
                ),
                Path(
                    BehindTheCast,
                    left: -0.3f,
                    [(-1.3f, -0.1f), (-0.4f, -0.55f), (0.5f, -0.3f), (1.3f, -0.45f)],
                    right: 0.1f
                ),
            ],
            _wavesCountMax = 2,
            _speedRange = new(0.45f, 0.65f),
            _delayBetweenRange = new(0.15f, 0.3f),
        };

        BezierPath Path(float z, float left, (float X, float Y)[] bends, float right) =>
            home.AddChild("path", z: z)
                .Add(
                    BezierPath.Through([
                        new(-Offstage, left),
                        .. bends.Select(bend => new Vector2(bend.X, bend.Y)),
                        new(Offstage, right),
                    ])
                );
    }

    private static SceneObject FlockFish()
    {
        var fish = new SceneObject("flock fish");
        var container = fish.AddChild("container");
        var picture = container.AddChild("picture");
        fish.Add(new ObjectPoolItem());
        fish.Add(
            new Whale_FlockFish
            {
                _container = container.Transform,
                _spriteRenderer = picture.Add(new SpriteRenderer { FlipX = true }),
                _shakers =
                [
                    Motions.Varied(
                        picture.Add(new Shake_Rotation()),
                        Vector3.UnitZ,
                        seconds: new(0.35f, 0.55f),
                        amplitude: new(6, 10)
                    ),
                ],
                _scaleRange = new(0.65f, 0.9f, 0),
                _colors = [Color.Hex(0xffe45c), Color.Hex(0xffb866), Color.Hex(0xffadcb), Color.Hex(0xa8f7d2)],
                _sprites =
                [
                    Drawing.Load("whale/flock_1"),
                    Drawing.Load("whale/flock_2"),
                    Drawing.Load("whale/flock_3"),
                ],
            }
        );
        return fish;
    }
}
