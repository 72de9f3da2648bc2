namespace Brinotak.Game.Scenes.North;

/// <summary>
/// A darter that turns before it leaves the view, and stops to beg whenever a fish is taken from the bucket. Besides
/// a darter's wiring it needs <c>_shakeJump</c>, which must not loop, a place on the bucket's event list, a marked
/// collider, and the clips "act_fish_start", "act_fish_wait" (looping), "eat" and "act_fish_end".
/// </summary>
public sealed class North_Orca()
    : Swimmer_PlayfulDarter(depths: (-0.41f, -0.43f), speeds: (0.25f, 0.35f), SOUND_TYPE.a9_orca_move_1),
        ICommon_ObjectFood
{
    public Shake_Position _shakeJump = null!;

    /// <summary>The fish that it is waiting for.</summary>
    private Common_ObjectFood? _objectFood;
    private EatingState _eatingState;

    /// <summary>From a tap to the end of the burst or the animation that answers it.</summary>
    private bool _isReacting;

    private enum EatingState
    {
        none,
        act_fish_start,
        act_fish_wait,
        act_fish_end,
        eating,
    }

    protected override float Edge => (CameraController.CameraSize.X - _objectSize.Size.X) / 2;

    public override void init()
    {
        base.init();
        _shakeJump.OnShake_Complete = OnJump_Complete;
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        // A finger that came down together with one on the bucket still arrives, and would stall the feeding for good.
        if (_eatingState != EatingState.none)
            return;
        _isReacting = true;
        _touchObject.SetTouchable(false);
        if (Helper.CoinAbove(50))
        {
            _delay = 0;
            Burst();
        }
        else
            PlayTap();
    }

    public override void sendEvent(string eventName, object[] objects)
    {
        if (!IsCollectComplete || eventName != "Puzzle_ObjectPlugin_ObjectGenerator")
            return;
        _touchObject.SetTouchable(false);
        OnFoodCreate(objects);
        if (_eatingState == EatingState.none)
            EatingStart();
    }

    public bool ICommon_ObjectFood_CollisionEnter(Common_ObjectFood food)
    {
        if (_eatingState == EatingState.eating || _objectFood is null)
            return false;
        Eating();
        return true;
    }

    public void ICommon_ObjectFood_CollisionExit(Common_ObjectFood food) { }

    protected override void OnUpdate()
    {
        if (_eatingState == EatingState.none)
            base.OnUpdate();
    }

    protected override void PlayTap()
    {
        _pluginSpineAnim.Stop();
        _pluginSpineAnim.Play(OnAnimTap_Complete, "tap");
        if (_pluginSpineAnim.GetPlayAnim() != "tap_1")
            return;
        _shakeJump._time = _pluginSpineAnim.GetAnimDuration("tap_1");
        _shakeJump._amplitude = Rng.Float(0.3f, 0.35f);
        _shakeJump.Play();
    }

    /// <summary>Every turn comes through here as well, and so rests with "idle".</summary>
    protected override void OnTap_Complete()
    {
        SetAcceleration(0);
        OnAnimTap_Complete();
    }

    private void OnAnimTap_Complete()
    {
        _isReacting = false;
        _pluginSpineAnim.Play("idle");
        if (_objectFood is null)
            _touchObject.SetTouchable(true);
        else
            EatingStart();
    }

    private void OnJump_Complete()
    {
        _delay = 0;
        // A tap now would cut a feeding's animation off, and the feeding would never end.
        if (_eatingState == EatingState.none && !_isReacting)
            _touchObject.SetTouchable(true);
    }

    private void OnFoodCreate(object[] objects)
    {
        if (objects is [_, _, Puzzle_Object fish, ..])
            Await(fish.SceneObject.Get<Common_ObjectFood>());
    }

    private void Await(Common_ObjectFood? food)
    {
        _objectFood?.OnObjectFood_SetPool -= OnObjectFood_SetPool;
        _objectFood = food;
        _objectFood?.OnObjectFood_SetPool += OnObjectFood_SetPool;
    }

    private void OnObjectFood_SetPool(Common_ObjectFood food)
    {
        Await(null);
        if (_eatingState == EatingState.act_fish_wait)
            EatingEnd();
    }

    private void EatingStart()
    {
        if (_isReacting)
            return;
        _eatingState = EatingState.act_fish_start;
        _pluginSpineAnim.Play(OnActFishStart_Complete, "act_fish_start");
    }

    private void OnActFishStart_Complete() => EatingWait();

    private void EatingWait()
    {
        if (_eatingState == EatingState.eating)
            _pluginSpineAnim.Play(OnEat_Complete, "eat");
        else if (_objectFood is null)
            EatingEnd();
        else
        {
            _eatingState = EatingState.act_fish_wait;
            _pluginSpineAnim.Play("act_fish_wait");
        }
    }

    private void Eating()
    {
        // A fish that comes in the middle of a tap's answer cuts it short: nothing else would play "eat".
        if (_isReacting)
        {
            _isReacting = false;
            Tween.Stop(SceneObject);
            SetAcceleration(0);
        }
        if (_eatingState is EatingState.act_fish_wait or EatingState.none)
            _pluginSpineAnim.Play(OnEat_Complete, "eat");
        Await(null);
        _eatingState = EatingState.eating;
    }

    private void OnEat_Complete()
    {
        _eatingState = EatingState.act_fish_wait;
        EatingWait();
    }

    private void EatingEnd()
    {
        _eatingState = EatingState.act_fish_end;
        _pluginSpineAnim.Play(OnActFishEnd_Complete, "act_fish_end");
    }

    private void OnActFishEnd_Complete()
    {
        if (_objectFood is not null)
        {
            EatingStart();
            return;
        }
        _touchObject.SetTouchable(true);
        _eatingState = EatingState.none;
        _pluginSpineAnim.Stop();
        _pluginSpineAnim.Play("idle");
    }
}
