namespace Brinotak.Game.Scenes.Whale;

/// <summary>Wanders briskly about the whale.</summary>
public sealed class Whale_FishViolet() : Swimmer_Wanderer(0.3f, 0.6f)
{
    protected override SOUND_TYPE AfterTapSound => SOUND_TYPE.a5_fish_violet_move_1;
}
