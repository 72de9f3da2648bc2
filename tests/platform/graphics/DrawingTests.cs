/*
 * SVG text is written to a sandbox folder and loaded back through Drawing.Load, to check the
 * bounds of whole files and of single groups and the handling of faulty files. Load writes the
 * file first, unless its text is null, and then asks for the drawing by the test's own name.
 */
namespace Brinotak.Tests;

public sealed class DrawingTests : SandboxTest
{
    /// <summary>
    /// The outer group moves its content 50 to the right and outlines it with a stroke 20 wide,
    /// which the base rectangle turns off for itself.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <g transform="translate(50 0)" stroke="#000" stroke-width="20">
            <rect id="base" width="100" height="50" stroke="none"/>
            <g id="ring"><circle cx="-100" cy="-50" r="40"/></g>
            <g id="copy"><use href="#base" y="200"/></g>
          </g>
        </svg>
        """;

    /// <summary>Drawings are cached by name, so each test's has a name of its own.</summary>
    private string Name => Path.GetFileName(Files.Root);

    [Theory]
    [InlineData(null, -100, -50, 100, 100)] // cut at the view box
    [InlineData("ring", -100, 0, 0, 100)] // moved and outlined by its parent
    [InlineData("copy", 50, -250, 150, -200)] // refers outside itself, and lies outside the view box
    public void Bounds_are_tight_with_y_up(string? group, float left, float bottom, float right, float top)
    {
        // For "ring" the centre moves to (-50, -50), and radius 40 plus half the stroke gives 50:
        // -100 to 0 both ways, which with y up is 0 to 100. Bounds are in world units, hence the
        // factor 500.
        var bounds = Load(Sheet, group).Bounds;

        Assert.InRange(Vector2.Distance(bounds.Min * 500, new(left, bottom)), 0, 1.5f);
        Assert.InRange(Vector2.Distance(bounds.Max * 500, new(right, top)), 0, 1.5f);
    }

    [Theory]
    [InlineData(null, null, "no such file")]
    [InlineData("<svg><g></svg>", null, "Line 1")]
    [InlineData(Sheet, "tail", "no group \"tail\"")]
    public void A_faulty_file_is_named_in_the_log_and_draws_nothing(string? svg, string? group, string reason)
    {
        List<string> lines = [];
        void Keep(LogLevel _, string line) => lines.Add(line);
        Log.Written += Keep;
        var drawing = Load(svg, group);
        // Read while Keep still listens, so a fault that is only found on first use would be
        // caught as well.
        var isEmpty = drawing.IsEmpty;
        Log.Written -= Keep;

        Assert.True(isEmpty);
        // Exactly one line may be logged, and it has to give the reason.
        Assert.Contains(reason, Assert.Single(lines));
        ExpectError($"art/{Name}.svg");
    }

    private Drawing Load(string? svg, string? group)
    {
        // Null stands for the missing file: nothing is written, and the load has to fail.
        if (svg is not null)
            File.WriteAllText(Files[$"art/{Name}.svg"], svg);
        return Drawing.Load(Name, group);
    }
}
