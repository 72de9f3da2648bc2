namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Strolls sideways at its own height. Unless a member says otherwise, it stands still after "tap" until another tap
/// sends it walking.
/// </summary>
public abstract class Mover_Walker : Mover_Rambler
{
    /// <summary>The leftmost and the rightmost x of its walks.</summary>
    protected virtual Vector2 Range => new(-Reach(1), Reach(1));

    protected override void SetRange() => _pluginMove.SetRangeX(Range, RangeDivisor, float.MaxValue);

    protected override Vector3 GetPos() => _transform.Position with { X = _pluginMove.GetPosX() };
}
