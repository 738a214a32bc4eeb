/*
 * Asserts that vectors match within a tolerance, either by the distance between them or by the
 * shortest turn on each axis, so that 270 and -90 degrees agree. A NaN component fails both, since
 * its comparison is false.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

static class Approx
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>Angles equal modulo 360.</summary>
    public static void Angles(Vector3 expected, Vector3 actual, float tolerance = 1e-2f)
    {
        Assert.True(System.MathF.Abs(MathX.DeltaAngle(expected.X, actual.X)) <= tolerance
            && System.MathF.Abs(MathX.DeltaAngle(expected.Y, actual.Y)) <= tolerance
            && System.MathF.Abs(MathX.DeltaAngle(expected.Z, actual.Z)) <= tolerance, $"expected {expected}, got {actual}");
    }
}
