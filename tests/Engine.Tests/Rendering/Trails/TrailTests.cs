/*
 * Checks how a trail samples its object, ages points, wraps its ring of points and blends width
 * and colour by age. Make creates the trail and Fly moves it along X, one host step per move.
 * Points are indexed from the oldest at 0 to the newest at positionCount - 1, even after the ring
 * has wrapped. Most tests use 0.1 s frames, so a point's age is its number of frames since
 * sampling times 0.1.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class TrailTests
{
    /// <summary>
    /// The 0.1 minimum distance is well below the 1-unit steps most tests fly, so each such frame
    /// adds a point.
    /// </summary>
    static TrailRenderer Make()
    {
        var trail = new GameObject("rocket").AddComponent<TrailRenderer>();
        trail.minVertexDistance = 0.1f;
        return trail;
    }

    /// <summary>
    /// The move comes before the step so that the step samples the new position. A step of 0 lets a
    /// frame pass with the object still.
    /// </summary>
    static void Fly(HeadlessHost host, TrailRenderer trail, int frames, float step)
    {
        for (var i = 0; i < frames; i++)
        {
            trail.transform.position += new Vector3(step, 0f, 0f);
            host.Step();
        }
    }

    [Fact]
    public void Points_older_than_the_trail_time_drop()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Make();
        trail.time = 1f;
        Fly(host, trail, 30, 1f);
        // Points from the last second: ages 0, 0.1 .. 1.0.
        Assert.InRange(trail.positionCount, 10, 11);
        // The oldest point can sit right on the 1 s limit, where float rounding decides whether it
        // stays; hence the tolerance here and the range of counts above.
        for (var i = 0; i < trail.positionCount; i++) Assert.True(trail.GetAge(i) <= 1f + 1e-4f);
        Assert.True(trail.GetPosition(0).X < trail.GetPosition(trail.positionCount - 1).X);
        VectorAssert.Near(trail.headPosition, trail.GetPosition(trail.positionCount - 1));
    }

    [Fact]
    public void Points_are_at_least_the_minimum_distance_apart()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Make();
        trail.minVertexDistance = 0.25f;
        Fly(host, trail, 40, 0.1f);
        // At 0.1 a frame the 0.25 minimum is first met on the third frame, so points end up 0.3
        // apart: 4 units flown give about 13.
        Assert.InRange(trail.positionCount, 12, 14);
        for (var i = 1; i < trail.positionCount; i++)
            Assert.True(Vector3.Distance(trail.GetPosition(i - 1), trail.GetPosition(i)) >= 0.25f - 1e-4f);
    }

    [Fact]
    public void Clear_empties_and_a_still_object_adds_one_point()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Make();
        Fly(host, trail, 5, 1f);
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
        // The first point after Clear has no earlier one to be far enough from, so it is added;
        // the later frames haven't moved and add none.
        host.Step(5);
        Assert.Equal(1, trail.positionCount);
    }

    [Fact]
    public void Not_emitting_adds_nothing_and_time_scale_zero_ages_nothing()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Make();
        trail.time = 0.5f;
        Fly(host, trail, 5, 1f);
        var count = trail.positionCount;
        // At time scale zero the points stop ageing, and with `emitting` off the 20 moves add
        // none, so the count holds. Back at normal speed, ten frames make 1 s, twice the trail
        // time, and empty it.
        Time.timeScale = 0f;
        Fly(host, trail, 1, 0f);
        trail.emitting = false;
        Fly(host, trail, 20, 1f);
        Assert.Equal(count, trail.positionCount);
        Time.timeScale = 1f;
        host.Step(10);
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void A_full_ring_keeps_the_newest_points()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Make();
        // The object passes x = 1 to 10, and a ring of four keeps 7, 8, 9 and 10.
        trail.maxPoints = 4;
        Fly(host, trail, 10, 1f);
        Assert.Equal(4, trail.positionCount);
        Assert.Equal(7f, trail.GetPosition(0).X, 4);
        Assert.Equal(10f, trail.GetPosition(3).X, 4);
    }

    [Fact]
    public void A_ring_that_went_round_drops_each_point_once_it_is_older_than_the_trail_time()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Make();
        trail.maxPoints = 4;
        // 0.35 s lies between frame multiples, so rounding can't decide a drop. After the flight
        // the four ages are 0, 0.1, 0.2 and 0.3; each later frame pushes exactly one past the
        // limit.
        trail.time = 0.35f;
        // Round the ring twice and a bit, then hold still: only the ageing drops points from here on.
        Fly(host, trail, 10, 1f);
        trail.emitting = false;
        var counts = new int[5];
        for (var i = 0; i < counts.Length; i++)
        {
            for (var k = 0; k < trail.positionCount; k++) Assert.True(trail.GetAge(k) <= 0.35f + 1e-4f);
            // Counted before the step, so the first entry is the full ring as the flight left it.
            counts[i] = trail.positionCount;
            host.Step();
        }
        Assert.Equal([4, 3, 2, 1, 0], counts);
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void Width_and_colour_blend_from_head_to_tail()
    {
        using var host = new HeadlessHost();
        var trail = Make();
        trail.time = 2f;
        trail.startWidth = 1f;
        trail.endWidth = 0.2f;
        // The argument is an age in seconds. Age 1 of 2 is halfway, 1 + 0.5 x (0.2 - 1) = 0.6, and
        // age 5 is past the end and stays at the tail width. The alpha of 0.5 comes from the
        // default colours.
        Assert.Equal(0.6f, trail.EvaluateWidth(1f), 4);
        Assert.Equal(0.2f, trail.EvaluateWidth(5f), 4);
        Assert.Equal(0.5f, trail.EvaluateColor(1f).a, 4);
    }

    /// <summary>Moves its object in the late hooks, as a flying round does.</summary>
    sealed class LateMover : Component
    {
        protected override void LateUpdate() => transform.position += new Vector3(1f, 0f, 0f);
    }

    /// <summary>
    /// The order in which the two components are added must not matter. A trail that sampled before
    /// LateMover ran would be one unit behind its object.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trail_takes_its_object_where_the_late_hooks_left_it_whichever_came_first(bool trailFirst)
    {
        using var host = new HeadlessHost(0.1f);
        var go = new GameObject("round");
        var trail = trailFirst ? go.AddComponent<TrailRenderer>() : null;
        go.AddComponent<LateMover>();
        // Adds the trail only when it wasn't already added ahead of the mover.
        trail ??= go.AddComponent<TrailRenderer>();
        trail.minVertexDistance = 0.1f;

        for (var frame = 1; frame <= 4; frame++)
        {
            host.Step();
            VectorAssert.Near(go.transform.position, trail.GetPosition(trail.positionCount - 1));
        }
    }
}
