namespace Brinotak.Game.Input;

/// <summary>The touches of one frame that fall on one touchable object.</summary>
public sealed class TouchController_TouchesStruct
{
    public readonly List<Finger> touches = [];
    public readonly TouchObject touchObject;

    public TouchController_TouchesStruct(TouchObject obj, Finger touch)
    {
        touchObject = obj;
        AddTouch(touch);
    }

    public TouchController_TouchesStruct(TouchObject obj, int fingerID)
    {
        touchObject = obj;
        AddTouch(fingerID);
    }

    public void AddTouch(Finger touch) => touches.Add(touch);

    public void AddTouch(int fingerID) => touches.Add(GetTouch(fingerID));

    /// <summary>A lifted touch that holds the object's position in world units, not in pixels.</summary>
    public Finger GetTouch(int fingerID) => new(fingerID, touchObject.MoveTransform.Position.XY(), FingerPhase.Ended);
}
