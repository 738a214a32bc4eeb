/*
 * Flies trails along scripted paths and compares the pointsMin to pointsMax box with the points
 * read back through GetPosition. The theory proves the lower limit, that no live point lies
 * outside; the fact limits how loose the box may be. Both move the object and then step the host,
 * because the trail samples its position during the step.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>The box a trail keeps of its points: it may be too big after points age out, never too small.</summary>
public class TrailBoxTests
{
    // Each flight: the trail's time, its ring size, and legs of (frames, step per frame, emitting).
    public static TheoryData<string, float, int, (int frames, Vector3 step, bool emitting)[]> Flights => new()
    {
        { "straight out", 1f, 256, [(30, new Vector3(1f, 0f, 0f), true)] },
        { "out and back past the start", 1f, 256, [(25, new Vector3(2f, 0f, 0f), true), (40, new Vector3(-2f, 0.5f, 0f), true)] },
        { "a zigzag climb", 0.5f, 256, [(6, new Vector3(3f, 1f, 0f), true), (6, new Vector3(-3f, 1f, 2f), true), (6, new Vector3(3f, -2f, -1f), true), (6, new Vector3(-3f, 1f, 0f), true)] },
        { "round a small ring", 10f, 5, [(12, new Vector3(1f, 0f, 0f), true), (12, new Vector3(0f, 0f, -1f), true), (12, new Vector3(-1f, 2f, 0f), true)] },
        { "stops emitting and ages away while moving", 0.6f, 256, [(10, new Vector3(1f, 1f, 1f), true), (12, new Vector3(-5f, 0f, 0f), false)] },
        { "empties, then starts again far off", 0.3f, 256, [(6, new Vector3(4f, 0f, 0f), true), (5, new Vector3(0f, 0f, 0f), false), (1, new Vector3(-500f, 80f, 300f), false), (8, new Vector3(0f, 1f, 0f), true)] },
    };

    /// <summary>
    /// The legs run one after another on the same trail, so the box carries over from one to the
    /// next. It is checked after every frame, since a box wrong for a few frames could be right
    /// again by the end of the flight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flights))]
    public void The_box_holds_every_live_point_after_each_frame(string flight, float time, int ring, (int frames, Vector3 step, bool emitting)[] legs)
    {
        using var host = new HeadlessHost(0.1f);
        var trail = new GameObject("rocket").AddComponent<TrailRenderer>();
        trail.time = time;
        trail.maxPoints = ring;
        // An empty trail would pass the inner loop without checking anything, so the count proves
        // that points were seen.
        var checkedPoints = 0;
        foreach (var (frames, step, emitting) in legs)
        {
            trail.emitting = emitting;
            for (var f = 0; f < frames; f++)
            {
                trail.transform.position += step;
                host.Step();
                for (var i = 0; i < trail.positionCount; i++)
                {
                    var p = trail.GetPosition(i);
                    // A point is inside exactly when taking the minimum with it leaves pointsMin
                    // unchanged and the maximum leaves pointsMax unchanged. Min and Max return one
                    // of their inputs per axis, so exact equality works without a tolerance.
                    Assert.True(Vector3.Min(p, trail.pointsMin) == trail.pointsMin && Vector3.Max(p, trail.pointsMax) == trail.pointsMax,
                        $"{flight}: point {i} at {p} is outside {trail.pointsMin} .. {trail.pointsMax}");
                    checkedPoints++;
                }
            }
        }
        Assert.True(checkedPoints > 0, flight);
    }

    [Fact]
    public void The_box_shrinks_back_round_the_live_points_as_old_ones_age_out()
    {
        using var host = new HeadlessHost(0.1f);
        var trail = new GameObject("rocket").AddComponent<TrailRenderer>();
        trail.time = 1f;
        // A hundred metres a second for ten seconds: a second's points span about 100 m of the 1000 flown.
        for (var f = 0; f < 100; f++)
        {
            trail.transform.position += new Vector3(10f, 0f, 0f);
            host.Step();
        }
        // Index 0 is the oldest point and the last index the newest. Flight runs along +X only, so
        // their difference is the full length of the live trail.
        var live = trail.GetPosition(trail.positionCount - 1).X - trail.GetPosition(0).X;
        var box = trail.pointsMax.X - trail.pointsMin.X;
        // The box may lag behind the ageing: with about 100 m live it may reach about 210 m. One
        // that never shrank would be near 1000 m and fail.
        Assert.InRange(box, live, 2f * live + 10f);
    }
}
