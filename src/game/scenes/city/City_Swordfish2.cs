namespace Brinotak.Game.Scenes.City;

/// <summary>The swordfish darts along the street.</summary>
public sealed class City_Swordfish2()
    : Swimmer_PlayfulDarter(
        depths: (-0.812f, -0.7f),
        speeds: (0.25f, 0.3f),
        SOUND_TYPE.a12_swordfish_2_move_1,
        restsAfterTap: true
    );
