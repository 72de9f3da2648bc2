namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>A small starfish.</summary>
public sealed class Mermaid_Star : Prop_SmallStar;
