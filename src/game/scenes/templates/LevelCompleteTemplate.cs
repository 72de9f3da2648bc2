namespace Brinotak.Game.Scenes;

/// <summary>
/// The template of the level-complete show. Its three sets take turns: sea friends in bubbles, bath toys in bubbles,
/// and laughing bubbles of every colour. A pop throws stars and sets the passenger free, to somersault away.
/// </summary>
public static class LevelCompleteTemplate
{
    private const float Radius = 0.24f;

    private static readonly string[] SeaFriends = ["fish", "octopus", "turtle", "jellyfish"];
    private static readonly string[] BathToys = ["duck", "starfish", "shell", "whale"];
    private static readonly string[] Faces = ["smile", "giggle", "wink"];

    private static readonly ParticleStyle Ring = new("common/sprays/ring")
    {
        Burst = 1,
        Life = 0.35f,
        Size = 2.1f * Radius,
        Growth = 1.6f,
        FadeIn = 0,
        FadeOut = 1,
    };

    private static readonly ParticleStyle Froth = Sprays.BubbleBurst with
    {
        Burst = 12,
        Rate = 0,
        Duration = 0,
        Radius = (0.6f * Radius, Radius),
        Life = (0.6f, 1.2f),
        Speed = (0.3f, 0.7f),
    };

    private static readonly ParticleStyle Stars = new("common/sprays/star")
    {
        Burst = 12,
        Radius = (0.3f * Radius, 0.8f * Radius),
        Life = (0.8f, 1.2f),
        Speed = (0.6f, 1.4f),
        Gravity = 0.9f,
        Drag = 2.5f,
        Size = (0.07f, 0.13f),
        Growth = 0.5f,
        Angle = (0, 72),
        Spin = (-260, 260),
        Colors = Sprays.Rainbow,
    };

    /// <summary>Adds the show to a level, on the interface layer, which the blur leaves sharp.</summary>
    public static LevelComplete_Controller Build(SceneObject parent)
    {
        var show = parent.AddChild("level complete", z: Depth.Show);
        show.Layer = Layer.Ui;
        return show.Add(
            new LevelComplete_Controller { _pools = [Pool(show, SeaFriends), Pool(show, BathToys), Pool(show, Faces)] }
        );
    }

    private static ObjectPool Pool(SceneObject show, string[] passengers) =>
        Widgets.Pool(show, "pool", passengers.Select(name => (Func<SceneObject>)(() => Bubble(name))));

    private static SceneObject Bubble(string passenger)
    {
        var isFace = Faces.Contains(passenger);
        var picture = "common/show/" + passenger;
        var color = Rng.Pick(Sprays.Rainbow);

        var root = new SceneObject("bubble");
        var scaled = root.AddChild("scale");
        var swaying = scaled.AddChild("sway");
        var body = swaying.AddChild("body");
        var seat = body.AddChild("passenger");
        var film = body.Add(
            new SpriteRenderer
            {
                Sprite = Drawing.Load(isFace ? "common/show/bubble_bright" : "common/show/bubble"),
                Color = isFace ? color : Color.Lerp(color, Color.White, 0.55f),
            }
        );

        var freed = isFace ? Sprays.Hearts with { Burst = 5, Rate = 0, Speed = (0.4f, 0.9f) } : Somersault(picture);
        var skin = new LevelComplete_ItemSkin_Bubble
        {
            _spriteRenderer = film,
            _overlays = [seat.AddSprite(picture), body.AddChild("gloss").AddSprite("common/show/gloss")],
            _particleSystems =
            [
                .. new[] { Ring, Froth, Stars, freed }.Select(style =>
                    swaying.AddChild("pop", z: -0.5f).Add(new ParticleSystem(style))
                ),
            ],
        };

        root.Add(
            new LevelComplete_Item
            {
                _scaleTransform = scaled.Transform,
                _skin = root.Add(skin),
                _objectSize = root.Add(new ObjectSize { _spritesRender = [film] }),
                _touchObject = root.Add(
                    new TouchObject
                    {
                        _objectEventReceiver = root,
                        _touchObjectTag = TOUCH_OBJECT_TAG.levelcomplete,
                        _cameraUsingType = TouchObject.CAMERA_USING_TYPE.UI,
                        _touchRegType = TouchObject.TOUCH_REGESTRATION_TYPE.collider2D,
                        // A little generous: small fingers aim behind what moves.
                        _collider2D = swaying.Add(new CircleCollider { Radius = 1.15f * Radius }),
                    }
                ),
                _shakers =
                [
                    Motions.Varied(
                        swaying.Add(new Shake_Position()),
                        Vector3.UnitX,
                        seconds: new(2.2f, 3.4f),
                        amplitude: new(0.025f, 0.05f)
                    ),
                    Motions.Varied(
                        body.Add(new Shake_Scale()),
                        new(-1, 1, 0),
                        seconds: new(0.9f, 1.4f),
                        amplitude: new(0.03f, 0.05f)
                    ),
                    Motions.Varied(
                        seat.Add(new Shake_Rotation()),
                        Vector3.UnitZ,
                        seconds: new(1.4f, 2.2f),
                        amplitude: new(8, 16)
                    ),
                ],
                _itemSpeedRange = new(0.5f, 0.8f),
                _itemScaleRange = new(0.7f, 1.15f),
            }
        );
        return root;
    }

    private static ParticleStyle Somersault(string picture) =>
        new(picture)
        {
            Burst = 1,
            Life = 1.4f,
            Speed = (1.1f, 1.3f),
            Direction = (70, 110),
            Gravity = 2.4f,
            Size = 0.31f,
            Growth = 1.35f,
            Spin = (260, 340),
            FadeIn = 0,
            FadeOut = 0.2f,
        };
}
