namespace Brinotak.Game;

/// <summary>Where the game begins.</summary>
public static class Boot
{
    /// <summary>On a freshly started engine, builds what outlives every level and begins to load the first one.</summary>
    public static void Start(LEVEL_TYPE first = LEVEL_TYPE.Menu, Levels? levels = null)
    {
        Statics.Reset();
        var game = new SceneObject("Game");
        levels ??= Levels.Shipped();
        game.Add(levels.CreateManager(first));
        try
        {
            if (levels.Popups is { } popups)
                game.AddChild(popups());
        }
        catch (InvalidDataException fault)
        {
            Log.ErrorOnce(fault.Message, $"The popups cannot be built. {fault.Message}");
            Machine.Quit(exitCode: 1);
            return;
        }
        Scene.Add(game);
    }
}
