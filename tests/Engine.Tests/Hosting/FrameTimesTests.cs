/*
 * Checks the sources of frame times: drawn ones stay in bounds and repeat for a seed, fixed ones
 * do not vary, and impossible bounds throw.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class FrameTimesTests
{
    [Fact]
    public void Drawn_times_stay_between_the_bounds_and_repeat_for_the_same_seed()
    {
        var a = FrameTimes.Between(0.005f, 0.2f, seed: 3);
        var b = FrameTimes.Between(0.005f, 0.2f, seed: 3);
        // Both start beyond the far bound, so the first draw replaces them.
        float shortest = 1f, longest = 0f;
        for (var i = 0; i < 1000; i++)
        {
            var t = a.Next();
            Assert.Equal(t, b.Next());
            shortest = System.MathF.Min(shortest, t);
            longest = System.MathF.Max(longest, t);
        }
        // The narrow ranges also demand that 1000 draws come near both ends.
        Assert.InRange(shortest, 0.005f, 0.02f);
        Assert.InRange(longest, 0.18f, 0.2f);
    }

    [Fact]
    public void A_fixed_time_is_the_same_every_frame()
    {
        var fixedTimes = FrameTimes.Fixed(1f / 144f);
        Assert.True(fixedTimes.IsFixed);
        for (var i = 0; i < 10; i++) Assert.Equal(1f / 144f, fixedTimes.Next());
    }

    /// <summary>
    /// Zero, negative, reversed, infinite and NaN bounds. NaN makes ordered comparisons false, so a
    /// check like min &lt;= 0 alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(-0.01f, 0.1f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(0.01f, float.PositiveInfinity)]
    [InlineData(float.NaN, 0.1f)]
    public void Bounds_that_cannot_be_frame_times_are_refused(float min, float max) =>
        Assert.Throws<System.ArgumentOutOfRangeException>(() => FrameTimes.Between(min, max));
}
