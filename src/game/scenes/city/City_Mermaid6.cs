namespace Brinotak.Game.Scenes.City;

/// <summary>The mermaid with the lyre, who keeps to her column and answers the hammerhead.</summary>
public sealed class City_Mermaid6 : City_Resident
{
    public override void onTouch_Down(List<Finger> touches) => Perform("tap", OnAnim_TapComplete);

    public override void sendEvent(string eventName, object[] objects)
    {
        if (eventName == "SharkMolot")
            Perform("act_sharc", OnAnim_ActComplete);
    }

    private void OnAnim_ActComplete() => OnAnim_TapComplete();
}
