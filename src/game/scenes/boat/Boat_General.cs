namespace Brinotak.Game.Scenes.Boat;

/// <summary>The scene of the two children in their boat.</summary>
public sealed class Boat_General : GamePuzzleClass;
