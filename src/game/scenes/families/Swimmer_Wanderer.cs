namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Swims to a random point of the view, rests, and picks the next; it holds still while its tap animation plays.
/// Needs the move plugin, and the clips "idle", "move" and "tap".
/// </summary>
public abstract class Swimmer_Wanderer(float slowest, float fastest) : Swimmer(slowest, fastest)
{
    private Vector2 _rangeX;

    /// <summary>The height below which it never heads.</summary>
    protected virtual float Lowest => -0.2f;

    public override void setCollect_Complete()
    {
        // Only now has a piece its full size, which must stay inside the view.
        SetRange();
        PlanTrip();
    }

    protected override void OnUpdate()
    {
        if (!IsCollectComplete)
            return;
        if (Rest() || IsTapped)
        {
            SetAngle(0);
            return;
        }

        KeepMoving();
        Swim();
        if (!HasArrived)
            return;
        _pluginSpineAnim.Play("idle");
        SetAcceleration(0);
        PlanTrip();
    }

    protected virtual void SetRange() => (_rangeX, _rangeY) = (new(-Room.X, Room.X), new(Lowest, Room.Y));

    protected virtual Vector3 GetPos() => new(Rng.Within(_rangeX), Rng.Within(_rangeY), _transform.Position.Z);

    protected void FaceTarget() => _dir = _transform.Position.X >= _posTo.X ? 1 : -1;

    private void PlanTrip()
    {
        _posTo = GetPos();
        FaceTarget();
        _speed = GetSpeed();
        _delay = Rng.Float(2, 4);
    }
}
