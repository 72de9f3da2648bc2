namespace Brinotak.Game.Input;

/// <summary>A receiver registered with the touch controller.</summary>
public sealed class TouchController_EventStruct(ITouchController eventReceiver)
{
    public readonly ITouchController eventReceiver = eventReceiver;
    public bool isReceiveEnable = true;
}
