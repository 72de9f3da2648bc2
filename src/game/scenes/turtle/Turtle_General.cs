namespace Brinotak.Game.Scenes.Turtle;

/// <summary>The controller of the tropical shore.</summary>
public sealed class Turtle_General : GamePuzzleClass;
