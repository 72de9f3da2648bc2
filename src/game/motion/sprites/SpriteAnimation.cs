/*
 * Steps through _sprites at _fps in one routine. Play, Stop, Pause and Resume all go through
 * Enter, which records the state, ends the running routine and starts a new one only for play. The
 * place is kept in _curImg, so Resume goes on with the frame after the paused one, while Play and
 * Stop rewind to 0.
 */
namespace Brinotak.Game.Motion;

/// <summary>A flip-book on one sprite renderer. Frame 0 is the picture at rest, so a run begins with frame 1.</summary>
public class SpriteAnimation : Component
{
    public delegate void actionSpriteAnimation();

    public enum LOOP_TYPE
    {
        none = 0,
        loop = 1,
    }

    public enum COMPLETE_ACTION
    {
        none = 0,

        /// <summary>Switches the renderer off when a single run ends.</summary>
        sprite_enable = 1,
    }

    public enum ANIMATION_STATE
    {
        play = 0,
        stop = 1,
        pause = 2,
    }

    public SpriteRenderer _spriteRenderer = null!;
    public float _fps;
    public LOOP_TYPE _loopType = LOOP_TYPE.loop;
    public COMPLETE_ACTION _completeAction;
    public bool _isPlayFromAwake;
    public List<Drawing> _sprites = [];

    private int _curImg;
    private ANIMATION_STATE _animationState = ANIMATION_STATE.stop;
    private actionSpriteAnimation? _onCompleteAction;

    public void Play()
    {
        _curImg = 0;
        Enter(ANIMATION_STATE.play);
    }

    public void Play(actionSpriteAnimation? onCompleteAction)
    {
        _onCompleteAction = onCompleteAction;
        Play();
    }

    public bool Stop()
    {
        _curImg = 0;
        return Enter(ANIMATION_STATE.stop);
    }

    public bool Pause() => Enter(ANIMATION_STATE.pause);

    /// <summary>
    /// Answers false unless paused, and then leaves the routine alone.
    /// </summary>
    public bool Resume() => _animationState == ANIMATION_STATE.pause && Enter(ANIMATION_STATE.play);

    protected override void OnCreate()
    {
        if (_isPlayFromAwake)
            Play();
    }

    /// <summary>Answers whether the state has changed.</summary>
    private bool Enter(ANIMATION_STATE state)
    {
        var isChange = state != _animationState;
        _animationState = state;
        // Without this stop, a Play during a run would leave two routines advancing _curImg.
        StopRoutine(OnAnimation_Update);
        if (state == ANIMATION_STATE.play)
            StartRoutine(OnAnimation_Update);
        return isChange;
    }

    private IEnumerator<Wait> OnAnimation_Update()
    {
        _spriteRenderer.Enabled = true;
        // An empty list goes straight to the completion steps, even when looping.
        while (_sprites.Count > 0)
        {
            // With 3 sprites a single run shows 1 and 2, then wraps to 0 and ends without drawing
            // it; a loop draws 0 and carries on.
            _curImg = (_curImg + 1) % _sprites.Count;
            if (_curImg == 0 && _loopType == LOOP_TYPE.none)
                break;
            _spriteRenderer.Sprite = _sprites[_curImg];
            yield return Wait.Seconds(1 / _fps);
        }

        if (_completeAction == COMPLETE_ACTION.sprite_enable)
            _spriteRenderer.Enabled = false;
        _onCompleteAction?.Invoke();
        _onCompleteAction = null;
    }
}
