namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A small starfish with no sound of its own. It needs the router's <c>_jelly</c>.</summary>
public sealed class Pirate_StarSmall : Prop_Jelly;
