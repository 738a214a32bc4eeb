/*
 * Builds one fixed scene of spheres, boxes and hilly ground, and prepares 256 rays of each sort
 * before timing starts. The three benchmarks then cast those rays with different layer masks and
 * lengths, and report the cost per ray. Each returns its hit count or summed distance, so the
 * casts cannot be dropped as unused work.
 */
using System;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Skyguard.Engine;

namespace Skyguard.Bench;

/// <summary>Rays through 1,000 colliders scattered over a square kilometre, and rays onto a kilometre of hilly ground.</summary>
[MemoryDiagnoser]
public class PhysicsRaycastBenchmarks
{
    const int Rays = 256;
    /// <summary>
    /// Used as a bit in the masks: 1 &lt;&lt; 8 picks the ground alone, and its complement
    /// everything else.
    /// </summary>
    const int GroundLayer = 8;

    HeadlessHost host = null!;
    readonly Vector3[] origins = new Vector3[Rays];
    readonly Vector3[] directions = new Vector3[Rays];
    readonly Vector3[] downFrom = new Vector3[Rays];

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost(0.02f);
        // A fixed seed gives the same scene and rays on each run, so timings can be compared.
        // Adding or reordering draws changes all that follow.
        var random = new Random(11);
        for (var i = 0; i < 1_000; i++)
        {
            var go = new GameObject("thing " + i);
            go.transform.position = new Vector3(Next(random, 500f), (float)random.NextDouble() * 40f, Next(random, 500f));
            go.transform.eulerAngles = new Vector3(0f, random.Next(360), 0f);
            var size = 1f + (float)random.NextDouble() * 9f;
            // Even numbers become spheres, odd ones boxes: size 4 gives a radius of 2 or a box of
            // 4 by 2 by 8.
            if (i % 2 == 0) go.AddComponent<SphereCollider>().radius = size * 0.5f;
            else go.AddComponent<BoxCollider>().size = new Vector3(size, size * 0.5f, size * 2f);
        }
        var hills = new GameObject("ground") { layer = GroundLayer };
        // Half the 1000 m side puts the ground under the scattered things. The waves reach at most
        // 18, so from -20 the hills top out at -2, below the lowest ray origin at 5.
        hills.transform.position = new Vector3(-500f, -20f, -500f);
        hills.AddComponent<TerrainCollider>().heightField = HeightField.FromFunction(257, 257, 1000f, 1000f,
            (x, z) => 15f * MathF.Sin(x * 0.013f) * MathF.Cos(z * 0.021f) + 3f * MathF.Sin(x * 0.11f + z * 0.07f));
        // Steps once before any cast, so a first step's work on the new colliders is not timed.
        host.Step();
        for (var i = 0; i < Rays; i++)
        {
            origins[i] = new Vector3(Next(random, 500f), 5f + (float)random.NextDouble() * 30f, Next(random, 500f));
            directions[i] = Vector3.Normalize(new Vector3(Next(random, 1f), Next(random, 0.05f), Next(random, 1f)));
            // Stays 10 m inside the edge. From 100 up, a 200 m ray reaches -100, well past the
            // lowest possible ground at -38.
            downFrom[i] = new Vector3(Next(random, 490f), 100f, Next(random, 490f));
        }
    }

    /// <summary>
    /// Maps [0, 1) onto [-half, half): a draw of 0.75 with half 500 gives 250.
    /// </summary>
    static float Next(Random random, float half) => (float)(random.NextDouble() * 2 - 1) * half;

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    /// <summary>Nearly level rays up to 300 m long through the scattered colliders (the ground's layer left out).</summary>
    [Benchmark(OperationsPerInvoke = Rays)]
    public int ScatteredColliders()
    {
        var hits = 0;
        for (var i = 0; i < Rays; i++)
            if (Physics.Raycast(origins[i], directions[i], out _, 300f, ~(1 << GroundLayer))) hits++;
        return hits;
    }

    /// <summary>The height ray a flying unit casts straight down against the ground's layer alone.</summary>
    [Benchmark(OperationsPerInvoke = Rays)]
    public float GroundBelow()
    {
        var sum = 0f;
        for (var i = 0; i < Rays; i++)
            if (Physics.Raycast(downFrom[i], -Vector3.UnitY, out var hit, 200f, 1 << GroundLayer)) sum += hit.distance;
        return sum;
    }

    /// <summary>Long, nearly level rays that run over the hills until they come down on them.</summary>
    [Benchmark(OperationsPerInvoke = Rays)]
    public float GrazingOverTheGround()
    {
        var sum = 0f;
        // A fall of about 3 m per 100 m means over 200 m of travel before a ray can touch a
        // hilltop. Rays that leave the field first add nothing. Replacing Y after normalising
        // leaves the direction not quite unit length.
        for (var i = 0; i < Rays; i++)
            if (Physics.Raycast(origins[i], directions[i] with { Y = -0.03f }, out var hit, float.PositiveInfinity, 1 << GroundLayer)) sum += hit.distance;
        return sum;
    }
}
