/*
 * Checks clips from loading to the samples that reach the output. With no mixer open, a source
 * keeps time by itself; with one, the test plays the device's part and pulls samples through
 * Listen. Nothing moves on in a mixer between two reads, so the tests decide exactly how much is
 * heard. Some tests skip AudioSource and hand Samples straight to a Mixer.
 */
namespace Brinotak.Tests;

public sealed class SoundTests : SandboxTest
{
    public SoundTests() => Files.AddClips("tone");

    [Fact]
    public void With_no_device_a_clip_ends_on_time_and_a_pause_holds_it()
    {
        using var heard = new SoundRecord();
        Time.Scale = 0.1f;
        var source = PlayTone();
        Run(0.2f);
        source.Pause();
        Run(1);
        Assert.False(source.IsPlaying);
        source.Resume();
        Run(0.1f);
        source.Resume();
        // The clip lasts 0.5 seconds: 0.2 and 0.1 are played, the paused second does not count,
        // and 0.2 remain. The slowed time scale and the second Resume must not change that.
        Assert.Equal(0.2, RunUntil(() => !source.IsPlaying), 0.02);
        Assert.Equal(["tone"], heard.Paths);
    }

    [Fact]
    public void What_is_not_a_clip_does_not_load()
    {
        File.WriteAllText(Files["text.ogg"], new string('x', 100));
        File.WriteAllBytes(Files["cut.ogg"], File.ReadAllBytes(Files["tone.ogg"])[..60]);
        Assert.All(["text", "cut", "missing", "no/folder"], path => Assert.Null(AudioClip.Load(path)));
    }

    [Fact]
    public void A_clip_is_heard_whole_at_its_own_pitch_even_when_the_clock_runs_ahead()
    {
        using var mixer = Mixer.Open();
        var source = PlayTone();
        // The game runs past the clip's end and stops it before a single sample is read; the whole
        // clip must still come out.
        Run(0.6f);
        source.Stop();

        var sound = Listen(mixer, 1);
        Assert.Equal(0.5, sound.Max(), 0.05);
        Assert.Equal(0.5, Array.FindLastIndex(sound, value => value != 0) / (double)Mixer.SampleRate, 0.005);
        // Counts upward crossings of half the peak, one for each wave. 220 in half a second make
        // 440 a second.
        var risings = sound.Zip(sound.Skip(1)).Count(pair => pair is (< 0.25f, >= 0.25f));
        Assert.Equal(220, risings, 1.0);
    }

    [Fact]
    public void A_loop_runs_on_until_its_source_is_destroyed()
    {
        using var mixer = Mixer.Open();
        var source = PlayTone(loop: true);
        Run(2);
        Assert.True(source.IsPlaying);
        Assert.All(
            Listen(mixer, 2).Skip(Limiter.LookAhead).Chunk(110).SkipLast(1),
            wave => Assert.True(wave.Max() > 0.35f)
        );

        source.SceneObject.Destroy();
        Step();
        // Swallows the short fade after the stop; what follows must be pure silence.
        Listen(mixer, 0.01f);
        Assert.Equal(0, Listen(mixer, 0.1f).Max());
    }

    [Fact]
    public void A_clip_streamed_through_a_small_ring_loops_as_it_does_whole_and_its_worker_ends_with_it()
    {
        const int length = 11025;
        // The ring holds 9000 of the 11025 frames, so it has to be refilled while it is being
        // played.
        var (whole, ring) = (new Samples(Mixer.SampleRate, 1, length), new Samples(Mixer.SampleRate, 1, 9000));
        whole.Decode(Files["tone.ogg"], length, repeats: false);
        // Runs on a worker because a repeating decode goes on until the voice is stopped.
        _ = Task.Run(() => ring.Decode(Files["tone.ogg"], length, repeats: true));
        var (expected, actual) = (new Mixer(), new Mixer());
        expected.Play(whole, loop: true, volume: 1);
        var voice = actual.Play(ring, loop: true, volume: 1);

        for (var heard = 0; heard < 2.5f * length; heard += length / 2)
        {
            // Waits until the worker is ahead of the next read, since a late frame would differ
            // from the whole clip. Ready is compared with a running total that goes beyond the
            // ring's size.
            Assert.True(SpinWait.SpinUntil(() => ring.Ready > heard + length / 2, 10_000));
            Assert.Equal(Listen(expected, 0.125f), Listen(actual, 0.125f));
        }

        voice.Stopped = true;
        // Reads inside the condition, because the mixer deals with the stop only when it is read.
        Assert.True(SpinWait.SpinUntil(() => Listen(actual, 0.01f).Max() == 0 && ring.IsComplete, 10_000));
    }

    [Fact]
    public void Changes_of_volume_pauses_and_stops_do_not_click()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(Steady(0.8f), loop: true, volume: 1);
        // Keeps one settled sample as the starting point, which leaves the sound's own beginning
        // out of the check.
        var sound = Listen(mixer, 0.01f).TakeLast(1).ToList();
        (Action Change, float Level)[] steps =
        [
            (() => voice.Volume = 0.5f, 0.4f),
            (() => voice.Paused = true, 0),
            (() => voice.Paused = false, 0.4f),
            (() => voice.Stopped = true, 0),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            sound.AddRange(Listen(mixer, 0.01f));
            Assert.Equal(level, sound[^1], 0.001);
        }
        // Compares neighbouring samples. Halving the volume of 0.8 without a ramp would make a
        // jump of 0.4, far over the limit.
        Assert.True(sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.005f);
    }

    [Fact]
    public void A_pile_up_is_turned_down_without_clipping_and_the_level_comes_back()
    {
        using var mixer = Mixer.Open();
        // Ten tones that peak at 0.5 together would add up to 5.
        for (var i = 0; i < 10; i++)
            PlayTone();

        var sound = Listen(mixer, 0.5f);
        Assert.InRange(sound.Max(MathF.Abs), 0.8f, Limiter.Ceiling);
        // A sine's power is half its peak's square; a clipped one has nearly twice that.
        Assert.InRange(sound.Average(value => value * value), 0.25f, 0.41f);

        // A lone quiet voice must get back to its own 0.5 within a second, so the limiter does not
        // stay turned down.
        mixer.Play(Steady(0.5f), loop: true, volume: 1);
        Assert.Equal(0.5, Listen(mixer, 1)[^1], 0.01);
    }

    private static AudioSource PlayTone(bool loop = false)
    {
        var source = NewObject().Add(new AudioSource { Clip = AudioClip.Load("tone"), Loop = loop });
        source.Play();
        // Waits for the decoding to finish, so that what Listen returns does not depend on the
        // worker's speed.
        if (Mixer.Current != null)
            Assert.True(SpinWait.SpinUntil(() => source.Clip!.Decode(loop).IsComplete, 10_000));
        return source;
    }

    /// <summary>
    /// A hundred equal frames that sound constant when looped, so any change in the output comes
    /// from the mixer.
    /// </summary>
    private static Samples Steady(float level)
    {
        var samples = new Samples(Mixer.SampleRate, channels: 1, frames: 100);
        samples.Append(Enumerable.Repeat(level, 100).ToArray());
        samples.Complete();
        return samples;
    }

    /// <summary>The left channel of what comes next.</summary>
    private static float[] Listen(Mixer mixer, float seconds)
    {
        // Channels are interleaved, so the buffer holds frames times channels, and every
        // Channels-th value from the first is the left one.
        var buffer = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(buffer);
        return [.. buffer.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
