namespace Brinotak.Game.Motion;

/// <summary>A particle system whose stop callback can be replaced, and is dropped when it is stopped by hand.</summary>
public class ExtPaticleSystem : Component
{
    public delegate void actionExtPaticleSystem();

    public ParticleSystem _particle = null!;

    private actionExtPaticleSystem? _onPaticleSystem_Stopped;

    public bool IsPlaying => _particle.IsPlaying;

    public void Play(actionExtPaticleSystem? onPaticleSystem_Stopped)
    {
        _onPaticleSystem_Stopped = onPaticleSystem_Stopped;
        _particle.Play();
    }

    public void Stop()
    {
        _onPaticleSystem_Stopped = null;
        _particle.Stop();
    }

    protected override void OnCreate()
    {
        _particle.Ending = ParticleEnding.Report;
        _particle.Stopped += _ => _onPaticleSystem_Stopped?.Invoke();
    }
}
