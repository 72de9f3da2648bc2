namespace Brinotak.Game.Scenes.Ship;

/// <summary>The scene of the sunken ship.</summary>
public sealed class Ship_General : GamePuzzleClass;
