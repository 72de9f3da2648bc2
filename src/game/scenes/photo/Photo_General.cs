namespace Brinotak.Game.Scenes.Photo;

/// <summary>The controller of the Photo scene: a plain puzzle.</summary>
public sealed class Photo_General : GamePuzzleClass;
