/*
 * Builds the menu as a puzzle level whose pieces are buttons. Build lays the seascape and the bar,
 * then asks MenuGrid for the bubble size and a cell for each scene, and AddButton fills the cell
 * with a character, its bubble, a touch area and a few spots. Menu_General later moves each
 * character onto one of its spots, and Menu_Btn plays the trick that ends in opening the scene.
 * The seascape is shared with the information screen.
 */
using static Brinotak.Game.Motion.ObjectPosition;

namespace Brinotak.Game.Scenes.Menu;

/// <summary>The menu: the game's name on the waves, and below it a bubble for each scene with one of its cast inside.</summary>
public static class MenuLevel
{
    /// <summary>How wide the bubbles are drawn.</summary>
    private const float DrawnDiameter = 0.6f;

    /// <summary>In the order in which Next leads through them.</summary>
    private static readonly (LEVEL_TYPE Level, string Rig)[] Scenes =
    [
        (LEVEL_TYPE.Ship, "ship/girl_2"),
        (LEVEL_TYPE.Whale, "whale/whale"),
        (LEVEL_TYPE.Boat, "boat/jellyfish_1"),
        (LEVEL_TYPE.Mermaid, "mermaid/mermaid_2"),
        (LEVEL_TYPE.Dolphins, "dolphins/dolphin_1"),
        (LEVEL_TYPE.Dark, "dark/shark_1"),
        (LEVEL_TYPE.Beach, "beach/crab_2"),
        (LEVEL_TYPE.Turtle, "whale/turtle_1"),
        (LEVEL_TYPE.North, "north/seal"),
        (LEVEL_TYPE.Photo, "photo/boy_3"),
        (LEVEL_TYPE.Pirate, "pirate/parrot"),
        (LEVEL_TYPE.City, "city/unicorn"),
    ];

    public static IEnumerable<string> Rigs => Scenes.Select(scene => scene.Rig);

    public static SceneObject Build()
    {
        var level = new Level(new Menu_General(), LEVEL_TYPE.Menu, back: LEVEL_TYPE.EXIT);
        var width = CameraController.CameraSize.X;
        AddSeascape(level);
        // Shrinks the logo with the view: a width of 2.4 gives 1.1 / 2.2 = 0.5, and from about
        // 3.17 on the scale stays at 0.85.
        level.Scenery("menu/logo", at: (0, 0.575f), z: 1, scale: Math.Clamp((width - 1.3f) / 2.2f, 0.3f, 0.85f));
        AddBar(level);

        // The grid has room for twelve: two rows of six or three of four. A thirteenth scene would
        // start another row below them.
        var grid = new MenuGrid(width);
        foreach (var (index, (scene, rig)) in Scenes.Index())
        {
            // The sparkles are kept in a list that Menu_BtnUnicorn alone has, so this scene needs
            // its own button type.
            if (scene == LEVEL_TYPE.City)
                AddSparkles(AddButton<Menu_BtnUnicorn>(level, scene, rig, grid, index), grid.Diameter);
            else
                AddButton<Menu_Btn>(level, scene, rig, grid, index);
        }
        return level.Build();
    }

    /// <summary>The lagoon behind the menu and the information screen.</summary>
    internal static void AddSeascape(Stage stage)
    {
        stage.Backdrop("menu/backdrop");
        stage.Scenery("menu/sky", z: 9);
        stage.Scenery("menu/waves", z: 8);
        stage.Scenery("menu/shoal", z: 7);
        foreach (
            var (x, scale) in ((float, float)[])
                [(-2.05f, 1.3f), (-1.68f, -1), (-0.62f, 0.5f), (1.12f, -0.55f), (1.72f, 1.1f), (2.12f, -1.35f)]
        )
            stage.Scenery("menu/weed", at: (x, -1.01f), z: 6, scale);
        stage.Scenery("menu/reef", z: 5);
        stage.RisingBubbles(Sprays.AmbientBubbles with { Life = (5, 6.5f), Rate = 2.5f }, z: 4);
    }

    private static void AddBar(Level level)
    {
        const float corner = 0.06f;
        const float beside = 0.33f;

        var sound = Add(
            BUTTONS_TYPE.Sound,
            "button_sound",
            MARGIN_TYPE.Top_left,
            corner,
            SOUND_TYPE.UI_Button_Click_Sound
        );
        // The order matters: Menu_General sets skin 0 while the sound is on and skin 1 while it is
        // off.
        Widgets.Skins(sound, "menu/button_sound", "menu/button_muted");
        Add(BUTTONS_TYPE.Apps, "button_apps", MARGIN_TYPE.Top_right, corner, SOUND_TYPE.UI_Button_Click_OtherApps);
        Add(BUTTONS_TYPE.Rate, "button_rate", MARGIN_TYPE.Top_right, beside, SOUND_TYPE.UI_Button_Click_Rate);

        var cross = Add(
            BUTTONS_TYPE.Cross,
            "app_farm",
            MARGIN_TYPE.Top_left,
            beside,
            SOUND_TYPE.UI_Button_Click_OtherApps
        );
        var icon = cross.SceneObject.FindAll<SpriteRenderer>()[0];
        var farm = new ButtonPlugin_CrossApp
        {
            _name = "Pipwick Farm",
            _sprite = icon.Sprite,
            _Android_AppId = "com.quendal.pipwickfarm",
        };
        // Menu_General looks this plugin up on the button to learn which store page to open, and
        // it hides the whole button during the first launches.
        cross._plugins.Add(cross.SceneObject.Add(new ButtonPlugin_Cross { _spriteRenderer = icon, _apps = [farm] }));

        ButtonGeneral Add(BUTTONS_TYPE type, string art, MARGIN_TYPE margin, float fromSide, SOUND_TYPE click)
        {
            var button = level.BarButton(type, art, margin, fromSide, corner);
            button._clickSoundType = click;
            return button;
        }
    }

    private static Actor<T> AddButton<T>(Level level, LEVEL_TYPE scene, string rig, MenuGrid grid, int index)
        where T : Menu_Btn, new()
    {
        // Characters are roundish, so the corners of their bounds may stand out of the bubble.
        var size = Rig.Load(rig).Bounds.Size;
        // The tighter of two limits wins: the longer side may take 0.84 of the diameter, the
        // diagonal 1.04. A character of 1 by 1 is held by its diagonal, at about 0.74 of the
        // diameter, and one of 1 by 0.5 by its side, at 0.84.
        var fit = grid.Diameter * MathF.Min(0.84f / MathF.Max(size.X, size.Y), 1.04f / size.Length());
        var cell = grid.Cell(index);
        var actor = level.Prop<T>(rig, at: (cell.X, cell.Y), scale: fit).Named(scene.ToString());
        // Shifts the art so that the middle of its bounds, not the origin of its rig, lies at the
        // centre of the bubble.
        actor.Art.Transform.LocalPosition = new(-actor.Extent.Center, 0);
        // The picture is named after the scene in lower case, and lies a hair behind the
        // character. In a view 2.4 wide the diameter is about 0.459, so it is drawn at about 0.76
        // of its size.
        level.Scenery(
            $"menu/bubbles/{scene.ToString().ToLowerInvariant()}",
            z: 0.001f,
            scale: grid.Diameter / DrawnDiameter,
            under: actor.Body
        );
        // Random periods keep the bubbles from bobbing in step. MenuGrid leaves room for this
        // distance between neighbours, so a wider bob has to be set there.
        actor.Shaker(Motions.Endless<Shake_Position>(MenuGrid.Bob, seconds: Rng.Float(2.8f, 4)));

        // The whole bubble is the button, and the character answers its click, not the touch.
        var swelling = actor.Joint($"{scene}");
        var touch = actor.Router._touchObject;
        touch._collider2D = swelling.Add(new CircleCollider { Radius = grid.Diameter / 2 });
        touch._objectEventReceiver = swelling;
        actor.Main._levelType = scene;
        // A character with a voice in the menu gets no click sound, so that the two don't sound
        // over each other.
        actor.Main._buttonGeneral = swelling.Add(
            new ButtonGeneral
            {
                _touchObject = touch,
                _clickSoundType = HasVoice(actor.Skeleton.Rig) ? SOUND_TYPE.NONE : SOUND_TYPE.UI_Button_Click,
                _plugins = [swelling.Add(new ButtonPlugin_Touch { _touchTransform = swelling.Transform })],
            }
        );
        var burst = actor.Particles(Sprays.Sparkles with { Burst = 22, Radius = grid.Diameter / 2 }, z: -0.1f);
        actor.Main._buttonGeneral.OnButtonGeneral_Click += _ => burst.Play();
        // The spots hang from the level's root, not from the actor, because Menu_General makes the
        // actor a child of their container.
        actor.Router._slotContainer = Spots(level.Root.AddChild($"{scene} spots", cell.X, cell.Y, actor.Home.Z));
        return actor;
    }

    private static Puzzle_SlotContainer Spots(SceneObject cell)
    {
        var container = cell.Add(new Puzzle_SlotContainer());
        // Three spots in a ring around the middle of the cell; one is picked at random, so the
        // bubbles lie a little differently from one visit to the next.
        foreach (var angle in (float[])[90, 210, 330])
        {
            var at = MenuGrid.Stray * Maths.Direction(angle);
            var spot = cell.AddChild("spot", at.X, at.Y);
            container._points.Add(spot.Add(new Puzzle_Point { _objectContainer = spot.Transform }));
        }
        return container;
    }

    private static void AddSparkles(Actor<Menu_BtnUnicorn> unicorn, float diameter)
    {
        var style = Sprays.SparkleStream with
        {
            Radius = (0.3f * diameter, 0.45f * diameter),
            Speed = (0, 0.08f),
            Rate = 5,
        };
        // Starts shut, and Menu_BtnUnicorn turns the emission on once the character is alive. The
        // ring, from 0.3 to 0.45 of the diameter, begins inside the bubble's edge at 0.5.
        unicorn.Main._particleSystems.Add(unicorn.Particles(style).Shut());
    }

    /// <summary>
    /// Both the level and the rig must match: a voice that the same character has in its own scene
    /// doesn't count here.
    /// </summary>
    private static bool HasVoice(Rig rig) =>
        VoiceTables.All.Values.Any(table => table.Level == LEVEL_TYPE.Menu && table.Skeleton == rig.Name);
}
