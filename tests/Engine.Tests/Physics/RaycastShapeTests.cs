/*
 * Checks ray queries against one sphere or box at a time, comparing the reported collider,
 * transform, distance, normal and point with values worked out by hand. One table of cases feeds
 * two theories: the first casts along the listed direction and expects a hit, the second casts the
 * opposite way and expects none. A row carries a recipe for the shape rather than a live collider,
 * and each test builds it only after opening its own HeadlessHost. Two further tests cover rays
 * that start inside a shape and rays with unusable arguments.
 */
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>Rays against single spheres and boxes: where they hit, the normal there and how far.</summary>
public class RaycastShapeTests
{
    /// <summary>
    /// The meaning of size depends on kind: a sphere reads only size.X, as its radius, while a box
    /// takes all three as full edge lengths. Any kind other than "sphere" builds a box.
    /// </summary>
    public record Shape(string kind, Vector3 position, Vector3 euler, Vector3 scale, Vector3 size, Vector3 center)
    {
        public Collider Build()
        {
            var go = new GameObject(kind);
            go.transform.position = position;
            go.transform.eulerAngles = euler;
            go.transform.localScale = scale;
            if (kind == "sphere")
            {
                var sphere = go.AddComponent<SphereCollider>();
                sphere.radius = size.X;
                sphere.center = center;
                return sphere;
            }
            var box = go.AddComponent<BoxCollider>();
            box.size = size;
            box.center = center;
            return box;
        }
    }

    /// <summary>
    /// The radius is local, so scale multiplies it: radius 1 at scale 2 centred 10 m away is first
    /// touched at 10 − 2 = 8.
    /// </summary>
    static Shape Ball(Vector3 at, float radius, float scale = 1f) => new("sphere", at, default, new Vector3(scale), new Vector3(radius), default);

    /// <summary>
    /// Scale is nullable because a default Vector3 is zero and would flatten the box; null becomes
    /// a scale of one.
    /// </summary>
    static Shape Block(Vector3 at, Vector3 size, Vector3 euler = default, Vector3? scale = null, Vector3 center = default) =>
        new("box", at, euler, scale ?? Vector3.One, size, center);

    /// <summary>
    /// Off-centre sphere: 0.6 from the axis leaves √(1 − 0.36) = 0.8 of depth, so 10 − 0.8 = 9.2.
    /// Box turned 45: its near edge is √2 in front of the centre and recedes 0.5 at x = 0.5, so 10
    /// − (1.414214 − 0.5) = 9.085786. The local centre −1 moves the box to z = 9, but to z = 11
    /// once turned 180, hence 8.5 and 10.5.
    /// </summary>
    public static TheoryData<string, Shape, Vector3, Vector3, float, Vector3> Cases => new()
    {
        { "sphere head-on", Ball(V(0, 0, 10), 1f), V(0, 0, 0), V(0, 0, 1), 9f, V(0, 0, -1) },
        { "sphere off-centre", Ball(V(0, 0, 10), 1f), V(0.6f, 0, 0), V(0, 0, 1), 9.2f, V(0.6f, 0, -0.8f) },
        { "sphere scaled by 2", Ball(V(0, 0, 10), 1f, 2f), V(0, 0, 0), V(0, 0, 1), 8f, V(0, 0, -1) },
        { "sphere from above, unnormalised direction", Ball(V(3, 0, 3), 2f), V(3, 10, 3), V(0, -5, 0), 8f, V(0, 1, 0) },
        { "box face", Block(V(0, 0, 10), V(2, 2, 2)), V(0, 0, 0), V(0, 0, 1), 9f, V(0, 0, -1) },
        { "box from the side", Block(V(0, 0, 10), V(2, 2, 2)), V(-10, 0.5f, 10), V(1, 0, 0), 9f, V(-1, 0, 0) },
        { "box turned 45 about y", Block(V(0, 0, 10), V(2, 2, 2), V(0, 45, 0)), V(0.5f, 0, 0), V(0, 0, 1), 9.085786f, V(0.70710678f, 0, -0.70710678f) },
        { "long box pitched 90 lies along z", Block(V(0, 0, 10), V(1, 4, 1), V(90, 0, 0)), V(0, 0, 0), V(0, 0, 1), 8f, V(0, 0, -1) },
        { "box stretched by scale", Block(V(0, 0, 10), V(1, 1, 1), scale: V(2, 1, 1)), V(-10, 0, 10), V(1, 0, 0), 9f, V(-1, 0, 0) },
        { "box with local centre", Block(V(0, 0, 10), V(1, 1, 1), center: V(0, 0, -1)), V(0, 0, 0), V(0, 0, 1), 8.5f, V(0, 0, -1) },
        { "box with centre, turned 180", Block(V(0, 0, 10), V(1, 1, 1), V(0, 180, 0), center: V(0, 0, -1)), V(0, 0, 0), V(0, 0, 1), 10.5f, V(0, 0, -1) },
        { "box top, oblique ray", Block(V(0, 0, 0), V(4, 2, 4)), V(-3, 3, 0), V(1, -1, 0), 2.828427f, V(0, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hits_at_the_expected_point_with_the_surface_normal(string label, Shape shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        using var host = new HeadlessHost(0.02f);
        var collider = shape.Build();

        Assert.True(Physics.Raycast(origin, direction, out var hit), label);

        Assert.Same(collider, hit.collider);
        Assert.Same(collider.transform, hit.transform);
        // Distance is in world units, not multiples of the direction's length: the row with
        // direction (0, −5, 0) expects 8, not 1.6.
        VectorAssert.Near(distance, hit.distance);
        VectorAssert.Near(Vector3.Normalize(normal), hit.normal);
        VectorAssert.Near(origin + Vector3.Normalize(direction) * distance, hit.point);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Misses_when_aimed_away(string label, Shape shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        using var host = new HeadlessHost(0.02f);
        shape.Build();
        // The theory has to accept all six columns of the shared row, but a miss has no distance
        // or normal to compare.
        _ = distance;
        _ = normal;
        Assert.False(Physics.Raycast(origin, -direction), label);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    public void A_ray_starting_inside_skips_that_shape_and_finds_the_next_one(string kind)
    {
        using var host = new HeadlessHost(0.02f);
        // The ray starts about 0.54 from the centre. Both shapes contain everything within 2 of
        // it, so the box's rotation cannot leave the start outside.
        if (kind == "sphere") Sphere(V(0, 0, 0), 2f, "around");
        else Box(V(0, 0, 0), V(4, 4, 4), V(10, 20, 30), "around");
        var beyond = Box(V(0, 0, 10), V(2, 2, 2), name: "beyond");

        Assert.True(Physics.Raycast(V(0.5f, 0.2f, 0), V(0, 0, 1), out var hit));

        Assert.Same(beyond, hit.collider);
        VectorAssert.Near(9f, hit.distance);
    }

    [Fact]
    public void Bad_rays_answer_no_hit_instead_of_throwing()
    {
        using var host = new HeadlessHost(0.02f);
        // A sound ray along +z would hit this box at 9, so each false below comes from the bad
        // argument and not from an empty scene.
        Box(V(0, 0, 10), V(2, 2, 2));
        Assert.False(Physics.Raycast(V(0, 0, 0), Vector3.Zero));
        Assert.False(Physics.Raycast(V(float.NaN, 0, 0), V(0, 0, 1)));
        Assert.False(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), -1f));
        Assert.False(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), float.NaN));
    }
}
