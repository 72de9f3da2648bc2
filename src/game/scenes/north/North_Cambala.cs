namespace Brinotak.Game.Scenes.North;

/// <summary>The flounder darts along the bottom.</summary>
public sealed class North_Cambala()
    : Swimmer_PlayfulDarter(
        depths: (-0.76f, -0.74f),
        speeds: (0.1f, 0.25f),
        SOUND_TYPE.a9_fish_cambala_move_1,
        restsAfterTap: true
    );
