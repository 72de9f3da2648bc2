/*
 * Holds one subscription to a system's Stopped event and hands each report to the callback last
 * given to Init, which may be null.
 */
namespace Brinotak.Game.Motion;

/// <summary>Passes a particle system's stop report on to a callback.</summary>
public class ParticleSystemCallback : Component
{
    public delegate void actionCallback(ParticleSystem particleSystem);

    private ParticleSystem? _particleSystem;
    private actionCallback? _onParticleSystemStopped;

    public void Init(ParticleSystem particleSystem, actionCallback? onParticleSystemStopped)
    {
        // Leaves the former system first, so that a repeated Init does not report twice.
        _particleSystem?.Stopped -= OnStopped;
        _particleSystem = particleSystem;
        _particleSystem.Stopped += OnStopped;
        _onParticleSystemStopped = onParticleSystemStopped;
    }

    private void OnStopped(ParticleSystem particleSystem) => _onParticleSystemStopped?.Invoke(particleSystem);
}
