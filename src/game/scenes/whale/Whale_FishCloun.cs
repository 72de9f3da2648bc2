namespace Brinotak.Game.Scenes.Whale;

/// <summary>Wanders about from the start of the scene: it is no piece.</summary>
public sealed class Whale_FishCloun() : Swimmer_Wanderer(0.3f, 0.6f)
{
    public override void setCollect_InitComplete() => setCollect_Complete();
}
