/*
 * Checks two wobble components: one that swings the scale, and a general one that drives only the
 * parts of the transform it is given. Both swing about a rest state and return to it. The tests
 * start a wobble, run it for a known time and compare the transform.
 */
namespace Brinotak.Tests;

public sealed class JellyTests : MotionTest
{
    [Fact]
    public void A_wobble_restarts_about_the_same_rest_and_ends_on_it()
    {
        var jelly = NewObject().Add(new Object_Jelly());
        var ends = 0;
        jelly.Play(() => ends += 100);
        Run(0.15f);
        // Restarting in mid-swing must drop the first callback, which would add 100, and must not
        // take the distorted scale as the rest.
        jelly.Play(() => ends++);
        Run(0.25f);
        AssertNear(0.9489f, 1.0511f, jelly.Transform.LocalScale);
        Takes(0.75f, () => !jelly.IsPlay);
        Assert.Equal((1, Vector3.One), (ends, jelly.Transform.LocalScale));

        jelly.Transform.LocalScale = new(2, 2, 1);
        // Takes the current scale as the new rest. The swing is added, not multiplied: 2 - 0.0511
        // = 1.9489.
        jelly.ReInit();
        jelly.Play();
        Run(0.25f);
        AssertNear(1.9489f, 2.0511f, jelly.Transform.LocalScale);
    }

    [Fact]
    public void A_general_wobble_waits_out_both_delays_and_drives_only_what_it_is_given()
    {
        var jelly = NewObject().Add(new Object_JellyExt { _transformRotation = new(0, 0, 20), _playDelay = 0.5f });
        jelly.Play(0.25f);
        // Moved after Play: the component was given a rotation only, so it must not put the
        // position back.
        jelly.Transform.LocalPosition = Vector3.UnitX;
        Takes(0.75f, () => jelly.Transform.Angle != 0);
        Run(0.12f);
        Assert.InRange(jelly.Transform.Angle, 1.7f, 2);
        Assert.Equal((Vector3.UnitX, Vector3.One), (jelly.Transform.LocalPosition, jelly.Transform.LocalScale));
    }

    /// <summary>
    /// At 0.2 s the delay still holds the object, yet IsPlay is already true.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(2.75f, true)]
    public void A_loop_goes_on_until_it_is_stopped_for_good(float seconds, bool isMoving)
    {
        var jelly = NewObject()
            .Add(
                new Object_JellyExt
                {
                    _transformPosition = Vector3.UnitY,
                    _playDelay = 0.5f,
                    _loopType = LoopType.loop,
                }
            );
        jelly.Play(() => Assert.Fail("A loop has no end."));
        Run(seconds);
        Assert.Equal((true, isMoving), (jelly.IsPlay, jelly.Transform.Position.Y > 0));
        jelly.Stop();
        // Longer than the 0.5 s delay, so a pass still waiting to start would show.
        Run(0.6f);
        Assert.Equal((false, Vector3.Zero), (jelly.IsPlay, jelly.Transform.Position));
    }
}
