namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Answers a tap with its tap animation or, half of the time, by slipping into hiding for a few seconds. Needs the
/// move plugin, and the clips "idle", "move" and "tap".
/// </summary>
public abstract class Mover_Hider(SOUND_TYPE hideSound) : Mover_Main
{
    private const float Speed = 0.4f;

    private Vector3 _posShow,
        _posHide;

    protected override bool PlaysOwnTap => true;

    public override void setCollect_Complete()
    {
        _posShow = _transform.Position;
        _posHide = HidingPlace(_posShow);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        if (Helper.CoinAbove(50))
        {
            _pluginSpineAnim.Play("tap");
            return;
        }
        AudioController.Instance.PlaySound(hideSound);
        _pluginMove.Move(_posHide, Speed, 0, EaseType.easeInBack, OnMove_Start, OnHide_Complete);
    }

    protected abstract Vector3 HidingPlace(Vector3 home);

    protected override void OnAnim_TapComplete() => Settle();

    private void OnMove_Start(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("move");

    private void OnHide_Complete(Puzzle_ObjectPlugin plugin) =>
        _pluginMove.Move(_posShow, Speed, Rng.Float(2, 6), EaseType.easeOutBack, OnMove_Start, OnShow_Complete);

    private void OnShow_Complete(Puzzle_ObjectPlugin plugin) => Settle();
}
