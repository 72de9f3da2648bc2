namespace Brinotak.Game.Scenes.North;

/// <summary>The long fish darts along under the ice.</summary>
public sealed class North_FishLong()
    : Swimmer_PlayfulDarter(depths: (-0.7f, -0.66f), speeds: (0.25f, 0.4f), SOUND_TYPE.a9_fish_long_move_1);
