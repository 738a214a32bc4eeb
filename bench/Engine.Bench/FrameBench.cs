/*
 * Times one 1/60 s frame over a world of parents that spin and drift, each with a child marker
 * that follows it. Setup builds the scene once and the benchmark keeps advancing that same world,
 * so positions carry on from call to call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Skyguard.Engine;

namespace Skyguard.Bench;

/// <summary>A whole frame of a steady scene: moving objects with update, late and physics hooks, no routines started.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    sealed class Spinner : Component
    {
        protected override void Update() => transform.Rotate(new Vector3(0f, 90f * Time.deltaTime, 0f));
    }

    sealed class Drifter : Component
    {
        protected override void FixedUpdate() => transform.position += new Vector3(0f, 0f, Time.deltaTime);
    }

    sealed class Follower : Component
    {
        public Transform? target;
        protected override void LateUpdate()
        {
            // Runs in the late hook, so the parent's turn for this frame is already done when its
            // position is read.
            if (target is not null) transform.position = target.position + Vector3.UnitY;
        }
    }

    World world = null!;

    [Params(1000)]
    public int Objects;

    [GlobalSetup]
    public void Setup()
    {
        world = World.Reset();
        // Each pass makes two objects and three components, so 1000 means 2000 objects in the
        // world.
        for (var i = 0; i < Objects; i++)
        {
            var go = new GameObject("unit" + i);
            go.AddComponent<Spinner>();
            go.AddComponent<Drifter>();
            var child = new GameObject("marker", go.transform);
            child.AddComponent<Follower>().target = go.transform;
        }
        // Plays the first frames here, keeping any one-time start-up work out of the timing.
        for (var i = 0; i < 10; i++) world.Frame(1d / 60d);
    }

    [Benchmark]
    public void Frame() => world.Frame(1d / 60d);
}
