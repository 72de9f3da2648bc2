namespace Brinotak.Game.Scenes.Boat;

/// <summary>The controller of the Boat scene: a plain puzzle.</summary>
public sealed class Boat_General : GamePuzzleClass;
