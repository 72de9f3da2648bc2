namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>A seahorse that patrols the view at its own height.</summary>
public class Dolphins_Seahorse : Mover_Seahorse;
