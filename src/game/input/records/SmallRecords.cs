namespace Brinotak.Game.Input;

/// <summary>A receiver registered with the touch controller.</summary>
public sealed class TouchController_EventStruct(ITouchController eventReceiver)
{
    public readonly ITouchController eventReceiver = eventReceiver;
    public bool isReceiveEnable = true;
}

/// <summary>The object that is winning a finger so far, and by what value.</summary>
public sealed class TouchController_SortStruct(TouchController_TouchesStruct touchesStruct, float mindist)
{
    public TouchController_TouchesStruct touchesStruct = touchesStruct;
    public float mindist = mindist;

    public void UpdateValue(TouchController_TouchesStruct touchesStruct, float mindist) =>
        (this.touchesStruct, this.mindist) = (touchesStruct, mindist);
}

/// <summary>One sample of a velocity history: how far a drag went, in how long.</summary>
public readonly record struct TouchObject_VelocityStruct(Vector3 shift, float deltaTime)
{
    public TouchObject_VelocityStruct(Vector3 shift)
        : this(shift, Time.Delta) { }
}
