namespace Brinotak.Game.Scenes.Whale;

/// <summary>The ray glides across at any height.</summary>
public sealed class Whale_FishRamp() : Swimmer_Crosser(0.4f, 0.5f)
{
    protected override float Lowest => -Room.Y;

    protected override SOUND_TYPE AfterTapSound => SOUND_TYPE.a5_fish_ramp_move_1;
}
