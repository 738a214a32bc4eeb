using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
            throw new Xunit.Sdk.XunitException("expected " + expected + " but got " + actual + " (off by " + Vector3.Distance(expected, actual) + ")");
    }

    public static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, "expected " + expected + " but got " + actual);
}
