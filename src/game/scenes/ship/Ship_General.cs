namespace Brinotak.Game.Scenes.Ship;

/// <summary>The controller of the Ship scene: a plain puzzle.</summary>
public sealed class Ship_General : GamePuzzleClass;
