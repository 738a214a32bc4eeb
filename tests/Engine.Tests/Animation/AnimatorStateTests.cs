using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class AnimatorStateTests
{
    [Fact]
    public void Play_jumps_to_the_state_and_poses_it_at_once()
    {
        using var host = new HeadlessHost(0.05f);
        var rig = new AnimatorTestRig();
        rig.panel.transform.localScale = new Vector3(7f);
        Assert.Equal("Closed", rig.animator.GetCurrentStateName());
        rig.animator.Play("Opening");
        Assert.True(rig.animator.IsInState("Opening"));
        Assert.Equal(0f, rig.scale);
        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, rig.scale, 3);
        host.StepSeconds(1f);
        Assert.Equal(1f, rig.scale, 3);
        rig.animator.Play("Opening", 0.5f);
        Assert.Equal(0.5f, rig.scale, 3);
    }

    [Fact]
    public void Playing_an_unknown_state_is_logged_and_changes_nothing()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        string? logged = null;
        void Listen(string line) => logged = line;
        Log.LineWritten += Listen;
        try { rig.animator.Play("Missing"); }
        finally { Log.LineWritten -= Listen; }
        Assert.Contains("Missing", logged);
        Assert.True(rig.animator.IsInState("Closed"));
    }

    [Fact]
    public void Tracks_are_evaluated_at_known_times()
    {
        using var host = new HeadlessHost(0.1f);
        var go = new GameObject("rotor");
        var light = new GameObject("light");
        var animator = go.AddComponent<Animator>();
        var colour = Color.clear;
        var level = -1f;
        animator.AddState("Spin", 2f)
            .LocalPosition(go.transform, AnimationCurve.Linear(0f, 0f, 2f, 10f), AnimationCurve.Constant(0f, 2f, 1f), AnimationCurve.Constant(0f, 2f, 0f))
            .LocalRotation(go.transform, Vector3.Zero, new Vector3(0f, 90f, 0f))
            .Active(light, false)
            .Active(light, true, at: 0.5f)
            .Color(c => colour = c, Color.black, Color.white)
            .Float(v => level = v, 0f, 100f, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f));
        host.StepSeconds(0.3f);
        Assert.False(light.activeSelf);
        host.StepSeconds(0.7f);
        VectorAssert.Near(new Vector3(5f, 1f, 0f), go.transform.localPosition);
        VectorAssert.Near(new Vector3(0f, 45f, 0f), go.transform.localEulerAngles, 1e-2f);
        Assert.True(light.activeSelf);
        Assert.Equal(0.5f, colour.r, 3);
        Assert.Equal(50f, level, 2);
    }

    [Fact]
    public void Looping_states_wrap_and_clamped_ones_hold()
    {
        using var host = new HeadlessHost(0.05f);
        var go = new GameObject("blink");
        var animator = go.AddComponent<Animator>();
        var value = 0f;
        animator.AddState("Pulse", 1f, loop: true).Float(v => value = v, AnimationCurve.Linear(0f, 0f, 1f, 1f));
        animator.AddState("Once", 1f).Float(v => value = v, AnimationCurve.Linear(0f, 0f, 1f, 1f));
        host.StepSeconds(2.25f);
        Assert.Equal(0.25f, value, 3);
        Assert.Equal(2.25f, animator.normalizedTime, 3);
        animator.Play("Once");
        host.StepSeconds(2.25f);
        Assert.Equal(1f, value, 3);
    }

    [Fact]
    public void Unscaled_animators_run_while_the_game_is_paused()
    {
        using var host = new HeadlessHost(0.05f);
        var menu = new AnimatorTestRig();
        var world = new AnimatorTestRig();
        menu.animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        menu.animator.Play("Opening");
        world.animator.Play("Opening");
        Time.timeScale = 0f;
        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, menu.scale, 3);
        Assert.Equal(0f, world.scale);
    }

    [Fact]
    public void Speed_scales_playback()
    {
        using var host = new HeadlessHost(0.05f);
        var rig = new AnimatorTestRig();
        rig.animator.speed = 2f;
        rig.animator.Play("Opening");
        host.StepSeconds(0.1f);
        Assert.Equal(0.4f, rig.scale, 3);
    }

    [Fact]
    public void Duplicate_state_names_are_refused()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        Assert.Throws<ArgumentException>(() => rig.animator.AddState("Open"));
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        var sink = 0f;
        rig.animator.AddState("Glow", 1f, loop: true).Float(v => sink = v, 0f, 1f).Color(c => sink += c.a, Color.white, Color.clear);
        rig.animator.AddTransition("Closed", "Glow").OnTrigger("Go");
        rig.animator.SetTrigger("Go");
        rig.animator.SetBool("unused", true);
        rig.animator.Step(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) rig.animator.Step(0.016f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(rig.animator.IsInState("Glow"));
        // The float track sets t, the colour track adds the fading alpha 1 - t: both ran when it sums to 1.
        Assert.Equal(1f, sink, 3);
    }
}
