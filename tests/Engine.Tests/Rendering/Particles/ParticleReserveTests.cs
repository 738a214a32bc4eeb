using System;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A system whose buffer was reserved plays its burst without allocating: pooled effects stay quiet on the heap mid-fight.</summary>
public class ParticleReserveTests
{
    static ParticleSystem Burst(int count, bool reserve)
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.Stop();
        ps.main.looping = false;
        ps.main.maxParticles = count;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleBurst(0f, count));
        if (reserve) ps.Reserve();
        return ps;
    }

    static long BytesToPlay(HeadlessHost host, ParticleSystem ps)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        ps.Play();
        ps.Simulate(0.02f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(ps.main.maxParticles, ps.particleCount);
        return bytes;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_an_unreserved_system_allocates_its_buffer_on_first_play(bool reserve, bool allocates)
    {
        using var host = new HeadlessHost();
        // The first play of any system runs the code for the first time; measure the second one.
        BytesToPlay(host, Burst(64, reserve: true));
        var ps = Burst(64, reserve);

        var bytes = BytesToPlay(host, ps);

        Assert.Equal(allocates, bytes > 0);
    }
}
