namespace Brinotak.Game.Scenes;

/// <summary>The popups, and the dimming behind them. Each is a card that pops up in the middle of the view.</summary>
public static class PopupsTemplate
{
    private const string Art = "common/popups/";
    private const float InFront = -0.01f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Popups")
        {
            Layer = Layer.Ui,
            Transform = { LocalPosition = new(0, 0, Depth.Popups) },
        };
        var dimming = root.AddChild("dimming");
        var shade = Widgets.Veil(dimming);
        root.Add(
            new PopupsController
            {
                _fade = dimming.Add(new Object_UpdaterAlpha { _spriteRenderers = [shade] }),
                _touchObject = dimming.Add(
                    new TouchObject
                    {
                        _touchObjectTag = TOUCH_OBJECT_TAG.popup,
                        _cameraUsingType = TouchObject.CAMERA_USING_TYPE.UI,
                        _touchRegType = TouchObject.TOUCH_REGESTRATION_TYPE.spriteRenderer,
                        _spriteRenderer = shade,
                    }
                ),
                _popups = [Rate(root), Gate(root), Exit(root)],
            }
        );
        return root;
    }

    private static Popup_Rate Rate(SceneObject root)
    {
        var popup = Card<Popup_Rate>(root, POPUP_TYPE.Rate, "rate");
        var stars = popup.SceneObject.AddChild("stars", y: 0.52f, z: InFront);
        var rig = Rig.Load(Art + "stars");
        if (rig.Fault is not null)
            throw new InvalidDataException(rig.Fault);
        stars.Add(new SkeletonAnimation { Rig = rig }).Play("idle_1", loop: true);
        Text(popup, popup.SceneObject, "rate_title", (0, 0.06f), (1.7f, 0.18f), 0.125f).Bold = true;
        Text(popup, popup.SceneObject, "rate_text", (0, -0.16f), (1.72f, 0.22f), 0.072f).Color = Widgets.PaleInk;
        popup._buttonLate = WordButton(popup, BUTTONS_TYPE.Popup_Remind, "later", "rate_later", -0.43f);
        popup._buttonRate = WordButton(popup, BUTTONS_TYPE.Popup_Ok, "agree", "rate_now", 0.43f);
        // Otherwise "later" would lead on to the gate, and the gate's yes would open the store.
        popup._buttonsClose.Add(popup._buttonLate);
        return popup;
    }

    private static Popup_ParentLock Gate(SceneObject root)
    {
        var popup = Card<Popup_ParentLock>(root, POPUP_TYPE.Parentlock, "gate");
        var card = popup.SceneObject;
        Heading(popup, "gate_title", (0, 0.62f));
        Text(popup, card, "gate_text", (0, 0.345f), (1.9f, 0.12f), 0.072f).Color = Widgets.PaleInk;
        popup._textQestion = Figures(card, "", (-0.62f, 0.12f), 0.19f);
        Figures(card, "=", (-0.33f, 0.12f), 0.19f);
        popup._textAnswer = Figures(card, "", (0.16f, 0.12f), 0.19f);

        for (var digit = 0; digit < 10; digit++)
        {
            var (row, column) = Math.DivRem((digit + 9) % 10, 5);
            var key = Button(
                popup,
                BUTTONS_TYPE.Popup_Num0 + digit,
                "key",
                (-0.82f + 0.305f * column, -0.22f - 0.31f * row)
            );
            Figures(key.SceneObject.Find("face")!, $"{digit}", (0, 0.012f), 0.15f).Color = Color.White;
            popup._buttonNumbers.Add(key);
        }
        popup._buttonEsc = Button(popup, BUTTONS_TYPE.NONE, "erase", (0.78f, 0.12f));
        popup._buttonOk = Button(popup, BUTTONS_TYPE.Popup_Ok, "ok_waiting", (0.78f, -0.375f));
        Widgets.Skins(popup._buttonOk, Art + "ok_waiting", Art + "ok");
        // Not a close button: that would leave a right answer standing, and so let "cancel" through.
        Button(popup, BUTTONS_TYPE.Popup_Cancel, "cancel", (1.03f, 0.73f))._clickSoundType =
            SOUND_TYPE.UI_Button_Click_Close;
        return popup;
    }

    private static Popup_Exit Exit(SceneObject root)
    {
        var popup = Card<Popup_Exit>(root, POPUP_TYPE.Exit, "exit");
        Heading(popup, "exit_title", (0, 0.3f));
        popup._buttonsClose.Add(Button(popup, BUTTONS_TYPE.Popup_Cancel, "cancel", (-0.3f, -0.17f)));
        popup._buttonsClose.Add(Button(popup, BUTTONS_TYPE.Popup_Ok, "ok", (0.3f, -0.17f)));
        popup._buttons[0].Transform.LocalScale = new(1.45f, 1.45f, 1);
        return popup;
    }

    private static T Card<T>(SceneObject root, POPUP_TYPE type, string art)
        where T : Popup_Main, new()
    {
        var card = root.AddChild(type.ToString(), z: -1);
        card.SetActive(false);
        card.Add(new SpriteRenderer { Sprite = Widgets.Required(Art + art) });
        var animation = new ObjectAnimation
        {
            _startVisibleState = VISIBLE_STATE.hide,
            _engines = [card.Add(new ObjectAnimation_EngineScale { _scaleTransform = card.Transform })],
            _showParam = { _speed = -0.35f, _soundType = SOUND_TYPE.UI_Popup_Show },
            _hideParam = { _speed = -0.25f, _soundType = SOUND_TYPE.UI_Popup_Hide },
        };
        return card.Add(new T { _popupType = type, _objectAnimation = card.Add(animation) });
    }

    private static ButtonGeneral Button(Popup_Main popup, BUTTONS_TYPE type, string art, (float X, float Y) at)
    {
        var button = Widgets.Button(popup.SceneObject, type, Art + art, TOUCH_OBJECT_TAG.popup);
        button.Transform.LocalPosition = new(at.X, at.Y, InFront);
        popup._buttons.Add(button);
        return button;
    }

    private static ButtonGeneral WordButton(Popup_Main popup, BUTTONS_TYPE type, string art, string key, float x)
    {
        var button = Button(popup, type, art, (x, -0.49f));
        var label = Text(popup, button.SceneObject.Find("face")!, key, (0, 0.01f), (0.62f, 0.15f), 0.1f);
        (label.Color, label.Bold) = (Color.White, true);
        return button;
    }

    private static void Heading(Popup_Main popup, string key, (float X, float Y) at)
    {
        var label = Text(popup, popup.SceneObject, key, at, (1.35f, 0.18f), 0.125f);
        (label.Color, label.Bold) = (Color.White, true);
    }

    private static TextLabel Text(
        Popup_Main popup,
        SceneObject on,
        string key,
        (float X, float Y) at,
        (float X, float Y) box,
        float size
    )
    {
        var label = Widgets.Label(on, "", at, size);
        label.Box = new(box.X, box.Y);
        var text = new PopupsText
        {
            _textLabel = label,
            _localKey = key,
            _isUppercase = false,
        };
        popup._localTexts.Add(label.SceneObject.Add(text));
        return label;
    }

    private static TextLabel Figures(SceneObject on, string text, (float X, float Y) at, float size)
    {
        var label = Widgets.Label(on, text, at, size);
        label.Bold = true;
        return label;
    }
}
