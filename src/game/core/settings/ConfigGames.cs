/*
 * Keeps the sound switches, the puzzle count and the collected scenes in static fields, with
 * ConfigMain as the store behind them. Init reads the switches and the count together, and their
 * accessors call it first; scene flags are read one by one when asked for. Setters change the
 * field, then write it through. The tally behind GetLevelNext lives in memory only.
 */
namespace Brinotak.Game.Core;

/// <summary>The sound switches, the player's progress, and the order in which the scenes follow each other.</summary>
public static class ConfigGames
{
    private const string SoundKey = "isSound";
    private const string MusicKey = "isMusic";
    private const string SfxKey = "isSfx";
    private const string CollectCountKey = "puzzleCollectCount";
    private const string LevelKeyPrefix = "level_collect_";

    private static readonly List<LEVEL_TYPE> _levelsAll =
    [
        LEVEL_TYPE.Ship,
        LEVEL_TYPE.Whale,
        LEVEL_TYPE.Boat,
        LEVEL_TYPE.Mermaid,
        LEVEL_TYPE.Dolphins,
        LEVEL_TYPE.Dark,
        LEVEL_TYPE.Beach,
        LEVEL_TYPE.Turtle,
        LEVEL_TYPE.North,
        LEVEL_TYPE.Photo,
        LEVEL_TYPE.Pirate,
        LEVEL_TYPE.City,
    ];

    private static readonly Dictionary<LEVEL_TYPE, bool> _levelsCollect = [];
    private static bool _isInit;
    private static bool _isSound = true;
    private static bool _isMusic = true;
    private static bool _isSfx = true;
    private static int _puzzleCollectCount;
    private static int _levelCompleteCount;

    /// <summary>The twelve scenes, in playing order.</summary>
    public static IReadOnlyList<LEVEL_TYPE> LevelsAll => _levelsAll;

    /// <summary>The master switch: setting it sets both of the others.</summary>
    public static bool IsSound
    {
        get
        {
            Init();
            return _isSound;
        }
        // Goes through the two properties, not their fields, so that the volumes and stored values
        // follow. Changing either of those later leaves this switch as it is.
        set
        {
            Init();
            _isSound = value;
            IsSfx = value;
            IsMusic = value;
            ConfigMain.SetBool(SoundKey, value);
        }
    }

    public static bool IsMusic
    {
        get
        {
            Init();
            return _isMusic;
        }
        set
        {
            Init();
            _isMusic = value;
            AudioController.Instance.SetMusicVolume(MUSIC_TYPE.ALL, VolumeKeys.MusicSwitch, value ? 1 : 0);
            ConfigMain.SetBool(MusicKey, value);
        }
    }

    public static bool IsSfx
    {
        get
        {
            Init();
            return _isSfx;
        }
        set
        {
            Init();
            _isSfx = value;
            AudioController.Instance.SetSoundVolume(SOUND_TYPE.ALL, VolumeKeys.SfxSwitch, value ? 1 : 0);
            ConfigMain.SetBool(SfxKey, value);
        }
    }

    /// <summary>
    /// Loads once; after that the fields are the truth, and a value stored by other means goes
    /// unseen until ResetStatics. Volumes are not touched here, only in the setters.
    /// </summary>
    public static void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _isSound = ConfigMain.GetBool(SoundKey, true);
        _isMusic = ConfigMain.GetBool(MusicKey, true);
        _isSfx = ConfigMain.GetBool(SfxKey, true);
        _puzzleCollectCount = ConfigMain.GetInt(CollectCountKey, 0);
    }

    public static int GetPuzzleCollectCount()
    {
        Init();
        return _puzzleCollectCount;
    }

    public static void AddPuzzleCollectCount()
    {
        Init();
        ConfigMain.SetInt(CollectCountKey, ++_puzzleCollectCount);
    }

    public static bool GetLevelCollect(LEVEL_TYPE level)
    {
        // The key ends in the enum member's name, as in level_collect_Ship, so renaming a member
        // loses its stored flag. A missing flag is cached as false.
        if (!_levelsCollect.TryGetValue(level, out var collected))
            _levelsCollect[level] = collected = ConfigMain.GetBool(LevelKeyPrefix + level, false);
        return collected;
    }

    public static void SetLevelCollect(LEVEL_TYPE level)
    {
        if (GetLevelCollect(level))
            return;

        _levelsCollect[level] = true;
        ConfigMain.SetBool(LevelKeyPrefix + level, true);
    }

    /// <summary>Counts a finished scene and names the one after it; every twelfth leads to the menu.</summary>
    public static LEVEL_TYPE GetLevelNext(LEVEL_TYPE curlevel)
    {
        // Eleven calls step through the list, wrapping from City at index 11 to (11 + 1) % 12 = 0,
        // Ship. A level outside the list has index -1, which also leads to Ship.
        if (++_levelCompleteCount < _levelsAll.Count)
            return _levelsAll[(_levelsAll.IndexOf(curlevel) + 1) % _levelsAll.Count];

        _levelCompleteCount = 0;
        return LEVEL_TYPE.Menu;
    }

    internal static void ResetStatics()
    {
        // The switches and the puzzle count need no clearing, as the next Init reads them again.
        _isInit = false;
        _levelCompleteCount = 0;
        _levelsCollect.Clear();
    }
}
