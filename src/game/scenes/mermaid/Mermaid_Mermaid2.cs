namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>The mermaid who floats beside the chest.</summary>
public sealed class Mermaid_Mermaid2 : Mermaid_Mermaid;
