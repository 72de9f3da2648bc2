namespace Brinotak.Game.Scenes.North;

/// <summary>
/// A seal that lies still and can be fed. It needs the clips "idle", "tap" and "eat"; food finds it by a marked
/// collider.
/// </summary>
public sealed class North_Seal : Puzzle_ObjectMain, ICommon_ObjectFood
{
    private Food_Eater _eater = null!;

    public override void init()
    {
        _pluginSpineAnim._tapDefKey = "";
        _eater = new Food_Eater(_puzzleObject, () => _pluginSpineAnim.Play("idle"));
    }

    public override void onTouch_Down(List<Finger> touches) => Perform("tap", OnAnim_TapComplete);

    public bool ICommon_ObjectFood_CollisionEnter(Common_ObjectFood food) => _eater.TryEat();

    public void ICommon_ObjectFood_CollisionExit(Common_ObjectFood food) => _touchObject.SetTouchable(true);

    private void OnAnim_TapComplete()
    {
        _touchObject.SetTouchable(true);
        _pluginSpineAnim.Play(OnAnim_PlayComplete, "idle");
    }

    private void OnAnim_PlayComplete() => _touchObject.SetTouchable(true);
}
