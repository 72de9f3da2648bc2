namespace Brinotak.Tests;

/// <summary>Notes the named events that a router receives.</summary>
internal sealed class Listener : IPuzzle_Object
{
    public List<string> Events { get; } = [];

    public void sendEvent(string eventName, object[] objects) => Events.Add(eventName);

    public void init() { }
}
