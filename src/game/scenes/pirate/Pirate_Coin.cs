namespace Brinotak.Game.Scenes.Pirate;

/// <summary>
/// A coin that flips when its pile tells it to, and takes no taps itself. The pile calls its router's <c>Init</c>.
/// </summary>
public sealed class Pirate_Coin : Prop_Hopper
{
    public delegate void actionCoin(Pirate_Coin coin);

    private int _dir;
    private actionCoin? _onActionComplete;

    protected override float Height => Rng.Float(0.3f, 0.5f);
    protected override float Speed => Rng.Float(0.75f, 1.25f);

    public bool IsJump => _pluginJump.IsPlay;

    public override void onTouch_Down(List<Finger> touches) { }

    /// <summary>One hop with a full turn. The callback comes when the wobble of the landing has ended.</summary>
    public void Jump(actionCoin? onActionComplete)
    {
        _dir = Helper.GetSignRnd();
        _onActionComplete = onActionComplete;
        Hop();
    }

    protected override void OnJump_Update(Puzzle_ObjectPlugin plugin, float t) =>
        _transform.LocalAngle = t * _dir * 360;

    protected override void OnJump_Complete(Puzzle_ObjectPlugin plugin) =>
        _jelly.Play(() => _onActionComplete?.Invoke(this));
}
