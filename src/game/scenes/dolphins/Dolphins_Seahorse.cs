namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>
/// A seahorse that patrols the view at its own height. A piece with a move plugin and the clips "idle", "move" and
/// "tap"; the art faces left.
/// </summary>
public class Dolphins_Seahorse : Mover_Seahorse;
