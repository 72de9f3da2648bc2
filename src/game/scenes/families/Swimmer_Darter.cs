namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Swims straight along x; beyond the edge it turns, takes a new depth and comes back after a rest. A tap gives it a
/// burst of speed. Needs the move plugin and a particle system, and the plugin's default tap switched off.
/// </summary>
public abstract class Swimmer_Darter : Swimmer, IFacesRight
{
    public ParticleSystem _particleSystem = null!;

    private readonly SOUND_TYPE _burstSound;

    protected Swimmer_Darter(
        (float From, float To) depths,
        (float Slowest, float Fastest) speeds,
        SOUND_TYPE burstSound
    )
        : base(speeds.Slowest, speeds.Fastest)
    {
        _rangeY = new(depths.From, depths.To);
        _burstSound = burstSound;
    }

    /// <summary>How far from the centre it turns.</summary>
    protected virtual float Edge => Offstage;

    public override void setCollect_Complete() => _speed = GetSpeed();

    public override void onTouch_Down(List<Finger> touches) => Burst();

    protected override void OnUpdate()
    {
        if (IsCollectComplete && !Rest())
            Dart();
    }

    /// <summary>Signed: a fish that faces +1 swims towards +x.</summary>
    protected override float GetSpeed() => base.GetSpeed() * _pluginMove.GetDirection();

    protected void Burst()
    {
        AudioController.Instance.PlaySound(_burstSound);
        _particleSystem.Play();
        Pulse();
    }

    protected virtual void Dart()
    {
        _transform.Position += new Vector3(_speed * _acceleration * Time.Delta, 0, 0);
        if (_transform.Position.X * (_speed < 0 ? -1 : 1) >= Edge)
            Turn();
    }

    protected virtual void Turn()
    {
        StopPulse();
        _pluginMove.SetDirection(-_pluginMove.GetDirection());
        _speed = GetSpeed();
        _transform.Position = _transform.Position with { Y = Rng.Within(_rangeY) };
        _delay = Rng.Float(2, 4);
    }
}
