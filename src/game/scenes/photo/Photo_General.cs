namespace Brinotak.Game.Scenes.Photo;

/// <summary>The scene of the reef and its photographer.</summary>
public sealed class Photo_General : GamePuzzleClass;
