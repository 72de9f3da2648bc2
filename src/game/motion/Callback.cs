namespace Brinotak.Game.Motion;

/// <summary>Callbacks that run once.</summary>
public static class Callback
{
    /// <summary>Empties the field and gives what it held, so that the callback is free to store its successor there.</summary>
    public static T? Take<T>(ref T? field)
        where T : Delegate
    {
        var taken = field;
        field = null;
        return taken;
    }
}
