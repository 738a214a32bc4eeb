/*
 * Tests Movement, which walks a unit along targetsPos: its start position as entry 0, then the
 * waypoints. Mover builds a unit with its waypoints and settings, and the tests step the host and
 * watch indexTarget, the position and the enabled flag. At the end of the path the component
 * switches itself off, unless loop sends it back to entry 0 or random keeps drawing new entries.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A mover follows its waypoints from its start position, stops at the end or goes round again.</summary>
public sealed class WaypointTests
{
    /// <summary>
    /// Creates the unit, its waypoint objects and the Movement settings inside one Templates.Build
    /// call. When it returns, the path has already been taken from these settings, so tests can
    /// read it without a step.
    /// </summary>
    static Movement Mover(Vector3 start, bool loop, bool random = false, float speed = 5f, params Vector3[] points)
    {
        var go = Templates.Build(() =>
        {
            var unit = new GameObject("Mover");
            unit.transform.position = start;
            var targets = new Transform[points.Length];
            for (var i = 0; i < points.Length; i++)
            {
                targets[i] = new GameObject("Waypoint " + i).transform;
                targets[i].position = points[i];
            }
            var movement = unit.AddComponent<Movement>();
            movement.loop = loop;
            movement.random = random;
            movement.speed = speed;
            movement.targets = targets;
            return unit;
        });
        return go.GetComponent<Movement>()!;
    }

    [Fact]
    public void The_path_starts_with_the_start_position_and_heads_for_the_first_waypoint()
    {
        using var host = new HeadlessHost();
        var mover = Mover(new Vector3(1f, 0f, 2f), loop: false, points: [new Vector3(10f, 0f, 2f), new Vector3(10f, 0f, 20f)]);

        Assert.Equal([new Vector3(1f, 0f, 2f), new Vector3(10f, 0f, 2f), new Vector3(10f, 0f, 20f)], mover.targetsPos);
        // Index 1 is the first real waypoint, as entry 0 is the place where the mover already
        // stands.
        Assert.Equal((1, new Vector3(10f, 0f, 2f)), (mover.indexTarget, mover.nowTarget));
    }

    [Fact]
    public void A_step_moves_speed_times_the_physics_step_and_faces_the_waypoint()
    {
        using var host = new HeadlessHost();
        var mover = Mover(Vector3.Zero, loop: false, speed: 5f, points: [new Vector3(10f, 0f, 0f)]);

        // Simulated time adds up in floats, so the small margin avoids one step too many at 0.2
        // seconds.
        host.StepUntil(() => Time.fixedTime >= 0.2f - 1e-4f, 100);

        // About 1 unit at speed 5, well short of the waypoint at 10, so arrival does not cut the
        // distance.
        Assert.Equal(5f * Time.fixedTime, mover.transform.position.X, 3);
        Assert.True(Vector3.Dot(mover.transform.forward, Vector3.UnitX) > 0.9999f);
    }

    [Fact]
    public void Without_loop_the_mover_stops_at_the_last_waypoint_and_switches_itself_off()
    {
        using var host = new HeadlessHost();
        var end = new Vector3(0f, 0f, 4f);
        var mover = Mover(Vector3.Zero, loop: false, speed: 10f, points: [new Vector3(3f, 0f, 0f), end]);

        // The path is 3 plus 5 units long, which takes about 0.8 seconds at speed 10, so 3 seconds
        // are ample.
        host.StepSeconds(3f);

        Assert.False(mover.enabled);
        Assert.True(Vector3.Distance(end, mover.transform.position) < 1e-4f);
        // The index stays on the last of the three entries and does not run past the end.
        Assert.Equal(2, mover.indexTarget);
    }

    [Fact]
    public void With_loop_the_mover_comes_back_to_its_start_position_and_goes_round_again()
    {
        using var host = new HeadlessHost();
        var mover = Mover(Vector3.Zero, loop: true, speed: 10f, points: [new Vector3(5f, 0f, 0f), new Vector3(5f, 0f, 5f)]);

        // Index 0 means the mover has reached the last waypoint and is heading back to the start.
        // Only the change to 1 in the next wait shows that it got there.
        var visitedStart = host.StepUntil(() => mover.indexTarget == 0, 200);
        host.StepUntil(() => mover.indexTarget == 1, 200);

        Assert.True(visitedStart);
        Assert.True(mover.enabled);
        Assert.Equal(1, mover.indexTarget);
        // Measured as the index changes, so the mover may be a little off the exact point.
        Assert.True(Vector3.Distance(mover.transform.position, Vector3.Zero) < 0.5f);
    }

    [Fact]
    public void Random_waypoints_are_drawn_from_every_entry_including_the_start()
    {
        using var host = new HeadlessHost();
        // The seed makes the draws repeatable, so the test cannot fail by chance on some runs.
        RandomNumbers.Seed(7);
        var mover = Mover(Vector3.Zero, loop: false, random: true, speed: 50f, points: [new Vector3(2f, 0f, 0f), new Vector3(0f, 0f, 2f)]);
        // One flag for the start and one for each of the two waypoints. At speed 50 and with gaps
        // under 3 units, 300 steps leave room for many draws.
        var seen = new bool[3];

        for (var i = 0; i < 300; i++)
        {
            host.Step(1);
            seen[mover.indexTarget] = true;
        }

        Assert.All(seen, Assert.True);
        // Loop is off, yet a random mover has no last waypoint and so must keep running.
        Assert.True(mover.enabled);
    }

    [Fact]
    public void A_mover_without_waypoints_stays_where_it_is()
    {
        using var host = new HeadlessHost();
        // No points are passed, so the waypoint array is empty rather than null. The mover must
        // switch itself off and leave its position untouched.
        var mover = Mover(new Vector3(3f, 1f, 3f), loop: false);

        host.Step(10);

        Assert.False(mover.enabled);
        Assert.Equal(new Vector3(3f, 1f, 3f), mover.transform.position);
    }
}
