namespace Brinotak.Game.Scenes.North;

/// <summary>The North scene's controller: a plain puzzle.</summary>
public sealed class North_General : GamePuzzleClass;
