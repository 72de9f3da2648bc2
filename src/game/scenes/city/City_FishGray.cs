namespace Brinotak.Game.Scenes.City;

/// <summary>The grey fish darts between the towers.</summary>
public sealed class City_FishGray()
    : Swimmer_PlayfulDarter(
        depths: (-0.3f, -0.275f),
        speeds: (0.15f, 0.3f),
        SOUND_TYPE.a12_fish_gray_move_1,
        restsAfterTap: true
    );
