using System;
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>Objects built switched off (a pool made up front) can all be switched on later without the loop allocating: their room was kept when they were made.</summary>
public class PooledActivationTests
{
    sealed class Ticking : Component
    {
        public int steps, frames;

        protected override void Update() => frames++;

        protected override void FixedUpdate() => steps++;
    }

    static List<GameObject> Pool(int count, bool particles)
    {
        var made = new List<GameObject>(count);
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("copy" + i);
            go.SetActive(false);
            go.AddComponent<Ticking>();
            if (particles) go.AddComponent<ParticleSystem>().Reserve();
            made.Add(go);
        }
        return made;
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(300, true)]
    [InlineData(1000, true)]
    public void Switching_a_whole_pool_on_and_off_again_allocates_next_to_nothing(int count, bool particles)
    {
        using var host = new HeadlessHost();
        // A first pool through the same paths, so the code has run (and been compiled) before the measure.
        foreach (var go in Pool(count, particles)) go.SetActive(true);
        host.Step(2);
        var pool = Pool(count, particles);

        // Growing a hook list or the enabled set would cost several bytes a copy in every round; the runtime
        // itself may take a few hundred bytes now and then (tiered compilation), so the quietest round counts.
        var bytes = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var go in pool) go.SetActive(true);
            host.Step(2);
            foreach (var go in pool) go.SetActive(false);
            host.Step(1);
            bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(bytes < count, bytes + " bytes to switch " + count + " copies on and off");
        Assert.All(pool, go => Assert.Equal(6, go.GetComponent<Ticking>()!.frames));
    }

    [Fact]
    public void Switching_a_crowd_of_colliders_off_at_once_allocates_next_to_nothing()
    {
        using var host = new HeadlessHost();
        var crowd = new List<GameObject>();
        for (var i = 0; i < 1000; i++)
        {
            var go = new GameObject("c" + i);
            go.transform.position = new System.Numerics.Vector3(i * 3f, 0f, 0f);
            go.AddComponent<SphereCollider>();
            crowd.Add(go);
        }
        host.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var go in crowd) go.SetActive(false);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(bytes < crowd.Count, bytes + " bytes to switch " + crowd.Count + " colliders off");
    }
}
