namespace Brinotak.Game.Scenes.Menu;

/// <summary>
/// Where the twelve bubbles float, and how large they are: two rows of six in a wide view, three staggered rows of four
/// in a narrow one. Each has a cell to itself, with room to stray.
/// </summary>
internal readonly struct MenuGrid
{
    /// <summary>How far a bubble's spots lie from the middle of its cell.</summary>
    public const float Stray = 0.008f;

    /// <summary>How far it bobs from its spot.</summary>
    public const float Bob = 0.01f;

    private const float SideMargin = 0.05f;
    private const float MiddleY = -0.185f;
    private const float NarrowRowPitch = 0.42f;
    private const float WideRowPitch = 0.635f;
    private const float Swell = 0.045f;

    private readonly bool _isWide;
    private readonly float _pitch;

    public MenuGrid(float viewWidth)
    {
        _isWide = viewWidth > 3.3f;
        _pitch = MathF.Min(0.68f, (viewWidth - 2 * SideMargin) / (_isWide ? 6 : 4.4f));
        var nearest = _isWide ? WideRowPitch : new Vector2(_pitch / 2, NarrowRowPitch).Length();
        Diameter = MathF.Min(MathF.Min(_pitch, nearest) - 2 * (Stray + Bob), _isWide ? 0.6f : 0.5f);
    }

    public float Diameter { get; }

    public Vector2 Cell(int index)
    {
        var (row, column) = Math.DivRem(index, _isWide ? 6 : 4);
        return _isWide
            ? new(_pitch * (column - 2.5f), MiddleY + WideRowPitch * (0.5f - row) + (column % 2 == 0 ? Swell : -Swell))
            : new(_pitch * (column - (row == 1 ? 1.25f : 1.75f)), MiddleY + NarrowRowPitch * (1 - row));
    }
}
