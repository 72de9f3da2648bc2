namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The young seahorse, wired like the first.</summary>
public sealed class Dolphins_SeahorseSmall : Dolphins_Seahorse;
