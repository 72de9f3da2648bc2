namespace Brinotak.Game.Scenes.Beach;

/// <summary>The controller of the Beach scene.</summary>
public sealed class Beach_General : GamePuzzleClass;
