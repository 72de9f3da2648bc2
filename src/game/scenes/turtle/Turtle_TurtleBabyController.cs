namespace Brinotak.Game.Scenes.Turtle;

/// <summary>Hands out the swimming lanes. When none is free, the oldest hatched baby gives up its own.</summary>
public sealed class Turtle_TurtleBabyController : Component
{
    /// <summary>The free lanes.</summary>
    public List<Turtle_TurtleBabyPath> _paths = [];

    private readonly Queue<Turtle_TurtleBaby> _turtles = [];

    public Turtle_TurtleBabyPath? GetPath(Turtle_TurtleBaby turtle)
    {
        ReleasePath();
        if (Helper.GetListRnd(_paths) is not { } path)
            return null;
        _paths.Remove(path);
        _turtles.Enqueue(turtle);
        return path;
    }

    /// <summary>Sees to it that a lane is free, if one can be freed.</summary>
    public void ReleasePath()
    {
        while (_paths.Count == 0 && _turtles.TryDequeue(out var oldest))
        {
            if (oldest.ReleasePath() is { } path)
                _paths.Add(path);
        }
    }
}
