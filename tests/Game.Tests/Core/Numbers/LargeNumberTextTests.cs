/*
 * Fixes the three texts of a LargeNumber: the general one from ToString, and the short ones from
 * FormatCash and FormatCashInt, which shorten larger amounts with a suffix from
 * GameManager.format. Most of the rules stand in one table of expected texts; the rest covers
 * non-finite values, the current culture and the suffix table itself.
 */
using System.Globalization;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Numbers;

public sealed class LargeNumberTextTests
{
    // mantissa, exponent, general text, short text, short integer text
    [Theory]
    [InlineData(0, 0, "0", "0", "0")]
    [InlineData(999, 0, "999", "999", "999")]
    [InlineData(1234, 0, "1234", "1,234", "1234")]
    [InlineData(12345, 0, "12345", "12.3K", "12.3K")]
    [InlineData(123456, 0, "123456", "123K", "123K")]
    [InlineData(1234567, 0, "1234567", "1.23M", "1.23M")]
    [InlineData(1, 12, "1000000000000", "1T", "1T")]
    [InlineData(1.5, 9, "1500000000", "1.5B", "1.5B")]
    [InlineData(1.5, 18, "1.5E+18", "1.5B", "1.5B")]
    [InlineData(1.5, 20, "1.5E+20", "150B", "150B")]
    [InlineData(1.5, 25, "1.5E+25", "15D", "15D")]
    [InlineData(2.5, 0, "2.5", "2.5", "3")]
    [InlineData(1.25, -1, "0.125", "0.13", "0")]
    [InlineData(-12345, 0, "-12345", "-12.3K", "-12.3K")]
    [InlineData(7, -9, "7E-9", "0", "0")]
    [InlineData(4.2, 40, "4.2E+40", "4.2E+40", "4.2E+40")]
    public void Amount_texts(double mantissa, long exponent, string general, string cash, string cashInt)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var amount = new LargeNumber(mantissa, exponent);

        Assert.Equal(general, amount.ToString());
        Assert.Equal(cash, amount.FormatCash());
        Assert.Equal(cashInt, amount.FormatCashInt());
    }

    [Fact]
    public void Values_that_are_not_numbers_have_their_own_texts()
    {
        using var host = new HeadlessHost();
        Fresh.Run();

        // The constructor has to let a mantissa through that no shift by powers of ten can
        // normalise.
        Assert.Equal("NaN", new LargeNumber(double.NaN, 0).ToString());
        Assert.Equal("Infinity", new LargeNumber(double.PositiveInfinity, 0).ToString());
        Assert.Equal("-Infinity", new LargeNumber(double.NegativeInfinity, 0).ToString());
    }

    [Fact]
    public void Short_text_groups_thousands_with_the_current_culture()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // German swaps the separators, so the point in 1.234 groups thousands while the comma in
        // 12,3K marks the decimals.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal("1.234", ((LargeNumber)1234).FormatCash());
        Assert.Equal("12,3K", ((LargeNumber)12345).FormatCash());
    }

    [Fact]
    public void The_suffix_table_has_twelve_entries_with_B_twice()
    {
        // Position gives the size, not the letter: 1.5 at 9 uses slot 3 and 1.5 at 18 uses slot 6,
        // and both read 1.5B.
        Assert.Equal(["", "K", "M", "B", "T", "A", "B", "C", "D", "E", "F", "G"], GameManager.format);
    }
}
