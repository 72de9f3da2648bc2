/*
 * Starts effects and tunes. The public overloads only fill in arguments for the private PlaySound
 * and PlayMusic, which either join a live sound or build a new one through CreateSoundClass. A new
 * sound is listed, given its type and volume factors, and only then played, because its routine
 * applies the volume just before starting the source. VolumeFade comes last in both paths: it
 * begins the fade-in of a new sound, or replaces the fade that was ending a joined one.
 */
using static Brinotak.Game.Audio.PlaySoundClass;

namespace Brinotak.Game.Audio;

// Starting effects and tunes.
public sealed partial class AudioController
{
    public PlaySoundClass? PlaySound(SOUND_TYPE soundType) => PlaySound(soundType, FADE_TYPE.none);

    public PlaySoundClass? PlaySound(SOUND_TYPE soundType, float delay) =>
        PlaySound(soundType, FADE_TYPE.none, delay: delay);

    public PlaySoundClass? PlaySound(SOUND_TYPE soundType, Transform? targetTransform) =>
        PlaySound(soundType, FADE_TYPE.none, targetTransform: targetTransform);

    public PlaySoundClass? PlaySound(SOUND_TYPE soundType, int instanceID) =>
        PlaySound(soundType, FADE_TYPE.none, instanceID: instanceID);

    public PlaySoundClass? PlaySound(SOUND_TYPE soundType, string tag) =>
        PlaySound(soundType, FADE_TYPE.none, tag: tag);

    /// <summary>Joins the oldest live effect of the type if there is one, calling off its stop.</summary>
    public PlaySoundClass? PlaySoundOnce(
        SOUND_TYPE soundType,
        bool isLoop = false,
        float fadeTime = 0,
        int instanceID = 0,
        Transform? targetTransform = null
    ) =>
        PlaySound(
            soundType,
            FADE_TYPE.fadeIn,
            fadeTime,
            isLoop,
            isSoundOnce: true,
            instanceID: instanceID,
            targetTransform: targetTransform
        );

    /// <summary>
    /// A fade time of 0 still passes through fadeIn, but the sound then starts at full volume,
    /// since the Fade factor is zeroed only for a positive time.
    /// </summary>
    public PlaySoundClass? PlaySoundLoop(SOUND_TYPE soundType, float fadeTime, float delay) =>
        PlaySound(soundType, FADE_TYPE.fadeIn, fadeTime, isLoop: true, delay: delay);

    public PlaySoundClass? PlaySoundLoop(SOUND_TYPE soundType, float fadeTime, Transform? targetTransform) =>
        PlaySound(soundType, FADE_TYPE.fadeIn, fadeTime, isLoop: true, targetTransform: targetTransform);

    public PlaySoundClass? PlaySoundLoop(SOUND_TYPE soundType, float fadeTime, string tag) =>
        PlaySound(soundType, FADE_TYPE.fadeIn, fadeTime, isLoop: true, tag: tag);

    public PlaySoundClass? PlaySoundLoop(
        SOUND_TYPE soundType,
        float fadeTime,
        int instanceID = 0,
        Transform? targetTransform = null
    ) =>
        PlaySound(
            soundType,
            FADE_TYPE.fadeIn,
            fadeTime,
            isLoop: true,
            instanceID: instanceID,
            targetTransform: targetTransform
        );

    /// <summary>Plays the effect unless a live one of its type began less than <paramref name="time"/> seconds ago.</summary>
    public PlaySoundClass? PlaySoundAfterTime(SOUND_TYPE soundType, float time) =>
        GetPlaySoundClass(soundType)
            .Exists(sound => sound.TimePlayBegin >= 0 && Time.RealNow - sound.TimePlayBegin < time)
            ? null
            : PlaySound(soundType);

    /// <summary>
    /// The fade-in lasts as long as the curtain, or 0 seconds when there is no camera fade
    /// controller.
    /// </summary>
    public void PlayMusic(MUSIC_TYPE musicType) => PlayMusic(musicType, CurtainTime);

    public void PlayMusic(MUSIC_TYPE musicType, float fadeTime) => PlayMusic(musicType, fadeTime, isMusicOnce: false);

    public void PlayMusicOnce(MUSIC_TYPE musicType) => PlayMusic(musicType, CurtainTime, isMusicOnce: true);

    /// <summary>
    /// Returns null only for SOUND_TYPE.NONE. A missing clip still yields a sound object, which
    /// ends by itself.
    /// </summary>
    private PlaySoundClass? PlaySound(
        SOUND_TYPE soundType,
        FADE_TYPE fadeType,
        float fadeTime = 0,
        bool isLoop = false,
        bool isSoundOnce = false,
        float delay = 0,
        int instanceID = 0,
        string tag = "",
        Transform? targetTransform = null
    )
    {
        if (soundType == SOUND_TYPE.NONE)
            return null;

        // The list is in order of creation, so the first match is the oldest. A joined effect
        // keeps its own loop flag, delay and tag; those passed in are ignored.
        if (isSoundOnce && GetPlaySoundClass(soundType) is [var sound, ..])
        {
            // A requester is added once per id, because StopSound removes one entry per call and a
            // second entry would keep the effect alive.
            if (instanceID != 0 && !sound.CheckTarget(instanceID))
                sound.AddTarget(targetTransform, instanceID);
        }
        else
        {
            sound = CreateSoundClass(
                SoundDefines.Folder + SoundDefines.GetSoundStrByType(soundType),
                AUDIO_TYPE.sound,
                isLoop
            );
            // Queries by type compare this field, so it must be set before anyone looks for the
            // effect.
            sound.selfSoundType = soundType;
            sound.InstanceTag = tag;
            sound.SetPlayDelay(delay, true);
            // Without an id or a live transform this adds nothing, and the effect has no
            // requester.
            sound.AddTarget(targetTransform, instanceID);
            // A switched-off effect still runs its course, with a volume product of 0.
            sound.SetVolumeKoeff(VolumeKeys.SfxSwitch, ConfigGames.IsSfx ? 1 : 0);
            // A factor that is absent counts as 1, so only other values need storing:
            // a5_fishes_move_1 gets 0.5.
            if (SoundDefines.GetVolume(soundType) is not 1 and var volume)
                sound.SetVolumeKoeff(VolumeKeys.Base, volume);
            // Play may apply the volume before the fade takes its first step; without this zero
            // the effect would be heard at full volume first.
            if (fadeType == FADE_TYPE.fadeIn && fadeTime > 0)
                sound.SetVolumeKoeff(VolumeKeys.Fade, 0);
            sound.Play();
        }

        // For a joined effect this cancels a pending stop and its removal. The fade starts from
        // the current factor, so one caught at 0.4 on its way out climbs from 0.4 to 1.
        sound.VolumeFade(fadeType, fadeTime, isDestroy: false);
        return sound;
    }

    /// <summary>
    /// Tunes loop and have no base volume factor. Starting one doesn't stop another, so callers
    /// must stop the old tune themselves.
    /// </summary>
    private void PlayMusic(MUSIC_TYPE musicType, float fadeTime, bool isMusicOnce)
    {
        if (musicType == MUSIC_TYPE.NONE)
            return;

        // Without isMusicOnce a second copy starts even if the same tune is live. With it, the
        // oldest copy is joined and faded back in.
        if (!isMusicOnce || GetPlaySoundClass(musicType) is not [var music, ..])
        {
            music = CreateSoundClass(
                MusicDefine.Folder + MusicDefine.GetMusicStrByType(musicType),
                AUDIO_TYPE.music,
                isLoop: true
            );
            music.selfMusicType = musicType;
            music.SetVolumeKoeff(VolumeKeys.MusicSwitch, ConfigGames.IsMusic ? 1 : 0);
            // Set even for a fade time of 0, where the fade then lifts it to 1 in one step.
            music.SetVolumeKoeff(VolumeKeys.Fade, 0);
            music.Play();
        }

        music.VolumeFade(FADE_TYPE.fadeIn, fadeTime, isDestroy: false);
    }

    /// <summary>Lists the sound before it starts: one without a clip ends in its first step, and is removed at once.</summary>
    private PlaySoundClass CreateSoundClass(string resourceStr, AUDIO_TYPE audioType, bool isLoop)
    {
        var clip = AudioClip.Load(resourceStr);
        // Logged but not fatal: the caller gets a sound with an empty source.
        if (clip == null)
            Log.Error("Sound not found = " + resourceStr);

        var sound = SceneObject.Add(new PlaySoundClass { selfAudioType = audioType });
        sound.SetAudioPath(clip, GetAudioSource(), isLoop);
        // The sound reports its end through this parent; without it the sound would stay in the
        // list and its source would not be removed.
        sound.SetParent(this);
        // Removal runs on another thread, so adding needs the same lock.
        lock (_lock)
            list_PlaySound.Add(sound);
        return sound;
    }

    /// <summary>
    /// Each sound owns a fresh source, which is removed when the sound completes.
    /// </summary>
    private AudioSource GetAudioSource() => SceneObject.Add(new AudioSource());
}
