/*
 * Particle systems are run for set times, and the number, position and lifetime of their particles
 * are compared with what the style's rate and life predict. Two styles serve the tests: a burst
 * that ends by itself and an endless stream derived from it. Play fills the burst at once, Run
 * advances the frames, and RunUntil returns the time that passed.
 */
namespace Brinotak.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleStyle Burst = new("common/sprays/bubble") { Burst = 5, Life = 0.5f };
    /// <summary>
    /// Rate times life gives the steady number of particles: 20 a second for one second keeps about
    /// 20 alive.
    /// </summary>
    private static readonly ParticleStyle Stream = Burst with { Burst = 0, Rate = 20, Loop = true, Life = 1 };

    [Fact]
    public void A_system_reports_its_stop_once_its_last_particle_has_gone()
    {
        var system = NewObject()
            .Add(new ParticleSystem(Burst with { Rate = 10, Duration = 0.45f }) { Ending = ParticleEnding.Report });
        var reports = 0;
        system.Stopped += _ => reports++;

        system.Play();
        Assert.Equal(5, system.Count);
        Run(0.48f);
        // The burst's 5 are still alive just before 0.5 seconds, and emission at 10 a second until
        // 0.45 has added 4.
        Assert.Equal(9, system.Count);
        // The last particle is born at about 0.4 and lives 0.5 seconds, so the system ends near
        // 0.9, which is 0.42 after this point.
        Assert.Equal(0.42f, RunUntil(() => !system.IsPlaying), 0.04f);
        Run(1);
        Assert.Equal(1, reports);

        system.Play();
        system.SceneObject.SetActive(false);
        Run(2);
        // Switching the object off clears the particles and ends play without a further report.
        Assert.Equal((1, 0, false), (reports, system.Count, system.IsPlaying));
    }

    [Fact]
    public void A_stream_follows_its_tap_and_its_rate_until_it_is_stopped()
    {
        var system = NewObject().Add(new ParticleSystem(Stream) { Emitting = false });
        Run(1);
        // A closed tap emits nothing, yet the system counts as playing, so it can be opened again
        // without a call to Play.
        Assert.Equal((0, true), (system.Count, system.IsPlaying));

        system.Emitting = true;
        Run(2);
        Assert.InRange(system.Count, 19, 21);
        system.Rate = 5;
        // Two seconds outlast the particles born at the old rate, which leaves 5 a second times
        // one second.
        Run(2);
        Assert.InRange(system.Count, 4, 6);

        system.Stop();
        // Stop ends emission but lets living particles finish. At 5 a second the newest is up to
        // 0.2 seconds old, so 0.8 to 1 second remains, give or take a frame.
        Assert.InRange(RunUntil(() => !system.IsPlaying), 0.7f, 1.1f);
    }

    [Fact]
    public void Particles_are_aimed_by_the_system_and_then_left_behind_by_it()
    {
        var system = NewObject().Add(new ParticleSystem(Burst with { Direction = 0, Speed = 1 }));
        system.Transform.LocalScale = new(-2, 2, 1);
        system.Play();
        system.Transform.Position = new(5, 5, 0);
        Run(0.25f);

        // Speed 1 for 0.25 seconds, doubled and mirrored by the scale, gives -0.5. The move to (5,
        // 5) comes after the burst and must not drag its particles along.
        Assert.Equal(0, Vector2.Distance(new(-0.5f, 0), system.Particles[0].Position), 0.001f);
    }

    [Fact]
    public void A_copy_of_a_switched_off_template_plays_where_it_is_put_and_destroys_itself()
    {
        var template = NewObject().Add(new ParticleSystem(Burst));
        template.SceneObject.SetActive(false);
        var parent = NewObject().Transform;
        parent.Position = new(9, 9, 0);

        var copy = template.PlayCopy(parent, new(1, 2, 0));
        // The place is in world coordinates: the parent at (9, 9) does not shift it.
        Assert.Equal((5, new Vector2(1, 2)), (copy.Count, copy.Particles[0].Position));
        Run(0.6f);
        Assert.Empty(parent.Children);
        Assert.False(template.IsDestroyed);
    }

    [Fact]
    public void A_stream_can_start_full_and_allocates_nothing()
    {
        var system = NewObject().Add(new ParticleSystem(Stream with { StartsFull = true }));
        // Checked before a frame has run, so the particles must be there from the start.
        Assert.InRange(system.Count, 18, 22);
        // Lets a full generation die and be replaced, so the storage has reached its size before
        // allocation is measured.
        Run(2);

        Assert.Equal(0, BytesAllocatedBy(() => Run(2)));
    }
}
