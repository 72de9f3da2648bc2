namespace Brinotak.Game.Scenes.Pirate;

/// <summary>What the cannon and the ship share: when either fires, the two boys act and the parrot takes fright.</summary>
public abstract class Pirate_Gunner : Puzzle_ObjectMain
{
    public Puzzle_Object _objectSailor = null!;
    public Puzzle_Object _objectPirate = null!;
    public Pirate_Parrot _parrot = null!;

    /// <summary>Whoever has not been placed yet is left alone.</summary>
    protected void StirCrew(string sailorKey, string pirateKey)
    {
        Act(_objectSailor, sailorKey);
        Act(_objectPirate, pirateKey);
        if (_parrot.IsCollectComplete)
            _parrot.Jump();
    }

    private static void Act(Puzzle_Object boy, string key)
    {
        if (boy.IsCollectComplete)
            boy.PluginSpine!.Play(key, "idle");
    }
}
