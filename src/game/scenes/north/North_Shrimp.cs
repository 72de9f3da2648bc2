namespace Brinotak.Game.Scenes.North;

/// <summary>
/// A shrimp that stays put until a tap makes it wobble, or swim up or down between y -0.725 and 0. It needs the clips
/// "idle" and "move".
/// </summary>
public sealed class North_Shrimp : Mover_Patroller
{
    protected override (Vector2, Vector2) Area => (new(_transform.Position.X, -0.725f), new(_transform.Position.X, 0));
    protected override float Speed => 0.25f;
    protected override EaseType TripEase => EaseType.easeInOutSine;
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a9_shrimp_move_1;

    public override void onTouch_Down(List<Finger> touches)
    {
        if (!Helper.CoinAbove(77))
        {
            SetOff();
            return;
        }
        AudioController.Instance.PlaySound(SOUND_TYPE.a9_shrimp_tap);
        _jelly.Play();
    }

    protected override void OnPlaced() { }

    protected override void Rest() { }
}
