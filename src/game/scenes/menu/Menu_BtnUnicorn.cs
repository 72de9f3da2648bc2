namespace Brinotak.Game.Scenes.Menu;

/// <summary>The sea unicorn's button, which sparkles from the moment it is alive.</summary>
public sealed class Menu_BtnUnicorn : Menu_Btn
{
    public List<ParticleSystem> _particleSystems = [];

    public override void setCollect_InitComplete()
    {
        Sparkle();
        base.setCollect_InitComplete();
    }

    public override void setCollect_Complete()
    {
        Sparkle();
        base.setCollect_Complete();
    }

    private void Sparkle() => _particleSystems.ForEach(particles => particles.EmissionEnable(true));
}
