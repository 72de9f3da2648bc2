using static Brinotak.Game.Audio.SOUND_TYPE;

namespace Brinotak.Game.Audio;

/// <summary>The clips and base volumes of the sound effects.</summary>
public static class SoundDefines
{
    public const string Folder = "Sounds/Effects/";

    private static readonly Dictionary<SOUND_TYPE, int> _prevId = [];

    /// <summary>The clip's file name. For an effect with several recordings each call draws another.</summary>
    public static string GetSoundStrByType(SOUND_TYPE soundType) =>
        ClipVariants.Draw(soundType, GetCount(soundType), _prevId);

    public static int GetCount(SOUND_TYPE soundType) =>
        soundType switch
        {
            a11_gun_ship or a11_palm => 2,
            Common_grass or Common_take_item or Common_place_item or Common_bubble => 3,
            a8_fish_move or Common_leafs => 4,
            Common_eat => 5,
            Common_bell => 6,
            _ => 1,
        };

    public static float GetVolume(SOUND_TYPE soundType) => soundType == a5_fishes_move_1 ? 0.5f : 1;

    internal static void ResetStatics() => _prevId.Clear();
}
