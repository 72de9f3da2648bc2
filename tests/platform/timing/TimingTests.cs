/*
 * Checks tweens and routines by stepping the engine's clock by hand through Run, RunUntil and
 * Engine.Step. A tween is set up by chained calls, which only describe it; its callbacks come on
 * later ticks. A routine differs: it runs up to its first wait inside StartRoutine. The tests also
 * cover what replaces, pauses or ends either of them.
 */
namespace Brinotak.Tests;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void Every_ease_begins_on_a_later_tick_and_ends_exactly_on_its_target()
    {
        foreach (var ease in Enum.GetValues<EaseType>().Where(ease => ease != EaseType.punch))
        foreach (var time in (float[])[0, 0.3f])
        {
            // Collects the calls in order, with -1 for the start and -2 for completion. The
            // shortest list that passes is -1, 0.7, -2, so the last value comes just before
            // completion.
            List<float> seen = [];
            Tween
                .Value(NewObject(), 0.1f, 0.7f, time, seen.Add)
                .Ease(ease)
                .OnStart(() => seen.Add(-1))
                .OnComplete(() => seen.Add(-2));
            Assert.Empty(seen);

            Run(0.5f);

            Assert.Equal([-1, 0.7f, -2], [seen[0], seen[^2], seen[^1]]);
        }
    }

    [Fact]
    public void A_new_tween_replaces_the_old_even_from_its_last_step()
    {
        var owner = NewObject();
        var completed = false;
        // The old tween lasts no time, so its one step is also its last. The Move started inside
        // that step takes over the owner, and the old completion must then stay silent.
        Tween.Value(owner, 0, 1, 0, _ => Tween.Move(owner, 1, x: 2)).OnComplete(() => completed = true);
        Run(0.5f);
        // The move names only x, so a height set halfway through has to survive it.
        owner.Transform.Position = owner.Transform.Position with { Y = 5 };
        Run(1);

        Assert.False(completed);
        Assert.Equal(new Vector3(2, 5, 0), owner.Transform.Position);
    }

    [Fact]
    public void A_paused_or_inactive_tween_waits_with_its_delay()
    {
        var owner = NewObject();
        var started = false;
        Tween.Value(owner, 0, 1, 1, null).Delay(0.5f).OnStart(() => started = true);

        // The pause and the inactive spell both outlast the delay of 0.5 s. Had the delay run on
        // during either, the wait measured at the end would be close to 0.
        Tween.Pause(owner);
        Run(1);
        Tween.Resume(owner);
        owner.SetActive(false);
        Run(1);
        owner.SetActive(true);

        Assert.Equal(0.5f, RunUntil(() => started), 0.02f);
    }

    /// <summary>
    /// At speed 1 the way from 0 to 1 takes a second. After 3.25 s three passes are over: loop is a
    /// quarter into the fourth, at 0.25, while pingPong is on its way back from 1, at 0.75.
    /// </summary>
    [Theory]
    [InlineData(LoopType.loop, 0.25f)]
    [InlineData(LoopType.pingPong, 0.75f)]
    public void A_looping_tween_never_completes(LoopType loop, float expected)
    {
        var value = 0f;
        Tween
            .Value(NewObject(), 0, 1, 0, seen => value = seen)
            .Speed(1)
            .Loop(loop)
            .OnComplete(() => Log.Error("completed"));

        Run(3.25f);

        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void A_rotation_can_make_several_turns_and_a_stall_is_no_leap()
    {
        var owner = NewObject();
        Tween.RotateBy(owner, 1, -900);

        // A step of 5 s counts as just 0.1 s: a tenth of -900 is -90, which reads as 270. The
        // whole turn is two and a half rounds, hence 180 at the end.
        Engine.Step(5);
        Assert.Equal(270, owner.Transform.Angle, 0.01f);
        Run(1);
        Assert.Equal(180, owner.Transform.Angle);
    }

    [Fact]
    public void A_routine_runs_at_once_and_stopping_its_name_from_inside_ends_every_run()
    {
        var counter = NewObject().Add(new Counter { StopsAt = 5 });
        // Each start ticks at once, which gives 2. A second later the runs bring it to 4, and the
        // next tick, the fifth, stops both, including the run that makes the call.
        counter.StartRoutine(counter.Count);
        counter.StartRoutine(counter.Count);
        Assert.Equal(2, counter.Ticks);

        Run(10);

        Assert.Equal(5, counter.Ticks);
    }

    [Fact]
    public void A_routine_does_not_outlive_a_deactivation()
    {
        var counter = NewObject().Add(new Counter());
        counter.StartRoutine(counter.Count);

        // Switching off and on again with no tick in between is already enough to end the routine.
        counter.SceneObject.SetActive(false);
        counter.SceneObject.SetActive(true);
        Run(3);

        Assert.Equal(1, counter.Ticks);
    }

    private sealed class Counter : Component
    {
        public int Ticks { get; private set; }
        public int StopsAt { get; init; }

        public IEnumerator<Wait> Count()
        {
            while (true)
            {
                // Ticks is at least 1 when compared, so a StopsAt left at 0 does not stop the
                // count.
                if (++Ticks == StopsAt)
                    StopRoutine(Count);
                yield return Wait.Seconds(1);
            }
        }
    }
}
