namespace Brinotak.Game.Scenes.Ship;

/// <summary>
/// The wreck's hull. It needs two touch areas of its own, each with a sound; they are live from the start.
/// </summary>
public sealed class Ship_Ship : Puzzle_ObjectMain
{
    public TouchObject _touchObject1 = null!;
    public TouchObject _touchObject2 = null!;

    public override void init()
    {
        foreach (var area in (TouchObject[])[_touchObject1, _touchObject2])
        {
            area.Init();
            area.SetTouchable(true);
            area.OnTouchObject_TouchDown += OnTouchObject_TouchDown;
        }
    }

    public override void onDestroy()
    {
        _touchObject1.OnTouchObject_TouchDown -= OnTouchObject_TouchDown;
        _touchObject2.OnTouchObject_TouchDown -= OnTouchObject_TouchDown;
    }

    private void OnTouchObject_TouchDown(TouchObject touchObject, List<Finger> touches) =>
        AudioController.Instance.PlaySoundOnce(
            touchObject == _touchObject1 ? SOUND_TYPE.a2_ship_1 : SOUND_TYPE.a2_ship_2
        );
}
