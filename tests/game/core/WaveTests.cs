/*
 * Checks when a wave emitter shows and hides its waves, by counting the active items while time
 * runs. Emitter builds a Common_Wave with a pool whose prefab comes from Wave, a wave lasting 2
 * seconds and a delay of 3. The first value places the emitter inside its opening cycle.
 */
namespace Brinotak.Tests;

public sealed class WaveTests : EngineTest
{
    private static List<Common_Wave_Item> Waves => Active<Common_Wave_Item>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_wave_under_way_lasts_the_rest_of_its_time_and_shortens_the_pause(bool isRangeOnce)
    {
        var emitter = Emitter(first: 0.5f, isRangeOnce);
        var wave = Assert.Single(Waves);
        Assert.Equal((0.775f, 0.5f), (wave.Transform.LocalScale.X, wave.SceneObject.Get<SpriteRenderer>()!.Alpha));

        // At 0.5 the first wave is halfway: 1 of its 2 seconds remains, and the next starts after
        // 1.5 seconds, half of 3. Later waves last 2 seconds and leave a gap of 1, so the delay
        // runs from start to start.
        Assert.Equal(1, RunUntil(() => Waves.Count == 0), 0.04f);
        Assert.Equal(0.5f, RunUntil(() => Waves.Count == 1), 0.04f);
        // The pool hands the same object out again.
        Assert.Same(wave, Waves[0]);
        Assert.Equal(2, RunUntil(() => Waves.Count == 0), 0.04f);
        Assert.Equal(1, RunUntil(() => Waves.Count == 1), 0.04f);

        emitter.Stop();
        // Longer than the delay of 3, so a further wave would have appeared.
        Run(4);
        Assert.Empty(Waves);
    }

    [Fact]
    public void Below_zero_the_first_wave_waits_the_whole_pause()
    {
        Emitter(first: -0.05f, isRangeOnce: true);

        // Scaling the delay by -0.05 would shift the start by 0.15 seconds, outside the tolerance
        // of 0.04.
        Assert.Equal(3, RunUntil(() => Waves.Count == 1), 0.04f);
    }

    private static Common_Wave Emitter(float first, bool isRangeOnce) =>
        NewObject()
            .Add(
                new Common_Wave
                {
                    _poolWaves = NewObject().Add(new ObjectPool { _prefabs = [Wave] }),
                    _rangeFirst = new(first),
                    _rangeTime = new(2),
                    _rangeDelayFirst = new(3),
                    _rangeDelay = new(3),
                    _isRangeOnce = isRangeOnce,
                }
            );

    private static SceneObject Wave()
    {
        var wave = new SceneObject("Wave");
        wave.Add(
            new Common_Wave_Item
            {
                _transforms =
                [
                    wave.Add(new Common_Wave_Item_TransformAlpha3 { _spriteRenderer = wave.Add(new SpriteRenderer()) }),
                    wave.Add(new Common_Wave_Item_TransformPosition()),
                    wave.Add(new Common_Wave_Item_TransformScale()),
                ],
            }
        );
        return wave;
    }
}
