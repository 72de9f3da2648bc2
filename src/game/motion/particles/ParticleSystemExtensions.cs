namespace Brinotak.Game.Motion;

/// <summary>The game's handles on a particle system.</summary>
public static class ParticleSystemExtensions
{
    public static void EmissionEnable(this ParticleSystem particleSystem, bool flag) => particleSystem.Emitting = flag;

    public static void EmissionSet(this ParticleSystem particleSystem, float val) => particleSystem.Rate = val;

    /// <summary>Plays, and reports every stop to the first callback that the system was ever given.</summary>
    public static void Play(
        this ParticleSystem particleSystem,
        ParticleSystemCallback.actionCallback? onParticleSystemStopped
    )
    {
        if (particleSystem.SceneObject.Get<ParticleSystemCallback>() is null)
            particleSystem.SceneObject.Add(new ParticleSystemCallback()).Init(particleSystem, onParticleSystemStopped);
        particleSystem.Ending = ParticleEnding.Report;
        particleSystem.Play();
    }
}
