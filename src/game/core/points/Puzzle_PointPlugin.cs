namespace Brinotak.Game.Core;

/// <summary>Reacts to the moments of a target point.</summary>
public abstract class Puzzle_PointPlugin : Component
{
    protected Puzzle_Point _puzzlePoint = null!;

    public void Init(Puzzle_Point puzzlePoint)
    {
        _puzzlePoint = puzzlePoint;
        init();
    }

    /// <summary>The piece will land here in so many seconds.</summary>
    public virtual void Collect(float time) { }

    /// <summary>The piece was let go somewhere else.</summary>
    public virtual void Hide() { }

    /// <summary>The piece was picked up.</summary>
    public virtual void Show() { }

    protected virtual void init() { }
}

/// <summary>Gives a point a size, so that the panel can tell when it is in the way.</summary>
public sealed class Puzzle_PointPlugin_Size : Puzzle_PointPlugin
{
    public ObjectSize _objectSize = null!;
}
