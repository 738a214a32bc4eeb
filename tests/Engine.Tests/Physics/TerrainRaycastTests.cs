/*
 * Checks rays against terrain made from height fields, where a hit is the first point at which the
 * ray comes down through the surface. Small fields with simple formulas give exact distances,
 * points and normals, and a set of misses covers rays from below, beside, above or too short. The
 * hill tests have no closed form, so they walk along the ray and compare it with the ground's own
 * HeightAt and NormalAt. Field coordinates start at the terrain object's corner, so expected world
 * values include that offset.
 */
using System;
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>Rays against the ground: the first place they come down onto the surface, with its normal.</summary>
public class TerrainRaycastTests
{
    /// <summary>
    /// Not at the origin, so a mix-up of world and field coordinates shows up. It also raises the
    /// surface by 1: the flat field of height 2 lies at world height 3.
    /// </summary>
    static readonly Vector3 Corner = V(-20, 1, 10);

    static HeightField Field(string kind) => kind switch
    {
        "flat" => Flat(64f, 2f),
        "slope" => HeightField.FromFunction(33, 17, 64f, 32f, (x, _) => 0.5f * x),
        // One cell whose surface is h = x·z / 4 over 4×4 m: a twisted patch, not a plane.
        "saddle" => new HeightField(2, 2, 4f, 4f, new[] { 0f, 0f, 0f, 4f }),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Numbers are origin, direction, distance, point and normal. Slope, straight down at x = 10:
    /// the field's x is 30, the height is 15 + 1 = 16 and the distance 50 − 16 = 34. Its normal is
    /// (−0.5, 1, 0) made unit length.
    /// </summary>
    [Theory]
    [InlineData("flat", 10f, 50f, 20f, 0f, -1f, 0f, 47f, 10f, 3f, 20f, 0f, 1f, 0f)]
    [InlineData("flat", -20f, 4f, 10f, 1f, -1f, 1f, 1.7320508f, -19f, 3f, 11f, 0f, 1f, 0f)]
    [InlineData("slope", 10f, 50f, 20f, 0f, -1f, 0f, 34f, 10f, 16f, 20f, -0.4472136f, 0.8944272f, 0f)]
    // From above the foot of the slope, heading up it at 45° downwards: meets it at x = 100/3 along the field.
    [InlineData("slope", -20f, 51f, 30f, 1f, -1f, 0f, 47.140452f, 13.333333f, 17.666667f, 30f, -0.4472136f, 0.8944272f, 0f)]
    // Level ray across the twisted patch's diagonal meets it where x·z/4 = 2 (x = z = √8), slopes √8/4 both ways.
    [InlineData("saddle", -20f, 3f, 10f, 1f, 0f, 1f, 4f, -17.171573f, 3f, 12.828427f, -0.5f, 0.70710678f, -0.5f)]
    public void Hits_the_surface_with_its_normal(string kind, float ox, float oy, float oz, float dx, float dy, float dz,
        float distance, float px, float py, float pz, float nx, float ny, float nz)
    {
        using var host = new HeadlessHost(0.02f);
        var ground = Ground(Field(kind), Corner);

        Assert.True(Physics.Raycast(V(ox, oy, oz), V(dx, dy, dz), out var hit));

        Assert.Same(ground, hit.collider);
        VectorAssert.Near(distance, hit.distance, 2e-3f);
        VectorAssert.Near(V(px, py, pz), hit.point, 2e-3f);
        VectorAssert.Near(V(nx, ny, nz), hit.normal, 2e-3f);
        // Ties the ray result to the height lookup, so the two cannot disagree about the surface.
        VectorAssert.Near(ground.HeightAt(hit.point), hit.point.Y, 2e-3f);
    }

    /// <summary>
    /// The surface is at height 3 and spans x from −20 to 44. Rays that start below it do not hit
    /// it from underneath or from the side, and the short one would need 47 but may go only 40.
    /// Rows without a last value use an unlimited distance.
    /// </summary>
    [Theory]
    [InlineData("under the ground, looking up", 10f, 0f, 20f, 0f, 1f, 0f)]
    [InlineData("under the ground, looking down", 10f, 2.5f, 20f, 0f, -1f, 0f)]
    [InlineData("beside the field", 50f, 50f, 20f, 0f, -1f, 0f)]
    [InlineData("level above the ground", -30f, 3.5f, 20f, 1f, 0f, 0f)]
    [InlineData("level, coming in from the side below the surface", -30f, 2.5f, 20f, 1f, 0f, 0f)]
    [InlineData("too short", 10f, 50f, 20f, 0f, -1f, 0f, 40f)]
    public void Misses(string label, float ox, float oy, float oz, float dx, float dy, float dz, float maxDistance = float.PositiveInfinity)
    {
        using var host = new HeadlessHost(0.02f);
        Ground(Flat(64f, 2f), Corner);
        Assert.False(Physics.Raycast(V(ox, oy, oz), V(dx, dy, dz), maxDistance), label);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void A_grazing_ray_over_hills_stops_at_the_first_crossing(float descent)
    {
        using var host = new HeadlessHost(0.02f);
        var hills = HeightField.FromFunction(257, 257, 1000f, 1000f, (x, z) => 30f * MathF.Sin(x * 0.013f) * MathF.Cos(z * 0.021f) + 5f * MathF.Sin(x * 0.11f + z * 0.07f));
        var ground = Ground(hills, V(-500, 0, -500));
        var origin = V(-490, 45, -480);
        // The level part (0.8, 0.6) has length 1, so descent is the drop per metre of level
        // travel: 0.05 loses 5 cm each metre. Small values skim many hills before landing.
        var direction = Vector3.Normalize(V(0.8f, -descent, 0.6f));

        Assert.True(Physics.Raycast(origin, direction, out var hit));

        VectorAssert.Near(ground.HeightAt(hit.point), hit.point.Y, 1e-2f);
        // Walks the ray in 25 cm steps to show it was above ground all the way, which catches a
        // hit reported on a later hill. It stops 5 cm short because there the ray and the ground
        // are too close to tell apart.
        for (var s = 0f; s < hit.distance - 0.05f; s += 0.25f)
        {
            var p = origin + direction * s;
            Assert.True(p.Y > ground.HeightAt(p), "the ray went under the ground at " + p + " before the reported hit at " + hit.point);
        }
        VectorAssert.Near(ground.NormalAt(hit.point), hit.normal, 1e-2f);
    }

    [Fact]
    public void A_ray_that_clears_every_hill_misses()
    {
        using var host = new HeadlessHost(0.02f);
        var hills = HeightField.FromFunction(257, 257, 1000f, 1000f, (x, z) => 30f * MathF.Sin(x * 0.013f) * MathF.Cos(z * 0.021f) + 5f * MathF.Sin(x * 0.11f + z * 0.07f));
        // The ray leaves the field on the x side after 990 / 0.8 ≈ 1240 m, having sunk about 25 m
        // to near 20. The hills can reach up to 35, so it passes below their possible top height
        // and still has to miss.
        Ground(hills, V(-500, 0, -500));
        // Sampled every 10 cm, this path stays above the ground until it leaves the field.
        Assert.False(Physics.Raycast(V(-490, 45, -480), Vector3.Normalize(V(0.8f, -0.02f, 0.6f))));
    }
}
