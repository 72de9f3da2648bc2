/*
 * Turns a sound or music type into a loaded clip, and can keep effect clips in a list for reuse. A
 * request for an effect searches that list and goes to the loader only on a miss. Tunes bypass the
 * list and load on each request. Either way a clip that can't be loaded is logged and comes back
 * as null.
 */
using static Brinotak.Game.Audio.PlaySoundClass;

namespace Brinotak.Game.Audio;

/// <summary>One effect that a collector has loaded.</summary>
public sealed record AudioClipCollector_Struct(SOUND_TYPE soundType, string soundPath, AudioClip audioClip);

/// <summary>An optional cache of effect clips. The audio manager loads its own, and does not use it.</summary>
public sealed class AudioClipCollector : Component
{
    /// <summary>
    /// Read once, in OnCreate, so setting it later preloads nothing.
    /// </summary>
    public bool isLoadSoundFromAwake;
    /// <summary>
    /// Governs only effects loaded on request; LoadAll lists what it loads whatever this says.
    /// </summary>
    public bool isCollectLoadingSound;

    private static AudioClipCollector? instance;

    private readonly List<AudioClipCollector_Struct> list_AudioClipStruct = [];

    /// <summary>
    /// The new component registers itself in OnCreate; nothing is assigned here.
    /// </summary>
    public static AudioClipCollector Instance =>
        instance ?? Scene.Add(new SceneObject("AudioClipCollector")).Add(new AudioClipCollector());

    internal int Count => list_AudioClipStruct.Count;

    public AudioClip? GetAudioClip(AUDIO_TYPE audioType, SOUND_TYPE soundType, MUSIC_TYPE musicType) =>
        audioType switch
        {
            AUDIO_TYPE.sound => GetAudioClip(soundType),
            AUDIO_TYPE.music => GetAudioClip(musicType),
            _ => null,
        };

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate()
    {
        instance = this;
        if (isLoadSoundFromAwake)
            LoadAll();
    }

    private static AudioClip? LoadClip(string path)
    {
        var clip = AudioClip.Load(path);
        if (clip == null)
            Log.Error("Not found = " + path);
        return clip;
    }

    /// <summary>
    /// The file name is drawn at load time. An effect with several recordings, such as Common_eat
    /// with five, therefore keeps the one drawn for as long as its entry is listed.
    /// </summary>
    private static AudioClipCollector_Struct? CreateStruct(SOUND_TYPE soundType) =>
        LoadClip(SoundDefines.Folder + SoundDefines.GetSoundStrByType(soundType)) is { } clip
            ? new(soundType, clip.Path, clip)
            : null;

    private static AudioClip? GetAudioClip(MUSIC_TYPE musicType) =>
        LoadClip(MusicDefine.Folder + MusicDefine.GetMusicStrByType(musicType));

    private AudioClip? GetAudioClip(SOUND_TYPE soundType)
    {
        if (FindStruct(soundType) is { } known)
            return known.audioClip;

        var entry = CreateStruct(soundType);
        if (entry != null && isCollectLoadingSound)
            list_AudioClipStruct.Add(entry);
        return entry?.audioClip;
    }

    private AudioClipCollector_Struct? FindStruct(SOUND_TYPE soundType) =>
        list_AudioClipStruct.Find(entry => entry.soundType == soundType);

    private void LoadAll()
    {
        foreach (var soundType in Enum.GetValues<SOUND_TYPE>())
        {
            // A type whose clip is missing gets no entry, so a later request for it tries the load
            // again.
            if (CreateStruct(soundType) is { } entry)
                list_AudioClipStruct.Add(entry);
        }
    }
}
