namespace Brinotak.Game.Scenes.Beach;

/// <summary>One part of the sand castle: it rises and collapses, and knows which parts must do so before it.</summary>
public sealed class Beach_CastleAnim : Puzzle_ObjectPlugin
{
    // The answers of the two checks.
    public const int Blocked = -1;
    public const int AlreadyDone = 0;
    public const int Ready = 1;

    public ObjectAnimation _objectAnimation = null!;

    /// <summary>The wobble before a collapse.</summary>
    public Object_JellyExt _jellyExt = null!;
    public List<ParticleSystem> _particleSystems = [];

    /// <summary>The parts that must be down before this one is knocked down, in the order in which they go.</summary>
    public List<Beach_CastleAnim> _destroyFirst = [];

    /// <summary>The parts that must be up before this one is built, in the order in which they rise.</summary>
    public List<Beach_CastleAnim> _buildFirst = [];

    private int _touchCount;
    private bool _lockBuild;
    private bool _lockDestroy;

    public ANIMATION_STATE AnimationState => _objectAnimation.AnimationState;

    public void SetLockBuild(bool flag) => _lockBuild = flag;

    public void SetLockDestroy(bool flag) => _lockDestroy = flag;

    public int CheckBuildAnim(Beach_CastleAnim anim) =>
        anim.AnimationState switch
        {
            _ when _lockBuild || !anim.PuzzleObject.IsCollectComplete => Blocked,
            ANIMATION_STATE.hide => Ready,
            ANIMATION_STATE.hide_progress => Blocked,
            _ => AlreadyDone,
        };

    public int CheckDestroyAnim(Beach_CastleAnim anim) =>
        anim.AnimationState switch
        {
            _ when _lockDestroy || !anim.PuzzleObject.IsCollectComplete => Blocked,
            ANIMATION_STATE.show => Ready,
            ANIMATION_STATE.show_progress => Blocked,
            _ => AlreadyDone,
        };

    /// <summary>The part to build next on the way to this one.</summary>
    public Beach_CastleAnim? GetBuildAnim() =>
        FirstReady(_buildFirst, static (self, anim) => self.CheckBuildAnim(anim));

    /// <summary>The part to knock down next on the way to this one.</summary>
    public Beach_CastleAnim? GetDestroyAnim() =>
        FirstReady(_destroyFirst, static (self, anim) => self.CheckDestroyAnim(anim));

    public void SetBuild(float time) => Show(time);

    public void SetDestroy()
    {
        if (AnimationState != ANIMATION_STATE.show || _jellyExt.IsPlay)
            return;
        _touchCount++;
        _jellyExt.Play(OnJelly_Complete);
    }

    public void Show(float time)
    {
        if (AnimationState != ANIMATION_STATE.hide)
            return;
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_castle);
        _touchCount = 0;
        EmissionEnable(true);
        _objectAnimation.SetParam(VISIBLE_STATE.show, speed: -time, delay: 0);
        _objectAnimation.Show(OnShow_Complete);
    }

    public void Hide()
    {
        if (AnimationState != ANIMATION_STATE.show)
            return;
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_castle);
        EmissionEnable(true);
        _objectAnimation.Hide(OnHide_Complete);
    }

    public void EmissionEnable(bool flag)
    {
        foreach (var dust in _particleSystems)
            dust.EmissionEnable(flag);
    }

    protected override void init()
    {
        _objectAnimation.Init();
        EmissionEnable(false);
    }

    private Beach_CastleAnim? FirstReady(
        List<Beach_CastleAnim> first,
        Func<Beach_CastleAnim, Beach_CastleAnim, int> check
    )
    {
        foreach (var anim in first)
        {
            var answer = check(this, anim);
            if (answer != AlreadyDone)
                return answer == Ready ? anim : null;
        }
        return check(this, this) == Ready ? this : null;
    }

    private void OnJelly_Complete()
    {
        if (_touchCount > 0)
            Hide();
    }

    private void OnShow_Complete(ObjectAnimation objectAnimation)
    {
        EmissionEnable(false);
        _puzzleObject.SetTouchable(true);
    }

    private void OnHide_Complete(ObjectAnimation objectAnimation) => EmissionEnable(false);
}
