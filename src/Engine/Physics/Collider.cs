using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The shape a scene object occupies for raycasts, trigger contacts and rigid-body contacts. An enabled
/// collider on an active object belongs to the world's physics; disabling or destroying it takes it out.
/// The physics sees a collider where it was at the last physics step (or when it was enabled or its
/// shape was last changed); <see cref="Physics.SyncTransforms"/> brings every collider up to date at once.
/// </summary>
public abstract partial class Collider : Component
{
    float frictionValue = 0.6f;
    float bouncinessValue;
    Rigidbody? body;
    int bodyVersion = -1;

    internal PhysicsWorld? world;
    internal int slot = -1;
    internal int id;
    internal int queryStamp;
    bool triggerValue;

    /// <summary>Where the collider stands in the world's list of those waiting to be gridded; -1 when it is not waiting.</summary>
    internal int pendingAt = -1;

    internal bool pending => pendingAt >= 0;

    Transform? held;

    /// <summary>The transform, held here so a step's check of every collider's pose skips a hop through the object.</summary>
    internal Transform Held => held ??= transform;
    internal Vector3 aabbMin, aabbMax;

    /// <summary>A trigger reports contacts and is passed through rather than hit by bodies.</summary>
    public bool isTrigger
    {
        get => triggerValue;
        set
        {
            if (triggerValue == value) return;
            triggerValue = value;
            // The grid keeps a copy of the flag; until the next step the collider is looked at on its own.
            world?.FlagChanged(this);
        }
    }

    /// <summary>Sliding resistance against rigid bodies, 0..1 (averaged with the other collider's).</summary>
    public float friction
    {
        get => frictionValue;
        set => frictionValue = MathX.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>How much of an impact speed a rigid body keeps when it bounces off, 0..1 (the larger of the two counts).</summary>
    public float bounciness
    {
        get => bouncinessValue;
        set => bouncinessValue = MathX.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>The nearest enabled rigid body on this object or above it, which this collider moves with.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            var version = (world ?? World.Current.physics).hierarchyVersion;
            if (bodyVersion != version)
            {
                body = FindBody();
                bodyVersion = version;
            }
            return body;
        }
    }

    /// <summary>The world box around the shape as the physics sees it; empty while the collider is disabled.</summary>
    public Bounds bounds
    {
        get
        {
            if (world is null || aabbMin.X > aabbMax.X) return default;
            if (pending) Capture();
            return Bounds.FromMinMax(aabbMin, aabbMax);
        }
    }

    /// <summary>The point of the shape nearest to <paramref name="position"/>; the position itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        Refresh();
        return Closest(position);
    }

    /// <summary>Casts a ray against this collider alone, with the same rules as <see cref="Physics.Raycast(Vector3, Vector3, out RaycastHit, float, int, bool)"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!float.IsFinite(ray.origin.X + ray.origin.Y + ray.origin.Z) || ray.direction == Vector3.Zero || !(maxDistance >= 0f)) return false;
        Refresh();
        if (!IntersectRay(ray.origin, ray.direction, maxDistance, out var distance, out var normal)) return false;
        hit = new RaycastHit { point = ray.GetPoint(distance), normal = normal, distance = distance, collider = this };
        return true;
    }

    protected sealed override void OnEnable() => World.Current.physics.Add(this);

    protected sealed override void OnDisable() => world?.Remove(this);

    protected sealed override void OnDestroy() => world?.Remove(this);

    /// <summary>Called by the shapes when a size, centre or height field changes, so queries see it at once.</summary>
    protected void ShapeChanged() => world?.ShapeChanged(this);

    /// <summary>Takes the world shape and its box from the transform as it is now.</summary>
    internal abstract void Capture();

    /// <summary>Widens [low, high] to hold the shape as it is now, in the frame at <paramref name="origin"/> turned by the inverse rotation <paramref name="back"/>.</summary>
    internal abstract void Extend(Vector3 origin, Quaternion back, ref Vector3 low, ref Vector3 high);

    /// <summary>A collider the physics holds keeps the shape the physics sees; one it does not is taken fresh.</summary>
    void Refresh()
    {
        if (world is null || pending) Capture();
    }

    /// <summary>The nearest entry of the ray into the shape within <paramref name="maxDistance"/>; a ray that starts inside misses.</summary>
    internal abstract bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>Distance from the surface, negative inside, with the outward normal nearest the point.</summary>
    internal abstract float SignedDistance(Vector3 point, out Vector3 normal);

    internal abstract Vector3 Closest(Vector3 point);

    internal bool IsEmpty => aabbMin.X > aabbMax.X;

    internal void SetEmpty()
    {
        aabbMin = new Vector3(float.PositiveInfinity);
        aabbMax = new Vector3(float.NegativeInfinity);
    }

    Rigidbody? FindBody()
    {
        if (IsDestroyed) return null;
        for (var t = transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody rb && rb.simulated) return rb;
        }
        return null;
    }

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
