namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// What walkers and patrollers share: once placed, it makes trips to random places with "move", and rests between
/// them with "idle". A tap stops it for "tap" (always on a trip, otherwise by a coin) or sends it off with a sound.
/// Speeds and times are read afresh for each trip, so a member may draw them at random.
/// </summary>
public abstract class Mover_Rambler : Mover_Main
{
    /// <summary>A trip crosses at least the member's range divided by this.</summary>
    protected const float RangeDivisor = 4;

    protected override bool PlaysOwnTap => true;
    protected abstract float Speed { get; }
    protected virtual EaseType TripEase => EaseType.linear;
    protected virtual float RestTime => Rng.Float(2, 6);
    protected virtual float FirstRestTime => RestTime;
    protected virtual SOUND_TYPE MoveSound => SOUND_TYPE.NONE;

    public override void setCollect_Complete()
    {
        // Only now has a piece its full size and its place, on which its range may depend.
        SetRange();
        OnPlaced();
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        if (!PlaysOwnTap)
            return;
        if (_pluginMove.IsMove || Helper.CoinAbove(50))
            StopForTap();
        else
            SetOff();
    }

    protected abstract void SetRange();

    protected abstract Vector3 GetPos();

    protected virtual void OnPlaced() => Move(FirstRestTime);

    /// <summary>Plans the next trip.</summary>
    protected virtual void Rest() => Move(RestTime);

    protected void Move(float delay) =>
        _pluginMove.Move(GetPos(), Speed, delay, TripEase, OnMove_Start, OnMove_Complete);

    /// <summary>Starts a trip now, with the move sound.</summary>
    protected void SetOff()
    {
        AudioController.Instance.PlaySound(MoveSound);
        Move(0);
    }

    protected void Idle()
    {
        _pluginSpineAnim.Play("idle");
        Rest();
    }

    protected virtual void StopForTap()
    {
        _touchObject.SetTouchable(false);
        _pluginSpineAnim.Play("tap");
    }

    protected virtual void OnMove_Start(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("move");

    protected virtual void OnMove_Complete(Puzzle_ObjectPlugin plugin) => Idle();

    protected override void OnAnim_TapStart() => _pluginMove.Stop();

    protected override void OnAnim_TapComplete()
    {
        _touchObject.SetTouchable(true);
        AfterTap();
    }

    /// <summary>What it does once "tap" has ended and it can be touched again.</summary>
    protected virtual void AfterTap() => _pluginSpineAnim.Play("idle");
}
