namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The grumpy fish darts along the sea floor below the island, under the tuna's lane.</summary>
public sealed class Pirate_FishAngry()
    : Swimmer_PlayfulDarter(depths: (-0.8f, -0.8f), speeds: (0.34f, 0.4f), SOUND_TYPE.a11_fish_angry_move_1);
