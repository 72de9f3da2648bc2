namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A small starfish with no sound of its own.</summary>
public sealed class Pirate_StarSmall : Prop_Jelly;
