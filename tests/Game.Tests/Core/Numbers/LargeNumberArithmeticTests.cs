/*
 * Covers LargeNumber as a value: a mantissa and a separate power of ten, which lets amounts go far
 * beyond the range of a double. The constructor normalises each pair, and the arithmetic,
 * comparison and conversion tests build on that single form. Several tests compare exactly and
 * without a tolerance, since currency amounts must not drift as they are earned and spent.
 */
using System.Globalization;
using Orvane;
using Xunit;

namespace Skyguard.Game.Tests.Core.Numbers;

public sealed class LargeNumberArithmeticTests
{
    /// <summary>
    /// A mantissa other than zero ends up with a magnitude from 1 up to but not including 10, and
    /// the exponent makes up the difference: 999.99 at 100 moves two places to 9.9999 at 102. Zero
    /// drops its exponent, so 0 at 7 becomes 0 at 0.
    /// </summary>
    [Theory]
    [InlineData(1234, 0, 1.234, 3)]
    [InlineData(0.05, 2, 5, 0)]
    [InlineData(-250, 0, -2.5, 2)]
    [InlineData(10, 0, 1, 1)]
    [InlineData(0, 7, 0, 0)]
    [InlineData(999.99, 100, 9.9999, 102)]
    public void Construction_normalises_the_mantissa(double mantissa, long exponent, double expectedMantissa, long expectedExponent)
    {
        var n = new LargeNumber(mantissa, exponent);

        Assert.Equal(expectedMantissa, n.mantissa, 12);
        Assert.Equal(expectedExponent, n.exponent);
    }

    [Fact]
    public void Whole_amounts_stay_whole_through_many_changes()
    {
        LargeNumber coins = 0;
        for (var i = 0; i < 1000; i++) coins += 1;
        for (var i = 0; i < 1000; i++) coins += 1234;
        for (var i = 0; i < 500; i++) coins -= 7;

        // 1000 + 1,234,000 - 3,500 is 1,231,500. A mantissa such as 1.234 has no exact binary
        // form, so unrounded steps could add up to a visible error over 2,500 changes.
        Assert.Equal((LargeNumber)1_231_500, coins);
        Assert.Equal(1_231_500, coins.ToInt());
        Assert.Equal(1_231_500d, coins.ToDouble());
    }

    [Fact]
    public void Spending_everything_leaves_exactly_zero()
    {
        LargeNumber coins = 100;
        for (var i = 0; i < 4; i++) coins -= 25;

        // Even a tiny remainder after 100 - 4 × 25 would make IsZero false.
        Assert.True(coins.IsZero);
        Assert.Equal("0", coins.FormatCash());
    }

    [Fact]
    public void Amounts_grow_beyond_a_double()
    {
        var huge = new LargeNumber(1.5, 400);

        Assert.Equal(new LargeNumber(3, 400), huge + huge);
        // One is far below the last digit that a mantissa can hold at this size, so the sum is
        // unchanged; six powers of ten apart, as in the last check, the smaller part still counts.
        Assert.Equal(huge, huge + 1);
        Assert.True((huge - huge).IsZero);
        Assert.Equal(new LargeNumber(2.25, 800), huge * huge);
        Assert.Equal(new LargeNumber(1.5, 300), huge / new LargeNumber(1, 100));
        Assert.Equal(new LargeNumber(1.000001, 400), new LargeNumber(1, 400) + new LargeNumber(1, 394));
    }

    [Fact]
    public void Division_splits_a_reward_into_equal_shares()
    {
        // The cast binds tighter than the division, so LargeNumber does the dividing; plain
        // integers would give 2 here.
        Assert.Equal((LargeNumber)2.5, (LargeNumber)10 / 4);
        Assert.Equal((LargeNumber)1.25, (LargeNumber)2.5 / 2);
        Assert.Equal((LargeNumber)25, (LargeNumber)100 / 4);
    }

    /// <summary>
    /// The expected sign works like that of CompareTo. 5 at 3 against 1 at 4 is 5,000 against
    /// 10,000, so the exponent outweighs the mantissa; between negative amounts that order turns
    /// round.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0, -1)]
    [InlineData(5, 3, 1, 4, -1)]
    [InlineData(-5, 0, -50, 0, 1)]
    [InlineData(0, 0, -1, 0, 1)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1.5, 400, 9, 399, 1)]
    [InlineData(-1.5, 400, -9, 399, -1)]
    [InlineData(2, 10, 2, 10, 0)]
    public void Comparisons_follow_the_values(double am, long ae, double bm, long be, int expected)
    {
        var a = new LargeNumber(am, ae);
        var b = new LargeNumber(bm, be);

        Assert.Equal(expected < 0, a < b);
        Assert.Equal(expected > 0, a > b);
        Assert.Equal(expected <= 0, a <= b);
        Assert.Equal(expected >= 0, a >= b);
        Assert.Equal(expected == 0, a == b);
        Assert.Equal(expected != 0, a != b);
    }

    [Fact]
    public void Not_a_number_compares_false_with_everything()
    {
        var nan = new LargeNumber(double.NaN, 0);

        Assert.False(nan < 1);
        // Because this is false along with the line above, >= cannot be written as the negation of
        // <.
        Assert.False(nan >= 1);
        Assert.False(nan >= new LargeNumber(double.NaN, 0));
    }

    /// <summary>
    /// Cuts towards zero, so -3.7 gives -3 and not -4. Amounts outside the int range stop at its
    /// nearest end, even 1 at 400, which no double can hold.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, 2)]
    [InlineData(0.5, 0, 0)]
    [InlineData(1234, 0, 1234)]
    [InlineData(-3.7, 0, -3)]
    [InlineData(1, 12, int.MaxValue)]
    [InlineData(-1, 12, int.MinValue)]
    [InlineData(1, 400, int.MaxValue)]
    public void ToInt_truncates_and_stops_at_the_bounds(double mantissa, long exponent, int expected)
    {
        Assert.Equal(expected, new LargeNumber(mantissa, exponent).ToInt());
    }

    [Fact]
    public void Abs_drops_the_sign()
    {
        Assert.Equal(new LargeNumber(4, 30), LargeNumber.Abs(new LargeNumber(-4, 30)));
        Assert.Equal((LargeNumber)7, ((LargeNumber)(-7)).Abs());
    }

    /// <summary>
    /// An amount stored as two texts must survive reading back through the constructor, so
    /// normalising must leave a normal mantissa untouched, even 9.999999999999998, just under the
    /// upper limit.
    /// </summary>
    [Theory]
    [InlineData(1.5, 20)]
    [InlineData(1.2345678901234567, 3)]
    [InlineData(9.999999999999998, 1234567)]
    [InlineData(-3.3, -12)]
    public void Mantissa_and_exponent_texts_read_back_to_the_same_amount(double mantissa, long exponent)
    {
        var amount = new LargeNumber(mantissa, exponent);
        var m = double.Parse(amount.mantissa.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var e = long.Parse(amount.exponent.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

        Assert.Equal(amount, new LargeNumber(m, e));
    }
}
