/*
 * Checks the bounds, spread and repeatability of the random numbers a game draws. The generator is
 * static, so the tests that sample it seed it first, which makes their draws the same on each run.
 * Integer ranges leave out their upper end, while float ranges may touch both ends and may be
 * given in reverse.
 */
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class RandomNumbersTests
{
    /// <summary>
    /// Enough draws that small integer ranges show all their values and the halves of a float range
    /// come out nearly even.
    /// </summary>
    const int Draws = 20_000;

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-3, 2)]
    [InlineData(7, 8)]
    public void Int_ranges_give_every_value_from_a_up_to_but_not_including_b(int a, int b)
    {
        RandomNumbers.Seed(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < Draws; i++)
        {
            var x = RandomNumbers.Range(a, b);
            Assert.InRange(x, a, b - 1);
            seen.Add(x);
        }
        // With -3 and 2 the values are -3 to 1, so five distinct ones must be seen; a missing
        // value at either end fails here.
        Assert.Equal(b - a, seen.Count);
    }

    [Fact]
    public void The_widest_int_range_stays_in_bounds()
    {
        // The width, 4,294,967,295, does not fit in an int: b - a would wrap to -1. The excluded
        // upper end is the one int that must not appear.
        RandomNumbers.Seed(2);
        for (var i = 0; i < Draws; i++)
            Assert.NotEqual(int.MaxValue, RandomNumbers.Range(int.MinValue, int.MaxValue));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(5f, -5f)]
    [InlineData(1e-6f, 3e38f)]
    public void Float_ranges_stay_between_their_ends(float a, float b)
    {
        RandomNumbers.Seed(3);
        var low = System.Math.Min(a, b);
        var high = System.Math.Max(a, b);
        var below = 0;
        for (var i = 0; i < Draws; i++)
        {
            var x = RandomNumbers.Range(a, b);
            Assert.InRange(x, low, high);
            if (x < low + (high - low) / 2) below++;
        }
        // An even spread puts about 10,000 of 20,000 draws in the lower half; 8,000 to 12,000 is
        // accepted.
        Assert.InRange(below, Draws * 4 / 10, Draws * 6 / 10);
    }

    [Fact]
    public void Value_lies_in_zero_to_one()
    {
        RandomNumbers.Seed(4);
        for (var i = 0; i < Draws; i++) Assert.InRange(RandomNumbers.value, 0f, 1f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        // Mixes all three kinds of draw, so the seed must fix the sequence across them, not just
        // within one. The ints stay below 1,000 and are exact as floats.
        static List<float> Sequence(int seed)
        {
            RandomNumbers.Seed(seed);
            var list = new List<float>();
            for (var i = 0; i < 50; i++)
            {
                list.Add(RandomNumbers.Range(0, 1000));
                list.Add(RandomNumbers.Range(-1f, 1f));
                list.Add(RandomNumbers.value);
            }
            return list;
        }

        Assert.Equal(Sequence(42), Sequence(42));
        Assert.NotEqual(Sequence(42), Sequence(43));
    }

    /// <summary>
    /// When b is not above a there is nothing to choose from, and the result is a, not an
    /// exception: 5 and 3 give 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void An_empty_int_range_gives_a(int a, int b) => Assert.Equal(a, RandomNumbers.Range(a, b));

    [Theory]
    [InlineData(2f)]
    [InlineData(-0.5f)]
    public void A_float_range_of_one_point_gives_that_point(float a) => Assert.Equal(a, RandomNumbers.Range(a, a));
}
