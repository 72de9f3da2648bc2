using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brinotak.Platform;

/// <summary>Turns SVG text into a picture that keeps the file's own coordinates.</summary>
internal static class SvgReader
{
    private static readonly SKRect Everywhere = new(-5000, -5000, 5000, 5000);

    private static readonly HashSet<string> Undrawn =
    [
        "defs",
        "style",
        "linearGradient",
        "radialGradient",
        "clipPath",
        "mask",
        "filter",
        "pattern",
        "symbol",
        "title",
        "desc",
    ];

    /// <summary>Whether an element paints nothing where it stands: a definition, or a note.</summary>
    public static bool IsUndrawn(XElement element) => Undrawn.Contains(element.Name.LocalName);

    /// <summary>A whole file, cut to its view box.</summary>
    public static SKPicture ReadFile(string svg)
    {
        var root = XElement.Parse(svg);
        return Record(root, ViewBox(root) ?? Everywhere);
    }

    /// <summary>Everything in the text, however far it reaches beyond the view box.</summary>
    public static SKPicture ReadUncut(string svg) => Record(XElement.Parse(svg), Everywhere);

    /// <summary>One element, with what it inherits from the groups around it.</summary>
    public static SKPicture ReadGroup(string svg, string id)
    {
        var root = XElement.Parse(svg);
        var group =
            root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
            ?? throw new InvalidDataException($"there is no group \"{id}\"");

        // The rest is kept as definitions, since the group may refer to any of it.
        var unseen = new XElement(root.Name.Namespace + "defs");
        foreach (var kept in group.AncestorsAndSelf().Where(element => element != root).ToList())
        {
            kept.SetAttributeValue("display", null);
            var others = kept.Parent!.Elements().Where(other => other != kept && !IsUndrawn(other)).ToList();
            others.Remove();
            unseen.Add(others);
        }
        root.AddFirst(unseen);
        return Record(root, Everywhere);
    }

    private static SKRect? ViewBox(XElement root)
    {
        if (root.Attribute("viewBox") is not { } viewBox)
            return null;
        var numbers = viewBox
            .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"the viewBox \"{viewBox.Value}\" is not a rectangle");
    }

    private static SKPicture Record(XElement root, SKRect area)
    {
        root.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}")
        );
        root.SetAttributeValue("width", area.Width);
        root.SetAttributeValue("height", area.Height);

        using var svg = new SKSvg();
        var parsed =
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("it is not an SVG drawing");

        // Recording with a search tree shrinks the picture's rectangle to what is drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area, useRTree: true);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }
}
