namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Swims right across the view, rests out of sight, and comes back at another height. It sets off when it comes alive,
/// the way it faces. Needs the move plugin, and the clips "idle", "move" and "tap".
/// </summary>
public abstract class Swimmer_Crosser(float slowest = 0.05f, float fastest = 0.25f) : Swimmer(slowest, fastest)
{
    protected virtual float Lowest => -0.4f;

    /// <summary>The heights it heads for.</summary>
    protected virtual Vector2 Heights => new(Lowest, Room.Y);

    public override void init()
    {
        base.init();
        _dir = _pluginMove.GetDirection();
    }

    public override void setCollect_InitComplete() => SetOff();

    public override void setCollect_Complete() => SetOff();

    protected override void OnUpdate()
    {
        if (!IsCollectComplete || Rest())
            return;
        if (IsTapped)
        {
            SetAngle(0);
            return;
        }
        KeepMoving();
        Cross();
    }

    protected void Cross()
    {
        Swim();
        if (!HasArrived)
            return;
        _pluginSpineAnim.Play("idle");
        SetAcceleration(0);
        _transform.Position = _transform.Position with { Y = TurnHeight() };
        _dir = -_dir;
        SetOff();
        _delay = Rng.Float(2, 4);
    }

    /// <summary>The height it takes out of sight, before it swims back.</summary>
    protected virtual float TurnHeight() => Rng.Float(Room.Y, -Room.Y);

    private Vector3 GetPos(float dir) => new(Offstage * dir, Rng.Within(_rangeY), _transform.Position.Z);

    private void SetOff()
    {
        // Measured for each crossing, since a piece has its full size only once it is placed.
        _rangeY = Heights;
        _speed = GetSpeed();
        _posTo = GetPos(-_dir);
    }
}
