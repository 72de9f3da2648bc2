namespace Brinotak.Game.Scenes.Dark;

/// <summary>Wanders to and fro at its own height, and answers a tap with a burst of speed alone.</summary>
public sealed class Dark_FishPink() : Swimmer(0.25f, 0.35f), IFacesRight
{
    public ParticleSystem _particleSystem = null!;

    public override void setCollect_Complete()
    {
        var y = _transform.Position.Y;
        _pluginMove.SetRange(new(-Room.X, y), new(Room.X, y), 4);
        _delay = 1;
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        // What is left of a rest must still run out, since that is when the next trip is chosen.
        _delay = Math.Min(_delay, 0.001f);
        AudioController.Instance.PlaySound(SOUND_TYPE.a6_fish_pink_move_1);
        _particleSystem.Play();
        Pulse();
    }

    protected override void OnUpdate()
    {
        if (!IsCollectComplete)
            return;
        if (Rest())
        {
            if (_delay > 0)
                return;
            Move();
        }

        StepToTarget();
        if (!HasArrived)
            return;
        StopPulse();
        _delay = Rng.Float(1, 3);
    }

    private void Move()
    {
        _posTo = _pluginMove.GetPos();
        _pluginMove.SetDirection(_transform.Position.X >= _posTo.X ? -1 : 1);
        _speed = GetSpeed();
    }
}
