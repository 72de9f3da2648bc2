namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>The mermaid on the swing.</summary>
public sealed class Mermaid_Mermaid1 : Mermaid_Mermaid;
