namespace Brinotak.Game.Scenes.Ship;

/// <summary>Darts along the sea floor.</summary>
public sealed class Ship_FishGreen()
    : Swimmer_Darter(depths: (-0.8f, -0.5f), speeds: (0.1f, 0.25f), SOUND_TYPE.a2_fish_green_move_1);
