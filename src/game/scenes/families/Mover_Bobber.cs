namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Glides between an upper and a lower height, one glide to a tap. Needs the clips "idle", "move" and "tap".
/// </summary>
public abstract class Mover_Bobber : Mover_Main
{
    protected float _posUp,
        _posDown;

    /// <summary>The height of the last glide.</summary>
    private float _posTo;

    protected bool IsUp => _posTo == _posUp;
    protected override bool PlaysOwnTap => true;

    public override void setCollect_Complete() => _posTo = _transform.Position.Y;

    protected override void OnAnim_TapComplete() => Move(IsUp ? _posDown : _posUp);

    protected void Move(float y)
    {
        _posTo = y;
        _pluginSpineAnim.Play("move");
        Tween.Move(SceneObject, 0, y: y).Speed(0.1f).Ease(EaseType.easeInOutSine).OnComplete(OnMove_Complete);
    }

    private void OnMove_Complete() => Settle();
}
