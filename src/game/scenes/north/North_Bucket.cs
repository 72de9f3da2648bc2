namespace Brinotak.Game.Scenes.North;

/// <summary>
/// A bucket of fish that drifts across the view from the start; only its height is the level's choice. It is no
/// piece, and needs a move plugin, an object generator plugin with a pool of <see cref="Common_ObjectFood"/>, and
/// <c>_jellies</c>.
/// </summary>
public sealed class North_Bucket : Food_Bucket
{
    public override void init()
    {
        base.init();
        var edge = CameraController.CameraSize.X / 2;
        var reach = edge - _objectSize.Size.X;
        _pluginMove.SetRangeX(new(-reach, reach), 4, float.MaxValue);
        // It starts clear of the panel.
        _transform.Position = _transform.Position with
        {
            X = Rng.Float(-reach, edge - 0.85f),
        };
    }

    public override void setCollect_InitComplete() => Move();

    private void Move() =>
        _pluginMove.Move(
            _pluginMove.GetPosX(),
            Rng.Float(0.025f, 0.05f),
            Rng.Float(0, 2),
            EaseType.linear,
            null,
            OnMove_Complete
        );

    private void OnMove_Complete(Puzzle_ObjectPlugin plugin) => Move();
}
