namespace Brinotak.Game.Scenes.Whale;

/// <summary>A small starfish.</summary>
public sealed class Whale_StarSmall : Prop_SmallStar;
