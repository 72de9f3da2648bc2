namespace Brinotak.Platform;

/// <summary>A straight line between two world points. It is sorted by its own object's z.</summary>
public sealed class LineRenderer : Renderer
{
    // A real stroke, not a stretched solid, so that its sides are smooth at any angle.
    private static readonly Drawing Stroke = Drawing.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg"><path d="M-20-2H20V2H-20Z" fill="#fff"/></svg>""",
        "line"
    );

    private static readonly int[] Indices = [0, 1, 2, 1, 3, 2];

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float Width { get; set; } = 0.01f;

    public override Bounds LocalBounds => Between(Transform.ToLocal(From), Transform.ToLocal(To));

    public override Bounds Bounds => Between(From, To);

    public override void Draw(DrawList list)
    {
        if (From.XY() == To.XY() || Width <= 0)
            return;
        var scale = Width / Stroke.Bounds.Height;
        var (from, to) = (From.XY() / scale, To.XY() / scale);
        var along = Vector2.Normalize(to - from);
        var edge = new Vector2(0, Stroke.Cover.Max.Y);
        var side = new Vector2(-along.Y, along.X) * edge.Y;
        list.AddMesh(
            Stroke,
            [edge, -edge, edge, -edge],
            [from + side, from - side, to + side, to - side],
            Indices,
            Matrix3x2.CreateScale(scale),
            Color,
            Fill
        );
    }

    private Bounds Between(Vector3 from, Vector3 to) =>
        Bounds.Around(from.XY(), new(Width)).Including(Bounds.Around(to.XY(), new(Width)));
}
