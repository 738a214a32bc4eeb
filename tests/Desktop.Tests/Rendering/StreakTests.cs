using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>A spark's quad: as wide and long as it flies when there is room, held to a share of the view close to the lens.</summary>
public sealed class StreakTests
{
    const float WidestHalf = 0.006f, LongestHalf = 0.1f;

    static readonly Vector3 Eye = Vector3.Zero;

    [Theory]
    // Far off: the spark's own width and length.
    [InlineData(100f, 1.4f, 0.1f, 0.1f, 0.8f)]
    // Near the lens: a thin line no longer than the cap, however long it flies.
    [InlineData(0.5f, 1.4f, 0.1f, 0.003f, 0.053f)]
    // Middling: only the width held back.
    [InlineData(10f, 1.4f, 0.1f, 0.06f, 0.76f)]
    public void Width_and_length_are_the_sparks_own_until_the_view_caps_them(float distance, float length, float half, float halfWidth, float halfLength)
    {
        var position = new Vector3(0f, 0f, distance);
        var (right, up) = Streak.Axes(position, new Vector3(length, 0f, 0f), Eye, Vector3.UnitX, half, WidestHalf, LongestHalf);
        Assert.Equal(halfWidth, right.Length(), 3);
        Assert.Equal(halfLength, up.Length(), 3);
    }

    [Fact]
    public void The_quad_lies_along_the_flight_and_faces_the_eye()
    {
        var position = new Vector3(3f, 2f, 40f);
        var along = new Vector3(1f, 0.5f, -0.2f);
        var (right, up) = Streak.Axes(position, along, Eye, Vector3.UnitX, 0.1f, WidestHalf, LongestHalf);
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(up), Vector3.Normalize(along)), 4);
        Assert.Equal(0f, Vector3.Dot(right, along), 4);
        Assert.Equal(0f, Vector3.Dot(right, position - Eye), 3);
    }

    [Fact]
    public void A_spark_flying_straight_at_the_eye_still_has_a_width()
    {
        var (right, _) = Streak.Axes(new Vector3(0f, 0f, 20f), new Vector3(0f, 0f, -2f), Eye, Vector3.UnitX, 0.1f, WidestHalf, LongestHalf);
        Assert.Equal(0.1f, right.Length(), 4);
        Assert.True(MathF.Abs(right.X) > 0f);
    }
}
