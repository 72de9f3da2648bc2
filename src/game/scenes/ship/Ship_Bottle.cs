namespace Brinotak.Game.Scenes.Ship;

/// <summary>A tap pops the cork and lets the treasure map out; the bottle rests until the map is back.</summary>
public sealed class Ship_Bottle : Puzzle_ObjectMain
{
    public Ship_BottleCork _cork = null!;
    public Ship_BottleMap _map = null!;

    public override void setCollect_InitComplete()
    {
        _cork.Init();
        _map.Init();
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a2_bottle);
        _touchObject.SetTouchable(false);
        _cork.Open();
        _map.Show(OnMap_HideComplete);
    }

    private void OnMap_HideComplete()
    {
        _cork.Close();
        _touchObject.SetTouchable(true);
    }
}
