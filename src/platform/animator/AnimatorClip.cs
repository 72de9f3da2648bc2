using System.Text.Json;

namespace Brinotak.Platform;

/// <summary>A named movement of an <see cref="Animator"/>.</summary>
/// <param name="Name">Also the name of the trigger that starts it.</param>
/// <param name="Length">In seconds.</param>
/// <param name="Pose">Poses the animator's transform at a progress from 0 to 1.</param>
public sealed record AnimatorClip(string Name, float Length, Action<Transform, float> Pose)
{
    /// <summary>
    /// Reads the resource at a path, given without its ".json"; null when it is missing or is no clip. A clip has a
    /// length and keys of progress and value for any of "x", "y", "angle" and "scale":
    /// <code>{ "length": 0.5, "scale": [[0, 1], [0.5, 1.2], [1, 1]] }</code>
    /// </summary>
    public static AnimatorClip? Load(string path)
    {
        if (AssetFiles.ReadText(path + ".json") is not { } text)
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(Path.GetFileName(path), document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or SystemException)
        {
            return null;
        }
    }

    private static AnimatorClip Read(string name, JsonElement clip)
    {
        KeyCurve? Curve(string property) =>
            clip.TryGetProperty(property, out var keys)
                ? new([.. keys.EnumerateArray().Select(key => (key[0].GetSingle(), key[1].GetSingle()))])
                : null;

        var (x, y, angle, scale) = (Curve("x"), Curve("y"), Curve("angle"), Curve("scale"));
        return new(
            name,
            clip.GetProperty("length").GetSingle(),
            (target, t) =>
            {
                var at = target.LocalPosition;
                target.LocalPosition = new(x?.Evaluate(t) ?? at.X, y?.Evaluate(t) ?? at.Y, at.Z);
                target.LocalAngle = angle?.Evaluate(t) ?? target.LocalAngle;
                if (scale?.Evaluate(t) is { } size)
                    target.LocalScale = new(size, size, 1);
            }
        );
    }
}
