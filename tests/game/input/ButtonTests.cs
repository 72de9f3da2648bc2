/*
 * Drives buttons, their plugins and the button bar with simulated touches. Button builds a
 * touchable square with a ButtonGeneral on it, Plug attaches plugins, and Bar puts buttons under a
 * ButtonsController that records clicks in _clicks. Plugins have to be attached before the
 * button's Init, which a test calls itself when there is no bar. Buttons share the middle of the
 * view, so a touch at 0 lands on them and one at 1 misses.
 */
namespace Brinotak.Tests;

public sealed class ButtonTests : TouchTest
{
    private readonly List<BUTTONS_TYPE> _clicks = [];

    [Fact]
    public void Only_a_release_over_an_enabled_button_clicks_and_sounds()
    {
        using var sounds = new SoundRecord();
        var button = Button(BUTTONS_TYPE.Back);
        button._clickSoundType = SOUND_TYPE.UI_Button_Click;
        Bar(button);
        // The finger goes down on the button and up beside it, which must not count as a click.
        Press(0);
        Release(1);
        button.SetEnable(false);
        Tap(0);
        Assert.Empty(_clicks);

        button.SetEnable(true);
        Tap(0);
        Assert.Equal([BUTTONS_TYPE.Back], _clicks);
        // One sound for the whole test: neither the abandoned press nor the tap on the disabled
        // button made any.
        Assert.Equal(["Sounds/Effects/UI_Button_Click"], sounds.Paths);
    }

    [Fact]
    public void The_pressed_look_follows_the_finger_off_the_button_and_back()
    {
        var button = Button(BUTTONS_TYPE.Back);
        var face = button.SceneObject.AddChild("face");
        // A resting scale other than 1 shows that the plugin returns to the face's own size and
        // not to a fixed one.
        face.Transform.LocalScale = new(0.8f, 0.8f, 1);
        var sprite = face.Add(new SpriteRenderer());
        var shaker = button.SceneObject.AddChild("shaker").Add(new Shake_Rotation());
        Plug(button, new ButtonPlugin_Touch { _touchTransform = face.Transform });
        Plug(button, new ButtonPlugin_TouchImg { _skinSR = sprite, _spriteDown = Drawing.White });
        Plug(button, new ButtonPlugin_Idle { _shaker = [shaker] });
        button.Init();

        void Expect(bool isPressed)
        {
            // Two seconds let the change of scale finish before the exact comparison.
            Run(2);
            Assert.Equal(isPressed ? 1.1f : 0.8f, face.Transform.LocalScale.Y);
            Assert.Equal(isPressed, sprite.Sprite == Drawing.White);
            Assert.Equal(isPressed, shaker.ShakeState == Shake_Main.SHAKE_STATE.stop);
        }
        Expect(isPressed: false);
        Press(0);
        Expect(isPressed: true);
        Move(1);
        Expect(isPressed: false);
        Move(0);
        Expect(isPressed: true);
        Release(0);
        Expect(isPressed: false);
    }

    [Fact]
    public void An_animated_button_is_touchable_from_the_end_of_its_show_to_the_start_of_its_hide()
    {
        var button = Button(BUTTONS_TYPE.Next, seconds: 0.5f);
        Bar(button);
        List<string> calls = [];
        button.Show(_ => calls.Add("start"), _ => calls.Add("complete"));
        // The show takes 0.5 seconds, so at 0.4 the button is visible in part but must not react
        // yet. The next run takes it to 0.6, past the end.
        Run(0.4f);
        Tap(0);
        Assert.Empty(_clicks);

        Run(0.2f);
        Tap(0);
        // This press begins while the button is touchable, but hiding starts before the release,
        // so the single click recorded is that of the tap before it.
        Press(0);
        button.Hide();
        Step(2);
        Release(0);
        Run(1);
        Assert.Single(_clicks);
        Assert.Equal(["start", "complete"], calls);
    }

    [Fact]
    public void The_bar_reports_once_when_its_last_eligible_button_is_done()
    {
        // The durations differ so that the bar has to wait for the slowest button. Next is
        // blacklisted and Cross is made invisible, so neither is shown or waited for.
        ButtonGeneral back = Button(BUTTONS_TYPE.Back, 0.2f),
            sound = Button(BUTTONS_TYPE.Sound, 0.6f),
            next = Button(BUTTONS_TYPE.Next, 0.2f);
        var bar = Bar(back, sound, next, Button(BUTTONS_TYPE.Cross, 0.2f));
        bar._showBlacklist = [next];
        bar.SetButtonVisibleDisable(BUTTONS_TYPE.Cross);
        var reports = 0;

        bar.Show(() => reports++);
        // At 0.4 seconds Back is done but Sound, at 0.6, is not, so there is no report yet; at 0.8
        // there is exactly one.
        Run(0.4f);
        Assert.Equal(0, reports);
        Run(0.4f);
        Assert.Equal((1, ANIMATION_STATE.hide), (reports, next.AnimationState));

        // Sound is passed as an exception: it stays shown while Back hides, and the second report
        // still arrives.
        bar.Hide(() => reports++, [sound]);
        Run(1);
        Assert.Equal(
            (2, ANIMATION_STATE.hide, ANIMATION_STATE.show),
            (reports, back.AnimationState, sound.AnimationState)
        );

        // Sound is the button still on show, so this tap would click it if the ban on touching had
        // no effect.
        bar.SetButtonTouchableDisable(BUTTONS_TYPE.Sound);
        Tap(0);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_sound_switch_toggles_the_setting_and_its_skin()
    {
        var button = Button(BUTTONS_TYPE.Sound);
        SceneObject on = NewObject(),
            off = NewObject();
        Plug(button, new ButtonPlugin_Sound());
        Plug(button, new ButtonPlugin_Skin { _skinsGO = [on, off] });
        button.Init();
        Tap(0);
        // The setting starts on, so the first tap turns it off and swaps the active skin object;
        // the second restores both.
        Assert.Equal((false, false, true), (ConfigGames.IsSound, on.IsActive, off.IsActive));
        Tap(0);
        Assert.Equal((true, true, false), (ConfigGames.IsSound, on.IsActive, off.IsActive));
        // As with object plugins, a lookup by the base class finds none of the derived plugins
        // attached.
        Assert.Null(button.GetPlugin<ButtonPlugin>());
    }

    /// <summary>
    /// With four skins, an index out of range goes to the opposite end and is not reduced by a
    /// remainder: -1 gives the last skin, 3, and 7 gives the first, 0, though 7 modulo 4 is 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    [InlineData(7, 0)]
    public void Skins_wrap_around(int asked, int shown)
    {
        List<Drawing> sprites = [.. Enumerable.Range(0, 4).Select(i => Drawing.FromSvg("<svg/>", $"skin{i}"))];
        var skin = new ButtonPlugin_Skin { _skinSR = new SpriteRenderer(), _skinsSprites = sprites };
        skin.Set(asked);
        Assert.Same(sprites[shown], skin._skinSR.Sprite);
    }

    [Fact]
    public void Labels_are_found_by_index_or_by_name()
    {
        var text = new ButtonPlugin_Text
        {
            _textMeshes = [NewObject("title").Add(new TextLabel()), NewObject("note").Add(new TextLabel())],
        };
        // Without an index or name the first label is set. Index 2 lies past the two labels and is
        // ignored without an exception.
        text.SetText("first");
        text.SetText("note", "second");
        text.SetText(2, "nowhere");
        Assert.Equal(["first", "second"], text._textMeshes.Select(label => label.Text));
    }

    [Fact]
    public void A_promoted_app_is_chosen_only_when_there_is_one()
    {
        var button = Button(BUTTONS_TYPE.Cross);
        var cross = Plug(button, new ButtonPlugin_Cross { _spriteRenderer = new SpriteRenderer() });
        // With an empty list Init leaves AppId null; calling it again after an app is added makes
        // the choice anew.
        cross.Init(button);
        Assert.Null(cross.AppId);

        cross._apps.Add(new() { _Android_AppId = "org.example.farm", _sprite = Drawing.White });
        cross.Init(button);
        Assert.Equal(("org.example.farm", Drawing.White), (cross.AppId, cross._spriteRenderer.Sprite));
    }

    [Fact]
    public void A_character_on_a_button_does_its_trick_and_goes_back_to_idling()
    {
        var button = Button(BUTTONS_TYPE.Play);
        var crab = button.SceneObject.Add(new SkeletonAnimation { Rig = Rig.Load("ship/crab") });
        Plug(
            button,
            new ButtonPlugin_Anim
            {
                _skeletonAnimation = crab,
                _idls = ["idle_1"],
                _taps = ["tap_1"],
            }
        );
        button.Init();
        Assert.Equal("idle_1", crab.Current?.Name);
        Tap(0);
        Assert.Equal("tap_1", crab.Current?.Name);
        // The trick plays out by itself, so the test waits for the idle to return as a loop rather
        // than for a fixed time.
        RunUntil(() => crab.Current is { Name: "idle_1", Loop: true }, within: 5);
    }

    [Fact]
    public void A_notification_wobbles_from_the_show_on_except_while_pressed()
    {
        var button = Button(BUTTONS_TYPE.Play);
        var jelly = button
            .SceneObject.AddChild("badge")
            .Add(new Object_JellyExt { _transformScale = Vector3.One, _loopType = LoopType.loop });
        Plug(button, new ButtonPlugin_Notification { _jellyExt = jelly });
        button.Init();
        // Five seconds without a touch show that the wobble keeps looping; a press then stops it
        // at once and the release starts it again.
        Run(5);
        Assert.True(jelly.IsPlay);
        Press(0);
        Assert.False(jelly.IsPlay);
        Release(0);
        Assert.True(jelly.IsPlay);
    }

    [Fact]
    public void Each_of_the_bars_notes_is_logged_once()
    {
        var bar = Bar();
        // The second round repeats the same four calls, so four distinct entries in total mean
        // that repeats were suppressed.
        for (var i = 0; i < 2; i++)
        {
            bar.OnAdsShow_Start();
            bar.OnAdsShow_Complete();
            bar.OnRateShow_Start();
            bar.OnRateShow_Complete();
        }
        Assert.Equal((4, 4), (Logged.Count, Logged.Distinct().Count()));
    }

    private static T Plug<T>(ButtonGeneral button, T plugin)
        where T : ButtonPlugin
    {
        // The plugin must be both a component of the button's object and an entry in _plugins.
        button._plugins.Add(button.SceneObject.Add(plugin));
        return plugin;
    }

    /// <summary>A button in the middle of the view. Given a duration it starts hidden, and grows in that time.</summary>
    private ButtonGeneral Button(BUTTONS_TYPE type, float? seconds = null)
    {
        var touch = Square(type.ToString());
        var owner = touch._objectEventReceiver = touch.SceneObject;
        // Starts untouchable, so a tap that works proves that the button itself switched touching
        // on.
        touch.SetTouchable(false);
        var button = owner.Add(new ButtonGeneral { _touchObject = touch, _buttonType = type });
        // The duration is passed as a negative speed: -0.5 makes the animation last 0.5 seconds.
        // Without a duration there is no animation at all.
        if (seconds is { } time)
            button._objectAnimation = owner.Add(
                new ObjectAnimation
                {
                    _startVisibleState = VISIBLE_STATE.hide,
                    _showParam = { _speed = -time },
                    _hideParam = { _speed = -time },
                    _engines = [owner.Add(new ObjectAnimation_EngineScale { _scaleTransform = owner.Transform })],
                }
            );
        return button;
    }

    private ButtonsController Bar(params ButtonGeneral[] buttons)
    {
        // The click handler is set before Init, and a button outside a bar never adds to _clicks.
        var bar = NewObject()
            .Add(
                new ButtonsController
                {
                    _buttons = [.. buttons],
                    OnButtonsController_Click = button => _clicks.Add(button._buttonType),
                }
            );
        bar.Init();
        return bar;
    }
}
