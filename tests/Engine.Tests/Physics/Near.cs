/*
 * Compares vectors and floats within a tolerance and fails the test with both values in the
 * message.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public static class Near
{
    /// <summary>
    /// Measures straight-line distance, so errors on the three axes add up together.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
            throw new Xunit.Sdk.XunitException("expected " + expected + " but got " + actual + " (tolerance " + tolerance + ")");
    }

    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, "expected " + expected + " but got " + actual);
}
