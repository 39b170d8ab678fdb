/*
 * Checks line wrapping without a window or font: a fixed-width metric makes each expected break
 * simple arithmetic. Wrap fills the list with ranges into the text, which are cut out again for
 * comparison.
 */
using FrescoAR.Desktop.Ui;

namespace FrescoAR.Desktop.Tests;

public class TextLayoutTests
{
    // Every character is 10 px wide at size 20.
    private sealed class Fixed : IGlyphMetrics
    {
        public float Advance(char c, float fontSize) => fontSize / 2f;
    }

    /// <summary>
    /// "Inquadra il" has 11 characters, so it fits at exactly 110 px but not at 109.9. The
    /// 26-letter word splits into 10, 10 and 6.
    /// </summary>
    [Theory]
    [InlineData("Inquadra il pavimento", 100f, new[] { "Inquadra", "il", "pavimento" })]
    [InlineData("Inquadra il pavimento", 109.9f, new[] { "Inquadra", "il", "pavimento" })]
    [InlineData("Inquadra il pavimento", 110f, new[] { "Inquadra il", "pavimento" })]
    [InlineData("un  due   tre", 1000f, new[] { "un  due   tre" })]
    [InlineData("Trascina\nil quadro", 1000f, new[] { "Trascina", "il quadro" })]
    [InlineData("a\n\nb", 1000f, new[] { "a", "", "b" })]
    [InlineData("precipitevolissimevolmente", 100f, new[] { "precipitev", "olissimevo", "lmente" })]
    [InlineData("  spazi  ", 1000f, new[] { "spazi" })]
    [InlineData("", 100f, new[] { "" })]
    public void Wraps_at_spaces_line_ends_and_inside_words_too_long_for_a_line(string text, float width, string[] expected)
    {
        var lines = new List<TextLine>();
        TextLayout.Wrap(text, width, 20f, new Fixed(), lines);
        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)));
        Assert.All(lines, l => Assert.Equal(l.Length * 10f, l.Width));
    }
}
