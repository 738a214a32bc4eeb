/*
 * Answers ray, distance and closest-point queries for an oriented box. Capture snapshots the
 * transform into a world centre, half-extents and three axes, and the queries read only that
 * snapshot, so it must run before them. Each query moves its input into the box's frame with
 * ToLocal, works there as if axis-aligned, and turns the answer back with ToWorldDirection. Extend
 * is the exception: it reads the live transform.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>A box around a local centre, turned with the object's rotation and stretched by its scale.</summary>
public sealed class BoxCollider : CenteredCollider
{
    private protected override string ShapeName => "box";

    Vector3 sizeValue = Vector3.One;

    /// <summary>
    /// The snapshot that Capture fills. Half-extents already include scale, so the axes stay unit
    /// length.
    /// </summary>
    internal Vector3 worldCenter;
    internal Vector3 halfExtents;
    internal Vector3 axisX = Vector3.UnitX, axisY = Vector3.UnitY, axisZ = Vector3.UnitZ;

    /// <summary>Edge lengths in the object's local space.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set
        {
            // One NaN or infinite component makes the sum non-finite, so a single test covers all
            // three. Zero is allowed and gives a flat box.
            if (!float.IsFinite(value.X + value.Y + value.Z) || value.X < 0f || value.Y < 0f || value.Z < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a box's size must be finite and not negative");
            sizeValue = value;
            ShapeChanged();
        }
    }

    internal override void Capture()
    {
        var t = transform;
        var rotation = t.rotation;
        worldCenter = t.TransformPoint(centerValue);
        // A mirrored object has negative scale; the absolute value keeps the half-extents usable
        // as limits.
        halfExtents = Vector3.Abs(sizeValue * t.lossyScale) * 0.5f;
        axisX = Vector3.Transform(Vector3.UnitX, rotation);
        axisY = Vector3.Transform(Vector3.UnitY, rotation);
        axisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        // Sums each axis's share of the world extent: half-extents of 1 turned 45 degrees about y
        // reach about 1.414 on x and z.
        var reach = Vector3.Abs(axisX) * halfExtents.X + Vector3.Abs(axisY) * halfExtents.Y + Vector3.Abs(axisZ) * halfExtents.Z;
        aabbMin = worldCenter - reach;
        aabbMax = worldCenter + reach;
    }

    internal override void Extend(Vector3 origin, Quaternion back, ref Vector3 low, ref Vector3 high)
    {
        var t = transform;
        // The three low bits of i pick the sides, so 5 means +x, -y, +z. All eight corners are
        // needed because the target frame may be turned relative to the box.
        for (var i = 0; i < 8; i++)
        {
            var corner = centerValue + new Vector3((i & 1) != 0 ? 0.5f : -0.5f, (i & 2) != 0 ? 0.5f : -0.5f, (i & 4) != 0 ? 0.5f : -0.5f) * sizeValue;
            // Places the corner in the world with scale, then undoes the frame's origin and
            // rotation. The results only widen low and high, so the caller must seed them.
            var p = Vector3.Transform(t.TransformPoint(corner) - origin, back);
            low = Vector3.Min(low, p);
            high = Vector3.Max(high, p);
        }
    }

    internal Vector3 ToLocal(Vector3 point)
    {
        var d = point - worldCenter;
        // Dot products with perpendicular unit axes undo the rotation. Scale is not removed, so
        // the result compares directly with halfExtents.
        return new Vector3(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));
    }

    internal Vector3 ToWorldDirection(Vector3 local) => axisX * local.X + axisY * local.Y + axisZ * local.Z;

    /// <summary>Corner <paramref name="index"/> (0..7), its bits choosing the side on x, y and z.</summary>
    internal Vector3 Corner(int index)
    {
        var x = (index & 1) != 0 ? halfExtents.X : -halfExtents.X;
        var y = (index & 2) != 0 ? halfExtents.Y : -halfExtents.Y;
        var z = (index & 4) != 0 ? halfExtents.Z : -halfExtents.Z;
        return worldCenter + axisX * x + axisY * y + axisZ * z;
    }

    internal override bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        IntersectRay(origin, direction, maxDistance, 0f, out distance, out normal);

    /// <summary>The slab test in the box's own frame; <paramref name="inflate"/> grows every half-extent (for swept spheres).</summary>
    internal bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, float inflate, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = ToLocal(origin);
        // The direction is not normalised, so distances count in multiples of its length.
        var d = new Vector3(Vector3.Dot(direction, axisX), Vector3.Dot(direction, axisY), Vector3.Dot(direction, axisZ));
        var h = halfExtents + new Vector3(inflate);
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return false; // starts inside
        // The span of the ray inside all slabs tested so far; each axis can only shrink it.
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        var axis = -1;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            var hi = h[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                // A ray parallel to this slab never crosses its faces: it misses if it starts
                // outside, otherwise the axis sets no limit.
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            // Orders entry before exit whichever way the ray runs. From -5 with direction 1 and
            // half-extent 1, it enters at 4 and leaves at 6.
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The last slab entered is where the ray meets the box, so its axis gives the normal.
            if (t1 > near) { near = t1; axis = i; }
            if (t2 < far) far = t2;
            if (near > far) return false;
        }
        // A negative entry means the box lies behind the origin.
        if (axis < 0 || near < 0f || near > maxDistance) return false;
        distance = near;
        var local = Vector3.Zero;
        // Entering while moving towards + means hitting the - face, so the normal opposes the ray
        // on that axis.
        local[axis] = d[axis] > 0f ? -1f : 1f;
        normal = ToWorldDirection(local);
        return true;
    }

    internal override float SignedDistance(Vector3 point, out Vector3 normal)
    {
        var p = ToLocal(point);
        // Per axis, how far the point lies beyond the face; negative is depth behind it.
        var q = Vector3.Abs(p) - halfExtents;
        if (q.X > 0f || q.Y > 0f || q.Z > 0f)
        {
            // The clamp gives the nearest box point, so this is the gap to it, nonzero here. With
            // half-extents 1, (4, 5, 0) leaves (3, 4, 0), length 5.
            var outside = p - Vector3.Clamp(p, -halfExtents, halfExtents);
            var length = outside.Length();
            normal = ToWorldDirection(outside / length);
            return length;
        }
        // Inside: out through the nearest face.
        var axis = q.X >= q.Y && q.X >= q.Z ? 0 : q.Y >= q.Z ? 1 : 2;
        var local = Vector3.Zero;
        // A point midway between the two faces takes the + side, so the normal is never zero.
        local[axis] = p[axis] >= 0f ? 1f : -1f;
        normal = ToWorldDirection(local);
        // The least negative depth is the distance to the nearest face: x = 0.5 in half-extents
        // (1, 2, 3) gives -0.5 with a +x normal.
        return q[axis];
    }

    internal override Vector3 Closest(Vector3 point)
    {
        // A point inside is unchanged by the clamp, so it is its own closest point rather than
        // being pushed to the surface.
        var p = Vector3.Clamp(ToLocal(point), -halfExtents, halfExtents);
        return worldCenter + ToWorldDirection(p);
    }
}
