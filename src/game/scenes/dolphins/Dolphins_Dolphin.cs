namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>
/// Tapped, he does a trick or swims a lap: out at the left, in at the right, and home. When the mermaid calls, he takes
/// her along.
/// </summary>
public sealed class Dolphins_Dolphin : AnimatedCharacter
{
    private const float Speed = 0.75f;

    /// <summary>Her seat on his back.</summary>
    public Transform _mermaidPoint = null!;

    private Dolphins_Mermaid? _mermaid;

    private Vector3 Home => _puzzleObject.SavedPosition(Puzzle_Object.CollectKey);

    public override void onTouch_Down(List<Finger> touches)
    {
        _touchObject.SetTouchable(false);
        if (Helper.CoinAbove(50))
            _pluginSpineAnim.Play("tap");
        else
            MoveOut();
    }

    public override void sendEvent(string eventName, object[] objects)
    {
        if (!IsCollectComplete || _pluginMove.IsMove || !Maths.Same(_transform.Position, Home))
            return;
        switch (eventName)
        {
            case Dolphins_Mermaid.CallStarted:
                _touchObject.SetTouchable(false);
                _pluginSpineAnim.Play("tap_mermaid");
                break;
            case Dolphins_Mermaid.CallCompleted:
                // He may have missed the start of her call, and a tap on the way would break the ride off.
                _touchObject.SetTouchable(false);
                _mermaid = (Dolphins_Mermaid)objects[0];
                _mermaid.DolphinConnect(_mermaidPoint);
                MoveOut();
                break;
        }
    }

    private void MoveOut()
    {
        Vector3 exit = new(-Offstage, Rng.Float(-1, -0.23f), _transform.Position.Z);
        _pluginMove.Move(exit, Speed, 0, EaseType.linear, OnMove_Start, OnMove_OutComplete);
    }

    private void MovePos(Vector3 pos, float delay) =>
        _pluginMove.Move(pos, Speed, delay, EaseType.linear, OnMove_PosComplete);

    private void OnMove_Start(Puzzle_ObjectPlugin plugin) =>
        _pluginSpineAnim.Play(_mermaid is null ? "move" : "move_mermaid");

    private void OnMove_OutComplete(Puzzle_ObjectPlugin plugin)
    {
        _transform.Position = new(Offstage, Rng.Float(-0.35f, 0.36f), _transform.Position.Z);
        MovePos(Home, Rng.Float(2, 5));
    }

    private void OnMove_PosComplete(Puzzle_ObjectPlugin plugin)
    {
        _mermaid?.DolphinDisconnect();
        _mermaid = null;
        Settle();
    }

    // His answer runs to its end only when her call was cut off, and then no ride will come to release him.
    protected override void OnSpineAnim_AnimationComplete()
    {
        if (_mermaid is null && _pluginSpineAnim.GetCompleteKey() is "tap" or "tap_mermaid")
            Settle();
    }
}
