namespace Brinotak.Game.Scenes.Beach;

/// <summary>The boy builds while there is something to build, cheers each sand shape, and mourns each broken one.</summary>
public sealed class Beach_Boy : Beach_Builder
{
    public override void onTouch_Down(List<Finger> touches)
    {
        if (_castle.GetBuildAnim(_puzzleObject) is { } part)
            Build(part);
        else
            Perform("tap", OnAnim_TapComplete);
    }

    public override void sendEvent(string eventName, object[] objects)
    {
        if (!_isCollectComplete)
            return;
        if (eventName == "OnSlideCreate")
            React("act_sand_create");
        else if (eventName == "OnSlideBreak")
            React("act_sand_break");
    }
}
