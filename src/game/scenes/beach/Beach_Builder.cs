namespace Brinotak.Game.Scenes.Beach;

/// <summary>A child who works on the castle. It needs the clips "idle" and "tap_sand", and plays its taps itself.</summary>
public abstract class Beach_Builder : Puzzle_ObjectMain
{
    public Beach_Castle _castle = null!;

    /// <summary>Pats the sand; the part, if there is one, rises for just as long.</summary>
    protected void Build(Beach_CastleAnim? part)
    {
        Perform("tap_sand", OnAnim_TapComplete);
        // The clip's key need not be the name of the animation that it plays.
        part?.SetBuild(_pluginSpineAnim.GetAnimDuration(_pluginSpineAnim.GetPlayAnim()));
    }

    /// <summary>Plays a clip, unless the child is busy.</summary>
    protected void React(string key)
    {
        if (_pluginSpineAnim.GetPlayKey() == "idle")
            _pluginSpineAnim.Play(key, "idle");
    }

    protected void OnAnim_TapComplete() => Settle();
}
