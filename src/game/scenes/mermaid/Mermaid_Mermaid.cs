namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>Once placed, she answers the octopus with "act_octopus" and the chest with "act_treasure".</summary>
public abstract class Mermaid_Mermaid : Puzzle_ObjectMain
{
    public override void sendEvent(string eventName, object[] objects)
    {
        if (!IsCollectComplete)
            return;
        if (eventName == "OctopusTap")
            _pluginSpineAnim.Play("act_octopus", "idle");
        else if (eventName == "TreasureTap")
            _pluginSpineAnim.Play("act_treasure", "idle");
    }
}
