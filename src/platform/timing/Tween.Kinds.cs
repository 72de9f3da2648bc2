namespace Brinotak.Platform;

// The kinds of tween. Those that move a transform read its pose when their delay ends, not when they are made.
public sealed partial class Tween
{
    public static Tween Value(SceneObject owner, float from, float to, float time, Action<float>? onUpdate) =>
        new(owner, time, () => (new(from, 0, 0), new(to, 0, 0)), value => onUpdate?.Invoke(value.X));

    /// <summary>Moves along the axes named, and leaves the others to whoever else sets them.</summary>
    public static Tween Move(
        SceneObject owner,
        float time,
        float? x = null,
        float? y = null,
        float? z = null,
        bool isLocal = false
    )
    {
        var transform = owner.Transform;
        return isLocal
            ? Axes(owner, time, x, y, z, () => transform.LocalPosition, value => transform.LocalPosition = value)
            : Axes(owner, time, x, y, z, () => transform.Position, value => transform.Position = value);
    }

    /// <summary>Changes the local scale along the axes named.</summary>
    public static Tween Scale(SceneObject owner, float time, float? x = null, float? y = null, float? z = null) =>
        Axes(owner, time, x, y, z, () => owner.Transform.LocalScale, value => owner.Transform.LocalScale = value);

    /// <summary>Turns to an angle the short way round.</summary>
    public static Tween RotateTo(SceneObject owner, float time, float angle, bool isLocal = false) =>
        Turn(owner, time, isLocal, from => (angle - Maths.ShortestTurn(from, angle), angle));

    /// <summary>Turns by an angle, which may be several whole turns.</summary>
    public static Tween RotateBy(SceneObject owner, float time, float angle) =>
        Turn(owner, time, isLocal: false, from => (from, from + angle));

    private static Tween Axes(
        SceneObject owner,
        float time,
        float? x,
        float? y,
        float? z,
        Func<Vector3> read,
        Action<Vector3> write
    ) =>
        new(
            owner,
            time,
            () =>
            {
                var from = read();
                return (from, new(x ?? from.X, y ?? from.Y, z ?? from.Z));
            },
            value =>
            {
                var now = read();
                write(new(x is null ? now.X : value.X, y is null ? now.Y : value.Y, z is null ? now.Z : value.Z));
            }
        );

    private static Tween Turn(SceneObject owner, float time, bool isLocal, Func<float, (float From, float To)> ends) =>
        new(
            owner,
            time,
            () =>
            {
                var (from, to) = ends(isLocal ? owner.Transform.LocalAngle : owner.Transform.Angle);
                return (new(from, 0, 0), new(to, 0, 0));
            },
            isLocal ? value => owner.Transform.LocalAngle = value.X : value => owner.Transform.Angle = value.X
        );
}
