namespace Brinotak.Game.Scenes.City;

/// <summary>A shell with no sound of its own.</summary>
public sealed class City_Shell : Prop_Jelly;
