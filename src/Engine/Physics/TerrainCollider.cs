using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The ground over a <see cref="HeightField"/>. The field's origin corner sits at the object's position and
/// it spreads along +x and +z; the object's rotation and scale do not apply. The surface is one-sided:
/// rays and bodies meet it from above, and a ray that starts below it misses it.
/// </summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>How far under its lowest point the ground still counts as solid for overlaps and bodies.</summary>
    public const float SolidDepth = 100f;

    HeightField? heights;

    internal Vector3 origin;

    public HeightField? heightField
    {
        get => heights;
        set
        {
            heights = value;
            ShapeChanged();
        }
    }

    /// <summary>The world height of the ground under a world point (the edge height beyond the field); the object's height when there is no field.</summary>
    public float HeightAt(Vector3 worldPosition)
    {
        var at = transform.position;
        return heights is null ? at.Y : at.Y + heights.SampleHeight(worldPosition.X - at.X, worldPosition.Z - at.Z);
    }

    /// <summary>The ground's upward unit normal under a world point.</summary>
    public Vector3 NormalAt(Vector3 worldPosition)
    {
        var at = transform.position;
        return heights is null ? Vector3.UnitY : heights.GetNormal(worldPosition.X - at.X, worldPosition.Z - at.Z);
    }

    internal override void Capture()
    {
        origin = transform.position;
        if (heights is null)
        {
            SetEmpty();
            return;
        }
        aabbMin = origin + new Vector3(0f, heights.minHeight - SolidDepth, 0f);
        aabbMax = origin + new Vector3(heights.sizeX, heights.maxHeight, heights.sizeZ);
    }

    /// <summary>The ground adds nothing to a body's size.</summary>
    internal override void Extend(Vector3 origin, Quaternion back, ref Vector3 low, ref Vector3 high) { }

    bool Over(Vector3 point, out float x, out float z)
    {
        x = point.X - origin.X;
        z = point.Z - origin.Z;
        return heights is not null && x >= 0f && z >= 0f && x <= heights.sizeX && z <= heights.sizeZ;
    }

    internal override bool IntersectRay(Vector3 rayOrigin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        if (heights is null) return false;
        if (Over(rayOrigin, out var x, out var z) && rayOrigin.Y < origin.Y + heights.SampleHeight(x, z)) return false; // starts under the ground
        return HeightFieldRay.Cast(heights, rayOrigin - origin, direction, maxDistance, out distance, out normal);
    }

    /// <summary>Height above the ground measured along its normal; far away (positive) beyond the field's edges.</summary>
    internal override float SignedDistance(Vector3 point, out Vector3 normal)
    {
        if (!Over(point, out var x, out var z))
        {
            normal = Vector3.UnitY;
            return float.PositiveInfinity;
        }
        normal = heights!.GetNormal(x, z);
        return (point.Y - origin.Y - heights.SampleHeight(x, z)) * normal.Y;
    }

    internal override Vector3 Closest(Vector3 point)
    {
        if (heights is null) return point;
        var x = MathX.Clamp(point.X - origin.X, 0f, heights.sizeX);
        var z = MathX.Clamp(point.Z - origin.Z, 0f, heights.sizeZ);
        var ground = origin.Y + heights.SampleHeight(x, z);
        var inside = point.Y <= ground && x == point.X - origin.X && z == point.Z - origin.Z;
        return inside ? point : new Vector3(origin.X + x, ground, origin.Z + z);
    }
}
