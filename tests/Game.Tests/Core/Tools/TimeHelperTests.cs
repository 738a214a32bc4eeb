/*
 * Checks the clock texts of TimeHelper, whose float and int overloads format differently.
 */
using Orvane.Tool;
using Xunit;

namespace Skyguard.Game.Tests.Core.Tools;

public sealed class TimeHelperTests
{
    /// <summary>
    /// Fractions are cut off, so 59.6 reads as 59. The right-to-left text reverses the order of the
    /// parts, not their digits. Whole days drop out: 90061 s is 25 h 1 min 1 s and reads 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00", "00:00")]
    [InlineData(59.6f, "00:59", "59:00")]
    [InlineData(75f, "01:15", "15:01")]
    [InlineData(3600f, "00:00", "00:00")]
    [InlineData(3661f, "01:01:01", "01:01:01")]
    [InlineData(7384.5f, "02:03:04", "04:03:02")]
    [InlineData(90061f, "01:01:01", "01:01:01")]
    [InlineData(float.NaN, "00:00", "00:00")]
    public void Seconds_read_as_clock_texts(float seconds, string leftToRight, string rightToLeft)
    {
        Assert.Equal(leftToRight, TimeHelper.ConvertIntToTime(seconds));
        Assert.Equal(rightToLeft, TimeHelper.ConvertIntToTimeRTL(seconds));
    }

    /// <summary>
    /// The int overload has no hours part, so 3661 gives 01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(75, "01:15")]
    [InlineData(3661, "01:01")]
    public void Whole_seconds_read_as_minutes_and_seconds(int seconds, string expected)
    {
        Assert.Equal(expected, TimeHelper.ConvertIntToTime(seconds));
    }
}
