/*
 * Chains two tweens of the height: a tap starts the way down, whose end starts the climb after a
 * pause, and the end of the climb settles the spider. Each tween step also redraws the thread from
 * its fixed anchor to the spider.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>A spider that lets itself down on its thread when tapped, dangles a while, and climbs back.</summary>
public sealed class Beach_Spider : Puzzle_ObjectMain
{
    private static readonly Vector3 Behind = new(0, 0, 0.01f);

    /// <summary>Where the thread ends on the spider.</summary>
    public Transform _netTransform = null!;
    public LineRenderer _lineRenderer = null!;
    public List<Puzzle_Object> _objectsEvent = [];

    /// <summary>The thread's anchor, in the space of the spider's parent.</summary>
    private Vector3 _collectLocalPos;
    /// <summary>
    /// The drop of this trip, kept so that the climb can undo it exactly: from 1 by -0.55 to 0.45,
    /// then by 0.55 back to 1.
    /// </summary>
    private float _byY;

    /// <summary>
    /// Stored in the parent's space, because the spider moves away from the anchor while its parent
    /// does not move with it.
    /// </summary>
    public override void setCollect_Complete() => _collectLocalPos = _transform.Parent!.ToLocal(_netTransform.Position);

    public override void onTouch_Down(List<Finger> touches)
    {
        Announce(_objectsEvent, "OnSpiderTap");
        _jelly.Play();
        _touchObject.SetTouchable(false);
        _byY = Rng.Float(-0.6f, -0.5f);
        Move(_byY, 0.5f, EaseType.easeOutSine, OnMoveDown_Complete);
    }

    private void Move(float byY, float delay, EaseType easeType, Action oncomplete)
    {
        var from = _transform.LocalPosition.Y;
        // The speed sets the length: a drop of 0.5 at 0.2 a second takes 2.5 seconds.
        Tween
            .Value(SceneObject, from, from + byY, 0, OnMove_Update)
            .Speed(Rng.Float(0.1f, 0.2f))
            .Delay(delay)
            .Ease(easeType)
            .OnStart(OnMove_Start)
            .OnComplete(oncomplete);
    }

    private void OnMove_Start() => _pluginSpineAnim.Play("move");

    private void OnMove_Update(float y)
    {
        _transform.LocalPosition = _transform.LocalPosition with { Y = y };
        // Worked out anew each step, so that the thread stays attached if the parent moves.
        _lineRenderer.From = _transform.Parent!.ToWorld(_collectLocalPos) + Behind;
        _lineRenderer.To = _netTransform.Position + Behind;
    }

    private void OnMoveDown_Complete()
    {
        _pluginSpineAnim.Play("idle");
        Move(-_byY, Rng.Float(2, 3), EaseType.easeInOutSine, OnMoveBack_Complete);
    }

    private void OnMoveBack_Complete() => Settle();
}
