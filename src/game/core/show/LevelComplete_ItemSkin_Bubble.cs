namespace Brinotak.Game.Core;

/// <summary>A bubble that pops with a sound, and is gone when its bursts have died down.</summary>
public class LevelComplete_ItemSkin_Bubble : LevelComplete_ItemSkin
{
    public SpriteRenderer _spriteRenderer = null!;

    /// <summary>Pictures that come and go with the bubble: its passenger and its gloss.</summary>
    public List<SpriteRenderer> _overlays = [];
    public List<ParticleSystem> _particleSystems = [];

    public void OnParticleSystem_Stopped(ParticleSystem particleSystem)
    {
        if (!_particleSystems.Exists(static system => system.IsPlaying))
            OnHide_Complete();
    }

    protected override void init() => Show(true);

    protected override void onTouch_Down()
    {
        Show(false);
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_bubble);
        foreach (var system in _particleSystems)
            system.Play(OnParticleSystem_Stopped);
    }

    private void Show(bool isShown)
    {
        _spriteRenderer.Enabled = isShown;
        foreach (var overlay in _overlays)
            overlay.Enabled = isShown;
    }
}
