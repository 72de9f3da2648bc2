namespace Brinotak.Game.Scenes.North;

/// <summary>The controller of the North scene: a plain puzzle.</summary>
public sealed class North_General : GamePuzzleClass;
