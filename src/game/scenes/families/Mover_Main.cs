namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// A character that gets about in planned moves and follows its "tap" clip. It needs a skeletal-animation plugin and,
/// unless it only rises and sinks, a move plugin with a facing transform under which the art faces left.
/// </summary>
public abstract class Mover_Main : AnimatedCharacter
{
    /// <summary>Whether it decides for itself when to play "tap". The plugin's default tap is then switched off.</summary>
    protected virtual bool PlaysOwnTap => false;

    public override void init()
    {
        if (PlaysOwnTap)
            _pluginSpineAnim._tapDefKey = "";
        base.init();
    }

    /// <summary>The x that lies so many of its own widths inside the view's right edge.</summary>
    protected float Reach(float widths) => CameraController.CameraSize.X / 2 - _objectSize.Size.X * widths;

    protected virtual void OnAnim_TapStart() { }

    protected virtual void OnAnim_TapComplete() { }

    protected override void OnSpineAnim_AnimationStart()
    {
        if (_pluginSpineAnim.GetPlayKey() == "tap")
            OnAnim_TapStart();
    }

    protected override void OnSpineAnim_AnimationComplete()
    {
        if (_pluginSpineAnim.GetCompleteKey() == "tap")
            OnAnim_TapComplete();
    }
}
