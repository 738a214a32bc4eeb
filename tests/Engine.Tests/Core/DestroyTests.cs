/*
 * Checks that Destroy is deferred: the target stays alive for the rest of the frame and is gone
 * once the host's step returns. Tests request destruction from inside an Update hook or from
 * outside, step once, then look at liveness, searches and the hooks a Recorder wrote to its static
 * journal. Destroying an object takes its children along, while destroying a component leaves its
 * object in place.
 */
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class DestroyTests
{
    sealed class DestroysOtherInUpdate : Component
    {
        public GameObject? victim;
        public bool victimAliveRightAfter;

        protected override void Update()
        {
            // Clearing victim below makes this a one-time action, so the later step does not
            // destroy again.
            if (victim is null) return;
            Destroy(victim);
            victimAliveRightAfter = Alive(victim);
            victim = null;
        }
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_with_disable_then_destroy_hooks()
    {
        using var host = new HeadlessHost();
        var journal = Recorder.Journal = new List<string>();
        var victim = new GameObject("victim");
        victim.AddComponent<Recorder>();
        var killer = new GameObject("killer").AddComponent<DestroysOtherInUpdate>();
        killer.victim = victim;
        host.Step();
        Assert.True(killer.victimAliveRightAfter);
        Assert.False(EngineObject.Alive(victim));
        Assert.Null(GameObject.Find("victim"));
        // Only the last two entries matter, since the journal also holds the earlier start-up
        // hooks.
        Assert.Equal(new[] { "r.OnDisable", "r.OnDestroy" }, journal.GetRange(journal.Count - 2, 2));
        journal.Clear();
        host.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void Destroying_parent_destroys_children()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform);
        EngineObject.Destroy(parent);
        host.Step();
        Assert.True(child.IsDestroyed);
        // A count of zero shows that parent and child have both left the world.
        Assert.Equal(0, host.World.ObjectCount);
    }

    [Fact]
    public void Destroying_component_leaves_object()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(r);
        host.Step();
        Assert.Null(go.GetComponent<Recorder>());
        Assert.True(EngineObject.Alive(go));
    }
}
