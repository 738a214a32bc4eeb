/*
 * Checks which trails TrailView.MayBeSeen lets through to drawing. Each case lays a real trail by
 * moving an object along a path inside a headless host, then asks about it against one fixed
 * perspective view. The cases separate the ways a ribbon can reach the view: by a point, by its
 * head, by its width, or by a stretch between two points that are both outside.
 */
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>Which trails the effect pass draws: one wholly out of view is turned away, one reaching into it is kept.</summary>
public sealed class TrailViewTests
{
    // A perspective view from the origin looking down +z, 100 m deep.
    static readonly Frustum Ahead = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 0.3f, 100f, null, 60f, 16f / 9f);

    /// <summary>
    /// Moves first and steps after, once per point, so the trail gets to see each position. Its
    /// time of 100 is far longer than the few steps taken, which keeps early points from expiring.
    /// </summary>
    static TrailRenderer Laid(HeadlessHost host, float width, Vector3[] path, bool emitting)
    {
        var trail = new GameObject("rocket").AddComponent<TrailRenderer>();
        trail.startWidth = width;
        trail.endWidth = 0f;
        trail.time = 100f;
        foreach (var p in path)
        {
            trail.transform.position = p;
            host.Step();
        }
        trail.emitting = emitting;
        return trail;
    }

    /// <summary>
    /// The two rows beside the view share one path and differ only in width, so width alone decides
    /// them. The last row has its points 300 m to either side, so testing points one by one would
    /// miss it.
    /// </summary>
    public static TheoryData<string, float, Vector3[], bool, bool> Trails => new()
    {
        { "all behind the camera", 1f, [new(0f, 0f, -50f), new(5f, 0f, -40f), new(-5f, 2f, -30f)], true, false },
        { "all past the far plane", 1f, [new(0f, 0f, 150f), new(0f, 0f, 180f)], true, false },
        { "all off to the right", 1f, [new(200f, 0f, 20f), new(210f, 0f, 40f), new(220f, 0f, 60f)], true, false },
        { "a single point in front", 1f, [new(200f, 0f, 20f), new(0f, 0f, 30f), new(-200f, 0f, 40f)], false, true },
        { "only its head in front", 1f, [new(0f, 0f, -80f), new(0f, 0f, -60f), new(0f, 0f, 40f)], true, true },
        { "beside the view, its width reaching in", 40f, [new(-45f, 0f, 20f), new(-45f, 0f, 24f)], false, true },
        { "beside the view, too thin to reach in", 1f, [new(-45f, 0f, 20f), new(-45f, 0f, 24f)], false, false },
        { "crossing the view with no point in it", 1f, [new(-300f, 0f, 50f), new(300f, 0f, 50f)], false, true },
    };

    [Theory]
    [MemberData(nameof(Trails))]
    public void A_trail_is_drawn_when_any_of_its_ribbon_may_be_in_view(string where, float width, Vector3[] path, bool emitting, bool drawn)
    {
        using var host = new HeadlessHost(0.1f);
        var trail = Laid(host, width, path, emitting);
        // An empty trail could be turned away for having nothing to draw, which would let the
        // cases expecting false pass for the wrong reason.
        Assert.True(trail.positionCount > 0, where);
        Assert.True(drawn == TrailView.MayBeSeen(Ahead, trail), where);
    }
}
