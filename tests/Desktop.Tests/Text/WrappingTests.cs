using System.Collections.Generic;
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class WrappingTests
{
    readonly FakeMetrics metrics = new();

    [Theory]
    [InlineData("یک دو سه چهار", 5, new[] { "یک دو", "سه", "چهار" })]
    [InlineData("یک دو سه چهار", 100, new[] { "یک دو سه چهار" })]
    [InlineData("سلام سلام", 7, new[] { "سلام سلام" })]         // lam-alef is one glyph: 3 + 1 + 3 fits exactly
    [InlineData("خشابگذاری دو", 4, new[] { "خشابگذاری", "دو" })] // a word wider than the limit keeps a line to itself
    [InlineData("  یک   دو  ", 3, new[] { "یک", "دو" })]
    [InlineData("  یک   دو  ", 100, new[] { "یک   دو" })]
    [InlineData("", 5, new[] { "" })]
    public void Lines_break_at_spaces_in_logical_order(string text, float width, string[] expected)
    {
        var lines = new List<string>();
        TextWrapper.Wrap(text, width, TextDirection.RightToLeft, metrics, lines);
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void Each_wrapped_line_is_shaped_on_its_own_in_the_paragraphs_direction()
    {
        var layout = TextLayout.Build("سلام سلام Hi سلام", TextDirection.Auto, 8, metrics);

        Assert.Equal(2, layout.lines.Length);
        Assert.Equal("FEE1 FEFC FEB3 0020 FEE1 FEFC FEB3", Hex.Of(layout.lines[0]));
        // "Hi سلام" on its own would start left to right; it belongs to a right-to-left paragraph.
        Assert.Equal("FEE1 FEFC FEB3 0020 0048 0069", Hex.Of(layout.lines[1]));
        Assert.Equal(new float[] { 7, 6 }, layout.widths);
        Assert.Equal(7, layout.width);
    }

    [Fact]
    public void Hard_line_breaks_are_kept_and_marks_take_no_width()
    {
        var layout = TextLayout.Build("بَب\nسطح 12", TextDirection.Auto, float.PositiveInfinity, metrics);

        Assert.Equal(2, layout.lines.Length);
        Assert.Equal("FE90 064E FE91", Hex.Of(layout.lines[0]));
        Assert.Equal("0031 0032 0020 FEA2 FEC4 FEB3", Hex.Of(layout.lines[1]));
        Assert.Equal(new float[] { 2, 6 }, layout.widths);
    }
}
