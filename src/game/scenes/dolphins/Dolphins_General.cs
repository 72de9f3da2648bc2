namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The scene of the dolphins' lagoon.</summary>
public sealed class Dolphins_General : GamePuzzleClass;
