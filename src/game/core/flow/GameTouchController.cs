namespace Brinotak.Game.Core;

/// <summary>Joins the root of a screen to the touch controller, and starts the screen.</summary>
public class GameTouchController : Component, ITouchController
{
    public virtual void OnTouch_Down(List<TouchController_TouchesStruct> list_obj) { }

    public virtual void OnTouch_Up(List<TouchController_TouchesStruct> list_obj) { }

    public virtual void OnTouchSimple_Down(List<Finger> touches, int objectDownCount) { }

    public virtual void OnTouchSimple_Up(List<Finger> touches, int objectUpCount, int objectUpOutsideCount) { }

    public virtual void OnTouchSimple_DownUpdate(
        List<Finger> touches,
        int objectMoveCount,
        int objectTouchDownCount,
        TouchController.EVENT_SENDING_POSITION evendSendingPosition
    ) { }

    /// <summary>Runs before the screen's first frame, and again whenever a kept loading screen comes back.</summary>
    internal void StartScreen()
    {
        TouchController.instance.AddEventReceiver(this);
        GameTouchInit();
    }

    protected sealed override void OnStart() => StartScreen();

    protected sealed override void OnDestroy()
    {
        TouchController.instance?.RemoveEventReceiver(this);
        OnDestroy_Virtual();
    }

    protected virtual void OnDestroy_Virtual() { }

    protected virtual void GameTouchInit() { }
}
