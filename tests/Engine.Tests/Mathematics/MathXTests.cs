/*
 * Checks the scalar and vector helpers of MathX with worked values, chiefly where they wrap, clamp
 * or reach their target. Angles are in degrees.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class MathXTests
{
    /// <summary>
    /// From 350 to 10 the plain difference is -340, and a full turn more gives 20. An exact half
    /// turn counts as +180, also when it comes from 540.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 20)]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(0, 540, 180)]
    [InlineData(-720, 90, 90)]
    public void Delta_angle_is_shortest_way(float from, float to, float expected) => Assert.Equal(expected, MathX.DeltaAngle(from, to), 3);

    /// <summary>
    /// A negative input wraps up from the far end: -1 in a length of 5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 5, 0.5f)]
    [InlineData(-1, 5, 4)]
    [InlineData(370, 360, 10)]
    [InlineData(0, 3, 0)]
    public void Repeat_wraps(float t, float length, float expected) => Assert.Equal(expected, MathX.Repeat(t, length), 4);

    [Theory]
    [InlineData(0, 10, 3, 3)]
    [InlineData(0, 10, 30, 10)]
    [InlineData(5, -5, 2, 3)]
    public void Move_towards_never_overshoots(float from, float to, float step, float expected) => Assert.Equal(expected, MathX.MoveTowards(from, to, step));

    [Fact]
    public void Vector_move_towards_stops_at_target()
    {
        // The target is 5 away, so a step of 1 covers a fifth of the way. A step of 7 would pass
        // it and must return the target exactly.
        Approx.Equal(new Vector3(3, 4, 0) * 0.2f, MathX.MoveTowards(Vector3.Zero, new Vector3(3, 4, 0), 1));
        Assert.Equal(new Vector3(3, 4, 0), MathX.MoveTowards(Vector3.Zero, new Vector3(3, 4, 0), 7));
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 0, 0, 90)]
    [InlineData(0, 0, 1, -1, 0, 0, -90)]
    [InlineData(0, 0, 1, 0, 0, 1, 0)]
    public void Signed_angle_around_up_is_positive_turning_right(float ax, float ay, float az, float bx, float by, float bz, float expected)
    {
        Assert.Equal(expected, MathX.SignedAngle(new Vector3(ax, ay, az), new Vector3(bx, by, bz), Vector3.UnitY), 3);
    }

    [Fact]
    public void Slerp_turns_along_the_arc_and_scales()
    {
        // Halfway, the length is 2, between 1 and 3, and the angle 45 degrees. Straight
        // interpolation would give (0.5, 0, 1.5), about 1.58 long and 72 degrees round.
        var mid = MathX.Slerp(Vector3.UnitX, Vector3.UnitZ * 3f, 0.5f);
        Assert.Equal(2f, mid.Length(), 4);
        Assert.Equal(45f, MathX.Angle(Vector3.UnitX, mid), 2);
        Approx.Equal(Vector3.UnitZ * 3f, MathX.Slerp(Vector3.UnitX, Vector3.UnitZ * 3f, 1f));
    }

    [Theory]
    [InlineData(-1, 0, 1, 0)]
    [InlineData(2, 0, 1, 1)]
    [InlineData(0.25f, 0, 1, 0.25f)]
    public void Clamp_bounds(float v, float min, float max, float expected) => Assert.Equal(expected, MathX.Clamp(v, min, max));
}
