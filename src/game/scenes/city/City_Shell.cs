namespace Brinotak.Game.Scenes.City;

/// <summary>A shell with no sound of its own. It needs the router's <c>_jelly</c>.</summary>
public sealed class City_Shell : Prop_Jelly;
