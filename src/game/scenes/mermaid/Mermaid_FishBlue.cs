namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>Crosses the view from the start of the scene: it is no piece.</summary>
public sealed class Mermaid_FishBlue : Swimmer_Crosser;
