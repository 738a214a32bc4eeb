using System.Collections.Generic;
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class InterfaceTextShapingTests
{
    [Theory]
    [MemberData(nameof(InterfaceTexts.all), MemberType = typeof(InterfaceTexts))]
    public void Each_interface_text_is_joined_and_ordered_right_to_left(string logical, string expected)
    {
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));
        Assert.Equal(expected, Hex.Of(Codepoints(PersianShaper.Shape(logical))));
    }

    static IEnumerable<int> Codepoints(string text)
    {
        foreach (var rune in text.EnumerateRunes()) yield return rune.Value;
    }
}
