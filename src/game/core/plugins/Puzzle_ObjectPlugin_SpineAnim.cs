namespace Brinotak.Game.Core;

/// <summary>
/// Plays a character's skeleton by clip keys, and gives it three default reactions: "tap" when touched, "init" when
/// it is alive from the start and "collect" when the child places it, each followed by its idling.
/// </summary>
public class Puzzle_ObjectPlugin_SpineAnim : Puzzle_ObjectPlugin
{
    public delegate void actionSpineAnim();

    /// <summary>Answers the keys to play in place of a default reaction, or null to play nothing.</summary>
    public delegate string[]? actionSpineAnimAction(string[] defAnims);

    /// <summary>
    /// Names each key, animation, slot or skin that was asked for and is not there. The game skips them silently;
    /// tests listen here. "init" and "collect" are optional, and are not named.
    /// </summary>
    public static event Action<string>? Missed;

    public event actionSpineAnim? OnSpineAnim_AnimationStart;
    public event actionSpineAnim? OnSpineAnim_AnimationComplete;

    public actionSpineAnimAction? OnSpineAnim_TouchDown;
    public actionSpineAnimAction? OnSpineAnim_CollectInit;
    public actionSpineAnimAction? OnSpineAnim_CollectComplete;

    public SkeletonAnimation _skeletonAnimation = null!;
    public string _idleCollectDefKey = "idle";

    /// <summary>Empty on a character that plays its tap itself, or has none.</summary>
    public string _tapDefKey = "tap";
    public bool _isTapWaitComplete = true;
    public List<Puzzle_ObjectPlugin_SpineAnim_Clip> _clips = [];

    protected Playback? _prevTrackEntry;
    protected Playback? _startTrackEntry;
    protected Playback? _completeTrackEntry;
    protected actionSpineAnim? _onActionStart;
    protected actionSpineAnim? _onActionComplete;

    public Playback? PrevTrackEntry => _prevTrackEntry;
    public Playback? StartTrackEntry => _startTrackEntry;
    public Playback? CompleteTrackEntry => _completeTrackEntry;

    private Rig Rig => _skeletonAnimation.Rig;

    public void Play(params ReadOnlySpan<string> keys) => Play(null, null, keys);

    public void Play(actionSpineAnim? onActionComplete, params ReadOnlySpan<string> keys) =>
        Play(null, onActionComplete, keys);

    /// <summary>
    /// Plays the keys one after another, up to the first that loops. Only the first key cuts off what is playing.
    /// The callbacks hear every start and completion until the next <c>Play</c> or <see cref="Stop"/>.
    /// </summary>
    public void Play(
        actionSpineAnim? onActionStart,
        actionSpineAnim? onActionComplete,
        params ReadOnlySpan<string> keys
    )
    {
        _onActionStart = onActionStart;
        _onActionComplete = onActionComplete;
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i] == "")
                continue;
            if (GetClip(keys[i]) is not { _anims.Count: > 0 } clip)
            {
                if (keys[i] is not ("init" or "collect"))
                    Miss("clip", keys[i]);
                continue;
            }

            PlayAnim(clip.GetAnim(), clip._isLoop, isset: i == 0);
            if (clip._isLoop)
                return;
        }
    }

    public void PlayAnim(string anim, bool isloop, bool isset)
    {
        if (!HasAnim(anim))
            return;
        if (isset)
            _skeletonAnimation.Play(anim, isloop);
        else
            _skeletonAnimation.Queue(anim, isloop);
    }

    public void Stop()
    {
        _onActionStart = null;
        _onActionComplete = null;
        _skeletonAnimation.Stop();
    }

    public Puzzle_ObjectPlugin_SpineAnim_Clip? GetClip(string key)
    {
        foreach (var clip in _clips)
        {
            if (clip._key == key)
                return clip;
        }
        return null;
    }

    /// <summary>The key of the first clip that holds the animation, so clips should not share animations.</summary>
    public string GetKey(string anim)
    {
        foreach (var clip in _clips)
        {
            if (anim != "" && clip._anims.Contains(anim))
                return clip._key;
        }
        return "";
    }

    public string GetPlayAnim() => _skeletonAnimation.Current?.Name ?? "";

    public string GetPlayKey() => GetKey(GetPlayAnim());

    public string GetCompleteAnim() => _completeTrackEntry?.Name ?? "";

    public string GetCompleteKey() => GetKey(GetCompleteAnim());

    public float GetAnimDuration(string animName) => HasAnim(animName) ? Rig.Duration(animName) : -1;

    public void SlotEnable(string slotName, bool flag)
    {
        if (Rig.HasSlot(slotName))
            _skeletonAnimation.ShowSlot(slotName, flag);
        else
            Miss("slot", slotName);
    }

    public void SetSkin(string skinName)
    {
        if (Rig.Skins.Contains(skinName))
            _skeletonAnimation.SetSkin(skinName);
        else
            Miss("skin", skinName);
    }

    public override void OnTouch_Down(List<Finger> touches)
    {
        if (_tapDefKey != "" && !(_isTapWaitComplete && GetPlayKey().Contains(_tapDefKey)))
            React(OnSpineAnim_TouchDown, [_tapDefKey, "idle"]);
    }

    public override void SetCollect_InitComplete() => React(OnSpineAnim_CollectInit, ["init", "idle"]);

    public override void SetCollect_Complete() => React(OnSpineAnim_CollectComplete, ["collect", _idleCollectDefKey]);

    protected override void init()
    {
        if (_skeletonAnimation is null)
            return;
        _skeletonAnimation.Started += OnStarted;
        _skeletonAnimation.Completed += OnCompleted;

        // An alternative is played only by chance, so a wrong name is reported now rather than some day.
        foreach (var clip in _clips)
        foreach (var anim in clip._anims)
            HasAnim(anim);
    }

    protected override void OnDestroy()
    {
        if (_skeletonAnimation is null)
            return;
        _skeletonAnimation.Started -= OnStarted;
        _skeletonAnimation.Completed -= OnCompleted;
    }

    private void React(actionSpineAnimAction? filter, string[] defAnims)
    {
        if ((filter is null ? defAnims : filter(defAnims)) is { } keys)
            Play(keys);
    }

    private void OnStarted(Playback entry)
    {
        _prevTrackEntry = _startTrackEntry;
        _startTrackEntry = entry;
        _onActionStart?.Invoke();
        OnSpineAnim_AnimationStart?.Invoke();
    }

    private void OnCompleted(Playback entry)
    {
        _completeTrackEntry = entry;
        _onActionComplete?.Invoke();
        OnSpineAnim_AnimationComplete?.Invoke();
    }

    private bool HasAnim(string anim)
    {
        if (Rig.HasAnimation(anim))
            return true;
        Miss("animation", anim);
        return false;
    }

    private void Miss(string kind, string name) =>
        Missed?.Invoke($"{_skeletonAnimation?.Rig.Name} has no {kind} \"{name}\"");
}
