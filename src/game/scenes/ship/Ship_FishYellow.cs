namespace Brinotak.Game.Scenes.Ship;

/// <summary>Wanders about above the wreck.</summary>
public sealed class Ship_FishYellow() : Swimmer_Wanderer(0.2f, 0.4f)
{
    protected override SOUND_TYPE AfterTapSound => SOUND_TYPE.a2_fish_yellow_move_1;
}
