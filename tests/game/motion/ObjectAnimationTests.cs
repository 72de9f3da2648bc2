/*
 * Checks how ObjectAnimation shows and hides one sprite through its engines: how long a move
 * takes, where it ends and in what order events and callbacks fire. NewAnimation builds each
 * animation hidden and writes its four events into _heard. Callbacks passed to Show write to the
 * same list, so one comparison covers the order of both. xUnit creates a new instance for each
 * test, so sprite and list start fresh.
 */
namespace Brinotak.Tests;

public sealed class ObjectAnimationTests : MotionTest
{
    private readonly List<string> _heard = [];
    private readonly SpriteRenderer _sprite;

    public ObjectAnimationTests() => _sprite = NewSprite();

    /// <summary>
    /// The show lasts 0.25 s of delay plus 1 / 2 = 0.5 s of fading, 0.75 s in all. The delay holds
    /// back the start event too, so nothing is heard after 0.2 s.
    /// </summary>
    [Fact]
    public void Engines_run_together_for_the_first_ones_time_and_report_once()
    {
        var animation = NewAnimation(Fade(), Grow());
        animation.SetParam(VISIBLE_STATE.show, speed: 2, delay: 0.25f);
        animation.Show(_ => _heard.Add("started"), _ => _heard.Add("done"));
        Run(0.2f);
        Assert.Empty(_heard);
        Run(0.3f);
        AssertNear(0.5f, _sprite.Alpha);
        // Half-way the scale has already overshot 1, as a back ease-out gives 1 - 2.70158 / 8 +
        // 1.70158 / 4 = 1.0877, while the fade runs evenly.
        AssertNear(1.0877f, _sprite.Transform.LocalScale.X);
        Takes(0.25f, () => animation.AnimationState == ANIMATION_STATE.show);
        Assert.Equal(["show start", "started", "shown", "done"], _heard);
    }

    /// <summary>
    /// After 0.4 s alpha has reached 0.4, so the way back takes 0.4 s and not a full second. The
    /// interrupted show never reports "shown".
    /// </summary>
    [Fact]
    public void A_hide_turns_a_show_round_from_where_it_is()
    {
        var animation = NewAnimation(Fade());
        animation.Show();
        Run(0.4f);
        animation.Hide();
        Takes(0.4f, () => _sprite.Alpha == 0);
        Assert.Equal(["show start", "hide start", "hidden"], _heard);
    }

    /// <summary>
    /// The second Show does not restart the move: there is one "show start", and the end still
    /// comes 1 s after the first call. A lone callback is the one for completion.
    /// </summary>
    [Fact]
    public void An_ignored_call_still_replaces_the_callback()
    {
        var animation = NewAnimation(Fade());
        animation.Show(_ => _heard.Add("first"));
        Run(0.5f);
        animation.Show(_ => _heard.Add("second"));
        Takes(0.5f, () => _heard.Contains("shown"));
        Assert.Equal(["show start", "shown", "second"], _heard);
    }

    /// <summary>
    /// The animation begins hidden, so each jump is a real change, and jumps raise no start events.
    /// Without engines nothing touches the sprite, whose alpha and scale are 1 anyway, so the last
    /// check fits both rows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Jumps_end_within_the_call_and_report_once_each(bool hasEngines)
    {
        var animation = NewAnimation(hasEngines ? [Fade(), Grow()] : []);
        animation.SetShow();
        animation.SetHide();
        animation.SetShow();
        Assert.Equal(["shown", "hidden", "shown"], _heard);
        Assert.Equal(
            (ANIMATION_STATE.show, 1f, Vector3.One),
            (animation.AnimationState, _sprite.Alpha, _sprite.Transform.LocalScale)
        );
    }

    [Fact]
    public void Without_engines_a_show_sounds_starts_and_ends_within_the_call()
    {
        using var sounds = new SoundRecord();
        var animation = NewAnimation();
        animation._showParam._soundType = SOUND_TYPE.UI_Button_Click;
        animation.Show(_ => _heard.Add("started"), _ => _heard.Add("done"));
        Assert.Equal(["show start", "started", "shown", "done"], _heard);
        // The events were complete when Show returned, but the sound is checked only after frames
        // have run.
        Step(2);
        Assert.Equal(["Sounds/Effects/UI_Button_Click"], sounds.Paths);
    }

    [Fact]
    public void A_slide_leaves_by_one_edge_and_waits_at_the_other()
    {
        var moved = _sprite.Transform;
        var place = _sprite.SceneObject.Add(
            new ObjectPosition
            {
                _objectSize = _sprite.SceneObject.Add(new ObjectSize { _spritesRender = [_sprite] }),
                _showFromMarginType = ObjectPosition.MARGIN_TYPE.Top,
                _hideMarginType = ObjectPosition.MARGIN_TYPE.Bottom,
                _startVisibleState = VISIBLE_STATE.hide,
            }
        );
        // The positions are worked out before NewAnimation initialises the engine that moves
        // between them.
        place.Init();
        var animation = NewAnimation(
            _sprite.SceneObject.Add(
                new ObjectAnimation_EnginePosition { _objectPosition = place, _hideEaseTypeY = EaseType.easeInQuad }
            )
        );
        // The top edge is at 1 and the sprite reaches 0.5 below its centre, so it waits at 1 + 0.5
        // = 1.5.
        AssertNear(0, 1.5f, moved.Position);
        animation.Show();
        Takes(1.5f, () => moved.Position.Y == 0);

        animation.Hide();
        // The push sideways shows that the hide drives only Y: half-way, easeInQuad has covered
        // 0.25 of the path to -1.5, which is -0.375, and X stays 1. Only the end takes the sprite
        // to its waiting place, X included.
        moved.Position += Vector3.UnitX;
        Run(0.75f);
        AssertNear(1, -0.375f, moved.Position);
        Takes(0.75f, () => _heard.Contains("hidden"));
        AssertNear(0, 1.5f, moved.Position);
    }

    /// <summary>
    /// From 350 to 0 degrees at 350 a second takes 1 s, so half-way is 175. The short way through
    /// 360 would give 355. A delay of -1 does not hold the start back.
    /// </summary>
    [Fact]
    public void A_turn_takes_no_short_cut()
    {
        var animation = NewAnimation(
            NewObject()
                .Add(new ObjectAnimation_EngineRotation { _rotationTransform = _sprite.Transform, _hideAngle = 350 })
        );
        animation.SetParam(VISIBLE_STATE.show, speed: 350, delay: -1);
        animation.Show();
        Run(0.5f);
        Assert.Equal(175, _sprite.Transform.Angle, 0.1f);
    }

    private ObjectAnimation_EngineAlpha Fade() =>
        NewObject().Add(new ObjectAnimation_EngineAlpha { _spriteRenderers = [_sprite] });

    private ObjectAnimation_EngineScale Grow() =>
        NewObject().Add(new ObjectAnimation_EngineScale { _scaleTransform = _sprite.Transform });

    /// <summary>
    /// The handlers are attached before Init, so the expected lists also prove that taking up the
    /// hidden state raises no event.
    /// </summary>
    private ObjectAnimation NewAnimation(params List<ObjectAnimation_Engine> engines)
    {
        var animation = NewObject()
            .Add(new ObjectAnimation { _engines = engines, _startVisibleState = VISIBLE_STATE.hide });
        animation.OnObjectAnimation_ShowStart += _ => _heard.Add("show start");
        animation.OnObjectAnimation_ShowComplete += _ => _heard.Add("shown");
        animation.OnObjectAnimation_HideStart += _ => _heard.Add("hide start");
        animation.OnObjectAnimation_HideComplete += _ => _heard.Add("hidden");
        animation.Init();
        return animation;
    }
}
