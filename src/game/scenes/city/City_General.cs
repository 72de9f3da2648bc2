namespace Brinotak.Game.Scenes.City;

/// <summary>The controller of the City scene: a plain puzzle.</summary>
public sealed class City_General : GamePuzzleClass;
