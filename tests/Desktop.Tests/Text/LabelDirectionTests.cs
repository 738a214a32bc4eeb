using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class LabelDirectionTests
{
    const string Sekke = "FEEA FB91 FEB3"; // سکه, drawn left to right

    [Theory]
    [InlineData("+100", true, "002B 0031 0030 0030")]
    [InlineData("-5", true, "002D 0035")]
    [InlineData("3 / 5", true, "0033 0020 002F 0020 0035")]
    [InlineData("Esc!", true, "0045 0073 0063 0021")]
    [InlineData("100 سکه", true, Sekke + " 0020 0031 0030 0030")]
    public void A_label_without_persian_letters_reads_as_written(string text, bool rightToLeft, string visual) =>
        Assert.Equal(visual, Hex.Of(PersianShaper.ShapeLine(text, LabelDirection.Of(text, rightToLeft))));

    [Fact]
    public void A_persian_label_stays_right_to_left_even_when_it_starts_in_latin() =>
        Assert.Equal(TextDirection.RightToLeft, LabelDirection.Of("Skyguard نسخه 1.2", true));
}
