/*
 * Steps particle systems by a known frame time and counts their particles to pin down bursts, the
 * two emission rates, the particle cap and manual emission. Make hands back a stopped system with
 * no rate over time, so counts change only through what a test sets up itself. Tests finish their
 * settings, call Play, then step the host, as emission over time happens while frames run. Emit
 * adds particles at once, without a frame.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class ParticleEmissionTests
{
    /// <summary>
    /// The default lifetime of 100 s outlasts these runs, so no death disturbs a count. A new
    /// system starts playing by itself, hence the Stop before anything is set.
    /// </summary>
    static ParticleSystem Make(float lifetime = 100f)
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.Stop();
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = 1f;
        ps.emission.rateOverTime = 0f;
        return ps;
    }

    [Fact]
    public void Bursts_emit_their_count_when_the_cycle_passes_their_time()
    {
        using var host = new HeadlessHost(0.05f);
        var ps = Make();
        ps.main.looping = false;
        ps.main.duration = 2f;
        ps.emission.SetBursts(new ParticleBurst(0f, 30), new ParticleBurst(0.5f, 10));
        ps.Play();
        host.Step();
        Assert.Equal(30, ps.particleCount);
        // 0.05 + 0.4 = 0.45 s is still short of the burst at 0.5 s; the next 0.2 s reaches 0.65 s
        // and adds its 10.
        host.StepSeconds(0.4f);
        Assert.Equal(30, ps.particleCount);
        host.StepSeconds(0.2f);
        Assert.Equal(40, ps.particleCount);
    }

    [Fact]
    public void A_looping_system_repeats_its_bursts_each_cycle()
    {
        using var host = new HeadlessHost(0.1f);
        var ps = Make();
        // Looping is left at its default, which this test relies on: four cycles of 5 give 20.
        ps.main.duration = 1f;
        ps.emission.AddBurst(0f, 5);
        ps.Play();
        // Cycles start at 0, 1, 2 and 3 seconds.
        host.StepSeconds(3.05f);
        Assert.Equal(20, ps.particleCount);
    }

    [Fact]
    public void Rate_over_time_emits_that_many_per_second()
    {
        using var host = new HeadlessHost(1f / 60f);
        var ps = Make();
        ps.emission.rateOverTime = 60f;
        ps.Play();
        host.StepSeconds(1f);
        // Sixty float steps of 1/60 may add up to just under a second, which leaves the 60th
        // particle for the next frame.
        Assert.InRange(ps.particleCount, 59, 60);
    }

    [Fact]
    public void Rate_over_distance_emits_as_the_object_moves()
    {
        using var host = new HeadlessHost(0.1f);
        var ps = Make();
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.emission.rateOverDistance = 2f;
        ps.Play();
        // A frame without movement emits nothing. Ten moves of 1 unit at 2 per unit then give 20.
        host.Step();
        Assert.Equal(0, ps.particleCount);
        for (var i = 1; i <= 10; i++)
        {
            ps.transform.position = new System.Numerics.Vector3(i, 0f, 0f);
            host.Step();
        }
        Assert.Equal(20, ps.particleCount);
    }

    [Fact]
    public void The_buffer_never_holds_more_than_max_particles()
    {
        using var host = new HeadlessHost();
        var ps = Make();
        ps.main.maxParticles = 20;
        ps.emission.AddBurst(0f, 50);
        ps.Play();
        host.Step();
        Assert.Equal(20, ps.particleCount);
        ps.Emit(5);
        Assert.Equal(20, ps.particleCount);
        // Lowering the cap below the live count also takes effect: by the end of the next Emit the
        // 20 particles are down to 8.
        ps.main.maxParticles = 8;
        ps.Emit(1);
        Assert.Equal(8, ps.particleCount);
    }

    [Fact]
    public void Emit_works_without_playing()
    {
        using var host = new HeadlessHost();
        var ps = Make();
        ps.Emit(7);
        Assert.Equal(7, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isAlive);
    }
}
