namespace Brinotak.Game.Scenes.Families;

/// <summary>Wanders about a rectangle, or along a line, and always takes up its trips again after a tap.</summary>
public abstract class Mover_Patroller : Mover_Rambler
{
    /// <summary>Two opposite corners of where it goes.</summary>
    protected abstract (Vector2, Vector2) Area { get; }

    /// <summary>The view's whole width between two heights, less a margin of so many of its own widths.</summary>
    protected (Vector2, Vector2) Band(float fromY, float toY, float margin = 0.5f) =>
        (new(-Reach(margin), fromY), new(Reach(margin), toY));

    protected override void SetRange()
    {
        var (from, to) = Area;
        _pluginMove.SetRange(from, to, RangeDivisor);
    }

    protected override Vector3 GetPos() => _pluginMove.GetPos();

    protected override void AfterTap() => Move(0);
}
