namespace Brinotak.Game.Scenes.North;

/// <summary>
/// A rabbit that hops about between x -1.05 and 0 and, tapped, runs to hide at <c>_pointL</c> or <c>_pointR</c>, of
/// which only the x counts as its goal. It needs the clips "idle" and "move".
/// </summary>
public sealed class North_Rabbit : Mover_WaitingWalker
{
    public Transform _pointL = null!;
    public Transform _pointR = null!;

    private Transform? _curPoint;

    protected override Vector2 Range => new(-1.05f, 0);
    protected override float Speed => 0.25f;
    protected override float RestTime => Rng.Float(2, 4);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a9_rabbit_move_1;

    public override void onTouch_Down(List<Finger> touches)
    {
        StopWaiting();
        _touchObject.SetTouchable(false);
        _curPoint = NextHidingSpot();
        SetOff();
    }

    protected override Vector3 GetPos()
    {
        if (_curPoint is null)
            return base.GetPos();
        var spread = _curPoint == _pointR ? 0.1f : 0.05f;
        return _transform.Position with { X = _curPoint.Position.X + Rng.Float(-spread, spread) };
    }

    protected override void OnWaitOver()
    {
        _curPoint = null;
        base.OnWaitOver();
    }

    protected override void OnMove_Complete(Puzzle_ObjectPlugin plugin)
    {
        _touchObject.SetTouchable(true);
        Idle();
    }

    /// <summary>The other spot when it is hiding in one, or else the nearer.</summary>
    private Transform NextHidingSpot() =>
        _curPoint == _pointL || (_curPoint is null && DistanceTo(_pointR) < DistanceTo(_pointL)) ? _pointR : _pointL;

    private float DistanceTo(Transform spot) => Vector2.Distance(_transform.Position.XY(), spot.Position.XY());
}
