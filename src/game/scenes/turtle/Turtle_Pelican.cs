/*
 * Supplies the walk's range, pace, rests and sound, and sets the clip before passing on two
 * events: "idle" when food leaves it, a stop when a tap halts it.
 */
namespace Brinotak.Game.Scenes.Turtle;

/// <summary>A pelican that waddles between x -0.2 and 0.67, and can be fed.</summary>
public sealed class Turtle_Pelican : Mover_HungryWalker
{
    protected override Vector2 Range => new(-0.2f, 0.67f);
    protected override float Speed => 0.1f;
    /// <summary>
    /// Drawn anew at each read, so rests vary.
    /// </summary>
    protected override float RestTime => Rng.Float(2, 5);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a8_pelican_move_1;

    public override void ICommon_ObjectFood_CollisionExit(Common_ObjectFood food)
    {
        _pluginSpineAnim.Play("idle");
        base.ICommon_ObjectFood_CollisionExit(food);
    }

    protected override void StopForTap()
    {
        _pluginSpineAnim.Stop();
        base.StopForTap();
    }
}
