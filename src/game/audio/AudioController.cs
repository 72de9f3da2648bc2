/*
 * Holds the list of current sounds and answers the questions asked of it. Sounds are added when
 * they are created and leave through OnPlaySoundClass_PlayComplete, which they call when playback
 * or a final fade ends. That call marks the sound finished, removes its source and component, and
 * leaves the list removal to a background thread. Queries therefore work on a locked copy and drop
 * finished sounds, so a late removal is not noticed.
 */
using static Brinotak.Game.Audio.PlaySoundClass;

namespace Brinotak.Game.Audio;

/// <summary>The one entry for every effect and tune. It makes itself on first use and outlives all levels.</summary>
public sealed partial class AudioController : Component
{
    private static AudioController? instance;

    /// <summary>
    /// Guards list_PlaySound, which the removal threads change while other code may be adding or
    /// copying.
    /// </summary>
    private readonly Lock _lock = new();
    private readonly List<PlaySoundClass> list_PlaySound = [];

    /// <summary>
    /// OnCreate stores the new controller in the static field, so creation here needs no
    /// assignment.
    /// </summary>
    public static AudioController Instance =>
        instance ?? Scene.Add(new SceneObject("AudioController")).Add(new AudioController());

    /// <summary>A copy of the list, which may still hold sounds that have just finished.</summary>
    public List<PlaySoundClass> List_PlaySound
    {
        get
        {
            lock (_lock)
                return [.. list_PlaySound];
        }
    }

    public List<PlaySoundClass> GetPlaySoundClass(AUDIO_TYPE audioType) =>
        GetPlaySoundClass(audioType, SOUND_TYPE.ALL, VOICE_TYPE.ALL, MUSIC_TYPE.ALL);

    public List<PlaySoundClass> GetPlaySoundClass(SOUND_TYPE soundType) =>
        GetPlaySoundClass(AUDIO_TYPE.sound, soundType, VOICE_TYPE.ALL, MUSIC_TYPE.ALL);

    public List<PlaySoundClass> GetPlaySoundClass(MUSIC_TYPE musicType) =>
        GetPlaySoundClass(AUDIO_TYPE.music, SOUND_TYPE.ALL, VOICE_TYPE.ALL, musicType);

    public List<PlaySoundClass> GetPlaySoundClass(SOUND_TYPE soundType, int instanceID) =>
        GetPlaySoundClass(soundType).FindAll(sound => sound.CheckTarget(instanceID));

    public List<PlaySoundClass> GetPlaySoundClass(int instanceID) => Live(sound => sound.CheckTarget(instanceID));

    /// <summary>
    /// True also while the effect waits out its delay or fades out, since only finished sounds are
    /// left out.
    /// </summary>
    public bool IsSoundPlay(SOUND_TYPE soundType) => GetPlaySoundClass(soundType).Count > 0;

    public bool IsSoundPlay(SOUND_TYPE soundType, int instanceID) => GetPlaySoundClass(soundType, instanceID).Count > 0;

    public bool IsMusicPlay(MUSIC_TYPE musicType) => GetPlaySoundClass(musicType).Count > 0;

    public void OnPlaySoundClass_PlayStart(PlaySoundClass psc) { }

    public void OnPlaySoundClass_PlayComplete(PlaySoundClass psc)
    {
        // The play routine and a fade-out can both report the end of one sound; the second report
        // must not remove things twice.
        if (psc.IsFinished)
            return;

        // Set before the thread starts, so queries skip the sound even while it is still listed.
        psc.IsFinished = true;
        AddAudioSource(psc.AudioSource);
        // A background thread doesn't keep the process alive at exit.
        new Thread(ThreadListRemove(psc)) { IsBackground = true }.Start();
        psc.Remove();
    }

    /// <summary>
    /// Only forgets the controller; the next use of Instance makes another.
    /// </summary>
    internal static void ResetStatics() => instance = null;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A controller destroyed after a newer one has registered must not clear the newer one's
        // reference.
        if (instance == this)
            instance = null;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Resumes each live sound when focus returns, including one paused through SetPause.
        // Losing focus does nothing here.
        if (hasFocus)
            GetPlaySoundClass(AUDIO_TYPE.none).ForEach(static sound => sound.SetPause(false));
    }

    /// <summary>Gives back a source that is done with. None is kept for another sound.</summary>
    private static void AddAudioSource(AudioSource? audioSource) => audioSource?.Remove();

    private ThreadStart ThreadListRemove(PlaySoundClass psc) =>
        () =>
        {
            lock (_lock)
                list_PlaySound.Remove(psc);
        };

    /// <summary>
    /// The four tests are joined by "and", and NONE or ALL switches a test off. A query for tune b1
    /// asks for kind music and selfMusicType b1, and ignores the effect and voice fields.
    /// </summary>
    private List<PlaySoundClass> GetPlaySoundClass(
        AUDIO_TYPE audioType,
        SOUND_TYPE soundType,
        VOICE_TYPE voiceType,
        MUSIC_TYPE musicType
    ) =>
        Live(sound =>
            (audioType == AUDIO_TYPE.none || audioType == sound.selfAudioType)
            && (soundType is SOUND_TYPE.NONE or SOUND_TYPE.ALL || soundType == sound.selfSoundType)
            && (voiceType is VOICE_TYPE.NONE or VOICE_TYPE.ALL || voiceType == sound.selfVoiceType)
            && (musicType is MUSIC_TYPE.NONE or MUSIC_TYPE.ALL || musicType == sound.selfMusicType)
        );

    /// <summary>
    /// Keeps the order of creation, on which the "once" methods rely to find the oldest sound. The
    /// result is a new list that callers may change freely.
    /// </summary>
    private List<PlaySoundClass> Live(Predicate<PlaySoundClass> match) =>
        List_PlaySound.FindAll(sound => !sound.IsFinished && match(sound));
}
