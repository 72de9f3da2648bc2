namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>The controller of the Mermaid scene: a plain puzzle.</summary>
public sealed class Mermaid_General : GamePuzzleClass;
