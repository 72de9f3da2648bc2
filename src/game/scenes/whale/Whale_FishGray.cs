namespace Brinotak.Game.Scenes.Whale;

/// <summary>
/// A fish that crosses the view at a new height each time, and halts for its tap. It keeps the default tap.
/// </summary>
public sealed class Whale_FishGray : Mover_Crosser
{
    protected override float Speed => Rng.Float(0.2f, 0.3f);
    protected override float RestTime => Rng.Float(1, 5);

    public override void setCollect_Complete()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a5_fish_gray_move_1);
        base.setCollect_Complete();
    }

    protected override void OnMoveComplete(Puzzle_ObjectPlugin plugin)
    {
        _transform.Position = _transform.Position with { Y = Rng.Float(-0.45f, 0.55f) };
        base.OnMoveComplete(plugin);
    }

    protected override void OnAnim_TapStart() => _pluginMove.Pause();

    protected override void OnAnim_TapComplete()
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a5_fish_gray_move_1);
        _pluginMove.Resume();
    }
}
