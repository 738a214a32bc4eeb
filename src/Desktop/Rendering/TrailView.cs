using System;
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>Whether any of a trail's ribbon may be in view, from the box the trail keeps of its points, before reading any point.</summary>
static class TrailView
{
    public static bool MayBeSeen(in Frustum frustum, TrailRenderer trail)
    {
        var lowest = trail.pointsMin;
        var highest = trail.pointsMax;
        // While emitting the ribbon runs on to the object itself.
        if (trail.emitting)
        {
            var head = trail.headPosition;
            lowest = Vector3.Min(lowest, head);
            highest = Vector3.Max(highest, head);
        }
        // The ribbon reaches half its widest width either side of its points.
        var halfWidth = MathF.Max(MathF.Abs(trail.startWidth), MathF.Abs(trail.endWidth)) * 0.5f;
        return frustum.MaySee((lowest + highest) * 0.5f, Vector3.Distance(lowest, highest) * 0.5f + halfWidth);
    }
}
