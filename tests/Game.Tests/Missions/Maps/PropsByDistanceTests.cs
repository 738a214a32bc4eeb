/*
 * Compares the full and plain copies of map props and checks which one is shown as the camera
 * moves. The first tests look at the bare meshes from MapPropShapes. The others build the valley
 * with ValleyProps, pair its renderers by name in Squares, then move the camera, step the host
 * once and read which copy is active. Between FullWithin and PlainPast a square keeps the copy it
 * has, so the order of camera moves matters.
 */
using System.Linq;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Maps;

/// <summary>Far props in their plain copies: fewer triangles in about the same outline, and each square shown in one copy chosen by the camera's distance.</summary>
public sealed class PropsByDistanceTests
{
    [Theory]
    [InlineData("pine")]
    [InlineData("tree")]
    [InlineData("palm")]
    [InlineData("bush")]
    [InlineData("rock")]
    [InlineData("cactus")]
    public void A_plain_prop_has_at_most_three_fifths_of_the_triangles_in_about_the_same_outline(string shape)
    {
        var colour = Color.FromHex("#4E8234");
        var full = MapPropShapes.Get(shape, colour);
        var plain = MapPropShapes.GetPlain(shape, colour);
        // Three fifths in whole numbers: 100 full triangles allow 60 plain ones, as 60 * 5 equals
        // 100 * 3.
        Assert.True(plain.triangleCount * 5 <= full.triangleCount * 3, shape + ": " + plain.triangleCount + " plain triangles for " + full.triangleCount);
        // Switching a square from one copy to the other must not make its props jump in size.
        var a = full.bounds;
        var b = plain.bounds;
        Assert.InRange(b.max.Y / a.max.Y, 0.9f, 1.1f);
        // The foot is compared by difference, not by ratio, because it can lie at or near zero.
        Assert.InRange(b.min.Y, a.min.Y - 0.05f, a.min.Y + 0.05f);
        Assert.InRange(Width(b) / Width(a), 0.7f, 1.1f);
    }

    /// <summary>
    /// The wider of the two ground directions; height is checked separately.
    /// </summary>
    static float Width(Bounds b) => System.MathF.Max(b.size.X, b.size.Z);

    [Fact]
    public void A_placed_building_is_the_same_mesh_near_and_far()
    {
        var colour = Color.FromHex("#E8DFCC");
        // One and the same mesh object, so a house cannot change its look when its square
        // switches.
        Assert.Same(MapPropShapes.Get("house", colour), MapPropShapes.GetPlain("house", colour));
    }

    [Fact]
    public void Each_square_shows_its_full_copy_near_the_camera_and_its_plain_one_far_off()
    {
        using var host = new HeadlessHost();
        var (props, camera) = ValleyProps();
        var squares = Squares(props);
        Assert.True(squares.Length > 4, "the valley should have props over several squares");

        foreach (var eye in new[] { new Vector3(0f, 40f, 0f), new Vector3(-500f, 60f, 420f), new Vector3(0f, 3000f, 0f) })
        {
            camera.transform.position = eye;
            host.Step(1);
            foreach (var (full, plain, box) in squares)
            {
                // Exactly one copy may be active: two would draw the props twice and none would
                // leave the square bare.
                Assert.NotEqual(full.activeSelf, plain.activeSelf);
                // The distance runs to the nearest point of the box, not to its centre. Between
                // the two limits neither check below applies, since either copy may be right
                // there.
                var distance = System.MathF.Sqrt(box.SqrDistance(eye));
                if (distance > PropsByDistance.PlainPast) Assert.True(plain.activeSelf, full.name + " is " + distance + " m off and still full");
                if (distance < PropsByDistance.FullWithin) Assert.True(full.activeSelf, full.name + " is " + distance + " m off and plain");
            }
        }
        // Holds because the last eye is 3000 m up, beyond the far limit for each square. Another
        // order of eyes would break it.
        Assert.All(squares, s => Assert.True(s.plain.activeSelf));
    }

    [Fact]
    public void A_square_between_the_two_distances_keeps_the_copy_it_shows()
    {
        using var host = new HeadlessHost();
        var (props, camera) = ValleyProps();
        var (full, plain, box) = Squares(props)[0];
        // Straight above the square's top, so only the height sets the distance.
        var above = new Vector3(box.center.X, box.max.Y, box.center.Z);
        var between = (PropsByDistance.PlainPast + PropsByDistance.FullWithin) / 2f;

        // The square has not been far off yet, so it must still be full here. The third move
        // returns to this same height and must find it plain, which shows that the past decides
        // inside the gap.
        camera.transform.position = above + Vector3.UnitY * between;
        host.Step(1);
        Assert.True(full.activeSelf, "a square that showed in full switched before it was past the far line");
        camera.transform.position = above + Vector3.UnitY * (PropsByDistance.PlainPast + 5f);
        host.Step(1);
        Assert.True(plain.activeSelf);
        camera.transform.position = above + Vector3.UnitY * between;
        host.Step(1);
        Assert.True(plain.activeSelf, "a plain square came back in full before it was inside the near line");
        camera.transform.position = above + Vector3.UnitY * (PropsByDistance.FullWithin - 5f);
        host.Step(1);
        Assert.True(full.activeSelf);
    }

    // The valley's props around the middle and a camera to look at them from.
    static (GameObject props, Camera camera) ValleyProps()
    {
        Fresh.Run();
        var map = MapCatalogue.Load("valley");
        var ground = MapGround.Build(map, map.terrain);
        var props = MapProps.Build(map, map.terrain, ground, [Vector2.Zero]);
        return (props, new GameObject("Eye") { tag = "MainCamera" }.AddComponent<Camera>());
    }

    static (GameObject full, GameObject plain, Bounds box)[] Squares(GameObject props)
    {
        // One copy of each pair is switched off, so a search of active objects alone would miss
        // half of them.
        var all = props.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        return all.Where(r => !r.gameObject.name.EndsWith(" plain", System.StringComparison.Ordinal))
            .Select(full =>
            {
                // Single throws when a full copy has no plain partner or more than one, so a
                // broken pair fails the test here.
                var plain = all.Single(r => r.gameObject.name == full.gameObject.name + " plain");
                var box = full.bounds;
                // The box covers both copies, so the measured distance does not depend on which
                // one is showing.
                box.Encapsulate(plain.bounds);
                return (full.gameObject, plain.gameObject, box);
            }).ToArray();
    }
}
