namespace Brinotak.Game.Scenes.Whale;

/// <summary>Crosses the view from the start of the scene: it is no piece.</summary>
public sealed class Whale_FishYellow : Swimmer_Crosser;
