/*
 * Checks how an animator chooses its next state from triggers, bool and float conditions, playing
 * time and any-state rules. A test creates the host first, then an AnimatorTestRig whose first
 * state, Closed, is where the animator begins. It adds transitions, sets parameters and steps the
 * host, because the assertions about transitions rely on a step having evaluated them. Rebind is
 * the exception: its effects are asserted with no step in between.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class AnimatorTransitionTests
{
    /// <summary>
    /// The same trigger drives both directions, so a trigger that was not consumed would flip the
    /// state back on a later step. Three more steps that stay in Open rule that out.
    /// </summary>
    [Fact]
    public void A_trigger_fires_one_transition_and_is_consumed()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        rig.animator.AddTransition("Closed", "Open").OnTrigger("Toggle");
        rig.animator.AddTransition("Open", "Closed").OnTrigger("Toggle");
        rig.animator.SetTrigger("Toggle");
        host.Step();
        Assert.True(rig.animator.IsInState("Open"));
        Assert.False(rig.animator.IsTriggerSet("Toggle"));
        host.Step(3);
        Assert.True(rig.animator.IsInState("Open"));
    }

    [Fact]
    public void An_unused_trigger_waits_until_a_state_can_use_it_or_it_is_reset()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        rig.animator.AddTransition("Open", "Closed").OnTrigger("Close");
        rig.animator.AddTransition("Closed", "Open").OnTrigger("Show");
        // Closed has no transition that uses Close, so the trigger stays set through two steps.
        // Once Play moves to Open, the next step uses it and returns to Closed.
        rig.animator.SetTrigger("Close");
        host.Step(2);
        Assert.True(rig.animator.IsInState("Closed"));
        rig.animator.Play("Open");
        host.Step();
        Assert.True(rig.animator.IsInState("Closed"));
        rig.animator.SetTrigger("Show");
        rig.animator.ResetTrigger("Show");
        host.Step();
        Assert.True(rig.animator.IsInState("Closed"));
    }

    [Fact]
    public void Bool_and_float_conditions_must_all_hold()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        // Alpha has not been set when the first step runs, so Visible alone does not open the
        // panel; 0.8 > 0.5 then completes the pair.
        rig.animator.AddTransition("Closed", "Open").WhenBool("Visible", true).WhenFloat("Alpha", AnimatorComparison.Greater, 0.5f);
        rig.animator.AddTransition("Open", "Closed").WhenBool("Visible", false);
        rig.animator.SetBool("Visible", true);
        host.Step();
        Assert.True(rig.animator.IsInState("Closed"));
        rig.animator.SetFloat("Alpha", 0.8f);
        host.Step();
        Assert.True(rig.animator.IsInState("Open"));
        // Unlike a trigger, a bool keeps its value after a transition has used it.
        Assert.True(rig.animator.GetBool("Visible"));
        rig.animator.SetBool("Visible", false);
        host.Step();
        Assert.True(rig.animator.IsInState("Closed"));
    }

    [Fact]
    public void Exit_time_waits_for_the_state_to_play_that_far()
    {
        using var host = new HeadlessHost(0.05f);
        var rig = new AnimatorTestRig();
        // With no condition, the transition waits for the 0.5 s state to finish: at 0.4 s it still
        // holds, at 0.55 s it has passed.
        rig.animator.AddTransition("Opening", "Open");
        rig.animator.Play("Opening");
        host.StepSeconds(0.4f);
        Assert.True(rig.animator.IsInState("Opening"));
        host.StepSeconds(0.15f);
        Assert.True(rig.animator.IsInState("Open"));
        Assert.Equal(1f, rig.scale);
    }

    [Fact]
    public void Any_state_transitions_interrupt_but_do_not_restart_their_target()
    {
        using var host = new HeadlessHost(0.05f);
        var rig = new AnimatorTestRig();
        rig.animator.AddAnyStateTransition("Opening").WhenBool("Pop", true);
        // This competes with the any-state transition on the same bool; landing in Opening shows
        // that the any-state one wins.
        rig.animator.AddTransition("Closed", "Open").WhenBool("Pop", true);
        rig.animator.SetBool("Pop", true);
        host.Step();
        Assert.True(rig.animator.IsInState("Opening"));
        host.StepSeconds(0.2f);
        // Pop is still true, so restarting Opening on each 0.05 s step would keep this time near
        // zero instead of letting it grow past 0.15 s.
        Assert.True(rig.animator.currentStateTime > 0.15f);
    }

    [Fact]
    public void Rebind_returns_to_the_default_state_and_clears_parameters()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        rig.animator.Play("Open");
        rig.animator.SetBool("Visible", true);
        rig.animator.SetFloat("Alpha", 3f);
        rig.animator.SetTrigger("Go");
        rig.animator.Rebind();
        Assert.True(rig.animator.IsInState("Closed"));
        Assert.Equal(0f, rig.scale);
        Assert.False(rig.animator.GetBool("Visible"));
        Assert.Equal(0f, rig.animator.GetFloat("Alpha"));
        Assert.False(rig.animator.IsTriggerSet("Go"));
    }

    [Fact]
    public void A_transition_to_a_missing_state_is_skipped()
    {
        using var host = new HeadlessHost();
        var rig = new AnimatorTestRig();
        // Both transitions share Go and the broken one is added first, so it must neither block
        // the second nor use up the trigger.
        rig.animator.AddTransition("Closed", "Nowhere").OnTrigger("Go");
        rig.animator.AddTransition("Closed", "Open").OnTrigger("Go");
        rig.animator.SetTrigger("Go");
        host.Step();
        Assert.True(rig.animator.IsInState("Open"));
    }
}
