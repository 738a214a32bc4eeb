/*
 * Lets colliders stand still for several steps, changes them in one way, and checks that rays and
 * overlaps answer for the new state. Changes of transform, direct or through an ancestor, are
 * followed by a step before the query. Switching off, destroying and flipping isTrigger are
 * queried with no step between. Rays mostly run from the origin along +z, so the hit distance
 * tells which face was met and where it stood.
 */
using System;
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>
/// A step retakes only the shapes whose transform changed and the grid keeps copies of each collider's box and
/// trigger flag: whatever moved, changed or went away must still be seen as it is.
/// </summary>
public class KeptShapeTests
{
    /// <summary>
    /// Each name picks a case in both switches of the test below; "reparent" is handled by their
    /// default branches.
    /// </summary>
    public static TheoryData<string> AncestorChanges => new() { "move", "turn", "scale", "reparent" };

    [Theory]
    [MemberData(nameof(AncestorChanges))]
    public void A_still_collider_changed_only_through_an_ancestor_is_seen_where_it_is_after_the_next_step(string change)
    {
        using var host = new HeadlessHost(0.02f);
        // Both ancestors start at the origin unturned and unscaled, so the ball stays at z = 10
        // when parented. After that its own local transform is left alone, and a change can reach
        // it only through the chain.
        var top = new GameObject("top");
        var middle = new GameObject("middle");
        middle.transform.SetParent(top.transform, false);
        var ball = Sphere(V(0, 0, 10), 1f);
        ball.transform.SetParent(middle.transform);
        var elsewhere = new GameObject("elsewhere");
        elsewhere.transform.position = V(0, 0, 10);
        // Several steps with nothing moving make the ball a still collider before the change.
        for (var i = 0; i < 3; i++) host.Step();
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        VectorAssert.Near(9f, hit.distance);

        switch (change)
        {
            case "move": top.transform.position = V(0, 0, 10); break;
            case "turn": top.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); break;
            case "scale": top.transform.localScale = V(3, 3, 3); break;
            // Passing false keeps middle's local position of zero, so it moves to elsewhere at z =
            // 10 and takes the ball along to z = 20.
            default: middle.transform.SetParent(elsewhere.transform, false); break;
        }
        host.Step();

        var found = Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out hit, 100f);
        var back = Physics.Raycast(V(0, 0, 0), V(0, 0, -1), out var behind, 100f);
        // The ball's centre goes from z = 10 to 20 for "move" and "reparent", so its surface is at
        // 19. The half turn about Y puts it at z = -10, where only the backward ray finds it at 9.
        // Scaling by 3 moves the centre to 30 and grows the radius to 3, which gives 27.
        switch (change)
        {
            case "move": Assert.True(found); VectorAssert.Near(19f, hit.distance); break;
            case "turn": Assert.False(found); Assert.True(back); VectorAssert.Near(9f, behind.distance); break;
            case "scale": Assert.True(found); VectorAssert.Near(27f, hit.distance); break;
            default: Assert.True(found); VectorAssert.Near(19f, hit.distance); break;
        }
    }

    [Fact]
    public void A_still_collider_moved_directly_after_many_still_steps_is_found_at_its_new_place()
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2));
        for (var i = 0; i < 5; i++) host.Step();
        box.transform.localPosition = V(0, 0, 30);
        host.Step();
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        VectorAssert.Near(29f, hit.distance);
        // The old place must be empty too: a copy left behind in the grid would show up here.
        Assert.Empty(Physics.OverlapSphere(V(0, 0, 10), 2f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_still_collider_switched_off_or_destroyed_is_gone_from_queries_at_once(bool destroy)
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2));
        var far = Box(V(0, 0, 20), V(2, 2, 2), name: "far");
        for (var i = 0; i < 3; i++) host.Step();

        if (destroy) EngineObject.DestroyImmediate(box.gameObject);
        else box.gameObject.SetActive(false);

        // No step has run since the box went, so the ray has to pass its old place and reach the
        // far one. The same ray after a step checks that stepping doesn't bring it back.
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        Assert.Same(far, hit.collider);
        host.Step();
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out hit));
        Assert.Same(far, hit.collider);
    }

    [Fact]
    public void A_trigger_made_solid_between_steps_is_hit_at_once_and_passed_again_once_a_trigger()
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2), trigger: true);
        var far = Box(V(0, 0, 20), V(2, 2, 2), name: "far");
        for (var i = 0; i < 3; i++) host.Step();

        // The flag is flipped with no step before the ray, so a kept copy of it has to follow the
        // setter. The second flip checks the opposite direction after a step.
        box.isTrigger = false;
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        Assert.Same(box, hit.collider);
        host.Step();

        box.isTrigger = true;
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out hit));
        Assert.Same(far, hit.collider);
    }
}
