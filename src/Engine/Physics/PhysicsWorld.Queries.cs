using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

internal sealed partial class PhysicsWorld
{
    readonly List<Collider> scratch = new();
    int stamp;

    struct RayQuery
    {
        public Vector3 origin, direction;
        public float limit;
        public int mask;
        public bool triggers;
        public RaycastHit[]? all;
        public int count;
        public RaycastHit nearest;
    }

    /// <summary>
    /// The hits of a ray. With <paramref name="all"/> null, only the nearest (answering 0 or 1); otherwise up
    /// to the buffer's length of hits, nearest first, the farthest dropped when there are more.
    /// </summary>
    internal int Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, RaycastHit[]? all, out RaycastHit nearest)
    {
        nearest = default;
        var length = direction.Length();
        if (!Finite(origin) || !float.IsFinite(length) || length < 1e-12f || !(maxDistance >= 0f)) return 0;
        if (all is { Length: 0 }) return 0;
        BeginQuery();
        var q = new RayQuery { origin = origin, direction = direction / length, limit = maxDistance, mask = layerMask, triggers = hitTriggers, all = all };
        for (var i = 0; i < pending.Count; i++) Visit(pending[i], ref q);
        for (var i = 0; i < grid.large.Count; i++) Visit(slots[grid.large[i]], ref q);
        WalkGrid(ref q);
        nearest = q.nearest;
        return q.count;
    }

    void WalkGrid(ref RayQuery q)
    {
        if (grid.griddedCount == 0) return;
        float near = 0f, far = q.limit;
        if (!Slab.Clip(q.origin, q.direction, grid.min, grid.max, ref near, ref far)) return;
        var cell = grid.cellSize;
        var d = q.direction;
        var columns = (MathF.Abs(d.X) + MathF.Abs(d.Z)) * (far - near) / cell + 2f;
        if (!(columns <= grid.griddedCount * 2 + 16))
        {
            // A long ray over a sparse grid: testing every collider is cheaper than walking empty columns.
            for (var i = 0; i < slotCount; i++) Visit(slots[i], ref q);
            return;
        }
        var start = q.origin + d * near;
        var end = q.origin + d * far;
        // The box of the stretch walked: a collider whose copied box misses it is passed over without touching it.
        var low = Vector3.Min(start, end) - new Vector3(1e-3f);
        var high = Vector3.Max(start, end) + new Vector3(1e-3f);
        int x = grid.Cell(start.X), z = grid.Cell(start.Z);
        int stepX = d.X > 0f ? 1 : -1, stepZ = d.Z > 0f ? 1 : -1;
        var nextX = d.X != 0f ? ((x + (stepX > 0 ? 1 : 0)) * cell - q.origin.X) / d.X : float.PositiveInfinity;
        var nextZ = d.Z != 0f ? ((z + (stepZ > 0 ? 1 : 0)) * cell - q.origin.Z) / d.Z : float.PositiveInfinity;
        var deltaX = d.X != 0f ? cell / MathF.Abs(d.X) : float.PositiveInfinity;
        var deltaZ = d.Z != 0f ? cell / MathF.Abs(d.Z) : float.PositiveInfinity;
        var enter = near;
        for (var guard = (int)columns + 4; guard > 0 && enter <= q.limit; guard--)
        {
            for (var e = grid.Find(x, z); e >= 0; e = grid.Next(e))
            {
                var slot = grid.Slot(e);
                if (Crosses(slot, low, high, ref q)) Visit(slots[slot], ref q);
            }
            if (MathF.Min(nextX, nextZ) >= far) return;
            if (nextX < nextZ) { x += stepX; enter = nextX; nextX += deltaX; }
            else { z += stepZ; enter = nextZ; nextZ += deltaZ; }
        }
    }

    /// <summary>
    /// Whether the ray may meet the gridded slot, judged on the grid's own copies so most misses never touch the
    /// collider. The copies hold for every collider not waiting to be gridded, and those were visited first.
    /// </summary>
    bool Crosses(int slot, Vector3 low, Vector3 high, ref RayQuery q)
    {
        ref readonly var box = ref grid.Box(slot);
        if (!Overlaps(low, high, box.min, box.max) || (!q.triggers && box.trigger)) return false;
        float near = 0f, far = q.limit;
        return Slab.Clip(q.origin, q.direction, box.min, box.max, ref near, ref far);
    }

    void Visit(Collider? c, ref RayQuery q)
    {
        if (c is null || c.queryStamp == stamp) return;
        c.queryStamp = stamp;
        if ((c.isTrigger && !q.triggers) || (q.mask & (1 << c.gameObject.layer)) == 0) return;
        float near = 0f, far = q.limit;
        if (!Slab.Clip(q.origin, q.direction, c.aabbMin, c.aabbMax, ref near, ref far)) return;
        if (!c.IntersectRay(q.origin, q.direction, q.limit, out var distance, out var normal)) return;
        var hit = new RaycastHit { point = q.origin + q.direction * distance, normal = normal, distance = distance, collider = c };
        if (q.all is null)
        {
            q.nearest = hit;
            q.count = 1;
            q.limit = distance;
            return;
        }
        var buffer = q.all;
        int at;
        if (q.count == buffer.Length)
        {
            if (distance >= buffer[^1].distance) return;
            at = buffer.Length - 1; // the farthest kept gives way
        }
        else at = q.count++;
        while (at > 0 && buffer[at - 1].distance > distance)
        {
            buffer[at] = buffer[at - 1];
            at--;
        }
        buffer[at] = hit;
        if (q.count == buffer.Length) q.limit = buffer[^1].distance;
    }

    /// <summary>Colliders within <paramref name="radius"/> of a point, into the buffer (as many as fit); answers how many.</summary>
    internal int OverlapSphere(Vector3 center, float radius, int layerMask, bool hitTriggers, Collider[] results)
    {
        if (!Finite(center) || !(radius >= 0f) || !float.IsFinite(radius) || results.Length == 0) return 0;
        BeginQuery();
        var r = new Vector3(radius);
        Gather(center - r, center + r);
        var count = 0;
        for (var i = 0; i < scratch.Count && count < results.Length; i++)
        {
            var c = scratch[i];
            if ((c.isTrigger && !hitTriggers) || (layerMask & (1 << c.gameObject.layer)) == 0) continue;
            if (c.SignedDistance(center, out _) <= radius) results[count++] = c;
        }
        scratch.Clear();
        return count;
    }

    /// <summary>Each collider whose box meets [min, max] once, into <see cref="scratch"/>.</summary>
    void Gather(Vector3 min, Vector3 max)
    {
        scratch.Clear();
        stamp++;
        for (var i = 0; i < pending.Count; i++) Take(pending[i], min, max);
        for (var i = 0; i < grid.large.Count; i++) Take(slots[grid.large[i]], min, max);
        if (grid.griddedCount == 0 || !Overlaps(min, max, grid.min, grid.max)) return;
        int x0 = grid.Cell(min.X), x1 = grid.Cell(max.X), z0 = grid.Cell(min.Z), z1 = grid.Cell(max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > grid.griddedCount + 16)
        {
            for (var i = 0; i < slotCount; i++) Take(slots[i], min, max);
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
                for (var e = grid.Find(x, z); e >= 0; e = grid.Next(e))
                    Take(slots[grid.Slot(e)], min, max);
    }

    void Take(Collider? c, Vector3 min, Vector3 max)
    {
        if (c is null || c.queryStamp == stamp) return;
        c.queryStamp = stamp;
        if (Overlaps(min, max, c.aabbMin, c.aabbMax)) scratch.Add(c);
    }

    /// <summary>Brings the colliders enabled or changed since the last step into view: one by one, or by a rebuild when many wait.</summary>
    void BeginQuery()
    {
        if (pending.Count > PendingLimit) Sync(0f);
        for (var i = 0; i < pending.Count; i++) pending[i].Capture();
        stamp++;
    }

    internal static bool Overlaps(Vector3 minA, Vector3 maxA, Vector3 minB, Vector3 maxB) =>
        minA.X <= maxB.X && maxA.X >= minB.X && minA.Y <= maxB.Y && maxA.Y >= minB.Y && minA.Z <= maxB.Z && maxA.Z >= minB.Z;

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
