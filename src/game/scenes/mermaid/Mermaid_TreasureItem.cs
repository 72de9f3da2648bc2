/*
 * Fades a treasure in or throws it behind the chest, then reports to the chest. Show and Hide
 * share one callback field, so a later call replaces the earlier callback. Hide leaves the
 * tumble's final position and angle, which Mermaid_Treasure resets before the next Show.
 */
namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>A treasure that fades in on top of the chest, and tumbles out of sight behind it. Needs the jump plugin.</summary>
public sealed class Mermaid_TreasureItem : Puzzle_ObjectMain
{
    private const float BehindChest = 0.25f;

    public SpriteRenderer _spriteRenderer = null!;

    private actionItem? _onActionComplete;
    private float _rotationRnd;

    public delegate void actionItem(Mermaid_TreasureItem item);

    public override void setCollect_InitComplete() => Vanish();

    public void Show(actionItem? onActionComplete)
    {
        SceneObject.SetActive(true);
        _onActionComplete = onActionComplete;
        Tween.Value(SceneObject, 0, 1, 0.5f, OnShow_Update).Ease(EaseType.linear).OnComplete(OnShow_Complete);
    }

    public void Hide(actionItem? onActionComplete)
    {
        _onActionComplete = onActionComplete;
        _rotationRnd = Rng.Int(-360, 360);
        var landing = _transform.Position + new Vector3(Rng.Float(-0.3f, 0.1f), 0, 0);
        _pluginJump.Play(landing, Rng.Float(0.5f, 0.75f), Rng.Float(1, 1.5f), OnHide_Update, OnHide_Complete);
    }

    private void OnShow_Update(float t) => _spriteRenderer.Alpha = t;

    private void OnShow_Complete()
    {
        _jelly.Play();
        // The chest sets _itemCur only here, so a tap during the half-second fade spills coins but
        // throws nothing out.
        _onActionComplete?.Invoke(this);
    }

    private void OnHide_Update(Puzzle_ObjectPlugin plugin, float t)
    {
        _transform.LocalAngle = Maths.Lerp(0, Maths.ShortestTurn(0, _rotationRnd), t);
        // At t = 0.5 the depth is still untouched; beyond it, local z becomes 0.25.
        if (t > 0.5f)
            _transform.LocalPosition = _transform.LocalPosition with { Z = BehindChest };
    }

    private void OnHide_Complete(Puzzle_ObjectPlugin plugin)
    {
        // Must precede the callback: a sole treasure is shown again inside it, and vanishing
        // afterwards would switch it off.
        Vanish();
        _onActionComplete?.Invoke(this);
    }

    private void Vanish()
    {
        _spriteRenderer.Alpha = 0;
        SceneObject.SetActive(false);
    }
}
