namespace Brinotak.Game.Scenes.Boat;

/// <summary>The boat: it rocks once it is placed, and drifts a little way with each of the boy's strokes.</summary>
public sealed class Boat_Boat : Puzzle_ObjectMain
{
    public TouchObject _boatTouchObject = null!;
    public List<Shake_Main> _shakes = [];

    public void Move(float time) =>
        _pluginMove.Move(_pluginMove.GetPosX(), -time, 0, EaseType.easeInOutSine, null, null);

    public override void init()
    {
        _boatTouchObject.Init();
        _boatTouchObject.OnTouchObject_TouchDown += OnTouchObject_TouchDown;
    }

    public override void setCollect_Complete()
    {
        // Measured here, since in the panel the boat is a fraction of its size.
        var reach = (CameraController.CameraSize.X - _objectSize.Size.X) / 2;
        _pluginMove.SetRangeX(new(-reach, reach), 1, 1);
        _pluginMove.SetMinMaxDistX(0.25f, 0.5f);

        _boatTouchObject.SetTouchable(true);
        _shakes.ForEach(shake => shake.Play());
    }

    public override void onTouch_Down(List<Finger> touches) => OnTouchObject_TouchDown(_touchObject, touches);

    public override void onDestroy() => _boatTouchObject.OnTouchObject_TouchDown -= OnTouchObject_TouchDown;

    private void OnTouchObject_TouchDown(TouchObject touchObject, List<Finger> touches) =>
        AudioController.Instance.PlaySoundOnce(SOUND_TYPE.a1_boat_tap);
}
