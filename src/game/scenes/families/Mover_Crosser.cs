namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Swims from beyond one side of the view to beyond the other, rests out of sight and comes back. It sets out the way
/// it faces when placed, and plays no animation for a crossing, so its "idle" should be a swim.
/// </summary>
public abstract class Mover_Crosser : Mover_Main
{
    private float _dir;

    /// <summary>Where the current crossing ends.</summary>
    protected Vector3 _moveTo;

    protected virtual float Speed => Rng.Float(0.1f, 0.2f);
    protected virtual float RestTime => Rng.Float(1, 3);
    protected virtual float FirstRestTime => 0;

    /// <summary>The height at which the next crossing ends.</summary>
    protected virtual float Depth => _transform.Position.Y;

    public override void setCollect_Complete() => Move(FirstRestTime, -_pluginMove.GetDirection());

    protected void SwimOn(float delay = 0) =>
        _pluginMove.Move(_moveTo, Speed, delay, EaseType.linear, null, OnMoveComplete, OnMoveUpdate);

    /// <summary>Breaks the crossing off to rush ahead, though never past its end.</summary>
    protected void Dash(
        float distance,
        float speed,
        EaseType ease,
        Puzzle_ObjectPlugin.actionObjectPlugin? onComplete = null
    )
    {
        var (from, left) = (_transform.Position, Vector3.Distance(_transform.Position, _moveTo));
        var to = left <= distance ? _moveTo : Vector3.Lerp(from, _moveTo, distance / left);
        _pluginMove.Move(to, speed, 0, ease, null, onComplete, OnMoveUpdate);
    }

    // The side is remembered: after a dash right onto the target, the facing no longer tells which side that is.
    protected virtual void OnMoveComplete(Puzzle_ObjectPlugin plugin) => Move(RestTime, -_dir);

    private void Move(float delay, float dir)
    {
        _dir = dir;
        _moveTo = new(Offstage * dir, Depth, _transform.Position.Z);
        SwimOn(delay);
    }

    /// <summary>Points the nose along the way; a crossing that keeps its height stays level.</summary>
    private void OnMoveUpdate(Puzzle_ObjectPlugin plugin)
    {
        var way = _pluginMove.PosTo - _pluginMove.PosFrom;
        if (way.X != 0)
            _pluginMove._dircetionTransform?.LocalAngle = float.RadiansToDegrees(MathF.Atan(way.Y / way.X));
    }
}
