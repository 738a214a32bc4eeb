using System;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Skyguard.Engine;

namespace Skyguard.Bench;

/// <summary>
/// One physics step of a battle, the field growing with the head count so the spacing holds: boxed units, most of
/// them driving, over hilly ground, and a shell per unit flying from one to another, each casting along the stretch
/// it is about to fly. A step that costs more per unit at 3,000 than at 1,000 grows faster than the battle.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBattleBenchmarks
{
    const float Step = 0.02f;
    const float Spacing = 64f;
    const float ShellSpeed = 150f;
    const int ShellSteps = 50;

    [Params(1000, 3000)]
    public int units;

    HeadlessHost host = null!;
    World world = null!;
    TerrainCollider ground = null!;
    Transform[] unitAt = Array.Empty<Transform>();
    Vector3[] unitVelocity = Array.Empty<Vector3>();
    Transform[] shellAt = Array.Empty<Transform>();
    Vector3[] shellVelocity = Array.Empty<Vector3>();
    int[] shellAge = Array.Empty<int>();
    readonly RaycastHit[] ahead = new RaycastHit[8];
    Random random = null!;
    float side;

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost(Step);
        world = host.World;
        random = new Random(5);
        side = Spacing * MathF.Sqrt(units);
        var hills = new GameObject("ground");
        hills.transform.position = new Vector3(-side * 0.5f, 0f, -side * 0.5f);
        ground = hills.AddComponent<TerrainCollider>();
        ground.heightField = HeightField.FromFunction(129, 129, side, side,
            (x, z) => 12f * MathF.Sin(x * 0.011f) * MathF.Cos(z * 0.017f) + 3f * MathF.Sin(x * 0.09f + z * 0.05f));

        unitAt = new Transform[units];
        unitVelocity = new Vector3[units];
        for (var i = 0; i < units; i++)
        {
            var go = new GameObject("unit " + i);
            go.transform.position = OnGround(new Vector3(Next(side * 0.45f), 0f, Next(side * 0.45f)));
            go.transform.eulerAngles = new Vector3(0f, random.Next(360), 0f);
            go.AddComponent<BoxCollider>().size = new Vector3(4f, 3f, 6f);
            // A model's parts hang below the unit without colliders of their own.
            new GameObject("turret", go.transform).transform.localPosition = new Vector3(0f, 1.5f, 0f);
            new GameObject("hull", go.transform).transform.localPosition = new Vector3(0f, 0.5f, 0f);
            unitAt[i] = go.transform;
            // One in five stands still: towers, parked units.
            if (i % 5 != 0) unitVelocity[i] = Vector3.Normalize(new Vector3(Next(1f), 0f, Next(1f))) * 8f;
        }

        shellAt = new Transform[units];
        shellVelocity = new Vector3[units];
        shellAge = new int[units];
        for (var i = 0; i < units; i++)
        {
            var go = new GameObject("shell " + i);
            var ball = go.AddComponent<SphereCollider>();
            ball.radius = 0.3f;
            ball.isTrigger = true;
            shellAt[i] = go.transform;
            Fire(i);
            shellAge[i] = random.Next(ShellSteps);
        }
        host.Step(10);
    }

    float Next(float half) => (float)(random.NextDouble() * 2 - 1) * half;

    Vector3 OnGround(Vector3 at) => at with { Y = ground.HeightAt(at) + 1.5f };

    /// <summary>From a random unit towards another, level with its roof.</summary>
    void Fire(int shell)
    {
        var from = unitAt[random.Next(units)].position + new Vector3(0f, 2.5f, 0f);
        var to = unitAt[random.Next(units)].position + new Vector3(0f, 1f, 0f);
        var direction = to - from;
        direction = direction.LengthSquared() > 1f ? Vector3.Normalize(direction) : Vector3.UnitX;
        shellAt[shell].SetPositionAndRotation(from, Rotation.LookRotation(direction));
        shellVelocity[shell] = direction * ShellSpeed;
        shellAge[shell] = 0;
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    /// <summary>The units and shells moved, each shell's look ahead, then the physics step.</summary>
    [Benchmark]
    public int BattleStep()
    {
        var limit = side * 0.48f;
        for (var i = 0; i < units; i++)
        {
            var v = unitVelocity[i];
            if (v == Vector3.Zero) continue;
            var at = unitAt[i].position + v * Step;
            if (MathF.Abs(at.X) > limit || MathF.Abs(at.Z) > limit) unitVelocity[i] = -v;
            unitAt[i].position = OnGround(at);
        }
        var struck = 0;
        for (var i = 0; i < units; i++)
        {
            var t = shellAt[i];
            var count = Physics.RaycastAll(t.position, shellVelocity[i] / ShellSpeed, ahead, ShellSpeed * Step);
            if (count > 0 || ++shellAge[i] >= ShellSteps)
            {
                struck += count;
                Fire(i);
                continue;
            }
            t.position += shellVelocity[i] * Step;
        }
        world.StepPhysicsOnce(Step);
        return struck;
    }
}
