/*
 * Runs a queue of Animator_Anim entries in a routine, firing each name they give and waiting out
 * its clip. The Play overloads that take animations lead to one that stops the current run, stores
 * the callbacks and a new queue, and starts OnAnimation. AddAnim can lengthen the queue while it
 * is being played. A looping entry with names never runs out, so entries behind it are not
 * reached.
 */
namespace Brinotak.Game.Motion;

/// <summary>Fires an animator's triggers one after another, waiting for the clip of each to finish.</summary>
public class Animator_Player : Component
{
    public delegate void actionAnimatorPlayer();

    public enum LOOP_TYPE
    {
        none = 0,
        loop = 1,
        pingpong = 2,
        random = 3,
    }

    public Animator _animator = null!;

    private Queue<Animator_Anim>? _animsStack;
    private actionAnimatorPlayer? _onPlayStart,
        _onPlayComplete;
    private string _idleX = "";
    private Animator_Anim? _playAnim;

    public Animator_Anim? PlayAnim => _playAnim;

    public string PlayAnimName => _playAnim?.PlayAnimName ?? "";

    public void Init(string idleX) => _idleX = idleX;

    public void Play(params string[] anims) => Play(onPlayStart: null, onPlayComplete: null, anims);

    public void Play(actionAnimatorPlayer? onPlayStart, actionAnimatorPlayer? onPlayComplete, params string[] anims) =>
        Play(onPlayStart, onPlayComplete, new Animator_Anim(anims));

    public void Play(LOOP_TYPE loopType, params string[] anims) => Play(new Animator_Anim(loopType, anims));

    public void PlayLoop(params string[] anims) => Play(LOOP_TYPE.loop, anims);

    public void PlayRandom(params string[] anims) => Play(LOOP_TYPE.random, anims);

    /// <summary>
    /// Carries over the callbacks of the previous Play, whereas the overload that takes only names
    /// clears both.
    /// </summary>
    public void Play(params Animator_Anim[] anims) => Play(_onPlayStart, _onPlayComplete, anims);

    public void Play(
        actionAnimatorPlayer? onPlayStart,
        actionAnimatorPlayer? onPlayComplete,
        params Animator_Anim[] anims
    )
    {
        // Must come before the queue is stored, since Stop sets _animsStack to null.
        Stop();
        (_onPlayStart, _onPlayComplete) = (onPlayStart, onPlayComplete);
        _animsStack = new(anims);
        Play();
    }

    /// <summary>Plays the queue as it stands.</summary>
    public void Play() => StartRoutine(OnAnimation);

    public void AddAnim(Animator_Anim anim) => (_animsStack ??= []).Enqueue(anim);

    public void Stop()
    {
        StopRoutine(OnAnimation);
        _animsStack = null;
        _playAnim = null;
        _animator.Rest();
    }

    public float GetAnimationLenght(string animName) => _animator.Find(animName)?.Length ?? 0;

    private IEnumerator<Wait> OnAnimation()
    {
        // The run keeps its own reference because the start callback may call Stop or play
        // something else. Either one changes the field, and the check below then ends this run
        // before it fires a trigger.
        var queue = _animsStack ??= [];
        _onPlayStart?.Invoke();
        if (queue != _animsStack)
            yield break;

        while (queue.TryDequeue(out var anim))
        {
            _playAnim = anim;
            while (anim.GetNext() is { Length: > 0 } name)
            {
                // GetCycleOffset uses up a drawn range, so it is read once for each name and the
                // value is reused in the wait below.
                var (offset, speed) = (anim.GetCycleOffset(), anim.GetSpeed());
                if (anim.GetStartPlayDelay() is > 0 and var delay)
                    yield return Wait.Seconds(delay);
                _animator.Speed = speed;
                if (_animator.Floats.ContainsKey(Animator.CycleOffset))
                    _animator.Floats[Animator.CycleOffset] = offset;
                _animator.Trigger(name);
                // A 2 second clip at offset 0.25 and speed 1.5 waits 2 * 0.75 / 1.5 = 1 second. A
                // name without a clip counts as 0 long.
                yield return Wait.Seconds(GetAnimationLenght(name) * (1 - offset) / speed);
            }
        }
        _onPlayComplete?.Invoke();
    }
}
