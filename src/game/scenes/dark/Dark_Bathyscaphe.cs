namespace Brinotak.Game.Scenes.Dark;

/// <summary>
/// Sails from edge to edge of the view, at a new depth each time. A tap switches its lamp and sends it up or down.
/// A piece with a move plugin and a <see cref="Dark_BathyscapheScrew"/>.
/// </summary>
public sealed class Dark_Bathyscaphe : Puzzle_ObjectMain
{
    private const float DiveSpeed = 0.1f;

    /// <summary>The lamp is on while this is active.</summary>
    public SceneObject _lightGO = null!;

    /// <summary>Sways it while the lamp is on.</summary>
    public Shake_Rotation _shakeRotation = null!;
    public List<Shake_Random> _shakes = [];

    private Dark_BathyscapheScrew _screw = null!;

    public override void init() => _screw = GetPlugin<Dark_BathyscapheScrew>()!;

    public override void setCollect_Complete()
    {
        Cross(_pluginMove.GetDirection(), delay: 1, EaseType.easeInSine);
        foreach (var shake in _shakes)
            shake.Play();
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a6_bathyscaphe);
        _screw.OnMove_Complete();
        _lightGO.SetActive(!_lightGO.IsSwitchedOn);
        _jelly.Play();
        _pluginMove.Stop();

        // The small step forwards keeps it facing the same way.
        var here = _transform.Position;
        var to = here with { X = here.X - 0.01f * _pluginMove.GetDirection(), Y = GetDepth() };
        _pluginMove.Move(to, DiveSpeed, 0, EaseType.easeInOutSine, OnMove_Start, OnMoveY_Complete, OnMove_Update);

        if (_lightGO.IsSwitchedOn)
            _shakeRotation.Play();
        else
            _shakeRotation.Stop();
    }

    private static float GetSpeed() => Rng.Float(0.15f, 0.3f);

    private static float GetDepth() => Rng.Float(-0.4f, 0.55f);

    /// <summary>Just beyond the left edge for +1, the right edge for -1.</summary>
    private Vector3 GetPosTo(float dir) => _transform.Position with { X = -dir * Offstage };

    /// <summary>The move plugin turns it round as it sets off.</summary>
    private void Cross(float dir, float delay, EaseType ease) =>
        _pluginMove.Move(GetPosTo(dir), GetSpeed(), delay, ease, OnMove_Start, OnMoveX_Complete, OnMove_Update);

    private void OnMove_Start(Puzzle_ObjectPlugin plugin) => _screw.OnMove_Start();

    private void OnMove_Update(Puzzle_ObjectPlugin plugin) => _screw.OnMove_Update();

    private void OnMoveX_Complete(Puzzle_ObjectPlugin plugin)
    {
        _screw.OnMove_Complete();
        _transform.Position = _transform.Position with { Y = GetDepth() };
        var side = _transform.Position.X <= 0 ? 1 : -1;
        _pluginMove.SetDirection(side);
        Cross(-side, Rng.Float(1.5f, 6), EaseType.linear);
    }

    private void OnMoveY_Complete(Puzzle_ObjectPlugin plugin)
    {
        _screw.OnMove_Complete();
        Cross(-Helper.GetSignRnd(), delay: 0, EaseType.easeInSine);
    }
}
