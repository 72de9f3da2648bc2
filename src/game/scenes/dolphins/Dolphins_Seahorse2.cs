namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The second seahorse, wired like the first.</summary>
public sealed class Dolphins_Seahorse2 : Dolphins_Seahorse;
