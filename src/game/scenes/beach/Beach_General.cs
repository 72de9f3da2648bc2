namespace Brinotak.Game.Scenes.Beach;

/// <summary>The controller of the Beach scene: a plain puzzle.</summary>
public sealed class Beach_General : GamePuzzleClass;
