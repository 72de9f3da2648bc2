namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>A small starfish. It needs the router's <c>_jelly</c>.</summary>
public sealed class Mermaid_Star : Prop_SmallStar;
