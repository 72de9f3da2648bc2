namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The controller of the Pirate scene: a plain puzzle.</summary>
public sealed class Pirate_General : GamePuzzleClass;
