using BenchmarkDotNet.Attributes;
using Skyguard.Engine;

namespace Skyguard.Bench;

/// <summary>One physics step with many components that override no hook: the loop must not walk them.</summary>
[MemoryDiagnoser]
public class IdleStepBench
{
    sealed class Idle : Component { }

    World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = World.Reset();
        for (var i = 0; i < 10_000; i++) new GameObject("idle" + i).AddComponent<Idle>();
        world.Frame(0.02);
    }

    [Benchmark]
    public void PhysicsStep() => world.StepPhysicsOnce(0.02f);
}
