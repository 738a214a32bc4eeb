using System;
using System.Linq;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>The colliders a blast of some radius reaches: by their surface, not their centre.</summary>
public class OverlapSphereTests
{
    // Along +x from the blast at the origin: a ball whose surface is 4 m away, a box whose face is 5 m
    // away, a box turned so a corner points at the blast 6 m away, and a far ball on layer 8.
    static void Scene()
    {
        Sphere(V(5, 0, 0), 1f, "ball");
        Box(V(0, 0, 6), V(2, 2, 2), name: "crate");
        Box(V(-6 - MathF.Sqrt(2f), 0, 0), V(2, 2, 2), V(0, 45, 0), "diamond");
        Sphere(V(0, 20, 0), 1f, "far", layer: 8);
        Sphere(V(0, -3, 0), 1f, "zone", trigger: true);
    }

    [Theory]
    [InlineData(3.9f, Physics.AllLayers, false, new string[0])]
    [InlineData(4.1f, Physics.AllLayers, false, new[] { "ball" })]
    [InlineData(5.1f, Physics.AllLayers, false, new[] { "ball", "crate" })]
    [InlineData(6.1f, Physics.AllLayers, false, new[] { "ball", "crate", "diamond" })]
    [InlineData(6.1f, Physics.AllLayers, true, new[] { "ball", "crate", "diamond", "zone" })]
    [InlineData(30f, 1 << 8, false, new[] { "far" })]
    [InlineData(30f, 1, false, new[] { "ball", "crate", "diamond" })]
    public void Finds_every_allowed_collider_the_ball_touches(float radius, int mask, bool triggers, string[] expected)
    {
        using var host = new HeadlessHost(0.02f);
        Scene();

        var found = Physics.OverlapSphere(V(0, 0, 0), radius, mask, triggers);

        Assert.Equal(expected.OrderBy(n => n), found.Select(c => c.name).OrderBy(n => n));
    }

    [Fact]
    public void A_small_buffer_fills_up_and_counts_what_fits()
    {
        using var host = new HeadlessHost(0.02f);
        Scene();
        var buffer = new Collider[2];
        Assert.Equal(2, Physics.OverlapSphere(V(0, 0, 0), 10f, buffer));
        Assert.All(buffer, Assert.NotNull);
    }

    [Fact]
    public void The_ground_is_touched_when_the_ball_reaches_its_surface()
    {
        using var host = new HeadlessHost(0.02f);
        Ground(Flat(100f, 0f), V(-50, 0, -50));
        Assert.False(Physics.CheckSphere(V(0, 3, 0), 2.9f));
        Assert.True(Physics.CheckSphere(V(0, 3, 0), 3.1f));
        Assert.True(Physics.CheckSphere(V(0, -1, 0), 0.1f));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_bad_radius_finds_nothing(float radius)
    {
        using var host = new HeadlessHost(0.02f);
        Scene();
        Assert.Empty(Physics.OverlapSphere(V(0, 0, 0), radius));
    }
}
