/*
 * Checks which colliders a ray, line or overlap may report, and in what order. Most of the ray
 * tests share the scene built by Row and vary the mask, the reach, the trigger flag or the buffer
 * size. The others place a single box and switch it off, on or out of reach. Each test opens its
 * own host before placing colliders, and many query without a step, since new colliders are seen
 * at once.
 */
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>Which colliders a ray may hit: layer masks, distance, triggers, and the nearest of several.</summary>
public class RaycastFilterTests
{
    // Boxes across the +z axis at 10, 20 and 30 m on layers 0, 8 and 9; a trigger sphere at 5 m.
    static void Row()
    {
        // The farthest box is made first, so returning colliders in the order they were made would
        // not pass as nearest first. The surfaces facing the origin are at 29, 9, 19 and 4 m.
        Box(V(0, 0, 30), V(2, 2, 2), name: "far", layer: 9);
        Box(V(0, 0, 10), V(2, 2, 2), name: "near", layer: 0);
        Box(V(0, 0, 20), V(2, 2, 2), name: "middle", layer: 8);
        Sphere(V(0, 0, 5), 1f, "zone", trigger: true);
    }

    /// <summary>
    /// Reach is measured to the surface: the near face at 9 m is hit with 9.01 and missed with
    /// 8.99. Layer 9 alone with a reach of 25 falls short of the far face at 29, and a mask for
    /// layer 3 matches nothing in the row, even with triggers allowed.
    /// </summary>
    [Theory]
    [InlineData(Physics.DefaultRaycastLayers, float.PositiveInfinity, false, "near", 9f)]
    [InlineData(Physics.DefaultRaycastLayers, float.PositiveInfinity, true, "zone", 4f)]
    [InlineData(1 << 8, float.PositiveInfinity, false, "middle", 19f)]
    [InlineData((1 << 8) | (1 << 9), float.PositiveInfinity, false, "middle", 19f)]
    [InlineData(1 << 9, float.PositiveInfinity, false, "far", 29f)]
    [InlineData(Physics.DefaultRaycastLayers, 9.01f, false, "near", 9f)]
    [InlineData(Physics.DefaultRaycastLayers, 8.99f, false, null, 0f)]
    [InlineData(1 << 9, 25f, false, null, 0f)]
    [InlineData(1 << 3, float.PositiveInfinity, true, null, 0f)]
    public void The_nearest_allowed_collider_within_reach_is_hit(int mask, float maxDistance, bool triggers, string? expected, float distance)
    {
        using var host = new HeadlessHost(0.02f);
        Row();

        var found = Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit, maxDistance, mask, triggers);

        Assert.Equal(expected is not null, found);
        if (expected is null) return;
        Assert.Equal(expected, hit.collider.name);
        VectorAssert.Near(distance, hit.distance);
    }

    [Fact]
    public void The_ignore_raycast_layer_is_left_out_by_default()
    {
        using var host = new HeadlessHost(0.02f);
        Box(V(0, 0, 10), V(2, 2, 2), name: "ignored", layer: 2);
        // The default mask leaves out layer 2, so only a caller passing AllLayers sees this box.
        Assert.False(Physics.Raycast(V(0, 0, 0), V(0, 0, 1)));
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), float.PositiveInfinity, Physics.AllLayers));
    }

    [Fact]
    public void Raycast_all_lists_every_hit_nearest_first()
    {
        using var host = new HeadlessHost(0.02f);
        Row();

        var hits = Physics.RaycastAll(V(0, 0, 0), V(0, 0, 1), 100f, Physics.DefaultRaycastLayers, hitTriggers: true);

        Assert.Equal(new[] { "zone", "near", "middle", "far" }, System.Array.ConvertAll(hits, h => h.collider.name));
        // Rounding to three decimals lets the distances be compared as exact values.
        Assert.Equal(new[] { 4f, 9f, 19f, 29f }, System.Array.ConvertAll(hits, h => System.MathF.Round(h.distance, 3)));
    }

    /// <summary>
    /// With room for one, the box at 9 m must win although the far one was made first. With room
    /// for five, the count is 3 and the slots after it aren't read.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "near" })]
    [InlineData(2, new[] { "near", "middle" })]
    [InlineData(5, new[] { "near", "middle", "far" })]
    public void A_buffer_too_small_keeps_the_nearest_hits(int room, string[] expected)
    {
        using var host = new HeadlessHost(0.02f);
        Row();
        var buffer = new RaycastHit[room];

        var count = Physics.RaycastAll(V(0, 0, 0), V(0, 0, 1), buffer);

        Assert.Equal(expected.Length, count);
        for (var i = 0; i < count; i++) Assert.Equal(expected[i], buffer[i].collider.name);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("object destroyed")]
    [InlineData("collider destroyed")]
    public void A_collider_that_is_off_is_not_hit(string how)
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2));
        // The step takes the box in before it is switched off. No step follows, so both queries
        // must notice the change by themselves.
        host.Step();
        switch (how)
        {
            case "collider disabled": box.enabled = false; break;
            case "object inactive": box.gameObject.SetActive(false); break;
            case "object destroyed": EngineObject.DestroyImmediate(box.gameObject); break;
            // Only the collider goes here; the game object that carried it stays.
            case "collider destroyed": EngineObject.DestroyImmediate(box); break;
        }

        Assert.False(Physics.Raycast(V(0, 0, 0), V(0, 0, 1)));
        Assert.Equal(0, Physics.OverlapSphere(V(0, 0, 10), 1f, new Collider[4]));
    }

    [Fact]
    public void A_collider_turned_back_on_is_hit_again()
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2));
        // The box is off during the step, and is then queried right after being switched on, with
        // no step between.
        box.gameObject.SetActive(false);
        host.Step();
        box.gameObject.SetActive(true);
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1)));
    }

    [Fact]
    public void Linecast_stops_at_the_end_point()
    {
        using var host = new HeadlessHost(0.02f);
        Box(V(0, 0, 10), V(2, 2, 2));
        // The front face is at z = 9, so a line ending at 8.5 stops short and one ending at 9.5
        // crosses it.
        Assert.False(Physics.Linecast(V(0, 0, 0), V(0, 0, 8.5f)));
        Assert.True(Physics.Linecast(V(0, 0, 0), V(0, 0, 9.5f), out var hit));
        VectorAssert.Near(V(0, 0, 9), hit.point);
    }

    [Fact]
    public void The_flat_world_ray_never_hits()
    {
        using var host = new HeadlessHost(0.02f);
        // The box surrounds the ray's origin, yet the 2D query reports no hit: its result converts
        // to false and has no collider.
        Box(V(0, 0, 0), V(100, 100, 100));
        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX);
        Assert.False(hit);
        Assert.Null(hit.collider);
    }
}
