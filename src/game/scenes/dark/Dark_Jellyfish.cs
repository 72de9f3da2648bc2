namespace Brinotak.Game.Scenes.Dark;

/// <summary>
/// Drifts out at the top once placed, and then rises through the view again and again, each time on a new slant.
/// A piece with a move plugin and the clip "move".
/// </summary>
public sealed class Dark_Jellyfish : Puzzle_ObjectMain
{
    private const float FarthestX = 1.5f;

    public override void setCollect_Complete()
    {
        Move(_transform.Position + 1.5f * new Vector3(Maths.Direction(_transform.Angle + 90), 0), delay: 1);
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(SOUND_TYPE.a6_jellyfish);
        _jelly.Play();
    }

    private static Vector3 GetPosTo(Vector3 from)
    {
        var shift = Rng.Float(0.25f, 0.5f) * Helper.GetSignRnd();
        if (Math.Abs(from.X + shift) > FarthestX)
            shift = -shift;
        return new(from.X + shift, -from.Y, from.Z);
    }

    /// <summary>The angle at which its top points along the way.</summary>
    private static float GetAngle(Vector3 from, Vector3 to) => Maths.AngleOf((to - from).XY()) - 90;

    private Vector3 GetPosFrom() =>
        new(
            Rng.Float(-FarthestX, FarthestX),
            -CameraController.CameraSize.Y / 2 - _objectSize.Size.Y,
            _transform.Position.Z
        );

    private void Move(Vector3 posTo, float delay) =>
        _pluginMove.Move(posTo, Rng.Float(0.1f, 0.2f), delay, EaseType.linear, OnMove_Start, OnMove_Complete);

    private void OnMove_Start(Puzzle_ObjectPlugin plugin) => _pluginSpineAnim.Play("move");

    private void OnMove_Complete(Puzzle_ObjectPlugin plugin)
    {
        var from = GetPosFrom();
        var to = GetPosTo(from);
        _transform.Angle = GetAngle(from, to);
        _transform.Position = from;
        Move(to, Rng.Float(2, 5));
    }
}
