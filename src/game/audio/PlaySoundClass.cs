namespace Brinotak.Game.Audio;

/// <summary>One playing sound: its source, who asked for it, the factors of its volume, its delay and its fade.</summary>
public sealed class PlaySoundClass : Component
{
    public enum AUDIO_TYPE
    {
        /// <summary>In a query: any kind.</summary>
        none = 0,
        voice = 1,
        music = 2,
        sound = 3,
    }

    public enum FADE_TYPE
    {
        fadeIn = 0,
        fadeOut = 1,
        none = 2,
    }

    public enum AUDIO_EVENT
    {
        play_start = 0,
        play_complete = 1,
        play_start_defore_delay = 2,
    }

    public AUDIO_TYPE selfAudioType;
    public VOICE_TYPE selfVoiceType;
    public SOUND_TYPE selfSoundType;
    public MUSIC_TYPE selfMusicType;

    private readonly Dictionary<string, float> dictVolumeKoeff = [];
    private readonly List<PlaySoundClassTarget> _targets = [];
    private float playDelay;
    private bool playDelayTimeScaleIgnore;
    private bool isLoop;
    private AudioController? m_parent;
    private Routine? _fade;
    private string instanceTag = "";
    private float timePlayBegin = -1;

    public string InstanceTag
    {
        get => instanceTag;
        set => instanceTag = value;
    }

    public AudioSource? AudioSource { get; private set; }

    /// <summary>The real time at which the source was started; −1 until then.</summary>
    public float TimePlayBegin => timePlayBegin;

    /// <summary>It has ended, though it may still be in the manager's list for a moment.</summary>
    public bool IsFinished { get; internal set; }

    public bool SetAudioPath(AudioClip? clip, AudioSource? audioSource, bool isLoop)
    {
        AudioSource = audioSource;
        this.isLoop = isLoop;
        audioSource?.Clip = clip;
        audioSource?.Loop = isLoop;
        return true;
    }

    /// <summary>The delay runs in game time when <paramref name="flag"/> is set, else in real time.</summary>
    public void SetPlayDelay(float delay, bool flag) => (playDelay, playDelayTimeScaleIgnore) = (delay, flag);

    public void SetParent(AudioController parent) => m_parent = parent;

    public void Play() => StartRoutine(OnPlayWithDelay);

    public void SetPause(bool flag)
    {
        if (flag)
            AudioSource?.Pause();
        else
            AudioSource?.Resume();
    }

    /// <summary>Replaces any running fade, and with it the removal that it would have ended in.</summary>
    public void VolumeFade(FADE_TYPE fadeType, float time, bool isDestroy)
    {
        _fade?.Stop();
        if (fadeType == FADE_TYPE.none)
        {
            UpdateVolume();
            return;
        }

        float to = fadeType == FADE_TYPE.fadeIn ? 1 : 0;
        var from = dictVolumeKoeff.GetValueOrDefault(VolumeKeys.Fade, 1 - to);
        _fade = StartRoutine(OnVolumeFadeUpdate(from, to, time, isDestroy));
    }

    public float GetVolume()
    {
        var volume = 1f;
        foreach (var (_, factor) in dictVolumeKoeff)
            volume *= factor;
        return volume;
    }

    public void UpdateVolume() => AudioSource?.Volume = GetVolume();

    public void SetVolumeKoeff(string key, float val) => dictVolumeKoeff[key] = val;

    public float GetVolumeKoeff(string key) => dictVolumeKoeff.GetValueOrDefault(key, -1);

    public void RemoveVolumeKoeff(string key) => dictVolumeKoeff.Remove(key);

    public void AddTarget(Transform? targetTransform, int targetInstanceID)
    {
        if (targetInstanceID != 0 || targetTransform is { SceneObject.IsDestroyed: false })
            _targets.Add(new(targetTransform, targetInstanceID));
    }

    /// <summary>Removes the first requester with that id, and tells how many are left.</summary>
    public int RemoveTarget(int targetInstanceID)
    {
        if (_targets.FindIndex(target => target._instanceID == targetInstanceID) is >= 0 and var index)
            _targets.RemoveAt(index);
        return _targets.Count;
    }

    public bool CheckTarget(Transform targetTransform) =>
        _targets.Exists(target => target._transform == targetTransform);

    public bool CheckTarget(int targetInstanceID) => _targets.Exists(target => target._instanceID == targetInstanceID);

    private bool IsUnderway => AudioSource is { IsPlaying: true } or { IsPaused: true };

    private void OnPlayComplete() => m_parent?.OnPlaySoundClass_PlayComplete(this);

    private IEnumerator<Wait> OnPlayWithDelay()
    {
        if (playDelay > 0)
            yield return playDelayTimeScaleIgnore ? Wait.Seconds(playDelay) : Wait.RealSeconds(playDelay);

        timePlayBegin = (float)Time.RealNow;
        m_parent?.OnPlaySoundClass_PlayStart(this);
        // The mixer may pick the source up at once, and a muted sound must not be heard for an instant.
        UpdateVolume();
        AudioSource?.Play();
        if (isLoop && IsUnderway)
            yield break;

        while (IsUnderway)
            yield return Wait.Frame;
        OnPlayComplete();
    }

    private IEnumerator<Wait> OnVolumeFadeUpdate(float from, float to, float time, bool isDestroy)
    {
        while (AudioSource is { IsPlaying: false })
            yield return Wait.Frame;

        for (var elapsed = Time.RealDelta; ; elapsed += Time.RealDelta)
        {
            var fraction = time > 0 ? elapsed / time : 1;
            SetVolumeKoeff(VolumeKeys.Fade, Maths.Lerp(from, to, fraction));
            UpdateVolume();
            if (fraction >= 1)
                break;
            yield return Wait.Frame;
        }

        if (isDestroy)
            OnPlayComplete();
    }
}
