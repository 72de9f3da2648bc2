namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A shell with no sound of its own. It needs the router's <c>_jelly</c>.</summary>
public sealed class Pirate_Shell : Prop_Jelly;
