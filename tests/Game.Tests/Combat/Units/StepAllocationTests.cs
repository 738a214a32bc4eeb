/*
 * Guards the physics step against garbage. It fills a battle with 150 ground movers and 100
 * flyers, then plays frames that each step the host and run the managers' searches and blasts. A
 * first run warms everything up; the second is measured and must allocate zero bytes on this
 * thread.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>Hundreds of units step, steer, are searched and take blasts every physics step without allocating.</summary>
public sealed class StepAllocationTests
{
    [Fact]
    public void Moving_flying_and_searching_allocate_nothing_once_warm()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // The fixed seed places the units the same way on each run.
        var random = new Random(5);
        Vector3 Anywhere(float height) => new(random.Next(-400, 400), height, random.Next(-400, 400));
        for (var i = 0; i < 150; i++)
        {
            var point = Anywhere(0f);
            // Even numbers are red and odd ones blue, 75 each. A million health keeps them alive
            // under blasts of strength 1, so the lists stay full.
            Battle.Unit(i % 2 == 0, 1_000_000, Anywhere(0f), (go, _) =>
            {
                var movement = go.AddComponent<Movement>();
                movement.loop = true;
                movement.speed = 8f;
                movement.targets = [new GameObject("Waypoint").transform];
                movement.targets[0].position = point;
            });
        }
        // The two remainders split the flyers into four groups of 25: red jets, blue jets, red
        // non-jets and blue non-jets.
        for (var i = 0; i < 100; i++) Flyers.Make(i % 2 == 0, Anywhere(60f), jet: i % 4 < 2, type: Fly.TypeMove.Near, speed: 30f, hp: 1_000_000);
        var red = mission.redManager!;
        var blue = mission.blueManager!;
        void Play(int frames)
        {
            for (var f = 0; f < frames; f++)
            {
                host.Step(1);
                red.FindAll(Vector3.Zero, Vector3.UnitZ, 500f);
                red.FindTarget(Vector3.Zero, 300f);
                blue.Find(Vector3.Zero, 300f);
                blue.FindNear(Vector3.Zero, 300f);
                red.Damage(Vector3.Zero, 200f, 1f);
                blue.DamageByPlayer(Vector3.Zero, 200f, 1f, blue.activedNpc[0]);
            }
        }

        // One-off costs such as compiling methods and growing lists fall into these 100 frames,
        // before the first reading is taken.
        Play(100);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
