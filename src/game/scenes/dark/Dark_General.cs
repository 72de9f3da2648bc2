namespace Brinotak.Game.Scenes.Dark;

/// <summary>The controller of the Dark scene: a plain puzzle.</summary>
public sealed class Dark_General : GamePuzzleClass;
