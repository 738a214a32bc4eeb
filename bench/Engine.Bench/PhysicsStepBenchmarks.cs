using System;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Skyguard.Engine;

namespace Skyguard.Bench;

/// <summary>One physics step of a world full of components that do nothing, and of one full of moving trigger spheres.</summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    HeadlessHost host = null!;
    World world = null!;
    Rigidbody[] bodies = Array.Empty<Rigidbody>();
    int steps;

    sealed class Idle : Component { }

    [GlobalSetup(Target = nameof(IdleComponents))]
    public void SetUpIdle()
    {
        host = new HeadlessHost(0.02f);
        world = host.World;
        for (var i = 0; i < 10_000; i++) new GameObject("idle " + i).AddComponent<Idle>();
        host.Step();
    }

    [GlobalSetup(Target = nameof(MovingTriggers))]
    public void SetUpTriggers()
    {
        host = new HeadlessHost(0.02f);
        world = host.World;
        var random = new Random(7);
        bodies = new Rigidbody[2_000];
        for (var i = 0; i < bodies.Length; i++)
        {
            var go = new GameObject("shell " + i);
            go.transform.position = new Vector3(Next(random, 100f), 25f + Next(random, 25f), Next(random, 100f));
            var sphere = go.AddComponent<SphereCollider>();
            sphere.radius = 0.3f + (float)random.NextDouble();
            sphere.isTrigger = true;
            var body = go.AddComponent<Rigidbody>();
            body.useGravity = false;
            body.velocity = new Vector3(Next(random, 10f), Next(random, 2f), Next(random, 10f));
            bodies[i] = body;
        }
        host.Step(10);
    }

    static float Next(Random random, float half) => (float)(random.NextDouble() * 2 - 1) * half;

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    /// <summary>10,000 objects with a component that has no hooks: the step must not walk them.</summary>
    [Benchmark]
    public void IdleComponents() => world.StepPhysicsOnce(0.02f);

    /// <summary>2,000 trigger spheres flying about in a 200 m box: integration, grid rebuild and pair search.</summary>
    [Benchmark]
    public void MovingTriggers()
    {
        // Turn every body round now and then so the swarm stays in its box.
        if (++steps % 200 == 0)
            foreach (var body in bodies) body.velocity = -body.velocity;
        world.StepPhysicsOnce(0.02f);
    }
}
