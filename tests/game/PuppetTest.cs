namespace Brinotak.Tests;

/// <summary>Plays characters in a stand-in rig of known size and timing, so that redrawing the real art breaks nothing.</summary>
public abstract class PuppetTest : GameTest
{
    /// <summary>0.4 units across. "tap" lasts a second, "eat" two.</summary>
    protected const string Puppet = "../../tests/fixtures/puppet";

    /// <summary>Opens a level with a panel and no scenery.</summary>
    protected static void OpenBare(Action<Level> cast) =>
        Open(() => new Level(new GamePuzzleClass(), LEVEL_TYPE.Ship), cast);

    /// <summary>Opens a level in which the character is alive from the start.</summary>
    protected static Actor<T> Prop<T>(Action<Actor<T>>? wire = null, (float, float) at = default)
        where T : Puzzle_ObjectMain, new() => Alone(level => level.Prop<T>(Puppet, at), wire);

    /// <summary>Opens a level in which the character waits in the panel.</summary>
    protected static Actor<T> Piece<T>(Action<Actor<T>>? wire = null, (float, float) at = default)
        where T : Puzzle_ObjectMain, new() => Alone(level => level.Piece<T>(Puppet, at), wire);

    /// <summary>Opens a level and drags the character to its place.</summary>
    protected static Actor<T> Placed<T>(Action<Actor<T>>? wire = null, (float, float) at = default)
        where T : Puzzle_ObjectMain, new()
    {
        var actor = Piece(wire, at);
        Player.PlacePieces();
        return actor;
    }

    protected static Vector3 At(Actor actor) => actor.Root.Transform.Position;

    protected static Puzzle_ObjectPlugin_Move MoverOf(Actor actor) =>
        actor.Router.GetPlugin<Puzzle_ObjectPlugin_Move>()!;

    /// <summary>Follows the next trip to its end, and gives its speed.</summary>
    protected static float FollowTrip(Actor actor)
    {
        var mover = MoverOf(actor);
        RunUntil(() => mover.IsMove);
        var way = (mover.PosTo - mover.PosFrom).XY();
        var left = 1 - mover.T;
        if (way.X != 0)
            Assert.Equal(-Math.Sign(way.X), Math.Sign(actor.Facing.Transform.LocalScale.X));
        return way.Length() * left / RunUntil(() => !mover.IsMove, within: 200);
    }

    private static Actor<T> Alone<T>(Func<Level, Actor<T>> cast, Action<Actor<T>>? wire)
        where T : Puzzle_ObjectMain
    {
        Actor<T> actor = null!;
        OpenBare(level => actor = cast(level).Moves().Jumps().With(it => wire?.Invoke(it)));
        return actor;
    }
}
