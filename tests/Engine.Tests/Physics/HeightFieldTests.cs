using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>The height field's bilinear surface, its normals and the checks on what it is built from.</summary>
public class HeightFieldTests
{
    // 3×2 samples over 8×4 m: cells of 4 m; heights row z=0: 0, 4, 8; row z=1: 2, 2, 2.
    static HeightField Sample() => new(3, 2, 8f, 4f, new[] { 0f, 4f, 8f, 2f, 2f, 2f });

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(4f, 0f, 4f)]
    [InlineData(8f, 4f, 2f)]
    [InlineData(2f, 0f, 2f)]        // along an edge: linear
    [InlineData(2f, 2f, 2f)]        // middle of the first cell: mean of 0, 4, 2, 2
    [InlineData(6f, 1f, 5f)]        // (u, v) = (0.5, 0.25) in the second cell: 0.75·6 + 0.25·2
    [InlineData(-5f, 0f, 0f)]       // beyond the edges the edge holds
    [InlineData(20f, -3f, 8f)]
    [InlineData(20f, 30f, 2f)]
    public void Samples_bilinearly_and_holds_the_edge(float x, float z, float expected)
    {
        VectorAssert.Near(expected, Sample().SampleHeight(x, z), 1e-5f);
    }

    [Fact]
    public void An_inclined_plane_has_one_normal_everywhere()
    {
        var plane = HeightField.FromFunction(17, 9, 64f, 32f, (x, z) => 0.5f * x - 0.25f * z);
        var expected = Vector3.Normalize(new Vector3(-0.5f, 1f, 0.25f));
        foreach (var (x, z) in new[] { (1f, 1f), (33.3f, 7.7f), (63f, 31f) })
        {
            VectorAssert.Near(0.5f * x - 0.25f * z, plane.SampleHeight(x, z), 1e-4f);
            VectorAssert.Near(expected, plane.GetNormal(x, z), 1e-5f);
        }
    }

    [Fact]
    public void Minimum_and_maximum_follow_edits()
    {
        var field = Sample();
        Assert.Equal(0f, field.minHeight);
        Assert.Equal(8f, field.maxHeight);
        field.SetHeight(1, 1, -3f);
        Assert.Equal(-3f, field.minHeight);
        Assert.Equal(-3f, field.GetHeight(1, 1));
    }

    [Theory]
    [InlineData(1, 2, 10f, 10f, 2)]
    [InlineData(2, 2, 0f, 10f, 4)]
    [InlineData(2, 2, 10f, float.NaN, 4)]
    [InlineData(2, 2, 10f, 10f, 3)]
    public void Refuses_a_field_that_cannot_be_built(int resolutionX, int resolutionZ, float sizeX, float sizeZ, int heights)
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => new HeightField(resolutionX, resolutionZ, sizeX, sizeZ, new float[heights]));
        Assert.False(string.IsNullOrWhiteSpace(error.Message));
    }

    [Fact]
    public void Refuses_heights_that_are_not_numbers()
    {
        Assert.ThrowsAny<ArgumentException>(() => new HeightField(2, 2, 1f, 1f, new[] { 0f, float.NaN, 0f, 0f }));
        Assert.ThrowsAny<ArgumentException>(() => Sample().SetHeight(0, 0, float.PositiveInfinity));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sample().GetHeight(3, 0));
    }
}
