/*
 * Follows effects through their pools: a request to EffectManager.Show takes a hidden copy of the
 * kind, places it and plays it, and the copy hides itself again once its time is over. Each test
 * makes a host, gets the manager from Effects, asks for effects and steps time. Showing then gives
 * the copies in use, which is how the tests see reuse, growth and hiding.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Effects;

public sealed class EffectPoolTests
{
    static EffectManager Effects()
    {
        FlightWorld.Start();
        return EffectManager.Instance!;
    }

    /// <summary>
    /// Inactive objects are searched too, and GetState alone decides what counts as showing.
    /// </summary>
    static List<EffectController> Showing(EffectManager manager) =>
        manager.GetComponentsInChildren<EffectController>(includeInactive: true).Where(e => e.GetState()).ToList();

    [Fact]
    public void The_manager_comes_from_its_template_with_six_pools_all_hidden()
    {
        using var host = new HeadlessHost();
        var manager = Effects();

        Assert.Equal(6, manager.items.Length);
        for (var i = 0; i < 6; i++)
        {
            // Pool order must equal the enum's numbers, since a kind is cast to int to index
            // items, as the full-pool test does.
            Assert.Equal(((SpecialData.Particle)i).ToString(), manager.items[i].name);
            Assert.NotEmpty(manager.items[i].pool.Items);
        }
        Assert.Empty(Showing(manager));
    }

    [Fact]
    public void None_shows_nothing()
    {
        using var host = new HeadlessHost();
        var manager = Effects();

        manager.Show(SpecialData.Particle.None, Vector3.One);
        host.Step();

        Assert.Empty(Showing(manager));
    }

    [Fact]
    public void An_effect_goes_at_the_first_physics_step_after_its_time_and_freezes_while_time_stops()
    {
        using var host = new HeadlessHost();
        var manager = Effects();
        host.Step();
        var shownAt = Time.time;

        manager.Show(SpecialData.Particle.Normal_Explotion, new Vector3(4f, 5f, 6f));
        var effect = Assert.Single(Showing(manager));
        Assert.Equal(new Vector3(4f, 5f, 6f), effect.transform.position);
        Assert.Equal(3f, effect.time);

        // Two of the three seconds pass, then 600 frames with time stopped. If those frames
        // counted, the effect would be gone at the next check.
        host.StepUntil(() => Time.time >= shownAt + 2f);
        Time.timeScale = 0f;
        host.Step(600);
        Assert.True(effect.GetState());
        Time.timeScale = 1f;

        // 2.97 and 3.05 bracket the 3 second life; the margin after it leaves room for the physics
        // step that does the hiding.
        host.StepUntil(() => Time.time >= shownAt + 2.97f);
        Assert.True(effect.GetState());
        host.StepUntil(() => Time.time >= shownAt + 3.05f);
        Assert.False(effect.GetState());
    }

    [Fact]
    public void Two_requests_while_the_first_still_shows_use_two_copies_and_a_full_pool_grows_by_one()
    {
        using var host = new HeadlessHost();
        var manager = Effects();
        var pool = manager.items[(int)SpecialData.Particle.Big_Explotion].pool;
        var fixedCount = pool.Items.Length;

        // The <= makes one request more than the pool has copies. They are set 5 apart because
        // effects of one kind started together on one spot would be left out as crowded.
        for (var i = 0; i <= fixedCount; i++) manager.Show(SpecialData.Particle.Big_Explotion, new Vector3(i * 5f, 0f, 0f));

        var shown = Showing(manager);
        Assert.Equal(fixedCount + 1, shown.Count);
        // Distinct proves that no copy was handed out twice while still showing.
        Assert.Equal(fixedCount + 1, shown.Distinct().Count());
        Assert.Single(pool.extraItem);
    }

    [Fact]
    public void A_copy_that_went_back_is_replayed_at_the_new_point_with_fresh_particles()
    {
        using var host = new HeadlessHost();
        var manager = Effects();
        manager.Show(SpecialData.Particle.Small_Hit, Vector3.Zero);
        var first = Assert.Single(Showing(manager));
        // Waiting past the effect's own time sends the copy back, which must also clear its
        // particles, or old ones would appear at the new point.
        host.StepSeconds(first.time + 0.1f);
        Assert.False(first.GetState());
        Assert.Equal(0, first.particle!.particleCount);

        manager.Show(SpecialData.Particle.Small_Hit, new Vector3(0f, 20f, 0f));
        // Particles are counted only after a frame has run, so that the replay has had time to
        // emit.
        host.Step();

        var again = Assert.Single(Showing(manager));
        // The same object must return: the pool reuses a free copy before it takes another.
        Assert.Same(first, again);
        Assert.Equal(new Vector3(0f, 20f, 0f), again.transform.position);
        Assert.True(again.GetComponentsInChildren<ParticleSystem>().Sum(p => p.particleCount) > 0);
    }

    [Theory]
    [InlineData(SpecialData.Particle.Smal_Explotion)]
    [InlineData(SpecialData.Particle.Normal_Explotion)]
    [InlineData(SpecialData.Particle.Big_Explotion)]
    [InlineData(SpecialData.Particle.Small_Hit)]
    [InlineData(SpecialData.Particle.Normal_Hit)]
    [InlineData(SpecialData.Particle.Big_Hit)]
    public void Every_kind_bursts_into_glowing_and_smoky_particles(SpecialData.Particle kind)
    {
        using var host = new HeadlessHost();
        var manager = Effects();
        manager.Show(kind, Vector3.Zero);
        host.Step();

        var systems = Assert.Single(Showing(manager)).GetComponentsInChildren<ParticleSystem>();
        // Glow is recognised by the additive shader and smoke by the transparent one; each needs
        // at least one system with live particles.
        Assert.Contains(systems, s => s.material.shader == ShaderKind.Additive && s.particleCount > 0);
        Assert.Contains(systems, s => s.material.shader == ShaderKind.Transparent && s.particleCount > 0);
        Assert.All(systems, s => Assert.False(s.main.looping));
    }

    [Fact]
    public void Bigger_kinds_throw_more_and_larger_particles()
    {
        using var host = new HeadlessHost();
        var manager = Effects();
        var reach = new float[3];
        for (var i = 0; i < 3; i++)
        {
            // The first three kinds stand 200 apart, so their particles stay separate and the
            // position tells the kind: x = 400 divided by 200 gives index 2 below.
            manager.Show((SpecialData.Particle)i, new Vector3(i * 200f, 0f, 0f));
        }
        host.StepSeconds(0.3f);
        foreach (var effect in Showing(manager))
        {
            var index = (int)(effect.transform.position.X / 200f);
            foreach (var system in effect.GetComponentsInChildren<ParticleSystem>())
                foreach (var p in system.particles)
                    reach[index] = System.MathF.Max(reach[index], Vector3.Distance(p.position, effect.transform.position) + p.size * 0.5f);
        }

        Assert.True(reach[0] < reach[1] && reach[1] < reach[2], string.Join(", ", reach));
    }
}
