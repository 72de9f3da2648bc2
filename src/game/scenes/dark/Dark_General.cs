namespace Brinotak.Game.Scenes.Dark;

/// <summary>The scene of the deep sea.</summary>
public sealed class Dark_General : GamePuzzleClass;
