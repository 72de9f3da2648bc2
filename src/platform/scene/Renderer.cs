namespace Brinotak.Platform;

/// <summary>A component that draws. Renderers are sorted by their world z, smaller in front, ties in tree order.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>When set, the picture is drawn as a flat silhouette of this colour.</summary>
    public Color? Fill { get; set; }

    /// <summary>Whether a <see cref="ScrollView"/> above it cuts it off at the window's edges.</summary>
    public bool IsMasked { get; set; } = true;

    /// <summary>What is drawn, in the object's own space. Right before the first frame and while inactive too.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>What is drawn, in world space.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    /// <summary>Adds the picture, in world space, to the frame. It may be called more than once in a frame.</summary>
    public abstract void Draw(DrawList list);
}
