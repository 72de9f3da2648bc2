namespace Brinotak.Game.Scenes.Boat;

/// <summary>The paddle as a piece. The boy takes it over when it is placed.</summary>
public sealed class Boat_BoyPaddle : Puzzle_ObjectMain;
