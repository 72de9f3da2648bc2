namespace Brinotak.Game.Scenes.Whale;

/// <summary>A small starfish. It needs the router's <c>_jelly</c>.</summary>
public sealed class Whale_StarSmall : Prop_SmallStar;
