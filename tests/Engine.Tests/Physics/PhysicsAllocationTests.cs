using System;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>Once warmed up, physics steps and queries allocate nothing, so a long fight never stutters on the collector.</summary>
public class PhysicsAllocationTests
{
    [Fact]
    public void Steps_rays_and_overlaps_allocate_nothing_once_warm()
    {
        using var host = new HeadlessHost(0.02f);
        var random = new Random(3);
        Ground(HeightField.FromFunction(65, 65, 200f, 200f, (x, z) => MathF.Sin(x * 0.05f) * 3f), V(-100, 0, -100));
        var shells = new Rigidbody[300];
        for (var i = 0; i < shells.Length; i++)
        {
            var shell = Sphere(V(random.Next(-90, 90), 10 + random.Next(30), random.Next(-90, 90)), 0.5f, "shell", trigger: true);
            shell.gameObject.AddComponent<ContactCounter>();
            shells[i] = shell.gameObject.AddComponent<Rigidbody>();
            shells[i].useGravity = false;
            shells[i].continuousTriggers = i % 2 == 0;
            shells[i].velocity = V(random.Next(-20, 20), 0, random.Next(-20, 20));
        }
        var wrecks = new Rigidbody[20];
        for (var i = 0; i < wrecks.Length; i++)
        {
            var wreck = Box(V(random.Next(-80, 80), 15, random.Next(-80, 80)), V(2, 1, 3), V(10, 20, 30), "wreck");
            wrecks[i] = wreck.gameObject.AddComponent<Rigidbody>();
        }
        var hits = new RaycastHit[8];
        var found = new Collider[16];
        void Play(int steps)
        {
            for (var s = 0; s < steps; s++)
            {
                if (s % 50 == 0)
                {
                    foreach (var body in shells) body.velocity = -body.velocity;
                    foreach (var body in wrecks) body.AddForce(V(0, 3, 0), ForceMode.VelocityChange); // hop, land, settle again
                }
                host.World.StepPhysicsOnce(0.02f);
                Physics.Raycast(V(0, 50, 0), V(0.3f, -1, 0.2f), out _);
                Physics.RaycastAll(V(-90, 20, 0), V(1, 0, 0), hits);
                Physics.OverlapSphere(V(0, 5, 0), 20f, found);
            }
        }

        Play(400);
        ContactCounter.Count = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(400);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(ContactCounter.Count > 0, "the scene should have produced trigger contacts");
        Assert.Equal(0, allocated);
    }

    // A pool of rounds made at load, at its gun, and kept switched off: the battle switches them on by the thousand,
    // long after the tables were sized. Solid, so the stacked rounds make no contacts of their own. Played once in a
    // world of its own first, so that what is measured is the tables of a fresh world, not the first run of the code.
    [Fact]
    public void Switching_on_colliders_made_switched_off_allocates_nothing()
    {
        SwitchOnPool(out _);
        var allocated = SwitchOnPool(out var colliders);

        Assert.Equal(3001, colliders);
        Assert.Equal(0, allocated);
    }

    static long SwitchOnPool(out int colliders)
    {
        using var host = new HeadlessHost(0.02f);
        var rounds = new GameObject[3000];
        for (var i = 0; i < rounds.Length; i++)
        {
            rounds[i] = Sphere(V(i % 4 * 2 + 1, 5, i / 4 % 4 * 2 + 1), 0.5f, "round").gameObject;
            rounds[i].SetActive(false);
        }
        Sphere(V(1, 5, 1), 0.5f, "gun");
        host.World.StepPhysicsOnce(0.02f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var round in rounds) round.SetActive(true);
        host.World.StepPhysicsOnce(0.02f);
        foreach (var round in rounds) round.SetActive(false);
        foreach (var round in rounds) round.SetActive(true);
        host.World.StepPhysicsOnce(0.02f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        colliders = host.World.physics.ColliderCount;
        return allocated;
    }

    sealed class ContactCounter : Component
    {
        public static int Count;

        protected override void OnTriggerEnter(Collider other) => Count++;
    }
}
