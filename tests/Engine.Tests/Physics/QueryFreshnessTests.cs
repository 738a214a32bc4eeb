/*
 * Pins down when a change to a collider reaches the queries. A collider that has been through a
 * step keeps answering from its old place after a move until the next step or
 * Physics.SyncTransforms. New colliders, and those whose size or radius is set, are seen at once.
 * The last test switches new colliders off and on before they have met a step, to check that none
 * of the others gets lost.
 */
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>When queries see a collider's movements: at each physics step, at once for new or reshaped colliders, or on request.</summary>
public class QueryFreshnessTests
{
    [Fact]
    public void A_new_collider_moved_before_any_step_is_found_where_it_is_now()
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(50, 0, 0), V(2, 2, 2));
        // The box hasn't been through a step yet, so the query must use this position and not the
        // one it was made at.
        box.transform.position = V(0, 0, 10);
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        VectorAssert.Near(9f, hit.distance);
    }

    [Fact]
    public void A_move_between_steps_is_seen_at_the_next_step_or_on_request()
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2));
        host.Step();

        box.transform.position = V(0, 0, 20);
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        // Still 9, the face at the last step, although the transform already says z = 20.
        VectorAssert.Near(9f, hit.distance);

        Physics.SyncTransforms();
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out hit));
        VectorAssert.Near(19f, hit.distance);

        box.transform.position = V(0, 0, 30);
        host.Step();
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out hit));
        VectorAssert.Near(29f, hit.distance);
    }

    [Fact]
    public void Reshaping_a_collider_takes_effect_at_once()
    {
        using var host = new HeadlessHost(0.02f);
        var box = Box(V(0, 0, 10), V(2, 2, 2));
        var ball = Sphere(V(0, 5, 0), 1f);
        host.Step();

        // Half of the new depth is 3, so the front face moves from 9 to 10 - 3 = 7. The ball's top
        // rises to 5 + 3 = 8, which is 12 below the ray's start at 20.
        box.size = V(2, 2, 6);
        ball.radius = 3f;

        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        VectorAssert.Near(7f, hit.distance);
        Assert.True(Physics.Raycast(V(0, 20, 0), V(0, -1, 0), out hit));
        VectorAssert.Near(12f, hit.distance);
        VectorAssert.Near(7f, box.bounds.min.Z);
    }

    /// <summary>
    /// The first, middle and last of the five boxes, so a removal is tried at both ends of the
    /// waiting list and inside it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void New_colliders_switched_off_before_any_step_leave_the_others_in_view(int off)
    {
        using var host = new HeadlessHost(0.02f);
        host.Step();
        var boxes = new BoxCollider[5];
        // Boxes 2 m wide stand 10 m apart along x, so each ray below can meet only the box of its
        // own index.
        for (var i = 0; i < boxes.Length; i++) boxes[i] = Box(V(i * 10, 0, 10), V(2, 2, 2), name: "box " + i);
        boxes[off].enabled = false;
        // Each of the others leaves the waiting list and comes back, wherever the ones before it left it standing.
        for (var i = 0; i < boxes.Length; i++)
        {
            if (i == off) continue;
            boxes[i].enabled = false;
            boxes[i].enabled = true;
        }

        // The first pass asks while the boxes are still new, the second after a step has taken
        // them in; both must give the same answer.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < boxes.Length; i++)
            {
                var found = Physics.Raycast(V(i * 10, 0, 0), V(0, 0, 1), out var hit, 20f);
                Assert.Equal(i != off, found);
                if (found) Assert.Same(boxes[i], hit.collider);
            }
            host.Step();
        }
    }
}
