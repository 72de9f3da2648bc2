namespace Brinotak.Game.Core;

/// <summary>Wobbles a piece when the child places it.</summary>
public class Puzzle_ObjectPlugin_JellyCollect : Puzzle_ObjectPlugin
{
    /// <summary>The character's own wobble, unless set.</summary>
    public Object_Jelly? _jelly;

    public override void SetCollect_Complete() => _jelly?.Play();

    protected override void init() => _jelly ??= _puzzleObject._jelly;
}
