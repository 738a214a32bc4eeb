/*
 * Checks the order and the letter forms PersianShaper gives to lines that mix Persian, Latin,
 * digits and punctuation. Inputs are in reading order; expected values are code points in hex,
 * listed left to right as drawn, so a Persian word appears with its last letter first. Hex.Of
 * turns the shaped text into that form, which keeps failures readable where the glyphs themselves
 * would be reordered by an editor.
 */
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class BidiOrderTests
{
    const string Skyguard = "0053 006B 0079 0067 0075 0061 0072 0064";
    const string Noskhe = "FEEA FEA8 FEB4 FEE7"; // نسخه, drawn left to right

    /// <summary>
    /// The line runs right to left, so a number after the word lands on its left, yet its own
    /// digits keep their order: 12 stays 0031 0032. Separators inside a number, and the K after
    /// 12.3, move with it as one piece.
    /// </summary>
    [Theory]
    [InlineData("سطح 12", "0031 0032 0020 FEA2 FEC4 FEB3")]
    [InlineData("سطح ۱۲", "06F1 06F2 0020 FEA2 FEC4 FEB3")]
    [InlineData("سطح ١٢", "0661 0662 0020 FEA2 FEC4 FEB3")]
    [InlineData("قیمت 1,234 تومن", "FEE6 FEE3 FEEE FE97 0020 0031 002C 0032 0033 0034 0020 FE96 FEE4 FBFF FED7")]
    [InlineData("سکه 12.3K", "0031 0032 002E 0033 004B 0020 FEEA FB91 FEB3")]
    [InlineData("مرحله 3/5", "0033 002F 0035 0020 FEEA FEE0 FEA3 FEAE FEE3")]
    [InlineData("زمان 1:30", "0031 003A 0033 0030 0020 FEE5 FE8E FEE3 FEAF")]
    public void Numbers_stay_left_to_right_inside_persian(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    /// <summary>
    /// The second and third rows hold the same text. Auto finds the Latin S first and puts Skyguard
    /// on the left; forcing right to left moves it to the far right. In both, 1.2 stands left of
    /// the Persian word it follows.
    /// </summary>
    [Theory]
    [InlineData("نسخه Skyguard", TextDirection.Auto, Skyguard + " 0020 " + Noskhe)]
    [InlineData("Skyguard نسخه 1.2", TextDirection.Auto, Skyguard + " 0020 0031 002E 0032 0020 " + Noskhe)]
    [InlineData("Skyguard نسخه 1.2", TextDirection.RightToLeft, "0031 002E 0032 0020 " + Noskhe + " 0020 " + Skyguard)]
    [InlineData("سطح Level 2", TextDirection.Auto, "004C 0065 0076 0065 006C 0020 0032 0020 FEA2 FEC4 FEB3")]
    [InlineData("سطح", TextDirection.LeftToRight, "FEA2 FEC4 FEB3")]
    public void Latin_runs_stay_left_to_right_and_the_first_strong_letter_sets_the_line(string logical, TextDirection direction, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical, direction)));

    /// <summary>
    /// A closing bracket that ends a right-to-left line is drawn at the left, so it has to become
    /// 0028 to still enclose the text. Lam and alef join into the single glyph FEFC, which is why
    /// the four letters of the greeting give three codes.
    /// </summary>
    [Theory]
    [InlineData("(خرید 3 عدد)", "0028 FEA9 FEAA FECB 0020 0033 0020 FEAA FBFE FEAE FEA7 0029")]
    [InlineData("«آماده»", "00AB FEE9 FEA9 FE8E FEE3 FE81 00BB")]
    [InlineData("[آماده]", "005B FEE9 FEA9 FE8E FEE3 FE81 005D")]
    [InlineData("سطح <2>", "003C 0032 003E 0020 FEA2 FEC4 FEB3")]
    [InlineData("سلام، دوست", "FE96 FEB3 FEED FEA9 0020 060C FEE1 FEFC FEB3")]
    [InlineData("سلام ", "0020 FEE1 FEFC FEB3")]                        // a trailing space stays at the line's end
    [InlineData("abc سلام ", "0061 0062 0063 0020 FEE1 FEFC FEB3 0020")]
    public void Brackets_mirror_and_neutrals_follow_their_neighbours(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    [Theory]
    [InlineData("Hello, World 1.2 (ok) [x] <y> 50% -3")]
    [InlineData("2990")]
    [InlineData("12.3")]
    [InlineData("")]
    public void Text_without_right_to_left_letters_is_left_unchanged(string text) =>
        Assert.Equal(text, PersianShaper.Shape(text));

    [Fact]
    public void Each_line_is_shaped_and_ordered_on_its_own()
    {
        var lines = PersianShaper.ShapeLines("سطح 12\nSkyguard نسخه\n\nپر");

        Assert.Equal(4, lines.Length);
        Assert.Equal("0031 0032 0020 FEA2 FEC4 FEB3", Hex.Of(lines[0]));
        Assert.Equal(Skyguard + " 0020 " + Noskhe, Hex.Of(lines[1]));
        // The blank line keeps its place as an empty entry, so line numbers still match the input.
        Assert.Empty(lines[2]);
        Assert.Equal("FEAE FB58", Hex.Of(lines[3]));
        Assert.Equal("12 \uFEA2\uFEC4\uFEB3\nSkyguard \uFEEA\uFEA8\uFEB4\uFEE7\n\n\uFEAE\uFB58", PersianShaper.Shape("سطح 12\nSkyguard نسخه\n\nپر"));
    }
}
