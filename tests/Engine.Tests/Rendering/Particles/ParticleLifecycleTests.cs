/*
 * Follows particle systems through play, pause, stop, clear and deactivation, and checks when they
 * count as playing, emitting or alive. Make returns a stopped system with no rate over time and a
 * 0.5 s lifetime, optionally under a parent, so particles come only from a burst or an Emit call.
 * Play, Stop, Clear and the alive check reach child systems unless told otherwise, and several
 * tests rest on that. Timing tests choose a frame length and compare elapsed time with the
 * lifetime.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class ParticleLifecycleTests
{
    static ParticleSystem Make(string name, Transform? parent = null)
    {
        var ps = new GameObject(name, parent).AddComponent<ParticleSystem>();
        ps.Stop();
        ps.emission.rateOverTime = 0f;
        ps.main.startLifetime = 0.5f;
        return ps;
    }

    [Fact]
    public void Particles_die_after_their_lifetime_and_a_non_looping_system_then_ends()
    {
        using var host = new HeadlessHost(0.05f);
        var ps = Make("fx");
        ps.main.looping = false;
        // Emission is over after 0.1 s, but the burst's particles live 0.5 s. At 0.4 s the system
        // is therefore still playing though no longer emitting; by 0.6 s the last particle is dead
        // and it ends without a Stop call.
        ps.main.duration = 0.1f;
        ps.emission.AddBurst(0f, 10);
        ps.Play();
        host.StepSeconds(0.4f);
        Assert.Equal(10, ps.particleCount);
        Assert.True(ps.isPlaying);
        Assert.False(ps.isEmitting);
        host.StepSeconds(0.2f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.False(ps.isAlive);
    }

    [Fact]
    public void Play_with_children_plays_the_whole_branch()
    {
        using var host = new HeadlessHost();
        var root = Make("explosion");
        var child = Make("smoke", root.transform);
        var grandchild = Make("sparks", child.transform);
        root.Play();
        Assert.True(root.isPlaying && child.isPlaying && grandchild.isPlaying);
        root.Stop();
        Assert.False(root.isPlaying || child.isPlaying || grandchild.isPlaying);
        // The Stop above halted the whole branch, so a playing child here could only come from
        // this call.
        root.Play(withChildren: false);
        Assert.True(root.isPlaying);
        Assert.False(child.isPlaying);
    }

    [Fact]
    public void Alive_counts_particles_in_children()
    {
        using var host = new HeadlessHost();
        var root = Make("explosion");
        var child = Make("smoke", root.transform);
        // The root has no particles of its own, so its answer depends wholly on whether the child
        // is counted. Clear on the root must empty the child too.
        child.Emit(3);
        Assert.True(root.isAlive);
        Assert.False(root.IsAlive(withChildren: false));
        root.Clear();
        Assert.False(root.isAlive);
    }

    [Fact]
    public void Stop_lets_particles_live_out_unless_cleared()
    {
        using var host = new HeadlessHost();
        var ps = Make("fx");
        ps.Play();
        ps.Emit(4);
        ps.Stop();
        Assert.Equal(4, ps.particleCount);
        // The particles survive this step only because a default frame is shorter than their 0.5 s
        // lifetime.
        host.Step();
        Assert.Equal(4, ps.particleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_is_activated_and_deactivation_clears()
    {
        using var host = new HeadlessHost();
        // Built without Make, which would stop the system and hide that it plays on its own.
        // Deactivation both clears the particles and takes the system out of `all`; activation
        // puts it back and starts it again.
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        Assert.True(ps.isPlaying);
        ps.Emit(5);
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.Empty(ParticleSystem.all);
        ps.gameObject.SetActive(true);
        Assert.True(ps.isPlaying);
        Assert.Single(ParticleSystem.all);
    }

    [Fact]
    public void Pause_freezes_and_play_resumes()
    {
        using var host = new HeadlessHost(0.1f);
        var ps = Make("fx");
        ps.main.startLifetime = 10f;
        ps.Play();
        ps.Emit(1);
        ps.Pause();
        // Five frames of 0.1 s would take 0.5 s off the lifetime if pausing let time through.
        // After Play a single frame takes off 0.1 s, from 10 to 9.9.
        host.Step(5);
        Assert.Equal(10f, ps.particles[0].remainingLifetime, 4);
        Assert.False(ps.isPlaying);
        ps.Play();
        host.Step();
        Assert.True(ps.isPlaying);
        Assert.Equal(9.9f, ps.particles[0].remainingLifetime, 4);
    }

    /// <summary>
    /// The index sets switch off the first system alone, alternate ones, and all but the last, so
    /// the survivors sit in different places among the eight.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 1, 3, 5 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 })]
    public void Systems_switched_off_among_many_leave_the_others_ageing_once_a_frame_and_come_back_fresh(int[] off)
    {
        using var host = new HeadlessHost(0.05f);
        var systems = new ParticleSystem[8];
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i] = Make("fx" + i);
            // 0.28 s falls between frame multiples, so rounding can't decide a death: particles
            // are alive after five frames (0.25 s) and dead after six (0.3 s).
            systems[i].main.startLifetime = 0.28f;
            systems[i].Emit(4);
        }
        host.Step(2);

        foreach (var i in off) systems[i].gameObject.SetActive(false);
        host.Step(2);
        for (var i = 0; i < systems.Length; i++)
            Assert.Equal(System.Array.IndexOf(off, i) >= 0 ? 0 : 4, systems[i].particleCount);
        // This brings the untouched systems to six frames, 0.3 s. One that had missed a frame
        // would stand at 0.25 s and still show 4; one aged twice a frame would have been empty at
        // the check before.
        host.Step(2);
        foreach (var ps in systems) Assert.Equal(0, ps.particleCount);

        foreach (var i in off)
        {
            systems[i].gameObject.SetActive(true);
            systems[i].Emit(4);
        }
        // The new particles must start from age zero: alive at 5 x 0.05 = 0.25 s, gone two frames
        // later at 0.35 s.
        host.Step(5);
        foreach (var i in off) Assert.Equal(4, systems[i].particleCount);
        host.Step(2);
        foreach (var i in off) Assert.Equal(0, systems[i].particleCount);
    }
}
