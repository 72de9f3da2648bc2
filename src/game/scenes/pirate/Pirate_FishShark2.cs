namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The shark cruises below the island.</summary>
public sealed class Pirate_FishShark2()
    : Swimmer_PlayfulDarter(depths: (-0.79f, -0.77f), speeds: (0.24f, 0.3f), SOUND_TYPE.a11_shark_move_1);
