/*
 * Checks how a single rigidbody's velocity, spin and position respond to forces, impulses, torque,
 * gravity and drag, against closed-form results for a 0.02 s step. Each test opens a HeadlessHost,
 * makes a body with Crate, sets or pushes it, and in most cases steps the host before reading the
 * body back. Some assertions deliberately come before the step, because impulses and velocity
 * changes act at once while forces and accelerations wait for it. The last tests cover sleeping,
 * triggers and refused values.
 */
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>How forces, impulses and gravity change a body's motion.</summary>
public class RigidbodyForceTests
{
    /// <summary>
    /// Angular drag is zeroed so that spin can be compared with exact figures, and gravity is off
    /// unless asked for, so the applied push is the only cause of motion.
    /// </summary>
    static Rigidbody Crate(float mass = 2f, bool gravity = false)
    {
        var go = new GameObject("crate");
        go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>();
        body.mass = mass;
        body.useGravity = gravity;
        body.angularDrag = 0f;
        return body;
    }

    [Theory]
    [InlineData(ForceMode.Force, 0f, 0.1f)]            // 10 N on 2 kg for one 0.02 s step
    [InlineData(ForceMode.Acceleration, 0f, 0.2f)]     // 10 m/s² for one step
    [InlineData(ForceMode.Impulse, 5f, 5f)]            // 10 N·s on 2 kg, at once
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]   // at once, whatever the mass
    public void Each_force_mode_changes_the_velocity_by_its_rule(ForceMode mode, float before, float after)
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate();
        host.Step();

        body.AddForce(V(10, 0, 0), mode);
        // Read before stepping: Force and Acceleration must still show 0 here, which proves they
        // are held until the step, while Impulse already shows 10 / 2 = 5.
        VectorAssert.Near(before, body.velocity.X, 1e-4f);
        host.Step();
        VectorAssert.Near(after, body.velocity.X, 1e-4f);
        // The position moves with the velocity as updated in that same step: an impulse giving 5
        // m/s has carried the body 5 × 0.02 = 0.1 m.
        VectorAssert.Near(after * 0.02f, body.transform.position.X, 1e-4f);

        host.Step();
        VectorAssert.Near(after, body.velocity.X, 1e-4f); // a force lasts one step
    }

    [Fact]
    public void An_impulse_off_centre_spins_the_body_the_way_it_was_pushed()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate(mass: 1f);
        // Keeps the spin limit far above the expected 3 rad/s, so that clipping cannot distort the
        // result.
        body.maxAngularVelocity = 100f;
        host.Step();

        // A push along +z at the +x face turns +x towards +z: about −y.
        body.AddForceAtPosition(V(0, 0, 1), body.position + V(0.5f, 0, 0), ForceMode.Impulse);

        VectorAssert.Near(V(0, 0, 1), body.velocity, 1e-4f);
        // A unit cube of 1 kg: I = 1/6 about each axis, so ω = r × J / I = −3 about y.
        VectorAssert.Near(V(0, -3, 0), body.angularVelocity, 1e-3f);
        var before = body.transform.right;
        host.Step(10);
        var after = body.transform.right;
        Assert.True(after.Z > before.Z + 0.3f, "the pushed side should swing forward: right went from " + before + " to " + after);
        // 3 rad/s over 10 steps of 0.02 s is 0.6 rad. Angle answers in degrees, hence the
        // conversion.
        VectorAssert.Near(0.6f, MathX.Angle(before, after) * MathX.Deg2Rad, 1e-2f);
    }

    [Fact]
    public void An_impulse_through_the_centre_does_not_spin()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate();
        body.AddForceAtPosition(V(3, 4, 0), body.worldCenterOfMass, ForceMode.Impulse);
        // With no lever arm the spin must be exactly zero, so no tolerance is used. No step is
        // needed, as an impulse acts at once: (3, 4, 0) / 2 kg gives the velocity below.
        Assert.Equal(Vector3.Zero, body.angularVelocity);
        VectorAssert.Near(V(1.5f, 2f, 0f), body.velocity);
    }

    [Fact]
    public void Torque_is_capped_by_the_largest_spin()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate();
        body.AddTorque(V(0, 1000, 0), ForceMode.VelocityChange);
        host.Step();
        // Compared with the body's own limit rather than a number, so the test holds whatever the
        // default limit is, provided it is under the 1000 asked for.
        VectorAssert.Near(body.maxAngularVelocity, body.angularVelocity.Length(), 1e-3f);
    }

    [Fact]
    public void Gravity_accelerates_a_falling_body_step_by_step()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate(gravity: true);
        body.transform.position = V(0, 100, 0);
        // 50 steps make one second. The stepped sum drops 5.003 m where the continuous formula
        // gives 4.905, so the tolerance of 1e-3 tells the two apart.
        host.Step(50);
        VectorAssert.Near(-9.81f, body.velocity.Y, 1e-3f);
        // Semi-implicit Euler: the drop after n steps is g·dt²·n(n+1)/2.
        VectorAssert.Near(100f - 9.81f * 0.0004f * 50 * 51 / 2, body.transform.position.Y, 1e-3f);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_forces()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate(gravity: true);
        // Must come before the push: on a dynamic body the impulse would change the velocity at
        // once.
        body.isKinematic = true;
        body.AddForce(V(100, 0, 0), ForceMode.Impulse);
        host.Step(10);
        Assert.Equal(Vector3.Zero, body.transform.position);
    }

    [Fact]
    public void Drag_slows_a_body_down()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate();
        body.drag = 1f;
        body.velocity = V(10, 0, 0);
        host.Step(50);
        Assert.InRange(body.velocity.X, 3.5f, 3.8f); // about e^-1 of the start after a second
    }

    [Fact]
    public void A_sleeping_body_wakes_when_pushed()
    {
        using var host = new HeadlessHost(0.02f);
        Ground(Flat(20f, 0f), V(-10, 0, -10));
        var body = Crate(gravity: true);
        // Half a metre up puts the underside of the unit crate exactly on the ground, so it can
        // fall asleep without a drop.
        body.transform.position = V(0, 0.5f, 0);
        host.StepSeconds(1f);
        Assert.True(body.IsSleeping());

        body.AddForce(V(0, 5, 0), ForceMode.VelocityChange);
        Assert.False(body.IsSleeping());
        host.Step(5);
        // Five steps at 5 m/s lift it 0.5 m less about 0.06 m lost to gravity, so it should be
        // near 0.94.
        Assert.True(body.transform.position.Y > 0.9f);
    }

    [Fact]
    public void Bodies_pass_through_triggers_and_each_other()
    {
        using var host = new HeadlessHost(0.02f);
        Box(V(0, 5, 0), V(10, 1, 10), name: "zone", trigger: true);
        var lower = Crate(gravity: false);
        lower.transform.position = V(0, 2, 0);
        var upper = Crate(gravity: true);
        upper.transform.position = V(0, 8, 0);
        host.StepSeconds(1.5f);
        // Free fall for 1.5 s covers about 11 m, from 8 to roughly −3. Being below zero means it
        // has passed both the zone at 5 and the other crate at 2.
        Assert.True(upper.transform.position.Y < 0f, "stopped at " + upper.transform.position);
    }

    [Fact]
    public void Bad_values_are_refused_with_a_reason()
    {
        using var host = new HeadlessHost(0.02f);
        var body = Crate();
        Assert.Throws<System.ArgumentOutOfRangeException>(() => body.mass = 0f);
        Assert.Throws<System.ArgumentException>(() => body.velocity = V(float.NaN, 0, 0));
        // Unlike the setters above, a non-finite force does not throw but is dropped. The zero
        // velocity also shows that the refused NaN left nothing behind.
        body.AddForce(V(float.PositiveInfinity, 0, 0), ForceMode.Impulse);
        Assert.Equal(Vector3.Zero, body.velocity);
    }
}
