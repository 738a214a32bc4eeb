/*
 * Compares the searches of NpcManager with plain scans of the same units, over crowds scattered
 * from fixed seeds. Each test scatters a side, steps the host once so that the units register,
 * then asks the manager and a LINQ or loop scan the same question. Results are compared by
 * reference, so a tie must go to the same unit that the scan picks, which is the first in list
 * order. Later tests move units between searches, within a frame and between physics steps, to
 * show that answers follow the present positions. FrameSearches runs such searches from inside the
 * frame's own hooks.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A side big enough to be searched through its grid answers what a plain scan of its list would.</summary>
public sealed class CrowdSearchTests
{
    const int Crowd = 300;

    static List<NpcController> Scatter(bool red, int seed, float spread, int count = Crowd)
    {
        // A fixed seed gives the same crowd on each run, so a failing probe can be repeated.
        var random = new Random(seed);
        var units = new List<NpcController>();
        for (var i = 0; i < count; i++)
        {
            // Some stand on the same spot, so ties between equals are tried too.
            var at = i % 10 == 9 ? units[i - 1].transform.position
                : new Vector3((float)(random.NextDouble() * 2 - 1) * spread, (float)random.NextDouble() * 100f, (float)(random.NextDouble() * 2 - 1) * spread);
            // Creation order matters: some tests scan this list in place of the manager's own and
            // expect the same first unit among equals.
            units.Add(Battle.Unit(red, 10, at));
        }
        return units;
    }

    /// <summary>
    /// Probes reach 1.2 times the spread, so some fall outside the crowd: a spread of 600 gives
    /// coordinates up to 720 either way. Their own seed keeps them from repeating the numbers that
    /// placed the units.
    /// </summary>
    static IEnumerable<Vector3> Probes(int seed, float spread, int count = 1000)
    {
        var random = new Random(seed + 1);
        for (var i = 0; i < count; i++)
            yield return new Vector3((float)(random.NextDouble() * 2.4 - 1.2) * spread, 40f, (float)(random.NextDouble() * 2.4 - 1.2) * spread);
    }

    [Theory]
    [InlineData(1, 600f, 150f)]
    [InlineData(2, 600f, 30f)]
    [InlineData(3, 60f, 20f)]
    [InlineData(4, 5000f, 900f)]
    public void First_in_range_and_nearest_match_a_scan_of_the_list(int seed, float spread, float range)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Scatter(true, seed, spread);
        // Units register on their first step; before it the manager's list would not hold them.
        host.Step(1);
        var manager = mission.redManager!;
        var list = manager.activedNpc;
        Assert.Equal(Crowd, list.Count);

        foreach (var probe in Probes(seed, spread))
        {
            // The range is exclusive: a unit exactly at the range does not count. The first in
            // list order is wanted here, not the nearest.
            var first = list.FirstOrDefault(u => Vector3.DistanceSquared(u.transform.position, probe) < range * range);
            Assert.Same(first, manager.Find(probe, range));
            // OrderBy is stable, so of two units on one spot the earlier in the list wins. The
            // scan has no range limit, so FindNear must return the nearest unit even when it
            // stands beyond the range passed in.
            var nearest = list.OrderBy(u => Vector3.DistanceSquared(u.transform.position, probe)).First();
            Assert.Same(nearest, manager.FindNear(probe, range));
        }
    }

    // So many units that every column near a probe holds dozens, in range and just out of it.
    [Theory]
    [InlineData(11, 3000, 600f, 220f)]
    [InlineData(12, 2000, 150f, 160f)]
    [InlineData(13, 3000, 600f, 12f)]
    public void A_crowded_side_answers_as_a_scan_of_the_list(int seed, int count, float spread, float range)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Scatter(true, seed, spread, count);
        host.Step(1);
        var manager = mission.redManager!;
        var list = manager.activedNpc;
        Assert.Equal(count, list.Count);

        foreach (var probe in Probes(seed, spread, 300))
        {
            Assert.Same(list.FirstOrDefault(u => Vector3.DistanceSquared(u.transform.position, probe) < range * range), manager.Find(probe, range));
            // MinBy keeps the first of equal keys, the same tie rule as a stable sort, without
            // sorting thousands of units for each probe.
            Assert.Same(list.MinBy(u => Vector3.DistanceSquared(u.transform.position, probe)), manager.FindNear(probe, range));
        }
    }

    // The lock: within reach and the cone, the best aligned, the first in the list among equals.
    [Theory]
    [InlineData(21, 600f, 150f)]
    [InlineData(22, 3000f, 900f)]
    [InlineData(23, 60f, 20f)]
    public void The_lock_on_a_crowded_side_picks_what_a_scan_of_the_list_picks(int seed, float spread, float reach)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Scatter(true, seed, spread, 2000);
        host.Step(1);
        var manager = mission.redManager!;
        var list = manager.activedNpc;
        var random = new Random(seed + 2);
        var locked = 0;

        foreach (var probe in Probes(seed, spread, 300))
        {
            // Height varies by 0.2 at most before normalizing while the other axes vary by 0.5, so
            // most headings are fairly flat, as the crowd is.
            var heading = Vector3.Normalize(new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() * 0.4f - 0.2f, (float)random.NextDouble() - 0.5f));
            Hp? expected = null;
            var best = float.NegativeInfinity;
            // The strict comparison keeps the earlier unit when two align equally well, and
            // expected stays null when no unit passes the reach and cone test.
            foreach (var unit in list)
                if (AlignedSearch.Alignment(probe, heading, unit.transform.position, reach, out var a) && a > best)
                {
                    best = a;
                    expected = unit;
                }
            Assert.Same(expected, manager.FindAll(probe, heading, reach));
            if (expected is not null) locked++;
        }
        // Null matches null, so without this count the test could pass with hardly a unit ever
        // locked.
        Assert.True(locked > 30, "too few probes had a unit in their cone to tell");
    }

    [Fact]
    public void A_unit_lost_far_off_leaves_every_unit_found_as_a_scan_finds_it()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var units = Scatter(true, 14, 300f);
        // Moved before the first step, so the crowd already spans this huge distance when the
        // first search runs.
        units[7].transform.position = new Vector3(1e8f, 0f, -1e8f);
        host.Step(1);
        var manager = mission.redManager!;

        // The added probe stands beside the lost unit. Floats near 1e8 are 8 apart, so the offset
        // of 30 becomes 32, still well inside the range of 100.
        foreach (var probe in Probes(14, 300f, 300).Append(new Vector3(1e8f, 0f, -1e8f + 30f)))
        {
            Assert.Same(units.FirstOrDefault(u => Vector3.DistanceSquared(u.transform.position, probe) < 100f * 100f), manager.Find(probe, 100f));
            Assert.Same(units.MinBy(u => Vector3.DistanceSquared(u.transform.position, probe)), manager.FindNear(probe, 100f));
        }
    }

    [Fact]
    public void Units_that_moved_since_the_last_search_are_found_where_they_stand()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var units = Scatter(true, 5, 300f);
        host.Step(1);
        var manager = mission.redManager!;
        // This search comes before the move on purpose: whatever the manager keeps from it is out
        // of date for the searches that follow in the same frame.
        Assert.NotNull(manager.Find(Vector3.Zero, 100f));

        // Within the frame every unit moves as far as a jet flies in one, and one is taken far across the field.
        foreach (var unit in units) unit.transform.position += new Vector3(14f, 0f, -14f);
        foreach (var probe in Probes(5, 300f))
        {
            var first = units.FirstOrDefault(u => Vector3.DistanceSquared(u.transform.position, probe) < 40f * 40f);
            Assert.Same(first, manager.Find(probe, 40f));
        }
        host.Step(1);
        units[250].transform.position = new Vector3(2000f, 0f, 2000f);
        host.Step(1);
        // The probe is 10 from the moved unit and far from the rest, which were scattered within
        // 300 of the centre.
        Assert.Same(units[250], manager.FindNear(new Vector3(2010f, 0f, 2000f), 50f));
    }

    [Theory]
    [InlineData(7, 600f, 80f)]
    [InlineData(8, 100f, 40f)]
    public void A_blast_hits_exactly_the_units_a_scan_finds_in_reach(int seed, float spread, float reach)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var units = Scatter(false, seed, spread);
        host.Step(1);
        // An off-centre point inside the crowd: a spread of 600 puts it at (180, 20, -120).
        var at = new Vector3(spread * 0.3f, 20f, -spread * 0.2f);
        var expected = units.Where(u => Vector3.DistanceSquared(u.transform.position, at) < reach * reach).ToList();
        // An empty expectation would let a blast that hits nothing pass.
        Assert.NotEmpty(expected);

        mission.blueManager!.Damage(at, reach, 1f);

        // Each unit starts with 10 health and the blast takes 1, so anything below 10 was hit.
        // Both lists filter the same source, so their order agrees as well.
        var hit = units.Where(u => u.nowHp < new LargeNumber(10, 0)).ToList();
        Assert.Equal(expected, hit);
    }

    /// <summary>Searches from the hooks of a frame: one in each physics step, then the units move and more in the late hooks.</summary>
    sealed class FrameSearches : Component
    {
        /// <summary>
        /// Must be set before the host steps, since FixedUpdate uses it without a null check.
        /// </summary>
        public NpcManager? manager;
        public List<NpcController> units = new();
        public Action<int>? inStep;
        public Action? afterStep;
        int steps;

        protected override void FixedUpdate()
        {
            // Searching first in each step means that moves made by inStep or afterStep come after
            // a search has already seen the old positions.
            manager!.Find(Vector3.Zero, 100f);
            // The count starts at 1 and runs on across frames, so a callback can act on one
            // particular step.
            inStep?.Invoke(++steps);
        }

        protected override void LateUpdate() => afterStep?.Invoke();
    }

    [Fact]
    public void Searches_after_the_step_find_units_that_moved_since_it()
    {
        // A frame as long as one physics step, so each frame has one search in the step and one
        // round of late searches.
        using var host = new HeadlessHost(1f / 50f);
        var mission = Battle.Start();
        var units = Scatter(true, 6, 300f);
        host.Step(1);
        var searches = new GameObject("Searches").AddComponent<FrameSearches>();
        searches.manager = mission.redManager;
        var checkedProbes = 0;
        searches.afterStep = () =>
        {
            // As far as a jet flies in a frame, after the step's search has built the columns.
            foreach (var unit in units) unit.transform.position += new Vector3(14f, 0f, -14f);
            foreach (var probe in Probes(6, 300f, 300))
            {
                Assert.Same(units.FirstOrDefault(u => Vector3.DistanceSquared(u.transform.position, probe) < 40f * 40f), mission.redManager!.Find(probe, 40f));
                checkedProbes++;
            }
        };
        host.Step(3);
        // Three frames of 300 probes each. Without this the test would pass if the late hook did
        // not run at all.
        Assert.Equal(900, checkedProbes);
    }

    [Fact]
    public void Each_step_of_a_long_frame_finds_units_where_the_step_before_left_them()
    {
        // Three steps a frame.
        using var host = new HeadlessHost(3f / 50f);
        var mission = Battle.Start();
        var units = Scatter(true, 9, 300f);
        host.Step(1);
        var searches = new GameObject("Searches").AddComponent<FrameSearches>();
        searches.manager = mission.redManager;
        var far = new Vector3(2000f, 0f, 2000f);
        Hp? foundFar = null;
        searches.inStep = step =>
        {
            // The move comes after step 2 has searched, so step 3 must notice it although both
            // belong to one frame.
            if (step == 2) units[250].transform.position = far;
            if (step == 3) foundFar = mission.redManager!.Find(far + new Vector3(10f, 0f, 0f), 50f);
        };
        // One frame is enough, as it holds the three steps that the callback waits for.
        host.Step(1);
        Assert.Same(units[250], foundFar);
    }
}
