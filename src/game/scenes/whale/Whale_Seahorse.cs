namespace Brinotak.Game.Scenes.Whale;

/// <summary>A seahorse that patrols at its own height from the start. It is no piece.</summary>
public sealed class Whale_Seahorse : Mover_Seahorse
{
    public override void setCollect_InitComplete() => setCollect_Complete();
}
