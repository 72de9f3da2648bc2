namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// A gull that paddles across the view, and after its tap may fly off over the top edge and come back. It needs the
/// clips "idle", "move", "tap" and "fly".
/// </summary>
public sealed class Turtle_Seagull : Mover_Walker
{
    protected override Vector2 Range => new(-Reach(0.5f), Reach(0.5f));
    protected override float Speed => 0.15f;
    protected override float FirstRestTime => 1;
    protected override float RestTime => Rng.Float(1, 5);
    protected override SOUND_TYPE MoveSound => SOUND_TYPE.a8_seagull_2_move_swim_1;

    protected override void OnMove_Complete(Puzzle_ObjectPlugin plugin)
    {
        _touchObject.SetTouchable(true);
        Idle();
    }

    protected override void OnAnim_TapComplete()
    {
        if (!Helper.CoinAbove(50))
        {
            OnMove_Complete(_pluginMove);
            return;
        }
        AudioController.Instance.PlaySound(SOUND_TYPE.a8_seagull_2_move_swim_2);
        var above = CameraController.CameraSize.Y / 2 + _objectSize.Size.Y;
        Fly(Reach(0), above, 0, OnFlyOutComplete);
    }

    private void OnFlyOutComplete(Puzzle_ObjectPlugin plugin) =>
        Fly(Reach(0.5f), _puzzleObject.SavedPosition(Puzzle_Object.CollectKey).Y, Rng.Float(2, 6), OnMove_Complete);

    private void Fly(float reach, float y, float delay, Puzzle_ObjectPlugin.actionObjectPlugin onComplete)
    {
        var target = new Vector3(Rng.Float(-reach, reach), y, _transform.Position.Z);
        _pluginMove.Move(target, 0.5f, delay, EaseType.linear, OnFlyStart, onComplete);
    }

    private void OnFlyStart(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("fly");
}
