namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A shell with no sound of its own.</summary>
public sealed class Pirate_Shell : Prop_Jelly;
