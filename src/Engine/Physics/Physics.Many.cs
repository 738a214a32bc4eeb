using System;
using System.Numerics;

namespace Skyguard.Engine;

public static partial class Physics
{
    static RaycastHit[] hitScratch = new RaycastHit[16];
    static Collider[] colliderScratch = new Collider[16];
    static readonly Collider[] OneCollider = new Collider[1];

    /// <summary>
    /// Every hit on the ray into <paramref name="results"/>, nearest first, without allocating; answers how
    /// many. When there are more hits than room, the nearest are kept.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        return World.Current.physics.Cast(origin, direction, maxDistance, layerMask, hitTriggers, results, out _);
    }

    /// <summary>The same as <see cref="RaycastAll(Vector3, Vector3, RaycastHit[], float, int, bool)"/>.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        RaycastAll(origin, direction, results, maxDistance, layerMask, hitTriggers);

    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        RaycastAll(ray.origin, ray.direction, results, maxDistance, layerMask, hitTriggers);

    /// <summary>Every hit on the ray in a new array, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false)
    {
        while (true)
        {
            var count = RaycastAll(origin, direction, hitScratch, maxDistance, layerMask, hitTriggers);
            if (count < hitScratch.Length)
            {
                var hits = hitScratch.AsSpan(0, count).ToArray();
                Array.Clear(hitScratch);
                return hits;
            }
            hitScratch = new RaycastHit[hitScratch.Length * 2];
        }
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, hitTriggers);

    /// <summary>The colliders touching a ball into <paramref name="results"/> (as many as fit, in no order); answers how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers, bool hitTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        return World.Current.physics.OverlapSphere(center, radius, layerMask, hitTriggers, results);
    }

    /// <summary>The same as <see cref="OverlapSphere(Vector3, float, Collider[], int, bool)"/>.</summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers, bool hitTriggers = false) =>
        OverlapSphere(center, radius, results, layerMask, hitTriggers);

    /// <summary>The colliders touching a ball, in a new array.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool hitTriggers = false)
    {
        while (true)
        {
            var count = OverlapSphere(center, radius, colliderScratch, layerMask, hitTriggers);
            if (count < colliderScratch.Length)
            {
                var found = colliderScratch.AsSpan(0, count).ToArray();
                Array.Clear(colliderScratch);
                return found;
            }
            colliderScratch = new Collider[colliderScratch.Length * 2];
        }
    }

    /// <summary>True when any collider touches the ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, bool hitTriggers = false)
    {
        var found = OverlapSphere(center, radius, OneCollider, layerMask, hitTriggers) > 0;
        OneCollider[0] = null!;
        return found;
    }
}
