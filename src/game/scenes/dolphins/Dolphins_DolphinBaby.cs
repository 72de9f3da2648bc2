namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>The quickest of the wanderers.</summary>
public sealed class Dolphins_DolphinBaby() : Swimmer_Wanderer(0.35f, 0.7f)
{
    protected override SOUND_TYPE AfterTapSound => SOUND_TYPE.a4_dolphin_baby_move_1;
}
