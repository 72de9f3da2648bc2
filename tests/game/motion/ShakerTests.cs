/*
 * Checks the shakers, which swing a transform about its starting place, and Shake_Random, which
 * drives several of them with drawn settings. Most tests use _bob, which rests at (3, 0) and by
 * default swings in Y with amplitude 1 and a period of 1 s. Play and SetParams take settings as
 * pairs of name and value. _ends counts completions, so a test can wait for one and see that none
 * is doubled.
 */
using static Brinotak.Game.Motion.Shake_Main;

namespace Brinotak.Tests;

public sealed class ShakerTests : MotionTest
{
    private readonly Shake_Position _bob;
    private int _ends;

    public ShakerTests() =>
        _bob = Scene.Root.AddChild("bob", 3).Add(new Shake_Position { OnShake_Complete = () => _ends++ });

    /// <summary>
    /// Progress is time times the time scale: 1.5 s at 0.5 is 0.75 of a period, the lowest point.
    /// sin_half covers half a sine in each loop and starts again, so 1.5 is a peak and not a
    /// trough.
    /// </summary>
    [Theory]
    [InlineData(CURVE_TYPE.sin, 1, 0.25f, 1)]
    [InlineData(CURVE_TYPE.sin, 1, 2.75f, -1)]
    [InlineData(CURVE_TYPE.sin, 0.5f, 1.5f, -1)]
    [InlineData(CURVE_TYPE.sin_half, 1, 1.5f, 1)]
    public void It_swings_about_its_start(CURVE_TYPE curve, float timeScale, float seconds, float y)
    {
        _bob.Play("curveType", curve, "timescale", timeScale);
        Run(seconds);
        AssertNear(3, y, _bob.Transform.Position);
    }

    /// <summary>
    /// The 40 durations, from 0.337 to 1.78 s, make the end fall at different points within a
    /// frame. It must still land exactly at rest and report once for each run.
    /// </summary>
    [Fact]
    public void A_single_damped_loop_ends_at_rest_however_its_frames_fall()
    {
        for (var run = 1; run <= 40; run++)
        {
            _bob.Play("time", 0.3f + run * 0.037f, "timeshift", 1, "looptype", LoopType.none, "usingdamping", true);
            RunUntil(() => _ends == run);
            AssertNear(3, 0, _bob.Transform.Position);
        }
    }

    /// <summary>
    /// Rest is at progress 0 or 1, not at the crossing in the middle, so 0.7 winds on to 1. A
    /// positive speed is progress a second, 0.2 / 2 = 0.1 s, a negative one is the duration itself,
    /// and 0 ends at once.
    /// </summary>
    [Theory]
    [InlineData(1, 0.7f, -0.5f, 0.5f, 1)]
    [InlineData(1, 0.2f, 2, 0.1f, 0)]
    [InlineData(0.5f, 0.4f, 1, 0.2f, 0)]
    [InlineData(1.3f, 0.5f, 0, 0, 1)]
    public void Stopping_winds_to_the_nearer_rest(
        float timeScale,
        float after,
        float speed,
        float seconds,
        float progress
    )
    {
        _bob.Play("timescale", timeScale);
        Run(after);
        _bob.Stop(speed);
        Takes(seconds, () => _ends == 1);
        AssertNear(progress, _bob.ShakeProgress);
        AssertNear(3, 0, _bob.Transform.Position);
    }

    /// <summary>
    /// Only running time counts: 0.1 + 0.15 = 0.25 s is the peak. The second Play in a row must not
    /// restart the swing.
    /// </summary>
    [Fact]
    public void Play_goes_on_from_a_pause_and_starts_a_shaker_that_was_paused_at_rest()
    {
        _bob.Pause();
        _bob.Play();
        Run(0.1f);
        _bob.Pause();
        Run(0.3f);
        _bob.Play();
        _bob.Play();
        Run(0.15f);
        AssertNear(3, 1, _bob.Transform.Position);
    }

    /// <summary>
    /// The angle grows by 90 degrees in 2 s and does not fall back at the end of a loop: 45 * 5 =
    /// 225.
    /// </summary>
    [Fact]
    public void A_linear_rotation_spins_on_and_on()
    {
        var spin = NewObject()
            .Add(
                new Shake_Rotation
                {
                    _curveType = CURVE_TYPE.linear,
                    _amplitude = 90,
                    _time = 2,
                    _isPlayFromAwake = true,
                }
            );
        Run(5);
        Assert.Equal(225, spin.Transform.Angle, 0.1f);
    }

    /// <summary>
    /// The pair for time is complete, yet it is not applied either, so _time keeps its 1.
    /// </summary>
    [Fact]
    public void An_odd_parameter_list_is_refused_whole()
    {
        _bob.SetParams("time", 5, "amplitude");
        ExpectError("Shake Error: Hash requires an even number of arguments!");
        Assert.Equal(1, _bob._time);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_random_shaker_keeps_its_swing_until_it_is_stopped(bool isPaused)
    {
        var random = NewObject()
            .Add(
                new Shake_Random
                {
                    _shakers = [_bob],
                    _timeRange = new(3, 4),
                    _timeShiftRange = new(0, 2),
                    _amplitudeRange = new(0.5f, 1),
                    _koeffYRange = Vector2.One,
                }
            );
        for (var turn = 0; turn < 10; turn++)
        {
            Run(0.4f);
            var before = _bob.Transform.Position.Y;
            if (isPaused)
            {
                random.Pause();
                Run(1);
            }
            random.Play();
            Step();
            // The fastest swing allowed, amplitude 1 in 3 s, moves at most Tau / 3 units a second.
            // A larger step would mean that Play had drawn new settings, and no step that the
            // shaker stood still.
            Assert.InRange(MathF.Abs(_bob.Transform.Position.Y - before), 1e-6f, MathF.Tau / 3 * Frame);
        }

        var time = _bob._time;
        random.Stop();
        // After a Stop, Play draws new settings, so the time differs.
        random.Play();
        Assert.NotEqual(time, _bob._time);
    }

    /// <summary>
    /// UpdateManual takes a place in the period, not a step: 0.25 after 0.75 gives the peak, where
    /// adding them up would give 0.
    /// </summary>
    [Fact]
    public void It_can_be_driven_by_hand_and_toned_down()
    {
        _bob.SetAmplitudeKoreff(0.5f);
        _bob.UpdateManual(0.75f);
        AssertNear(3, -0.5f, _bob.Transform.Position);
        _bob.UpdateManual(0.25f);
        AssertNear(3, 0.5f, _bob.Transform.Position);
    }

    [Fact]
    public void Random_shakers_fall_out_of_step()
    {
        List<Shake_Main> shakers = [.. Enumerable.Range(0, 8).Select(_ => NewObject().Add(new Shake_Scale()))];
        NewObject()
            .Add(
                new Shake_Random
                {
                    _shakers = shakers,
                    _timeRange = new(1, 2),
                    _amplitudeRange = new(0.1f),
                    _koeffXRange = Vector2.One,
                }
            );
        Run(0.2f);
        var scales = shakers.ConvertAll(shaker => shaker.Transform.LocalScale);
        Assert.Equal(8, scales.Distinct().Count());
        Assert.All(scales, scale => Assert.True(scale is { X: >= 0.9f and <= 1.1f, Y: 1 }));
        // After 0.2 s, periods of 1 to 2 s that all began at rest would be in the first half of
        // the sine, above 1. Values on both sides show that the shakers do not swing together.
        Assert.Equal(2, scales.DistinctBy(scale => scale.X > 1).Count());
    }
}
