namespace Brinotak.Game.Scenes.Boat;

/// <summary>
/// A child in the boat, with one belonging that is a piece of its own. Once that is placed, a copy that moves with the
/// child's skeleton takes over from it.
/// </summary>
public abstract class Boat_Child : AnimatedCharacter
{
    protected abstract Puzzle_ObjectMain Belonging { get; }

    /// <summary>The wobble of the copy, whose object is active only while the child has it.</summary>
    protected abstract Object_Jelly Copy { get; }

    // The piece's own flag: it also counts as away while it waits, unseen, for a place in the panel.
    protected bool HasBelonging => !Belonging.SceneObject.IsSwitchedOn;

    public override void init()
    {
        _pluginSpineAnim.OnSpineAnim_TouchDown = OnSpineAnim_TouchDown;
        base.init();
    }

    public override void setCollectOther_Complete(Puzzle_Object puzzleObject)
    {
        if (puzzleObject == Belonging.PuzzleObject)
            TakeBelonging();
    }

    protected void TakeBelonging()
    {
        Belonging.SceneObject.SetActive(false);
        Copy.SceneObject.SetActive(true);
        Copy.Play();
    }

    protected abstract string[]? OnSpineAnim_TouchDown(string[] defAnims);
}
