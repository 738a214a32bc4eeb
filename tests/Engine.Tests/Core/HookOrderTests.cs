/*
 * Checks the order and timing of component hooks: Awake and OnEnable when a component becomes
 * live, Start once before its first frame, then FixedUpdate, Update and LateUpdate. A Recorder
 * writes its label and hook name to the static Recorder.Journal, which a test replaces with a new
 * list before creating any. Clearing the journal between phases limits an assertion to the hooks
 * since then.
 */
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class HookOrderTests
{
    [Fact]
    public void New_component_gets_awake_enable_at_once_then_start_before_first_step_and_frame()
    {
        // With frames of 0.02 s a step contains exactly one FixedUpdate, so the whole sequence can
        // be compared.
        using var host = new HeadlessHost(0.02f);
        var journal = Recorder.Journal = new List<string>();
        new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void Template_is_built_whole_before_any_awake()
    {
        using var host = new HeadlessHost();
        var journal = Recorder.Journal = new List<string>();
        // Within the builder AddComponent does not run Awake, so the labels are set before any
        // hook records them. Once the tree is complete, the hooks run parent first, with Awake and
        // OnEnable paired for each component.
        Templates.Register("pair", () =>
        {
            var root = new GameObject("root");
            root.AddComponent<Recorder>().label = "root";
            journal.Add("built root");
            var child = new GameObject("child", root.transform);
            child.AddComponent<Recorder>().label = "child";
            journal.Add("built child");
            return root;
        });
        Templates.Instantiate("pair");
        Assert.Equal(new[] { "built root", "built child", "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, journal);
    }

    [Fact]
    public void Inactive_object_defers_awake_until_activated()
    {
        using var host = new HeadlessHost();
        var journal = Recorder.Journal = new List<string>();
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Recorder>();
        host.Step();
        Assert.Empty(journal);
        go.SetActive(true);
        host.Step();
        // FixedUpdate is filtered out because how often it runs depends on the frame length, which
        // this test leaves at its default.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, journal.FindAll(s => s != "r.FixedUpdate"));
    }

    [Fact]
    public void Disabled_component_gets_no_frame_hooks_and_starts_when_enabled()
    {
        using var host = new HeadlessHost();
        var journal = Recorder.Journal = new List<string>();
        var r = new GameObject("a").AddComponent<Recorder>();
        // Disabled before its first step, the component has had Awake but not Start; Start is held
        // back until it is enabled and stepped.
        r.enabled = false;
        journal.Clear();
        host.Step(3);
        Assert.Empty(journal);
        r.enabled = true;
        host.Step();
        Assert.Equal("r.OnEnable", journal[0]);
        Assert.Equal("r.Start", journal[1]);
        Assert.Contains("r.Update", journal);
    }

    [Fact]
    public void Deactivating_parent_disables_children_and_reactivation_enables_without_second_awake_or_start()
    {
        using var host = new HeadlessHost();
        var journal = Recorder.Journal = new List<string>();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform);
        child.AddComponent<Recorder>();
        host.Step();
        journal.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // activeSelf is the child's own switch and stays true; only activeInHierarchy follows the
        // parent.
        Assert.True(child.activeSelf);
        Assert.Equal(new[] { "r.OnDisable" }, journal);
        host.Step();
        parent.SetActive(true);
        host.Step();
        // Neither Awake nor Start appears again, because a component gets them once in its life,
        // however often it is reactivated.
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable", "r.Update", "r.LateUpdate" }, journal.FindAll(s => s != "r.FixedUpdate"));
    }
}
