/*
 * Checks the answers of Physics queries and trigger callbacks against brute force over the same
 * colliders. Scatter fills a fresh host with seeded random spheres, boxes, a ground and one large
 * trigger, and returns the list that the expected answers are worked out from. The ray and overlap
 * tests step the host once, then ask many random questions both ways. The trigger test moves its
 * spheres each step and carries the set of overlapping pairs forward, so that only new pairs are
 * expected in the shared TriggerLog.Entries.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>Over many scattered colliders the grid must answer exactly what testing every collider would.</summary>
public class BroadPhaseAgreementTests
{
    /// <summary>
    /// X and Z fall within half on either side of zero, but Y runs from 0 up to height. A caller
    /// wanting a centred offset must subtract half the height: Point(random, 1, 2) minus (0, 1, 0)
    /// spans -1 to 1 on each axis.
    /// </summary>
    static Vector3 Point(Random random, float half, float height) =>
        V((float)(random.NextDouble() * 2 - 1) * half, (float)random.NextDouble() * height, (float)(random.NextDouble() * 2 - 1) * half);

    static List<Collider> Scatter(Random random, int count, float half)
    {
        var all = new List<Collider>();
        for (var i = 0; i < count; i++)
        {
            var at = Point(random, half, 60f);
            // About one collider in ten draws from the larger range, up to 40.3 m; the rest stay
            // below 8.3 m, so the grid has to hold very different sizes together.
            var size = 0.3f + (float)random.NextDouble() * (random.NextDouble() < 0.1 ? 40f : 8f);
            all.Add(random.NextDouble() < 0.5
                ? Sphere(at, size * 0.5f, "s" + i, layer: i % 3, trigger: i % 7 == 0)
                : Box(at, V(size, size * 0.5f, size * 1.5f), V(random.Next(360), random.Next(360), random.Next(360)), "b" + i, i % 3, i % 7 == 0));
        }
        // The field starts at its corner, so shifting it by -half lays it under the whole
        // scattered square. Heights of -10 to 10 lowered by 5 end up between -15 and 5.
        all.Add(Ground(HeightField.FromFunction(65, 65, 2 * half, 2 * half, (x, z) => 10f * MathF.Sin(x * 0.01f) * MathF.Cos(z * 0.013f)), V(-half, -5, -half)));
        all.Add(Box(V(0, 30, 0), V(600, 20, 600), name: "area", trigger: true));
        return all;
    }

    [Theory]
    [InlineData(1, 1000, 500f)]
    [InlineData(2, 300, 60f)]
    [InlineData(3, 40, 500f)]
    public void Rays_find_the_same_nearest_hit_as_testing_every_collider(int seed, int count, float half)
    {
        using var host = new HeadlessHost(0.02f);
        var random = new Random(seed);
        var all = Scatter(random, count, half);
        host.Step();
        // Room for every collider, so RaycastAll can't cut its list short and spoil the
        // comparison.
        var buffer = new RaycastHit[all.Count];

        for (var i = 0; i < 300; i++)
        {
            // Origins reach 1.2 times as far out and twice as high as the scattered centres, so
            // some rays start outside the crowd and look in.
            var origin = Point(random, half * 1.2f, 120f);
            var direction = Vector3.Normalize(Point(random, 1f, 2f) - V(0, 1, 0));
            // The steps of 3, 4 and 5 mix unlimited reach, single-layer masks and trigger hits in
            // differing combinations. For i = 4 the reach is finite, the mask holds layer 1 alone
            // and triggers are ignored.
            var reach = i % 3 == 0 ? float.PositiveInfinity : (float)random.NextDouble() * half;
            var mask = i % 4 == 0 ? 1 << (i % 3) : Physics.AllLayers;
            var triggers = i % 5 == 0;

            var expected = new List<(float distance, Collider collider)>();
            // The brute-force side applies the filters itself: a solid collider needs only its
            // layer bit, a trigger needs the flag as well.
            foreach (var c in all)
                if ((c.isTrigger ? triggers : true) && (mask & (1 << c.gameObject.layer)) != 0 && c.Raycast(new Ray(origin, direction), out var own, reach))
                    expected.Add((own.distance, c));
            expected.Sort((a, b) => a.distance.CompareTo(b.distance));

            var found = Physics.Raycast(origin, direction, out var hit, reach, mask, triggers);
            Assert.Equal(expected.Count > 0, found);
            // Only the distance is compared, so two colliders hit at practically the same distance
            // may come in either order.
            if (found) VectorAssert.Near(expected[0].distance, hit.distance, 1e-3f);

            var count2 = Physics.RaycastAll(origin, direction, buffer, reach, mask, triggers);
            // Sorting both sides by name checks which colliders were hit and leaves their order
            // out.
            Assert.Equal(expected.Select(e => e.collider.name).OrderBy(n => n), buffer.Take(count2).Select(h => h.collider.name).OrderBy(n => n));
        }
    }

    [Fact]
    public void Spheres_overlap_the_same_colliders_as_testing_every_collider()
    {
        using var host = new HeadlessHost(0.02f);
        var random = new Random(4);
        var all = Scatter(random, 800, 300f);
        host.Step();
        var buffer = new Collider[all.Count];
        for (var i = 0; i < 200; i++)
        {
            var center = Point(random, 300f, 60f);
            var radius = (float)random.NextDouble() * (i % 10 == 0 ? 150f : 15f);
            // A collider counts when its closest point lies within the radius, with 0.1 mm of
            // slack for rounding. Triggers are left out because the query below doesn't ask for
            // them, and terrain is dropped from both lists.
            var expected = all.Where(c => !c.isTrigger && Vector3.Distance(c.ClosestPoint(center), center) <= radius + 1e-4f && !(c is TerrainCollider))
                .Select(c => c.name).OrderBy(n => n).ToList();
            var count = Physics.OverlapSphere(center, radius, buffer);
            var found = buffer.Take(count).Where(c => !(c is TerrainCollider)).Select(c => c.name).OrderBy(n => n).ToList();
            Assert.Equal(expected, found);
        }
    }

    [Fact]
    public void Trigger_entries_match_the_pairs_that_began_to_overlap()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var random = new Random(5);
        var spheres = new List<SphereCollider>();
        for (var i = 0; i < 400; i++)
        {
            var s = Sphere(Point(random, 40f, 40f), 0.5f + (float)random.NextDouble() * 3f, "t" + i, trigger: true);
            s.gameObject.AddComponent<TriggerLog>();
            spheres.Add(s);
        }
        // Starts empty, so pairs that already overlap at the first step count as having begun
        // then.
        var before = new HashSet<(int, int)>();
        for (var step = 0; step < 8; step++)
        {
            foreach (var s in spheres) s.transform.position += Point(random, 3f, 6f) - V(0, 3, 0);
            // Cleared after the moves and before the step, so the log holds the entries of this
            // step alone.
            TriggerLog.Entries.Clear();
            host.Step();

            var now = new HashSet<(int, int)>();
            // Starting b after a gives each pair once, lower index first, which is what lets
            // before and now be compared.
            for (var a = 0; a < spheres.Count; a++)
                for (var b = a + 1; b < spheres.Count; b++)
                    if (Vector3.Distance(spheres[a].transform.position, spheres[b].transform.position) <= spheres[a].radius + spheres[b].radius)
                        now.Add((a, b));
            // Both spheres of a pair carry a TriggerLog, so one new pair such as (3, 9) must give
            // two entries, "t3>t9" and "t9>t3". Pairs that merely stay in contact give none.
            var began = now.Where(p => !before.Contains(p)).SelectMany(p => new[] { "t" + p.Item1 + ">t" + p.Item2, "t" + p.Item2 + ">t" + p.Item1 }).OrderBy(e => e, StringComparer.Ordinal);
            Assert.Equal(began, TriggerLog.Entries.OrderBy(e => e, StringComparer.Ordinal));
            // Without this a step in which nothing met would pass by comparing two empty lists.
            Assert.NotEmpty(TriggerLog.Entries);
            before = now;
        }
    }
}
