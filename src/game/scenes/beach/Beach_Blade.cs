/*
 * Runs one scoop from tap to rest. When the bucket has room, a touch locks the spade and starts
 * the path, and the animator's callbacks do the rest: completing "p1" shows the sand, starting
 * "p4" has the bucket show its own, and updates of "p4" shrink the spade's. Completing the path
 * unlocks it. The animator is initialised in setCollect_Complete, so that has to run before a
 * scoop.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>The spade: a tap sends it along its path, to dig at "p1" and pour into the bucket at "p4".</summary>
public sealed class Beach_Blade : Puzzle_ObjectMain
{
    private const string DigPoint = "p1";
    private const string PourPoint = "p4";

    public Beach_Busket _busket = null!;
    public Beach_BladeSand _sand = null!;
    public SpriteRenderer _bladeSR = null!;
    public SpriteRenderer _shadowSR = null!;

    /// <summary>The wobble that says "tap me".</summary>
    public Object_JellyExt _jellyExt = null!;
    public ObjectAnimator _objectAnimator = null!;
    public ObjectAnimator_Path _path_SandTake = null!;

    private bool _isAnim;

    public override void init() => _sand.Init();

    public override void setCollect_Complete()
    {
        // Puts the shadow beside the blade's picture, so it follows whatever moves their common
        // parent.
        _shadowSR.Transform.SetParent(_bladeSR.Transform.Parent);
        _objectAnimator.Init(_objectTransformer);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        if (!_busket.CanSandAdd())
        {
            AudioController.Instance.PlaySound(SOUND_TYPE.a7_blade);
            _jelly.Play();
            return;
        }
        // Locks before playing, so that a second tap cannot restart the path midway;
        // OnObjectAnimator_PathComplete undoes it.
        SetScooping(true);
        _objectAnimator.Play(
            _path_SandTake,
            OnObjectAnimator_PathComplete,
            OnObjectAnimator_PointComplete,
            OnObjectAnimator_PointUpdate,
            OnObjectAnimator_PointStart
        );
    }

    /// <summary>Draws the eye to itself, if it is there and at rest.</summary>
    public bool SetHelp()
    {
        // False tells the caller that no hint was played, either before the spade is in place or
        // during a scoop.
        if (!_isCollectComplete || _isAnim)
            return false;
        _jellyExt.Play();
        return true;
    }

    private void SetScooping(bool isScooping)
    {
        _isAnim = isScooping;
        _shadowSR.Enabled = !isScooping;
        _touchObject.SetTouchable(!isScooping);
    }

    private void OnObjectAnimator_PointStart(ObjectAnimator_Point point)
    {
        if (point.SceneObject.Name != PourPoint)
            return;
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_blade);
        // Passing on this point's time lets the bucket's sand be timed to the spade's emptying.
        _busket.SandShow(_objectAnimator.PointTime);
    }

    private void OnObjectAnimator_PointUpdate(ObjectAnimator_Point point, float t)
    {
        // Runs backwards: at t = 0.25 the spade keeps 0.75 of its sand, and at 1 none.
        if (point.SceneObject.Name == PourPoint)
            _sand.SetScale(1 - t);
    }

    private void OnObjectAnimator_PointComplete(ObjectAnimator_Point point)
    {
        if (point.SceneObject.Name != DigPoint)
            return;
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_blade);
        _sand.Show();
    }

    private void OnObjectAnimator_PathComplete(ObjectAnimator_Path path)
    {
        SetScooping(false);
        _jelly.Play();
    }
}
