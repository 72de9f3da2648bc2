namespace Brinotak.Game.Scenes.Turtle;

/// <summary>The controller of the Turtle scene: a plain puzzle.</summary>
public sealed class Turtle_General : GamePuzzleClass;
