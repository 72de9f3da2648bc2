using SkiaSharp;

namespace Brinotak.Platform;

/// <summary>A rig in one pose: where each bone is, which parts show, and how to draw them.</summary>
internal sealed class Figure
{
    private readonly Rig _rig;
    private readonly Placed[] _placed;
    private readonly Flex?[] _flexes;

    // The whole pose as one drawing, made when a still figure is first drawn as a silhouette.
    private Drawing? _silhouette;

    public Figure(Rig rig)
    {
        _rig = rig;
        _placed = new Placed[rig.Bones.Length];
        _flexes = Array.ConvertAll(rig.Bones, bone => bone.Tip is { } tip ? new Flex(bone.Pivot, tip) : null);
        Pose = new BonePose[rig.Bones.Length];
        Switches = new bool?[rig.Bones.Length];
        Array.Fill(Pose, BonePose.Rest);
        Settle();
    }

    /// <summary>A bone with all that its parents pass down. An extra is an effect that the setup pose does not show.</summary>
    private record struct Placed(Matrix3x2 Matrix, float Alpha, int Picture, bool IsExtra);

    public BonePose[] Pose { get; }

    /// <summary>The slots that code has switched on or off.</summary>
    public bool?[] Switches { get; }
    public int Skin { get; set; }

    /// <summary>Works out where everything is, after <see cref="Pose"/> has been written.</summary>
    public void Settle()
    {
        _silhouette = null;
        foreach (var bone in _rig.PosingOrder)
        {
            ref readonly var pose = ref Pose[bone.Index];
            bool? switched = Switches[bone.Index];
            bool shown = pose.Shown ?? switched ?? (!bone.StartsHidden || pose.Animated);
            var placed = new Placed(
                Matrix3x2.CreateScale(pose.Scale, bone.Pivot)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle), bone.Pivot)
                    * Matrix3x2.CreateTranslation(pose.Shift),
                shown ? pose.Alpha : 0,
                pose.Picture == BonePose.NoPicture ? bone.SetupPicture : pose.Picture,
                bone.StartsHidden && switched != true
            );
            if (bone.Parent is { Index: var parent })
            {
                if (_flexes[parent] is { IsStraight: false } flex)
                    placed.Matrix *= flex.FrameAt(bone.Pivot);
                placed.Matrix *= _placed[parent].Matrix;
                placed.Alpha *= _placed[parent].Alpha;
                placed.IsExtra |= _placed[parent].IsExtra;
            }
            _placed[bone.Index] = placed;
            _flexes[bone.Index]?.Bend(pose.Curl, pose.Wave);
        }
    }

    /// <summary>Carries a stiff bone's points from the setup pose to this one.</summary>
    public Matrix3x2 MatrixOf(Bone bone) => _placed[bone.Index].Matrix;

    /// <summary>The picture that a slot shows: "" when it has no alternatives, null when it is hidden.</summary>
    public string? PictureOf(Bone bone) =>
        _placed[bone.Index] is { Alpha: > 0 } placed ? bone.Pictures.ElementAtOrDefault(placed.Picture) ?? "" : null;

    /// <summary>The box around the pose. Passing effects are left out unless asked for: they are not the body.</summary>
    public Bounds Measure(bool withExtras = false)
    {
        Bounds? whole = null;
        foreach (var part in _rig.Parts)
            if (PartBox(part, withExtras, out var box, out var matrix))
            {
                box = box.Transformed(matrix);
                whole = whole?.Including(box) ?? box;
            }
        return whole ?? default;
    }

    /// <summary>
    /// Whether a point lies on one of the parts that show, each taken as the box around its paint, grown by a margin on
    /// every side. Passing effects are not the body, and do not count.
    /// </summary>
    public bool Covers(Vector2 point, float margin)
    {
        var grown = new Vector2(margin);
        foreach (var part in _rig.Parts)
            if (
                PartBox(part, withExtras: false, out var box, out var matrix)
                && Matrix3x2.Invert(matrix, out var back)
                && new Bounds(box.Min - grown, box.Max + grown).Contains(Vector2.Transform(point, back))
            )
                return true;
        return false;
    }

    /// <summary>
    /// The box around a part's paint as its bone bends it, and what carries that box into the pose; false for a part
    /// that does not show, has no paint, or is a passing effect that is not asked for.
    /// </summary>
    private bool PartBox(RigPart part, bool withExtras, out Bounds box, out Matrix3x2 matrix)
    {
        var placed = _placed[part.Bone.Index];
        (box, matrix) = (part.Drawing.Bounds, placed.Matrix);
        if (!Shows(part) || (placed.IsExtra && !withExtras) || part.Drawing.IsEmpty)
            return false;
        if (_flexes[part.Bone.Index] is { IsStraight: false } flex)
            box = flex.Carry(box);
        return true;
    }

    /// <param name="isStill">Whether the pose stays as it is, so that a silhouette of it can be drawn as one shape.</param>
    public void Draw(DrawList list, Matrix3x2 toWorld, Color color, Color? fill, bool isStill)
    {
        if (fill is not null && isStill && Array.TrueForAll(_flexes, flex => flex?.IsStraight ?? true))
        {
            // Drawn part by part, the gaps that the parts leave between them would let the scene show through.
            list.Add(_silhouette ??= Flatten(), toWorld, color, fill);
            return;
        }
        foreach (var part in _rig.Parts)
        {
            if (!Shows(part))
                continue;
            var placed = _placed[part.Bone.Index];
            var tint = color with { A = color.A * placed.Alpha };
            if (_flexes[part.Bone.Index] is { IsStraight: false } flex)
                DrawBent(list, part.Drawing, flex, placed.Matrix * toWorld, tint, fill);
            else
                list.Add(part.Drawing, placed.Matrix * toWorld, tint, fill);
        }
    }

    /// <summary>Records every part that shows, where it is now, as a single drawing.</summary>
    private Drawing Flatten()
    {
        List<(Drawing Drawing, Matrix3x2 Matrix, float Alpha)> shown = [];
        foreach (var part in _rig.Parts)
            if (Shows(part))
                shown.Add((part.Drawing, _placed[part.Bone.Index].Matrix, _placed[part.Bone.Index].Alpha));
        return Drawing.FromRecording(() => Record(shown), $"{_rig.Path} silhouette");

        static SKPicture? Record(List<(Drawing Drawing, Matrix3x2 Matrix, float Alpha)> shown)
        {
            const float unit = Drawing.SvgUnitsPerWorldUnit;
            var toSvg = Matrix3x2.CreateScale(unit, -unit);
            var fromSvg = Matrix3x2.CreateScale(1 / unit, -1 / unit);
            Bounds? whole = null;
            foreach (var (drawing, matrix, _) in shown)
                if (drawing.Picture is not null)
                    whole = drawing.Cover.Transformed(matrix) is var box && whole is { } sum ? sum.Including(box) : box;
            if (whole is not { } area)
                return null;

            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(
                new SKRect(area.Min.X * unit, -area.Max.Y * unit, area.Max.X * unit, -area.Min.Y * unit)
            );
            using var faded = new SKPaint();
            foreach (var (drawing, matrix, alpha) in shown)
            {
                if (drawing.Picture is not { } picture)
                    continue;
                var svg = fromSvg * matrix * toSvg;
                var placed = new SKMatrix(svg.M11, svg.M21, svg.M31, svg.M12, svg.M22, svg.M32, 0, 0, 1);
                faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(alpha, 0, 1)));
                canvas.DrawPicture(picture, in placed, alpha < 1 ? faded : null);
            }
            return recorder.EndRecording();
        }
    }

    private static void DrawBent(DrawList list, Drawing drawing, Flex flex, Matrix3x2 toWorld, Color color, Color? fill)
    {
        if ((flex.IsUpright ? drawing.Coverage.Rows : drawing.Coverage.Columns) is not { } contour)
            return;
        float cell = flex.CellSize(list.Density(toWorld));
        var ribs = contour.Ribs(Cells(flex.IsUpright ? drawing.Cover.Height : drawing.Cover.Width, cell));
        float breadth = 0;
        foreach (var rib in ribs)
            breadth += Vector2.Distance(rib.From, rib.To) / ribs.Length;
        int lanes = Cells(breadth, 2 * cell);

        Span<Vector2> rest = stackalloc Vector2[ribs.Length * (lanes + 1)];
        Span<Vector2> posed = stackalloc Vector2[rest.Length];
        Span<int> indices = stackalloc int[(ribs.Length - 1) * lanes * 6];
        Mesh.Weave(ribs, lanes, rest, indices);
        for (int i = 0; i < rest.Length; i++)
            posed[i] = flex.Carry(rest[i]);
        list.AddMesh(drawing, rest, posed, indices, toWorld, color, fill);

        static int Cells(float length, float cell) =>
            Math.Clamp((int)MathF.Ceiling(length / cell), 1, Contour.MostSlices);
    }

    private bool Shows(RigPart part)
    {
        foreach (var rule in part.Rules)
            if ((rule.Pictures >> _placed[rule.Bone].Picture & 1) == 0)
                return false;
        return _placed[part.Bone.Index].Alpha > 0 && (part.Skins >> Skin & 1) != 0;
    }
}
