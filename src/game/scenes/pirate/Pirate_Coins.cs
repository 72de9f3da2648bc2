namespace Brinotak.Game.Scenes.Pirate;

/// <summary>A heap of treasure whose loose coins all flip at a tap, unless one is still in the air.</summary>
public sealed class Pirate_Coins : Puzzle_ObjectMain
{
    public List<Pirate_Coin> _coins = [];

    public override void init()
    {
        foreach (var coin in _coins)
        {
            coin.PuzzleObject.Init();
            // A coin lies in front of the heap, and would swallow the taps that are meant for it.
            coin.PuzzleObject.SetTouchable(false);
        }
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        if (_coins.Exists(coin => coin.IsJump))
            return;
        AudioController.Instance.PlaySound(SOUND_TYPE.a11_money);
        foreach (var coin in _coins)
            coin.Jump(onActionComplete: null);
    }
}
