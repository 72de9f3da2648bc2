/*
 * Flies the parrot off its perch when a gunner calls Jump, and brings it back. Jump, a random
 * hover and JumpDown form one chain, in which the end of each step starts the next. Both flights
 * share the from and to fields, so a new one must not begin before the last has ended; _isJump
 * guards this.
 */
namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The parrot. Gunfire sends it straight up; it hovers a while and comes back to its perch, which may move.</summary>
public sealed class Pirate_Parrot : Puzzle_ObjectMain
{
    private Transform? _parent;
    private Vector3 _posFrom,
        _posTo,
        _posInit;
    private float _angleFrom,
        _angleTo,
        _angleInit;
    private bool _isJump;

    /// <summary>
    /// Whatever pose the parrot has here becomes the perch, kept relative to its parent so that it
    /// stays valid when that parent moves.
    /// </summary>
    public override void setCollect_Complete() =>
        (_parent, _posInit, _angleInit) = (_transform.Parent, _transform.LocalPosition, _transform.LocalAngle);

    public override void onTouch_Down(List<Finger> touches)
    {
        // A finger that came down together with the one that fired still arrives.
        if (_isJump)
            return;
        Perform("tap", OnAnim_TapComplete);
    }

    public void Jump()
    {
        if (_isJump)
            return;
        _isJump = true;
        _transform.SetParent(GameMainClass.instance._transform);
        (_angleFrom, _angleTo) = (_transform.Angle, 0);
        _posFrom = _transform.Position;
        _posTo = _posFrom + Vector3.UnitY * Rng.Float(0.25f, 0.54f);
        _touchObject.SetTouchable(false);
        _pluginSpineAnim.Play("move");
        Fly(OnJump_UpUpdate).OnComplete(OnJump_UpComplete);
    }

    public void JumpDown()
    {
        // Back under the perch's parent, the flight runs in local coordinates, so a moving perch
        // carries the target with it.
        _transform.SetParent(_parent);
        (_angleFrom, _angleTo) = (_transform.LocalAngle, _angleInit);
        (_posFrom, _posTo) = (_transform.LocalPosition, _posInit);
        Fly(OnJump_DownUpdate).OnComplete(OnJump_DownComplete);
    }

    /// <summary>
    /// The duration is distance over a random speed: a rise of 0.5 at speed 0.25 takes 2 seconds.
    /// </summary>
    private Tween Fly(Action<float> onUpdate) =>
        Tween.Value(SceneObject, 0, 1, (_posTo - _posFrom).XY().Length() / Rng.Float(0.25f, 0.5f), onUpdate);

    /// <summary>
    /// The angle turns the short way round: from 350 to 0 it gains 10 degrees.
    /// </summary>
    private (Vector3, float) PoseAt(float t) =>
        (Maths.Lerp(_posFrom, _posTo, t), _angleFrom + t * Maths.ShortestTurn(_angleFrom, _angleTo));

    private void OnJump_UpUpdate(float t) => (_transform.Position, _transform.Angle) = PoseAt(t);

    private void OnJump_UpComplete() => StartRoutine(OnJumpDown_Wait);

    private IEnumerator<Wait> OnJumpDown_Wait()
    {
        yield return Wait.Seconds(Rng.Float(2, 4));
        JumpDown();
    }

    private void OnJump_DownUpdate(float t) => (_transform.LocalPosition, _transform.LocalAngle) = PoseAt(t);

    private void OnJump_DownComplete()
    {
        _isJump = false;
        Settle();
    }

    private void OnAnim_TapComplete() => Settle();
}
