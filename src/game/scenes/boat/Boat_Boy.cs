namespace Brinotak.Game.Scenes.Boat;

/// <summary>The boy, who rows one stroke for each tap once he has his paddle. His clip "tap" holds "move_1".</summary>
public sealed class Boat_Boy : Boat_Child
{
    private const string Stroke = "move_1";

    public Boat_BoyPaddle _paddle = null!;
    public Boat_Boat _boat = null!;
    public Object_Jelly _jellyPaddle = null!;

    protected override Puzzle_ObjectMain Belonging => _paddle;
    protected override Object_Jelly Copy => _jellyPaddle;

    protected override string[]? OnSpineAnim_TouchDown(string[] defAnims) => HasBelonging ? defAnims : null;

    protected override void OnSpineAnim_AnimationStart()
    {
        if (_pluginSpineAnim.GetPlayAnim() == Stroke)
            _boat.Move(_pluginSpineAnim.GetAnimDuration(Stroke));
    }
}
