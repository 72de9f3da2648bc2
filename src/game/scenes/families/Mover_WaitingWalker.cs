namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// A walker that waits in a timed routine, so that food or a photographer can break into its rest, and that always
/// walks on after a tap: at once, or after another wait.
/// </summary>
public abstract class Mover_WaitingWalker : Mover_Walker
{
    protected override float RestTime => 2;

    /// <summary>It walks straight on after "tap" when a coin comes up above this.</summary>
    protected virtual int RestlessCoin => 77;

    public override void onTouch_Down(List<Finger> touches)
    {
        StopWaiting();
        base.onTouch_Down(touches);
    }

    protected override void OnPlaced() => Rest();

    protected override void Rest()
    {
        StopWaiting();
        StartRoutine(OnMoveWait);
    }

    protected void StopWaiting() => StopRoutine(OnMoveWait);

    protected override void AfterTap()
    {
        if (Helper.CoinAbove(RestlessCoin))
            Move(0);
        else
            Idle();
    }

    protected virtual void OnWaitOver() => Move(0);

    private IEnumerator<Wait> OnMoveWait()
    {
        yield return Wait.Seconds(RestTime);
        OnWaitOver();
    }
}
