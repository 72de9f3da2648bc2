/*
 * Stops, fades and rescales sounds that are already playing. Each public method selects live
 * sounds by type, requester, tag or kind, then hands them to Stop, Fade or SetVolume. A stop is a
 * fade-out with isDestroy set, and the sound's own fade routine reports completion to the
 * controller when it reaches zero. The selections are copies, so a sound that ends during a loop
 * doesn't disturb it.
 */
using static Brinotak.Game.Audio.PlaySoundClass;

namespace Brinotak.Game.Audio;

// Stops, fades and volumes. A stop is a fade-out that ends by removing the sound.
public sealed partial class AudioController
{
    /// <summary>Sound comes and goes with the curtain; where there is none, at once.</summary>
    internal static float CurtainTime => CameraFadeController.instance?._cameraFadeTime ?? 0;

    /// <summary>
    /// Ends each live effect of the type, whoever else has asked for it; the overload with an
    /// instance id respects the other requesters.
    /// </summary>
    public void StopSound(SOUND_TYPE soundType, float fadeTime) => Stop(GetPlaySoundClass(soundType), fadeTime);

    /// <summary>Lets go on behalf of one requester; an effect stops when its last requester has let go.</summary>
    public void StopSound(SOUND_TYPE soundType, float fadeTime, int instanceID)
    {
        foreach (var sound in GetPlaySoundClass(soundType, instanceID))
        {
            // With requesters 7 and 9, letting go of 7 leaves a count of 1 and the effect plays
            // on; letting go of 9 gives 0 and starts the fade-out.
            if (sound.RemoveTarget(instanceID) == 0)
                sound.VolumeFade(FADE_TYPE.fadeOut, fadeTime, isDestroy: true);
        }
    }

    public void StopMusic(MUSIC_TYPE musicType) => StopMusic(musicType, CurtainTime);

    public void StopMusic(MUSIC_TYPE musicType, float fadeTime) => Stop(GetPlaySoundClass(musicType), fadeTime);

    public void StopByInstanceID(int instanceID, float time) => Stop(GetPlaySoundClass(instanceID), time);

    public void StopByTag(float time, string tag) => Stop(Tagged(tag), time);

    /// <summary>
    /// AUDIO_TYPE.none selects each kind. A time of 0 makes the fade's fraction 1 at once, so the
    /// volume drops in a single step.
    /// </summary>
    public void StopAll(float time = 0) => Stop(GetPlaySoundClass(AUDIO_TYPE.none), time);

    public void FadeAll(FADE_TYPE fadeType, float time) => Fade(GetPlaySoundClass(AUDIO_TYPE.none), fadeType, time);

    public void FadeByType(AUDIO_TYPE audioType, FADE_TYPE fadeType, float time) =>
        Fade(Live(sound => sound.selfAudioType == audioType), fadeType, time);

    public void FadeByTag(FADE_TYPE fadeType, float time, string tag) => Fade(Tagged(tag), fadeType, time);

    public void FadeMusic(FADE_TYPE fadeType, float time) => FadeByType(AUDIO_TYPE.music, fadeType, time);

    /// <summary>
    /// Instance id 0 means no filter by requester, so the factor goes to each live effect of the
    /// type.
    /// </summary>
    public void SetSoundVolume(SOUND_TYPE soundType, string volumeKey, float volumeVal, int instanceID = 0) =>
        SetVolume(
            instanceID == 0 ? GetPlaySoundClass(soundType) : GetPlaySoundClass(soundType, instanceID),
            volumeKey,
            volumeVal
        );

    public void SetMusicVolume(MUSIC_TYPE musicType, string volumeKey, float volumeVal) =>
        SetVolume(GetPlaySoundClass(musicType), volumeKey, volumeVal);

    private List<PlaySoundClass> Tagged(string tag) => Live(sound => sound.InstanceTag == tag);

    private static void Stop(List<PlaySoundClass> sounds, float time) =>
        Fade(sounds, FADE_TYPE.fadeOut, time, isDestroy: true);

    private static void Fade(List<PlaySoundClass> sounds, FADE_TYPE fadeType, float time, bool isDestroy = false)
    {
        foreach (var sound in sounds)
            sound.VolumeFade(fadeType, time, isDestroy);
    }

    private static void SetVolume(List<PlaySoundClass> sounds, string key, float value)
    {
        foreach (var sound in sounds)
        {
            // This only stores the factor, replacing an old one under the same key. The source
            // hears of it through UpdateVolume, which multiplies the factors: 0.5 under one key
            // and 0.5 under another give 0.25.
            sound.SetVolumeKoeff(key, value);
            sound.UpdateVolume();
        }
    }
}
