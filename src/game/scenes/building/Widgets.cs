using static Brinotak.Game.Input.TouchObject;
using static Brinotak.Game.Motion.ObjectPosition;

namespace Brinotak.Game.Scenes;

/// <summary>Small wirings that levels, popups and characters share.</summary>
public static class Widgets
{
    /// <summary>No touch area is narrower than this: small fingers do not aim well.</summary>
    public const float SmallestTouchArea = 0.22f;

    public static readonly Color Night = Color.Hex(0x0b2545);
    public static readonly Color Ink = Color.Hex(0x17507f);
    public static readonly Color PaleInk = Color.Hex(0x4a7291);

    /// <summary>Puts a still picture on an object, by its full path.</summary>
    public static SpriteRenderer AddSprite(this SceneObject on, string path) =>
        on.Add(new SpriteRenderer { Sprite = Drawing.Load(path) });

    /// <summary>A drawing that a screen cannot do without. One that cannot be read fails the screen's load.</summary>
    public static Drawing Required(string path)
    {
        var drawing = Drawing.Load(path);
        return drawing.Fault is { } fault ? throw new InvalidDataException(fault) : drawing;
    }

    /// <summary>A dark cloth that covers even the widest view.</summary>
    public static SpriteRenderer Veil(SceneObject on) =>
        on.Add(
            new SpriteRenderer
            {
                Sprite = Drawing.White,
                Size = new(10, 4),
                Color = Night,
            }
        );

    /// <summary>Makes a stream wait until it is turned on.</summary>
    public static ParticleSystem Shut(this ParticleSystem stream)
    {
        stream.Emitting = false;
        return stream;
    }

    /// <summary>A pool on a child of its own, under which its copies live.</summary>
    public static ObjectPool Pool(SceneObject parent, string name, params IEnumerable<Func<SceneObject>> templates) =>
        parent.AddChild(name).Add(new ObjectPool { _prefabs = [.. templates] });

    /// <summary>A box over an area in the object's own space, widened where it is too small to hit.</summary>
    public static BoxCollider TouchBox(SceneObject on, Bounds area) =>
        on.Add(new BoxCollider { Offset = area.Center, Size = Vector2.Max(area.Size, new(SmallestTouchArea)) });

    /// <summary>Makes an object answer touches on a collider, and pass them to the components beside it.</summary>
    public static TouchObject Touchable(SceneObject on, Collider area) =>
        on.Add(
            new TouchObject
            {
                _objectEventReceiver = on,
                _touchRegType = TOUCH_REGESTRATION_TYPE.collider2D,
                _collider2D = area,
                _cameraUsingType = on.Layer == Layer.Ui ? CAMERA_USING_TYPE.UI : CAMERA_USING_TYPE.Main,
            }
        );

    /// <summary>A button that swells under the finger and clicks. Its picture is on the child "face".</summary>
    public static ButtonGeneral Button(
        SceneObject parent,
        BUTTONS_TYPE type,
        string art,
        TOUCH_OBJECT_TAG group = TOUCH_OBJECT_TAG.ui
    )
    {
        var root = parent.AddChild(type.ToString());
        var face = root.AddChild("face");
        var picture = face.Add(new SpriteRenderer { Sprite = Required(art) });
        var touch = Touchable(root, TouchBox(root, picture.LocalBounds));
        touch._touchObjectTag = group;
        return root.Add(
            new ButtonGeneral
            {
                _touchObject = touch,
                _buttonType = type,
                _clickSoundType = SOUND_TYPE.UI_Button_Click,
                _plugins = [root.Add(new ButtonPlugin_Touch { _touchTransform = face.Transform })],
            }
        );
    }

    /// <summary>Gives a button several pictures to choose from.</summary>
    public static ButtonPlugin_Skin Skins(ButtonGeneral button, params string[] art)
    {
        var skins = new ButtonPlugin_Skin
        {
            _skinSR = button.SceneObject.FindAll<SpriteRenderer>()[0],
            _skinsSprites = [.. art.Select(Required)],
        };
        button._plugins.Add(button.SceneObject.Add(skins));
        return skins;
    }

    /// <summary>A text in ink, just in front of its parent.</summary>
    public static TextLabel Label(SceneObject parent, string text, (float X, float Y) at, float size) =>
        parent
            .AddChild("label", at.X, at.Y, -0.001f)
            .Add(
                new TextLabel
                {
                    Text = text,
                    FontSize = size,
                    Color = Ink,
                }
            );

    /// <summary>Lets a measured object slide between a margin of the view and a hiding place beyond an edge.</summary>
    public static ObjectAnimation Slide(
        ObjectSize size,
        MARGIN_TYPE shownAt,
        MARGIN_TYPE hiddenAt,
        Vector2 inset,
        EaseType ease
    )
    {
        var on = size.SceneObject;
        var placement = on.Add(
            new ObjectPosition
            {
                _objectSize = size,
                _showMarginType = shownAt,
                _hideMarginType = hiddenAt,
                _showOffset = inset,
                _startVisibleState = VISIBLE_STATE.hide,
            }
        );
        var engine = on.Add(
            new ObjectAnimation_EnginePosition
            {
                _showEaseTypeX = ease,
                _showEaseTypeY = ease,
                _hideEaseTypeX = EaseType.easeInOutSine,
                _hideEaseTypeY = EaseType.easeInOutSine,
            }
        );
        return on.Add(
            new ObjectAnimation
            {
                _objectPosition = placement,
                _startVisibleState = VISIBLE_STATE.hide,
                _engines = [engine],
            }
        );
    }
}
