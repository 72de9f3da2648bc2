/*
 * Text is laid out by labels that stand alone, with no scene or frame, and the tests read back the
 * lines and bounds. They cover where lines break, how text shrinks to its box, and whether a label
 * that was already measured follows later changes.
 */
namespace Brinotak.Tests;

public sealed class TextLabelTests
{
    [Theory]
    [InlineData("one two three", 0, "one two three")]
    [InlineData("one two three", 0.5f, "one two|three")]
    [InlineData("one\n\ntwo", 0, "one||two")]
    [InlineData("one tw<b>ooooo</b>", 0.5f, "one|twooooo")]
    [InlineData("Привет, κόσμε", 0.5f, "Привет,|κόσμε")]
    public void Breaks_between_words_only(string text, float width, string lines) =>
        Assert.Equal(
            lines,
            string.Join(
                '|',
                new TextLabel { Text = text, Box = new(width, 0) }
                    .Layout
                    .Lines
            )
        );

    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft")]
    [InlineData("Many short words that would take far more lines than there is room for")]
    public void Shrinks_until_it_just_fits(string text)
    {
        var label = new TextLabel { Text = text, Box = new(0.8f, 0.2f) };

        var filled = label.LocalBounds.Size / label.Box;
        // The tighter of the two sides decides: the larger share must fill at least 0.9 of the box
        // without passing 1.
        Assert.InRange(MathF.Max(filled.X, filled.Y), 0.9f, 1);
    }

    [Fact]
    public void Follows_changes_of_weight_and_alignment()
    {
        var label = new TextLabel { Text = "word", Box = Vector2.One };
        // Reading the bounds before each change makes the label lay itself out, so a stale layout
        // would show in the later readings.
        var plain = label.LocalBounds.Width;
        label.Text = "<b>word</b>";
        var marked = label.LocalBounds.Width;
        (label.Text, label.Bold, label.Align, label.AlignTop) = ("word", true, TextAlign.Right, true);

        Assert.True(marked > plain);
        Assert.Equal(marked, label.LocalBounds.Width, 0.0001f);
        // The unit box is centred on the origin, so text aligned right and top has its upper
        // corner at (0.5, 0.5).
        Assert.InRange(Vector2.Distance(new(0.5f), label.LocalBounds.Max), 0, 0.0001f);
    }
}
