namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The grumpy fish darts along below the island.</summary>
public sealed class Pirate_FishAngry()
    : Swimmer_PlayfulDarter(depths: (-0.66f, -0.65f), speeds: (0.34f, 0.4f), SOUND_TYPE.a11_fish_angry_move_1);
