/*
 * Drives the alpha of two sprites through one updater and times its changes, first for single
 * changes and then for an endless pulse.
 */
namespace Brinotak.Tests;

public sealed class UpdaterValueTests : MotionTest
{
    private readonly Object_UpdaterAlpha _updater;

    public UpdaterValueTests() =>
        _updater = NewObject().Add(new Object_UpdaterAlpha { _spriteRenderers = [NewSprite(), NewSprite()] });

    [Theory]
    [InlineData(2, 0, 0.4f)]
    [InlineData(-0.5f, 0, 0.5f)]
    [InlineData(0, 0.3f, 0.3f)]
    [InlineData(0, 0, 0)]
    public void A_speed_is_a_rate_a_duration_or_at_once(float speed, float delay, float seconds)
    {
        var ends = 0;
        _updater.Set(0.8f, speed, delay, EaseType.linear, () => ends++);
        Assert.Equal(seconds == 0, ends == 1);
        Takes(seconds, () => ends == 1);
        Assert.All(_updater._spriteRenderers, sprite => Assert.Equal(0.8f, sprite.Alpha));
    }

    [Fact]
    public void A_pulse_rises_and_then_swings_until_the_next_change()
    {
        _updater.SetLoop(0.33f, 1, -0.5f, EaseType.linear, -1, EaseType.linear);
        Takes(0.5f, () => _updater.CurValue == 1);
        // After the rise each leg lasts 1 s, so whole seconds land on the turning points.
        foreach (var turn in (float[])[0.33f, 1, 0.33f])
        {
            Run(1);
            Assert.Equal(turn, _updater.CurValue, 0.02f);
        }
        _updater.Set(0.1f);
        Run(0.5f);
        Assert.Equal(0.1f, _updater.CurValue);
    }
}
