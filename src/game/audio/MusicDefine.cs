namespace Brinotak.Game.Audio;

/// <summary>The clips of the tunes.</summary>
public static class MusicDefine
{
    public const string Folder = "Sounds/Music/";

    private static readonly Dictionary<MUSIC_TYPE, int> _prevId = [];

    /// <summary>The clip's file name. The two puzzle tunes take turns.</summary>
    public static string GetMusicStrByType(MUSIC_TYPE musicType) =>
        ClipVariants.Draw(musicType, GetCount(musicType), _prevId);

    public static int GetCount(MUSIC_TYPE musicType) => musicType == MUSIC_TYPE.puzzle ? 2 : 1;

    public static float GetVolume(MUSIC_TYPE musicType) => 1;

    internal static void ResetStatics() => _prevId.Clear();
}
