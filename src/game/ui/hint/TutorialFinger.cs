/*
 * Runs the hand as a loop of callbacks. A Set_ method chooses the mover and places the hand, then
 * Play starts a routine that waits and plays the show clip. The end of that clip starts the mover,
 * the mover's end plays the hide clip, and the end of that calls Play again after _loopShowDelay.
 * Only Hide breaks the loop, and Init must come first because it connects the movers' callback.
 */
namespace Brinotak.Game.Ui;

/// <summary>The hint's hand. It appears and presses, makes its movement, lifts, rests, and does it all again.</summary>
public sealed class TutorialFinger : Component
{
    /// <summary>How long after it appears the finger comes down.</summary>
    public const float TouchDownSeconds = 0.8f;

    /// <summary>The names of the hand's animator clips.</summary>
    public enum ANIM_TYPE
    {
        Tutorial_Idle_X = 0,
        Tutorial_Show = 1,
        Tutorial_Hide = 2,
    }

    /// <summary>Holds the picture.</summary>
    public SceneObject _containerGO = null!;
    public Animator_Player _player = null!;
    public TutorialFinger_MoveDrag? _moveDrag;
    public TutorialFinger_MoveTouch? _moveTouch;
    public TutorialFinger_MoveRotation? _moveRotation;
    public float _loopShowDelay = 2;

    private TutorialFinger_MoveMain? _mover;
    /// <summary>
    /// Stays true through the delays and rests, while the picture itself is off.
    /// </summary>
    private bool _isShow;
    private float _showDelay;

    public bool IsShow => _isShow;

    public void Init()
    {
        _player.Init("");
        foreach (var mover in (TutorialFinger_MoveMain?[])[_moveDrag, _moveTouch, _moveRotation])
        {
            mover?.OnMove_Complete = OnMove_Complete;
            mover?.Init(this);
        }
        _containerGO.SetActive(false);
    }

    public void Play(float startShowDelay)
    {
        // Rewinds the mover for each round. A drag over two points ends with its index at 2, and
        // would otherwise complete at once without moving.
        _mover?.Reset();
        Show(startShowDelay);
    }

    public void Show(float delay)
    {
        (_isShow, _showDelay) = (true, delay);
        StartRoutine(OnShow_Delay);
    }

    public void Hide()
    {
        StopRoutine(OnShow_Delay);
        _mover?.Reset();
        // A Set_ call must choose a mover again before the next Play, or nothing follows the show
        // clip.
        _mover = null;
        _player.Stop();
        _containerGO.SetActive(false);
        _isShow = false;
    }

    public void Set_Drag(Transform[] points)
    {
        _moveDrag?.SetParams(points);
        _mover = _moveDrag;
    }

    public void Set_Touch(Transform[] points)
    {
        _moveTouch?.SetParams(points);
        _mover = _moveTouch;
    }

    /// <summary>
    /// Takes startAngle in degrees: 90 with a turnCount of 2 runs from 90 to 810.
    /// </summary>
    public void Set_Rotation(Transform point, float rotationTime, float radius, float startAngle, float turnCount)
    {
        _moveRotation?.SetParams(point, rotationTime, radius, startAngle, turnCount);
        _mover = _moveRotation;
    }

    private IEnumerator<Wait> OnShow_Delay()
    {
        if (_showDelay > 0)
            yield return Wait.RealSeconds(_showDelay);
        _player.Play(OnAnimation_ShowStart, OnAnimation_ShowComplete, nameof(ANIM_TYPE.Tutorial_Show));
        // The sound waits in this routine, so a Hide before the press also silences it.
        yield return Wait.RealSeconds(TouchDownSeconds);
        AudioController.Instance.PlaySound(SOUND_TYPE.Tutorial_TouchDown);
    }

    private void OnAnimation_ShowStart() => _containerGO.SetActive(true);

    private void OnAnimation_ShowComplete() => _mover?.Play();

    private void OnMove_Complete() => _player.Play(null, OnAnimation_HideComplete, nameof(ANIM_TYPE.Tutorial_Hide));

    private void OnAnimation_HideComplete()
    {
        _containerGO.SetActive(false);
        Play(_loopShowDelay);
    }
}
