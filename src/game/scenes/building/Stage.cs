using static Brinotak.Game.Motion.ObjectPosition;

namespace Brinotak.Game.Scenes;

/// <summary>What every level is built on: its controller, two cameras, the curtain, touch, and a bar for buttons.</summary>
public class Stage
{
    private readonly GameMainClass _controller;
    private readonly string _artFolder;
    private readonly List<Renderer> _scenery = [];

    public Stage(GameMainClass controller, LEVEL_TYPE level, LEVEL_TYPE back = LEVEL_TYPE.Menu)
    {
        _controller = controller;
        _artFolder = level.ToString().ToLowerInvariant();
        Root = new SceneObject(level.ToString());
        Root.Add(controller);
        (controller._levelCur, controller._levelPrev, controller._levelNext) = (level, back, back);
        Ui = Root.AddChild("interface");
        Ui.Layer = Layer.Ui;

        var cameras = Root.AddChild("cameras");
        cameras.Add(
            new CameraController
            {
                _main = { _camera = cameras.AddChild("main").Add(new Camera { Sees = Layer.Main }) },
                _ui = { _camera = cameras.AddChild("interface").Add(new Camera { Sees = Layer.Ui }) },
                _blur = cameras.Add(new Blur { Enabled = false }),
            }
        );

        Screen.Background = Widgets.Night;
        var curtain = Ui.AddChild("curtain", z: Depth.Curtain);
        var cloth = Widgets.Veil(curtain);
        curtain.Add(new CameraFadeController { _spriteRenderer = cloth });

        var touch = Root.AddChild("touch");
        touch.Add(
            new TouchController
            {
                _isUseMultitouch = true,
                _isOneFingerDrag = true,
                _objectSort = touch.Add(new TouchController_ObjectSort()),
            }
        );
    }

    public SceneObject Root { get; }

    /// <summary>The parent of all that the interface camera sees.</summary>
    public SceneObject Ui { get; }

    public ButtonsController Bar =>
        _controller._buttonsController ??= Ui.AddChild("buttons", z: Depth.Buttons).Add(new ButtonsController());

    /// <summary>The path of a piece of art: a bare name is in this level's own folder.</summary>
    public string ArtPath(string name) => name.Contains('/') ? name : $"{_artFolder}/{name}";

    /// <summary>
    /// Puts art on an object: a rig, idling, when it has animations, otherwise a sprite. Art that cannot be read is told
    /// of once in the log, and draws nothing.
    /// </summary>
    public Renderer AddArt(SceneObject on, string art, bool isIdling = true)
    {
        var path = ArtPath(art);
        return AssetFiles.Exists($"art/{path}.anim") ? AddRig(on, path, isIdling) : on.AddSprite(path);
    }

    /// <summary>
    /// A character's art, as <see cref="AddArt"/> puts it, and why it cannot be read, or null. Art that cannot be read
    /// stands in blank, and bears whatever the level wires to it.
    /// </summary>
    internal (Renderer Art, string? Fault) AddCharacterArt(SceneObject on, string art)
    {
        var path = ArtPath(art);
        // Without even a drawing, what it was to be cannot be told; and so it is taken for a rig.
        if (AssetFiles.Exists($"art/{path}.anim") || !AssetFiles.Exists($"art/{path}.svg"))
        {
            var skeleton = AddRig(on, path, isIdling: true);
            return (skeleton, skeleton.Rig.Fault);
        }
        var sprite = on.AddSprite(path);
        if (sprite.Sprite!.Fault is { } fault)
            Log.ErrorOnce(fault);
        return (sprite, sprite.Sprite.Fault);
    }

    public void Backdrop(string art = "backdrop")
    {
        Widgets.Required(ArtPath(art));
        Scenery(art, z: Depth.Backdrop);
    }

    /// <summary>Art that answers no touch: a cover to hide behind, a weed that sways. A negative scale mirrors it.</summary>
    public Renderer Scenery(
        string art,
        (float X, float Y) at = default,
        float z = 0,
        float scale = 1,
        SceneObject? under = null
    )
    {
        var scenery = (under ?? Root).AddChild(Path.GetFileName(art), at.X, at.Y, z);
        scenery.Transform.LocalScale = new(scale, Math.Abs(scale), 1);
        var renderer = AddArt(scenery, art);
        if (under is null)
            _scenery.Add(renderer);
        return renderer;
    }

    /// <summary>The scenery that stands in the level itself, rather than on a character.</summary>
    private protected IReadOnlyList<Renderer> StandingScenery => _scenery;

    /// <summary>A particle effect that belongs to the place, such as rising bubbles.</summary>
    public ParticleSystem Particles(ParticleStyle style, (float X, float Y) at, float z = 0) =>
        Root.AddChild("particles", at.X, at.Y, z).Add(new ParticleSystem(style));

    /// <summary>Bubbles that come up from below the view, behind the cast.</summary>
    public void RisingBubbles(ParticleStyle? style = null, float z = 8) =>
        Particles(style ?? Sprays.AmbientBubbles, at: (0, -1.05f), z);

    /// <summary>A button of the bar, which slides in from the edge nearest its corner of the view.</summary>
    public ButtonGeneral BarButton(
        BUTTONS_TYPE type,
        string art,
        MARGIN_TYPE corner,
        float fromSide = 0.07f,
        float fromEdge = 0.07f
    )
    {
        var button = Widgets.Button(Bar.SceneObject, type, ArtPath(art));
        var edge = corner is MARGIN_TYPE.Bottom_left or MARGIN_TYPE.Bottom_right ? MARGIN_TYPE.Bottom : MARGIN_TYPE.Top;
        var size = button.SceneObject.Add(
            new ObjectSize { _spritesRender = [.. button.SceneObject.FindAll<SpriteRenderer>()] }
        );
        button._objectAnimation = Widgets.Slide(size, corner, edge, new(fromSide, fromEdge), EaseType.easeOutBack);
        button._objectAnimation._objectPosition!._useCameraType = CAMERA_TYPE.Ui;
        button._objectAnimation._showParam._speed = -0.5f;
        button._objectAnimation._hideParam._speed = -0.3f;
        Bar._buttons.Add(button);
        return button;
    }

    public ButtonGeneral BackButton() => BarButton(BUTTONS_TYPE.Back, "common/button_back", MARGIN_TYPE.Top_left);

    private static SkeletonAnimation AddRig(SceneObject on, string path, bool isIdling)
    {
        var skeleton = on.Add(new SkeletonAnimation { Rig = Rig.Load(path) });
        if (isIdling && skeleton.Rig.HasAnimation("idle_1"))
            skeleton.Play("idle_1", loop: true);
        return skeleton;
    }
}
