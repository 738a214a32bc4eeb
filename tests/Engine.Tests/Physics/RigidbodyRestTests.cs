/*
 * Drops heavy bodies onto terrain or a box and checks where they end up after several simulated
 * seconds. Drop builds the body in its starting pose, the host is stepped, and the test then reads
 * the sleep state and position; Clearance measures the gap to the ground for any rotation of a
 * box. Resting is judged by two things together, being asleep and being within a few centimetres
 * of the surface, since either could hold alone for a body that is stuck or sunk. The last two
 * tests cover a very fast fall and repeated bounces.
 */
using System;
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>A dropped body lands, tumbles a little and comes to rest on the surface without sinking or shaking.</summary>
public class RigidbodyRestTests
{
    /// <summary>
    /// Any shape name other than "ball" or "crate" gives the 2 × 1 × 4 hull. The pose is set before
    /// the collider and body are added, so both begin at the drop point.
    /// </summary>
    static Rigidbody Drop(string shape, Vector3 at, Vector3 euler)
    {
        var go = new GameObject("wreck");
        go.transform.position = at;
        go.transform.eulerAngles = euler;
        if (shape == "ball") go.AddComponent<SphereCollider>().radius = 0.5f;
        else go.AddComponent<BoxCollider>().size = shape == "crate" ? V(1, 1, 1) : V(2, 1, 4);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 800f;
        return body;
    }

    /// <summary>How far the body's lowest point is above the surface under it.</summary>
    static float Clearance(Rigidbody body, Func<Vector3, float> surface)
    {
        var lowest = float.PositiveInfinity;
        // The ball is measured straight below its centre, which is exact only on level ground; the
        // one ball row has a slope of 0.
        if (body.GetComponent<SphereCollider>() is { } ball)
        {
            var c = body.transform.position;
            return c.Y - ball.radius - surface(c);
        }
        var box = body.GetComponent<BoxCollider>()!;
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i choose the sign on each axis, so 0 to 7 visits all eight
            // corners: i = 5 is binary 101 and gives +x, −y, +z. Multiplying by the size turns
            // half units into local offsets. The collider's centre is not added, so this relies on
            // Drop leaving it unset.
            var local = new Vector3((i & 1) != 0 ? 0.5f : -0.5f, (i & 2) != 0 ? 0.5f : -0.5f, (i & 4) != 0 ? 0.5f : -0.5f) * box.size;
            var p = body.transform.TransformPoint(local);
            // Each corner is compared with the ground under that corner, which keeps the measure
            // right on a slope. A negative result means the corner is sunk.
            lowest = MathF.Min(lowest, p.Y - surface(p));
        }
        return lowest;
    }

    [Theory]
    [InlineData("ball", 0f, 0f, 0f, 0f)]
    [InlineData("crate", 0f, 0f, 0f, 0f)]
    [InlineData("crate", 25f, 10f, 40f, 0f)]
    [InlineData("hull", 10f, 30f, 35f, 0f)]
    [InlineData("hull", 0f, 0f, 0f, 8f)]
    [InlineData("crate", 30f, 0f, 20f, 8f)]
    public void A_body_dropped_onto_the_ground_settles_on_it_and_sleeps(string shape, float ex, float ey, float ez, float slopeDegrees)
    {
        using var host = new HeadlessHost(0.02f);
        var rise = MathF.Tan(slopeDegrees * MathF.PI / 180f);
        // The field's x runs from 0 at its corner, so the world origin lies at x = 32. At 8° the
        // rise is about 0.1405 and the ground there is 3 + 32 × 0.1405 ≈ 7.5 high, which is why
        // the start height is taken from HeightAt.
        var ground = Ground(HeightField.FromFunction(33, 33, 64f, 64f, (x, _) => 3f + rise * x), V(-32, 0, -32));
        var start = V(0, ground.HeightAt(Vector3.Zero) + 10f, 0);
        var body = Drop(shape, start, V(ex, ey, ez));

        host.StepSeconds(5f);

        Assert.True(body.IsSleeping(), "still moving at " + body.velocity + ", spin " + body.angularVelocity);
        var clearance = Clearance(body, ground.HeightAt);
        Assert.InRange(clearance, -0.03f, 0.03f);
        // Heights are zeroed on both sides so that the 10 m fall does not count, only sideways
        // travel.
        Assert.True(Vector3.Distance(start with { Y = 0 }, body.transform.position with { Y = 0 }) < 3f, "slid away to " + body.transform.position);

        // Woken and left alone, it neither sinks nor wanders.
        var rest = body.transform.position;
        body.WakeUp();
        host.StepSeconds(2f);
        Assert.True(Vector3.Distance(rest, body.transform.position) < 0.02f, "moved from " + rest + " to " + body.transform.position);
        Assert.True(body.IsSleeping());
    }

    [Fact]
    public void A_tumbling_crate_ends_flat_on_a_face()
    {
        using var host = new HeadlessHost(0.02f);
        Ground(Flat(64f, 0f), V(-32, 0, -32));
        var body = Drop("crate", V(0, 10, 0), V(35, 20, 50));
        body.angularVelocity = V(2, 0, 1);

        host.StepSeconds(6f);

        Assert.True(body.IsSleeping());
        var up = body.transform.up;
        var right = body.transform.right;
        var forward = body.transform.forward;
        // A cube flat on any of its six faces has one local axis vertical, so the largest |Y| of
        // the three is 1. Taking the absolute value accepts either direction, and 0.999 allows a
        // tilt of about 2.5°.
        var alignment = MathF.Max(MathF.Abs(up.Y), MathF.Max(MathF.Abs(right.Y), MathF.Abs(forward.Y)));
        Assert.True(alignment > 0.999f, "resting on an edge: up " + up + ", right " + right + ", forward " + forward);
        VectorAssert.Near(0.5f, body.transform.position.Y, 0.03f);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("crate")]
    public void A_body_lands_on_a_box_roof_and_stays_there(string shape)
    {
        using var host = new HeadlessHost(0.02f);
        Box(V(0, 5, 0), V(10, 10, 10), V(0, 20, 0), "building");
        var body = Drop(shape, V(1, 20, -1), V(0, 10, 0));

        host.StepSeconds(5f);

        Assert.True(body.IsSleeping());
        // The building is centred at 5 and 10 high, so its roof is at 10, and both shapes have a
        // half height of 0.5.
        VectorAssert.Near(10.5f, body.transform.position.Y, 0.03f);
    }

    [Fact]
    public void A_fast_fall_does_not_tunnel_through_the_ground()
    {
        using var host = new HeadlessHost(0.02f);
        var ground = Ground(Flat(64f, 0f), V(-32, 0, -32));
        var body = Drop("ball", V(0, 30, 0), default);
        // The ball is only 1 m across, so a check of end positions alone could see it wholly above
        // the ground in one step and wholly below in the next.
        body.velocity = V(0, -150, 0); // 3 m per step

        host.StepSeconds(3f);

        Assert.InRange(body.transform.position.Y, 0.45f, 0.55f);
        _ = ground;
    }

    [Fact]
    public void A_bouncy_ball_bounces_lower_each_time()
    {
        using var host = new HeadlessHost(0.02f);
        var ground = Ground(Flat(64f, 0f), V(-32, 0, -32));
        ground.bounciness = 0.6f;
        var body = Drop("ball", V(0, 5, 0), default);
        // Both surfaces get the same value, so taking the average, minimum or maximum of the pair
        // would equally give 0.6.
        body.GetComponent<SphereCollider>()!.bounciness = 0.6f;
        var peaks = new System.Collections.Generic.List<float>();
        var rising = false;
        var last = body.transform.position.Y;
        for (var i = 0; i < 200; i++)
        {
            host.Step();
            var y = body.transform.position.Y;
            // A peak is noted one step late, when the height first drops after rising: 2.0, 2.1,
            // 2.05 records 2.1. The opening fall records nothing because rising starts false.
            if (rising && y < last) peaks.Add(last);
            rising = y > last;
            last = y;
        }
        Assert.True(peaks.Count >= 2, "bounced " + peaks.Count + " times");
        Assert.InRange(peaks[0], 1.5f, 3.5f); // about 0.36 of the 4.5 m fall, plus the radius
        Assert.True(peaks[1] < peaks[0]);
    }
}
