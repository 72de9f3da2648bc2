namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The controller of the Dolphins scene: a plain puzzle.</summary>
public sealed class Dolphins_General : GamePuzzleClass;
