namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// A jellyfish that rests near the floor. A tap may send it up out of the view, to sink back somewhere else. Needs the
/// move plugin, and the clips "idle", "move" and "tap".
/// </summary>
public abstract class Mover_Riser : Mover_Main
{
    /// <summary>Its gentle drift while it rests.</summary>
    public Shake_Random _shake = null!;

    /// <summary>It comes down between the first two of these that are in view.</summary>
    public List<Vector2> _poss = [];

    private bool _isDown = true;
    private Vector2 _roseFrom;

    protected override bool PlaysOwnTap => true;

    public override void setCollect_Complete()
    {
        // Only now has a piece its full width.
        _poss.RemoveAll(point => Math.Abs(point.X) >= Reach(-0.5f));
        _shake.Play();
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        if (!_isDown || _pluginMove.IsMove || Helper.CoinAbove(50))
        {
            _touchObject.SetTouchable(false);
            _pluginSpineAnim.Play("tap");
            return;
        }
        _shake.Pause();
        _isDown = false;
        _roseFrom = _transform.Position.XY();
        Drift(_transform.Position with { Y = _objectSize.Size.Y + 1 }, 0, OnMoveUp_Complete);
        moveStart();
    }

    /// <summary>The rise has been set off.</summary>
    protected virtual void moveStart() { }

    protected override void OnAnim_TapComplete()
    {
        _pluginSpineAnim.Play(_pluginMove.IsMove ? "move" : "idle");
        _touchObject.SetTouchable(true);
    }

    private Vector2 GetPos() => _poss is [var from, var to, ..] ? Vector2.Lerp(from, to, Rng.Float(0, 1)) : _roseFrom;

    private void Drift(Vector3 to, float delay, Puzzle_ObjectPlugin.actionObjectPlugin onComplete) =>
        _pluginMove.Move(to, Rng.Float(0.05f, 0.15f), delay, EaseType.linear, OnMove_Start, onComplete);

    private void OnMove_Start(Puzzle_ObjectPlugin plugin) => PlayUnlessTapped("move");

    private void OnMoveUp_Complete(Puzzle_ObjectPlugin plugin)
    {
        var landing = GetPos();
        _transform.Position = _transform.Position with { X = landing.X };
        Drift(new(landing, _transform.Position.Z), Rng.Float(1, 3), OnMoveDown_Complete);
    }

    private void OnMoveDown_Complete(Puzzle_ObjectPlugin plugin)
    {
        PlayUnlessTapped("idle");
        _shake.Play();
        _isDown = true;
    }

    // Only the end of "tap" makes it touchable again, so that must never be cut off.
    private void PlayUnlessTapped(string key)
    {
        if (_pluginSpineAnim.GetPlayKey() != "tap")
            _pluginSpineAnim.Play(key);
    }
}
