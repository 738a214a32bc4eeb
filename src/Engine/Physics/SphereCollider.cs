/*
 * Holds a sphere's local size and the world-space copy that the collision queries read. Capture
 * takes centre, radius and box from the transform; IntersectRay, SignedDistance and Closest then
 * answer from that copy, so they see the pose of the last capture. Sweep must follow Capture,
 * which clears the swept flag and resets the box. Extend reads the transform directly and needs no
 * capture.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>A ball around a local centre; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : CenteredCollider
{
    private protected override string ShapeName => "sphere";

    float radiusValue = 0.5f;

    internal Vector3 worldCenter;
    internal float worldRadius;

    /// <summary>Where a continuous trigger was at the previous step; meaningful while <see cref="swept"/>.</summary>
    internal Vector3 sweepStart;
    internal bool swept;

    public float radius
    {
        get => radiusValue;
        set
        {
            // The negated comparison also rejects NaN.
            if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "a sphere's radius must be 0 or more");
            radiusValue = value;
            ShapeChanged();
        }
    }

    internal override void Capture()
    {
        var t = transform;
        worldCenter = t.TransformPoint(centerValue);
        worldRadius = radiusValue * MaxAbs(t.lossyScale);
        swept = false;
        var r = new Vector3(worldRadius);
        aabbMin = worldCenter - r;
        aabbMax = worldCenter + r;
    }

    /// <summary>
    /// Moves the centre into the frame given by origin and back, then grows low and high to hold
    /// the sphere there.
    /// </summary>
    internal override void Extend(Vector3 origin, Quaternion back, ref Vector3 low, ref Vector3 high)
    {
        var t = transform;
        var c = Vector3.Transform(t.TransformPoint(centerValue) - origin, back);
        var r = new Vector3(radiusValue * MaxAbs(t.lossyScale));
        low = Vector3.Min(low, c - r);
        high = Vector3.Max(high, c + r);
    }

    /// <summary>Stretches the shape back along the path it moved this step, for triggers that must not skip past thin things.</summary>
    internal void Sweep(Vector3 displacement)
    {
        // Moves shorter than about 1e-6 leave the sphere unswept.
        if (displacement.LengthSquared() < 1e-12f) return;
        swept = true;
        sweepStart = worldCenter - displacement;
        var r = new Vector3(worldRadius);
        aabbMin = Vector3.Min(aabbMin, sweepStart - r);
        aabbMax = Vector3.Max(aabbMax, sweepStart + r);
    }

    internal override bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        IntersectRay(origin, direction, maxDistance, worldRadius, out distance, out normal);

    /// <summary>
    /// The direction must be unit length, as the quadratic leaves out its squared length. Starting
    /// 5 from the centre, aimed at it, with radius 1: b is -5, c is 24, the discriminant is 1 and
    /// the hit is at 4.
    /// </summary>
    internal bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, float radius, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - worldCenter;
        var c = m.LengthSquared() - radius * radius;
        if (c < 0f) return false; // starts inside
        var b = Vector3.Dot(m, direction);
        // Outside the sphere and heading away from its centre, the ray cannot hit.
        if (b > 0f) return false;
        var discriminant = b * b - c;
        if (discriminant < 0f) return false;
        var t = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        if (t > maxDistance) return false;
        distance = t;
        normal = MathX.Normalized(origin + direction * t - worldCenter);
        // With radius 0 the hit can be the centre itself, which gives no normal, so it faces back
        // along the ray.
        if (normal == Vector3.Zero) normal = -direction;
        return true;
    }

    internal override float SignedDistance(Vector3 point, out Vector3 normal)
    {
        var offset = point - worldCenter;
        var length = offset.Length();
        // At the centre no direction stands out, so up is used.
        normal = length > 1e-7f ? offset / length : Vector3.UnitY;
        return length - worldRadius;
    }

    internal override Vector3 Closest(Vector3 point)
    {
        var offset = point - worldCenter;
        var length = offset.Length();
        // A point inside is its own closest point; beyond that, length exceeds the radius, so the
        // division is not by 0.
        return length <= worldRadius ? point : worldCenter + offset * (worldRadius / length);
    }
}
