namespace Brinotak.Platform;

/// <summary>Where the lines of a label stand in its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text in the renderer's colour, with &lt;b&gt; for bold, wrapped and shrunk to fit its box.</summary>
public sealed class TextLabel : Renderer
{
    private const float Unit = Drawing.SvgUnitsPerWorldUnit;

    private (string, float, Vector2, TextAlign, bool, bool) _laidOutFor;
    private TextLayout? _layout;
    private Drawing? _drawing;

    public string Text { get; set; } = "";

    /// <summary>In world units. The text is smaller when it would not fit.</summary>
    public float FontSize { get; set; } = 0.1f;

    /// <summary>The room for the text, centred on the object. A side of 0 is unlimited.</summary>
    public Vector2 Box { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the box instead of being centred in it.</summary>
    public bool AlignTop { get; set; }

    public bool Bold { get; set; }

    /// <summary>The block of lines, which may be smaller than the box.</summary>
    public override Bounds LocalBounds
    {
        get
        {
            var size = Layout.Size / Unit;
            var left = (Box.X - size.X) * Lead - Box.X / 2;
            var top = (AlignTop ? Box.Y : size.Y) / 2;
            return new(new(left, top - size.Y), new(left + size.X, top));
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Box, Align, AlignTop, Bold);
            if (_layout is null || wanted != _laidOutFor)
                (_layout, _drawing, _laidOutFor) = (new(Text, Bold, FontSize * Unit, Box * Unit), null, wanted);
            return _layout;
        }
    }

    private float Lead => (int)Align / 2f;

    public override void Draw(DrawList list)
    {
        var layout = Layout;
        _drawing ??= Drawing.FromPicture(
            layout.Record(new Vector2(LocalBounds.Min.X, -LocalBounds.Max.Y) * Unit, Lead),
            Text
        );
        list.Add(_drawing, Transform.Matrix, Color, Fill);
    }
}
