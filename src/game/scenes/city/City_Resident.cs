namespace Brinotak.Game.Scenes.City;

/// <summary>The unicorn and the mermaids: each takes no taps while it performs, and then goes back to idling.</summary>
public abstract class City_Resident : Puzzle_ObjectMain
{
    protected virtual void OnAnim_TapComplete() => Settle();
}
