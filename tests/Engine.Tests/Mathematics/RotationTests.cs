/*
 * Pins down the rotation conventions: degrees, +z forward, +y up, and Euler turns applied about z,
 * then x, then y. Most checks rotate an axis vector or measure the angle between two rotations,
 * because different quaternions or Euler triples can stand for the same turn.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class RotationTests
{
    [Theory]
    // yaw 90 turns forward (+z) to the right (+x); pitch 90 points it down; roll 90 lays right onto up.
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-30, 0, 0, 0, 0.5f, 0.8660254f)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(0, 0, 90, 0, 0, 1)]
    public void Euler_forward_matches_left_handed_y_up(float x, float y, float z, float fx, float fy, float fz)
    {
        Approx.Equal(new Vector3(fx, fy, fz), Vector3.Transform(Vector3.UnitZ, Rotation.Euler(x, y, z)));
    }

    [Fact]
    public void Roll_turns_right_onto_up()
    {
        Approx.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Rotation.Euler(0, 0, 90)));
    }

    [Fact]
    public void Euler_is_applied_z_then_x_then_y()
    {
        // A quaternion product applies its right-hand factor first, so this rolls 30, pitches 20
        // and then yaws 40. Euler takes the same angles in x, y, z order.
        var composed = Rotation.AngleAxis(40, Vector3.UnitY) * Rotation.AngleAxis(20, Vector3.UnitX) * Rotation.AngleAxis(30, Vector3.UnitZ);
        Assert.True(Rotation.Angle(composed, Rotation.Euler(20, 40, 30)) < 0.01f);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 5, 0)]
    [InlineData(45, 270, 180)]
    [InlineData(80, 100, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(300, 359, 1)]
    public void Euler_round_trips_into_0_to_360(float x, float y, float z)
    {
        var back = Rotation.ToEuler(Rotation.Euler(x, y, z));
        foreach (var a in new[] { back.X, back.Y, back.Z }) Assert.InRange(a, 0f, 360f);
        // The rotation is compared first, then the angles themselves modulo 360. The second check
        // works because the cases keep the pitch short of straight up or down; 300 is a pitch of
        // -60.
        Assert.True(Rotation.Angle(Rotation.Euler(x, y, z), Rotation.Euler(back)) < 0.05f);
        Approx.Angles(new Vector3(x, y, z), back);
    }

    [Fact]
    public void Straight_down_keeps_the_rotation_when_read_back()
    {
        // At a pitch of 90, yaw and roll turn about the same line, so many angle pairs give one
        // rotation. Only the rotation is compared, not the angles.
        var q = Rotation.Euler(90, 30, 0);
        Assert.True(Rotation.Angle(q, Rotation.Euler(Rotation.ToEuler(q))) < 0.05f);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, -1, 0.001f)]
    [InlineData(-3, 2, 5)]
    public void Look_rotation_points_forward_and_keeps_up_upward(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        var q = Rotation.LookRotation(direction);
        Approx.Equal(direction, Vector3.Transform(Vector3.UnitZ, q));
        var up = Vector3.Transform(Vector3.UnitY, q);
        // Nearly straight down, as with (0, -1, 0.001), the up vector lies almost flat and its
        // height is close to zero, hence the small allowance.
        Assert.True(up.Y >= -1e-4f);
        Assert.True(System.MathF.Abs(Vector3.Dot(up, direction)) < 1e-4f);
    }

    [Fact]
    public void Look_rotation_straight_up_still_gives_a_valid_rotation()
    {
        // Looking along the up axis leaves the roll open, so only the forward direction is
        // checked.
        var q = Rotation.LookRotation(Vector3.UnitY);
        Approx.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, q));
    }

    [Fact]
    public void Rotate_towards_steps_by_at_most_the_angle()
    {
        var from = Quaternion.Identity;
        var to = Rotation.Euler(0, 90, 0);
        var step = Rotation.RotateTowards(from, to, 30);
        Assert.Equal(30f, Rotation.Angle(from, step), 2);
        // After the first step 60 degrees remain, less than the 100 allowed, so the target must
        // come back exactly.
        Assert.Equal(to, Rotation.RotateTowards(step, to, 100));
    }
}
