namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The tuna ambles along just below the surface, over the shark's back.</summary>
public sealed class Pirate_FishTuna()
    : Swimmer_PlayfulDarter(depths: (-0.67f, -0.67f), speeds: (0.1f, 0.14f), SOUND_TYPE.a11_fish_tuna_move_1);
