/*
 * Checks that colliders which have stood still for some steps are still found correctly after a
 * change, whether they move, change shape, switch off or change owner. The tests share a pattern:
 * build a scene, step it several times so that everything counts as still, confirm the starting
 * state, make one change, then step and query again. Repeating the checks over several steps
 * matters, because a stale stored copy could reappear after the step that handled the change.
 * Contacts are read from TriggerLog.Entries, a static list of "trigger>other" strings that each
 * test clears before building its scene, and exact list comparison also catches repeated entries.
 */
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>
/// A step passes over the colliders whose transform chain has not moved and keeps the grid's copy of them:
/// one brought to a new place by any route must be found there by rays and triggers, and go on being found
/// while it and everything round it stand still.
/// </summary>
public class StillColliderTests
{
    /// <summary>
    /// Each name picks a branch of the switch in the test below; "slot reused" is the one taken by
    /// default.
    /// </summary>
    public static TheoryData<string> Routes => new() { "teleport", "parent moved", "reparented", "re-enabled", "slot reused", "grandparent moved" };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_collider_brought_among_still_ones_is_found_by_rays_and_triggers_at_its_new_place(string route)
    {
        using var host = new HeadlessHost(0.02f);
        // The list is static and would otherwise still hold entries from an earlier test.
        TriggerLog.Entries.Clear();
        var top = new GameObject("top");
        var holder = new GameObject("holder");
        holder.transform.SetParent(top.transform, false);
        var other = new GameObject("other");
        other.transform.position = V(0, 0, 20);
        var target = Box(V(0, 0, 10), V(2, 2, 2), name: "target");
        // The target ends up two levels below top, so moving top or holder changes its world
        // position without touching its own transform.
        target.transform.SetParent(holder.transform);
        // A still trigger where the target ends up, and a still solid box beyond it that the ray reaches when the target is gone.
        var gate = Box(V(0, 0, 30), V(4, 4, 4), name: "gate", trigger: true);
        gate.gameObject.AddComponent<TriggerLog>();
        var wall = Box(V(0, 0, 50), V(2, 2, 2), name: "wall");
        // Idle steps, so that each collider has already been seen unmoved before the route is
        // taken.
        for (var i = 0; i < 4; i++) host.Step();
        Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
        Assert.Same(target, hit.collider);
        // The target spans z 9 to 11 and the gate 28 to 32, so no contact may exist yet.
        Assert.Empty(TriggerLog.Entries);

        // Every route ends with the target at z = 30. For the parent and grandparent it is 20 +
        // 10; for the reparented case, passing false keeps the local offset of 10 under other,
        // which stands at 20.
        switch (route)
        {
            case "teleport": target.transform.position = V(0, 0, 30); break;
            case "parent moved": holder.transform.position = V(0, 0, 20); break;
            case "grandparent moved": top.transform.position = V(0, 0, 20); break;
            case "reparented": target.transform.SetParent(other.transform, false); break;
            case "re-enabled":
                target.enabled = false;
                // The steps between disabling, moving and enabling let the simulation see each
                // state by itself, so the collider is off while its position changes.
                host.Step();
                target.transform.position = V(0, 0, 30);
                host.Step();
                target.enabled = true;
                break;
            default:
                EngineObject.DestroyImmediate(target.gameObject);
                host.Step();
                // A new box takes the place of the destroyed one, and target is reassigned so that
                // the checks below expect the new collider.
                target = Box(V(0, 0, 30), V(2, 2, 2), name: "target");
                break;
        }
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out hit));
            Assert.Same(target, hit.collider);
            // 30 less half the box's size. The gate begins nearer, at 28, but a plain ray passes
            // through triggers.
            VectorAssert.Near(29f, hit.distance);
            // The target stays inside for all four steps, yet exactly one entry is expected: it is
            // logged on entering, not per step.
            Assert.Equal(new[] { "gate>target" }, TriggerLog.Entries);
        }
        // The old place must be empty, so no copy of the target may linger there, and the wall
        // that never moved must still be found.
        Assert.Empty(Physics.OverlapSphere(V(0, 0, 10), 1.5f));
        Assert.True(Physics.Raycast(V(0, 0, 40), V(0, 0, 1), out hit));
        Assert.Same(wall, hit.collider);
    }

    [Fact]
    public void A_still_trigger_meets_each_newcomer_while_it_never_moves()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var gate = Box(V(0, 0, 0), V(4, 4, 4), name: "gate", trigger: true);
        gate.gameObject.AddComponent<TriggerLog>();
        var first = Box(V(20, 0, 0), V(1, 1, 1), name: "first");
        var second = Sphere(V(-20, 0, 0), 0.5f, name: "second");
        for (var i = 0; i < 4; i++) host.Step();

        first.transform.position = V(1, 0, 0);
        for (var i = 0; i < 4; i++) host.Step();
        second.transform.position = V(-1, 0, 0);
        for (var i = 0; i < 4; i++) host.Step();
        // The step after leaving is needed for the exit to be noticed; without it the return would
        // look like a move within the gate and log nothing.
        first.transform.position = V(20, 0, 0);
        host.Step();
        first.transform.position = V(0, 1, 0);
        host.Step();

        // The third entry is the first box coming back. The second has stayed inside since it
        // arrived, so it appears once.
        Assert.Equal(new[] { "gate>first", "gate>second", "gate>first" }, TriggerLog.Entries);
    }

    [Theory]
    [InlineData("grown")]
    [InlineData("made trigger")]
    public void A_still_collider_reshaped_or_made_a_trigger_keeps_its_new_form_over_the_steps_after(string change)
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var grown = change == "grown";
        // Both variants end as an 8 m trigger centred at z = 30. One starts as a 2 m trigger and
        // grows; the other starts at full size but solid.
        var gate = Box(V(0, 0, 30), grown ? V(2, 2, 2) : V(8, 8, 8), name: "gate", trigger: grown);
        gate.gameObject.AddComponent<TriggerLog>();
        Sphere(V(0, 0, 33), 0.5f, name: "probe");
        Box(V(40, 0, 0), V(2, 2, 2), name: "elsewhere");
        for (var i = 0; i < 4; i++) host.Step();
        // The probe at z 32.5 to 33.5 is outside the small trigger, which ends at 31. In the other
        // variant it already overlaps the box, but neither is a trigger, so nothing is logged.
        Assert.Empty(TriggerLog.Entries);

        if (grown) gate.size = V(8, 8, 8);
        else gate.isTrigger = true;
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            // At x = 3 the ray misses the 2 m box, which reaches only x = 1, and hits the 8 m one,
            // which reaches 4. Its near face is at 30 − 4 = 26.
            Assert.True(Physics.Raycast(V(3, 0, 0), V(0, 0, 1), out var hit, 100f, Physics.DefaultRaycastLayers, hitTriggers: true));
            Assert.Same(gate, hit.collider);
            VectorAssert.Near(26f, hit.distance);
            // The same ray without hitTriggers must find nothing, which shows that no solid copy
            // of the gate is left.
            Assert.False(Physics.Raycast(V(3, 0, 0), V(0, 0, 1), 100f));
            Assert.Equal(new[] { "gate>probe" }, TriggerLog.Entries);
        }
    }

    [Fact]
    public void Still_ground_raised_in_place_is_met_by_rays_and_triggers_at_the_next_step()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var field = Flat(40f, 0f);
        Ground(field, V(-20, 0, -20));
        var marker = Sphere(V(0, 3, 0), 0.5f, name: "marker", trigger: true);
        marker.gameObject.AddComponent<TriggerLog>();
        for (var i = 0; i < 4; i++) host.Step();
        Assert.Empty(TriggerLog.Entries);
        // At height 3 the ray clears the flat ground and goes through the marker, which is ignored
        // as a trigger.
        Assert.False(Physics.Raycast(V(-30, 3, 0), V(1, 0, 0), 60f));

        // The middle post of the 9 x 9 field, right under the marker, rises through it.
        field.SetHeight(4, 4, 6f);
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            Assert.True(Physics.Raycast(V(0, 20, 0), V(0, -1, 0), out var hit));
            VectorAssert.Near(14f, hit.distance);
            // This ray runs 0.5 m under the new 6 m peak, so it must meet the raised flank, far
            // above the old surface.
            Assert.True(Physics.Raycast(V(-30, 5.5f, 0), V(1, 0, 0), 60f));
            Assert.Equal(new[] { "marker>ground" }, TriggerLog.Entries);
        }
    }

    [Fact]
    public void A_swept_trigger_that_comes_to_rest_shrinks_back_to_its_ball()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var shell = Sphere(V(0, 0, 0), 0.5f, "shell", trigger: true);
        shell.gameObject.AddComponent<TriggerLog>();
        var body = shell.gameObject.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.continuousTriggers = true;
        body.velocity = V(0, 0, 500); // 10 m per step
        // Two steps in flight give the trigger a volume stretched over the 10 m it covers per
        // step.
        host.Step(2);
        // Stops the shell where it is. The steps that follow leave time for its stretched volume
        // to be replaced by the ball alone.
        body.isKinematic = true;
        host.Step(4);

        // Dropped onto the stretch the shell flew along: still, it is now 5 m behind the ball and must not be met.
        var box = Box(V(0, 0, shell.transform.position.Z - 5f), V(1, 1, 1), name: "behind");
        host.Step(4);
        Assert.Empty(TriggerLog.Entries);
        // Moving the box onto the ball must log an entry, which proves the empty list above was
        // not due to a trigger that had stopped working.
        box.transform.position = shell.transform.position;
        host.Step();
        Assert.Equal(new[] { "shell>behind" }, TriggerLog.Entries);
    }

    [Fact]
    public void Still_colliders_of_one_object_meet_once_their_shared_body_goes_and_not_while_it_is_back()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var unit = new GameObject("unit");
        var body = unit.AddComponent<Rigidbody>();
        body.isKinematic = true;
        // The sensor and hull sit at the same place under one body, so they overlap throughout,
        // yet colliders of the same body do not report each other.
        var sensor = new GameObject("sensor", unit.transform);
        sensor.AddComponent<SphereCollider>().radius = 2f;
        sensor.GetComponent<SphereCollider>()!.isTrigger = true;
        sensor.AddComponent<TriggerLog>();
        var hull = new GameObject("hull", unit.transform);
        hull.AddComponent<BoxCollider>().size = V(2, 2, 2);
        host.Step(4);
        Assert.Empty(TriggerLog.Entries);

        // Without the body the two are separate colliders and must meet, although neither has
        // moved. Four steps must still give a single entry.
        EngineObject.DestroyImmediate(body);
        host.Step(4);
        Assert.Equal(new[] { "sensor>hull" }, TriggerLog.Entries);

        // The returning body has to end the contact during these steps; only then does removing it
        // again count as a new meeting and log the second entry.
        unit.AddComponent<Rigidbody>().isKinematic = true;
        host.Step(4);
        EngineObject.DestroyImmediate(unit.GetComponent<Rigidbody>());
        host.Step();
        Assert.Equal(new[] { "sensor>hull", "sensor>hull" }, TriggerLog.Entries);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    public void A_still_collider_switched_off_is_gone_from_queries_and_contacts_until_it_is_back(string how)
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var gate = Box(V(0, 0, 10), V(4, 4, 4), name: "gate", trigger: true);
        gate.gameObject.AddComponent<TriggerLog>();
        var post = Box(V(0, 0, 11), V(1, 1, 1), name: "post");
        Box(V(0, 0, 30), V(2, 2, 2), name: "wall");
        host.Step(4);
        Assert.Equal(new[] { "gate>post" }, TriggerLog.Entries);

        // Switches the post by one of two routes, its own enabled flag or its whole object, and
        // the same results are expected from both.
        void Set(bool on)
        {
            if (how == "collider disabled") post.enabled = on;
            else post.gameObject.SetActive(on);
        }
        Set(false);
        for (var i = 0; i < 3; i++)
        {
            host.Step();
            Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
            // With the post gone the ray reaches the wall at 30 − 1 = 29, passing through the
            // gate.
            VectorAssert.Near(29f, hit.distance);
            Assert.Empty(Physics.OverlapSphere(V(0, 0, 11), 0.2f));
        }
        Set(true);
        for (var i = 0; i < 3; i++)
        {
            host.Step();
            Assert.True(Physics.Raycast(V(0, 0, 0), V(0, 0, 1), out var hit));
            VectorAssert.Near(10.5f, hit.distance);
            // The gate also covers this point, so a single result shows that the overlap query
            // leaves triggers out by default.
            Assert.Same(post, Assert.Single(Physics.OverlapSphere(V(0, 0, 11), 0.2f)));
        }
        // The second entry shows that switching off ended the contact: coming back counts as
        // entering again.
        Assert.Equal(new[] { "gate>post", "gate>post" }, TriggerLog.Entries);
    }
}
