namespace Brinotak.Game.Scenes.City;

/// <summary>The scene of the sunken city, and the last of a run.</summary>
public sealed class City_General : GamePuzzleClass;
