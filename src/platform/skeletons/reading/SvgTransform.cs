/*
 * Picks numbers and transform calls out of attribute text with two regular expressions. Parse
 * finds each "name(arguments)" call, has Numbers read its arguments, turns them into a matrix and
 * multiplies the matrices into one. Text without a call gives the identity.
 */
using System.Text.RegularExpressions;

namespace Brinotak.Platform;

/// <summary>Reads the numbers and the "transform" lists of SVG attributes.</summary>
internal static partial class SvgTransform
{
    /// <summary>
    /// Matching numbers instead of splitting at separators handles values that are written without
    /// a gap: "1-2" gives 1 and -2, and "1.5.5" gives 1.5 and 0.5.
    /// </summary>
    public static float[] Numbers(string text) => [.. Number().Matches(text).Select(match => float.Parse(match.Value))];

    /// <summary>Null when the list is malformed.</summary>
    public static Matrix3x2? Parse(string text)
    {
        var result = Matrix3x2.Identity;
        foreach (Match call in Call().Matches(text))
        {
            // The name and the count of numbers choose the case together, so "rotate" with two
            // numbers is as malformed as an unknown name.
            Matrix3x2? step = (call.Groups[1].Value, Numbers(call.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var s]) => Matrix3x2.CreateScale(s),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var a]) => Matrix3x2.CreateRotation(float.DegreesToRadians(a)),
                ("rotate", [var a, var x, var y]) => Matrix3x2.CreateRotation(
                    float.DegreesToRadians(a),
                    new Vector2(x, y)
                ),
                ("skewX", [var a]) => Matrix3x2.CreateSkew(float.DegreesToRadians(a), 0),
                ("skewY", [var a]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(a)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => null,
            };
            if (step is null)
                return null;
            // Vectors are multiplied from the left, so the new step goes in front and the last
            // call in the list acts on a point first: "translate(10) scale(2)" takes x = 3 to 6
            // and then to 16.
            result = step.Value * result;
        }
        return result;
    }

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)(e[-+]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Call();
}
