namespace Brinotak.Game.Scenes.City;

/// <summary>The unicorn and the mermaids: each takes no taps while it performs, and then goes back to idling.</summary>
public abstract class City_Resident : Puzzle_ObjectMain
{
    protected void Perform(string key, Puzzle_ObjectPlugin_SpineAnim.actionSpineAnim onComplete)
    {
        _touchObject.SetTouchable(false);
        _pluginSpineAnim.Play(onComplete, key);
    }

    protected virtual void OnAnim_TapComplete()
    {
        _pluginSpineAnim.Play("idle");
        _touchObject.SetTouchable(true);
    }
}
