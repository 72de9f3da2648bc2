using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>Text broken into lines, in SVG units. What stands between &lt;b&gt; and &lt;/b&gt; is bold.</summary>
internal sealed partial class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float CapitalHeight = 0.714f;

    // Measured once at this size and scaled, since the outlines are not hinted.
    private const float MeasuredSize = 100;

    private static readonly SKFont Regular = LoadFont("regular.ttf");
    private static readonly SKFont Heavy = LoadFont("bold.ttf");

    private readonly List<List<Run>> _lines = [];

    private readonly record struct Run(string Text, SKFont Font, float Width)
    {
        public bool IsSpace => Text == " ";
        public bool IsBreak => Text == "\n";
    }

    /// <summary>Lays the text out as large as it fits the box, up to a font size. A side of 0 is unlimited.</summary>
    public TextLayout(string text, bool bold, float fontSize, Vector2 box)
    {
        var words = Words(text, bold);
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        for (FontSize = fontSize; ; FontSize *= 0.96f)
        {
            Wrap(words, room.X / Scale);
            Size = new(_lines.Max(WidthOf) * Scale, _lines.Count * LineSpacing * FontSize);
            if ((Size.X <= room.X && Size.Y <= room.Y) || FontSize <= 1)
                break;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public IEnumerable<string> Lines => _lines.Select(line => string.Concat(line.Select(run => run.Text)));

    private float Scale => FontSize / MeasuredSize;

    /// <summary>Paints the text in white.</summary>
    /// <param name="topLeft">The corner of the block that <see cref="Size"/> measures.</param>
    /// <param name="align">How much of a line's spare width goes before it, from 0 to 1.</param>
    public SKPicture Record(Vector2 topLeft, float align)
    {
        var size = Size;
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = recorder.BeginRecording(
            SKRect.Inflate(SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y), FontSize / 2, FontSize / 2)
        );
        canvas.Translate(topLeft.X, topLeft.Y);
        canvas.Scale(Scale);

        var baseline = (LineSpacing + CapitalHeight) / 2 * MeasuredSize;
        foreach (var line in _lines)
        {
            var x = (size.X / Scale - WidthOf(line)) * align;
            foreach (var run in line)
            {
                canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, run.Font, paint);
                x += run.Width;
            }
            baseline += LineSpacing * MeasuredSize;
        }
        return recorder.EndRecording();
    }

    [GeneratedRegex("(</?b>|[ \n])")]
    private static partial Regex Separators();

    private static float WidthOf(List<Run> runs) => runs.Sum(run => run.Width);

    private static SKFont LoadFont(string name)
    {
        using var file = typeof(TextLayout).Assembly.GetManifestResourceStream(name);
        return new(SKTypeface.FromData(SKData.Create(file)), MeasuredSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    /// <summary>The pieces that a line may not be broken inside: words, single spaces and line breaks.</summary>
    private static List<List<Run>> Words(string text, bool bold)
    {
        List<List<Run>> words = [];
        var isMarked = false;
        foreach (var token in Separators().Split(text.ReplaceLineEndings("\n").Replace("\t", "    ")))
        {
            if (token is "<b>" or "</b>")
                isMarked = token == "<b>";
            else if (token != "")
            {
                var font = bold || isMarked ? Heavy : Regular;
                var run = new Run(token, font, font.MeasureText(token));
                if (!run.IsSpace && !run.IsBreak && words is [.., [{ IsSpace: false, IsBreak: false }, ..] word])
                    word.Add(run);
                else
                    words.Add([run]);
            }
        }
        return words;
    }

    private void Wrap(List<List<Run>> words, float width)
    {
        _lines.Clear();
        _lines.Add([]);
        foreach (var word in words)
        {
            var line = _lines[^1];
            var overflows = !word[0].IsSpace && line.Count > 0 && WidthOf(line) + WidthOf(word) > width;
            if (word[0].IsBreak || overflows)
                _lines.Add([]);
            if (!word[0].IsBreak)
                _lines[^1].AddRange(word);
        }
        foreach (var line in _lines)
            while (line is [.., { IsSpace: true }])
                line.RemoveAt(line.Count - 1);
    }
}
