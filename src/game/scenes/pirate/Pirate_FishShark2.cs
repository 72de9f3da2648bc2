namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The shark cruises along the sea floor below the island, behind the smaller fish.</summary>
public sealed class Pirate_FishShark2()
    : Swimmer_PlayfulDarter(depths: (-0.79f, -0.79f), speeds: (0.24f, 0.3f), SOUND_TYPE.a11_shark_move_1);
