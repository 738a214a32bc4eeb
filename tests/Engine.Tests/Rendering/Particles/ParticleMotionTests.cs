/*
 * Checks how particles move, change colour and size, and where they are born, by reading
 * `particles` straight after Emit or after stepping the host. Make returns a stopped system whose
 * cone has no angle and no radius, so particles start at the object's origin and head along its
 * forward axis at the given speed. Tests then change only the settings they are about. The last
 * test calls Simulate directly instead of stepping the host, so that the allocation count covers
 * the particle code alone.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class ParticleMotionTests
{
    /// <summary>
    /// The 100 s lifetime keeps particles alive through the runs, so index 0 stays the one emitted;
    /// a test about ageing sets a shorter one.
    /// </summary>
    static ParticleSystem Make(float speed)
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.Stop();
        ps.emission.rateOverTime = 0f;
        ps.main.startLifetime = 100f;
        ps.main.startSpeed = speed;
        ps.shape.shapeType = ParticleShapeType.Cone;
        ps.shape.angle = 0f;
        ps.shape.radius = 0f;
        return ps;
    }

    [Fact]
    public void Time_scale_zero_freezes_particles_unless_the_system_runs_on_real_time()
    {
        using var host = new HeadlessHost(0.1f);
        var ps = Make(2f);
        ps.Emit(3);
        host.Step();
        // The copy is needed because later steps change the live particles. Ten frames at time
        // scale zero must leave them equal to it, and one frame on unscaled time must then move
        // them.
        var before = ps.particles.ToArray();
        Time.timeScale = 0f;
        host.Step(10);
        Assert.Equal(before, ps.particles.ToArray());
        ps.main.useUnscaledTime = true;
        host.Step();
        Assert.NotEqual(before[0].position, ps.particles[0].position);
    }

    [Fact]
    public void Gravity_pulls_and_damping_slows()
    {
        using var host = new HeadlessHost(0.01f);
        var falling = Make(0f);
        falling.main.gravityModifier = 1f;
        falling.Emit(1);
        var drifting = Make(10f);
        drifting.main.damping = 1f;
        drifting.Emit(1);
        // After 1 s gravity alone gives 0 - 9.81 x 1. Damping of 1 decays speed exponentially: 10
        // x e^-1, about 3.68. The short 0.01 s frame keeps stepping error small.
        host.StepSeconds(1f);
        Assert.Equal(-9.81f, falling.particles[0].velocity.Y, 2);
        Assert.Equal(10f * MathF.Exp(-1f), drifting.particles[0].velocity.Length(), 2);
    }

    [Fact]
    public void Cone_with_no_angle_flies_along_the_objects_forward()
    {
        using var host = new HeadlessHost(0.1f);
        var ps = Make(5f);
        // A quarter turn about Y carries forward from +Z to +X. In world space the stored velocity
        // already includes that turn, so it reads (5, 0, 0) before any frame has run.
        ps.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.Emit(1);
        VectorAssert.Near(new Vector3(5f, 0f, 0f), ps.particles[0].velocity);
    }

    [Fact]
    public void World_particles_stay_behind_a_moving_object_local_ones_move_with_it()
    {
        using var host = new HeadlessHost(0.1f);
        var world = Make(0f);
        world.main.simulationSpace = ParticleSimulationSpace.World;
        var local = Make(0f);
        world.Emit(1);
        local.Emit(1);
        // Both objects move after emitting. World particles keep the birth position they stored;
        // local ones store an offset from the object, so theirs has to go through TransformPoint
        // to be compared in world space.
        world.transform.position = new Vector3(50f, 0f, 0f);
        local.transform.position = new Vector3(50f, 0f, 0f);
        host.Step();
        VectorAssert.Near(Vector3.Zero, world.particles[0].position);
        VectorAssert.Near(new Vector3(50f, 0f, 0f), local.transform.TransformPoint(local.particles[0].position));
    }

    [Fact]
    public void Colour_and_size_follow_the_lifetime_modules()
    {
        using var host = new HeadlessHost(0.1f);
        var ps = Make(0f);
        // One second of a 2 s life is age 0.5. The size factor is then halfway from 1 to 0.5, so 4
        // x 0.75 = 3. Alpha is halfway from 1 to 0, and the white gradient multiplies the red
        // start colour, leaving red at 1 and green at 0.
        ps.main.startLifetime = 2f;
        ps.main.startSize = 4f;
        ps.main.startColor = Color.red;
        ps.colorOverLifetime.Set(Color.white, Color.white.WithAlpha(0f));
        ps.sizeOverLifetime.Set(1f, 0.5f);
        ps.Emit(1);
        Assert.Equal(4f, ps.particles[0].size, 4);
        host.StepSeconds(1f);
        var p = ps.particles[0];
        Assert.Equal(0.5f, p.normalizedAge, 3);
        Assert.Equal(3f, p.size, 3);
        Assert.Equal(0.5f, p.color.a, 3);
        Assert.Equal(1f, p.color.r, 3);
        Assert.Equal(0f, p.color.g, 3);
    }

    [Theory]
    [InlineData(ParticleShapeType.Sphere)]
    [InlineData(ParticleShapeType.Box)]
    [InlineData(ParticleShapeType.Cone)]
    public void Particles_are_born_inside_their_shape(ParticleShapeType type)
    {
        using var host = new HeadlessHost();
        var ps = Make(1f);
        ps.shape.shapeType = type;
        ps.shape.radius = 2f;
        ps.shape.angle = 30f;
        ps.shape.boxSize = new Vector3(2f, 4f, 6f);
        // No frame runs after this, so the positions read below are the birth positions.
        ps.Emit(200);
        foreach (var p in ps.particles)
        {
            var at = p.position;
            switch (type)
            {
                case ParticleShapeType.Sphere:
                    Assert.True(at.Length() <= 2.0001f);
                    // Sphere particles fly straight out from the centre, so position and velocity
                    // share a direction.
                    VectorAssert.Near(Vector3.Normalize(at), Vector3.Normalize(p.velocity));
                    break;
                case ParticleShapeType.Box:
                    // The box is centred on the object, so each limit is half of boxSize (2, 4,
                    // 6).
                    Assert.True(MathF.Abs(at.X) <= 1f && MathF.Abs(at.Y) <= 2f && MathF.Abs(at.Z) <= 3f);
                    break;
                default:
                    // The cone emits from a flat disc at z = 0, and `angle` is measured from the
                    // forward axis to the edge: up to 30 degrees, plus a little for rounding.
                    Assert.True(at.Length() <= 2.0001f && at.Z == 0f);
                    Assert.True(MathX.Angle(Vector3.UnitZ, p.velocity) <= 30.01f);
                    break;
            }
        }
    }

    [Fact]
    public void A_sphere_shell_of_no_thickness_emits_on_the_surface()
    {
        using var host = new HeadlessHost();
        var ps = Make(1f);
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = 3f;
        // Zero thickness leaves only the outer surface, so each distance from the centre equals
        // the radius.
        ps.shape.radiusThickness = 0f;
        ps.Emit(50);
        foreach (var p in ps.particles) Assert.Equal(3f, p.position.Length(), 3);
    }

    [Fact]
    public void Simulating_a_full_system_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var ps = Make(3f);
        ps.main.gravityModifier = 0.5f;
        ps.main.damping = 0.3f;
        ps.main.startLifetime = new FloatRange(0.5f, 1.5f);
        ps.sizeOverLifetime.curve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
        ps.sizeOverLifetime.enabled = true;
        ps.colorOverLifetime.Set(Color.yellow, Color.black.WithAlpha(0f));
        ps.emission.rateOverTime = 300f;
        ps.emission.AddBurst(0.2f, 40);
        ps.main.duration = 0.5f;
        ps.Play();
        // One simulated second of warm-up, two full 0.5 s cycles with their bursts, gets buffers
        // grown and first-call costs paid before the measurement begins.
        for (var i = 0; i < 60; i++) ps.Simulate(1f / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) ps.Simulate(1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against measuring an idle system. At 300 a second and lives of at least 0.5 s,
        // the rate alone should keep about 150 or more alive.
        Assert.True(ps.particleCount > 100);
    }
}
