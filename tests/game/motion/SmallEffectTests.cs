/*
 * Plays sprite, particle and chained-action effects, moves time on with Run or RunUntil, and
 * checks what they show and how often they call back. Callbacks append to _events, so one
 * comparison of that list settles both their order and their number. FlipBook builds the animation
 * that the first two tests step through.
 */
namespace Brinotak.Tests;

public sealed class SmallEffectTests : EngineTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_flip_book_loops_from_its_second_frame_and_resumes_with_the_next()
    {
        var book = FlipBook();
        book.Play();
        Run(0.05f);
        // At 10 fps a frame lasts 0.1 s, so samples at 0.05, 0.16, 0.27, 0.38 and 0.49 s fall in
        // five successive frames, the first showing index 1. The Run after the fifth sample moves
        // on to "2" before the pause.
        for (var i = 0; i < 5; i++, Run(0.11f))
            _events.Add(book._spriteRenderer.Sprite!.Name);
        Assert.Equal(["1", "2", "3", "0", "1"], _events);

        Assert.Equal((true, false), (book.Pause(), book.Pause()));
        Run(1);
        Assert.Equal("2", book._spriteRenderer.Sprite!.Name);
        Assert.True(book.Resume());
        // Resuming shows the next sprite at once, with no time run in between.
        Assert.Equal("3", book._spriteRenderer.Sprite!.Name);
        Assert.Equal((true, false), (book.Stop(), book.Resume()));
    }

    [Fact]
    public void A_single_run_ends_hidden_and_reports_once()
    {
        var book = FlipBook();
        (book._loopType, book._completeAction) = (
            SpriteAnimation.LOOP_TYPE.none,
            SpriteAnimation.COMPLETE_ACTION.sprite_enable
        );
        book.Play(() => _events.Add("done"));
        Run(1);
        // This run has no callback of its own. It shows the renderer again, and the single entry
        // in _events proves that the earlier callback was not kept for it.
        book.Play();
        Assert.True(book._spriteRenderer.Enabled);
        Run(1);

        Assert.False(book._spriteRenderer.Enabled);
        Assert.Single(_events);
    }

    [Fact]
    public void A_system_keeps_the_first_stop_callback_it_was_given()
    {
        var system = NewObject().Add(new ParticleSystem(Sprays.Splash));
        system.Play(_ => _events.Add("first"));
        system.Play(_ => _events.Add("second"));
        RunUntil(() => !system.IsPlaying);

        Assert.Equal(["first"], _events);
    }

    [Fact]
    public void The_wrapper_reports_an_end_but_not_a_stop_by_hand()
    {
        var wrapper = NewObject()
            .Add(new ExtPaticleSystem { _particle = NewObject().Add(new ParticleSystem(Sprays.Fountain)) });
        wrapper.Play(() => _events.Add("ended"));
        RunUntil(() => !wrapper.IsPlaying);
        wrapper.Play(() => _events.Add("stopped"));
        wrapper.Stop();
        // Waiting for the end here gives a late callback the chance to show up in _events.
        RunUntil(() => !wrapper.IsPlaying);

        Assert.Equal(["ended"], _events);
    }

    [Fact]
    public void A_chain_runs_its_steps_in_order_and_reports_once()
    {
        var chain = new ActionsController { _actions = [new(), new(), new()] };
        chain.Init(() => _events.Add("done"));
        chain.Play();
        chain.Complete();
        chain.Complete();
        Assert.Equal((2, 0), (chain.CurActionId, _events.Count));

        // The third Complete exhausts the three actions and reports "done". The later start from
        // index 1 brings its own callback and must not repeat the first one.
        chain.Complete();
        chain.Play(1, () => _events.Add("step"));
        chain.Complete();
        chain.Prev();
        chain.Prev();
        Assert.Equal(["done", "step"], _events);
        Assert.Null(chain.CurAction);
    }

    private static SpriteAnimation FlipBook() =>
        NewObject()
            .Add(
                new SpriteAnimation
                {
                    _spriteRenderer = NewObject().Add(new SpriteRenderer()),
                    _fps = 10,
                    _sprites = [.. "0123".Select(frame => Drawing.FromSvg("<svg/>", frame.ToString()))],
                }
            );
}
