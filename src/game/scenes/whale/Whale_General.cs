namespace Brinotak.Game.Scenes.Whale;

/// <summary>The controller of the Whale scene: a plain puzzle.</summary>
public sealed class Whale_General : GamePuzzleClass;
