namespace Brinotak.Game.Scenes.Ship;

/// <summary>The squid starts low. After each tap, with its puff of ink, it glides to its other height.</summary>
public sealed class Ship_Calmar : Mover_Bobber
{
    public List<ParticleSystem> _particleSystems = [];

    public override void setCollect_Complete()
    {
        base.setCollect_Complete();
        (_posUp, _posDown) = (0.39f, _transform.Position.Y);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        _particleSystems.ForEach(particles => particles.Play());
        _pluginSpineAnim.Play("tap");
    }

    protected override void OnAnim_TapComplete()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a2_calmar_move_1);
        base.OnAnim_TapComplete();
    }
}
