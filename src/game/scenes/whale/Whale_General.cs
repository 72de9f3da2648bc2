namespace Brinotak.Game.Scenes.Whale;

/// <summary>The controller of the Whale scene.</summary>
public sealed class Whale_General : GamePuzzleClass;
