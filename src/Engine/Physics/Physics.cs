using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Queries against the colliders of the current world, and its settings. A ray or sphere takes a layer
/// mask (bit n = layer n of the collider's object) and leaves triggers out unless asked. A ray that
/// starts inside a sphere or box, or under the ground, does not hit that collider.
/// </summary>
public static partial class Physics
{
    /// <summary>The mask of layer 2, "Ignore Raycast".</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": what rays test unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    public const int AllLayers = ~0;

    /// <summary>The acceleration of bodies that use gravity; (0, -9.81, 0) in a fresh world.</summary>
    public static Vector3 gravity
    {
        get => World.Current.physics.gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
                throw new ArgumentException("gravity must be finite, got " + value, nameof(value));
            World.Current.physics.gravity = value;
        }
    }

    /// <summary>Takes every collider's shape from its transform now, rather than at the next physics step.</summary>
    public static void SyncTransforms() => World.Current.physics.Sync(0f);

    /// <summary>The nearest collider on the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        World.Current.physics.Cast(origin, direction, maxDistance, layerMask, hitTriggers, null, out hit) > 0;

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        World.Current.physics.Cast(origin, direction, maxDistance, layerMask, hitTriggers, null, out _) > 0;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        Raycast(ray.origin, ray.direction, out hit, maxDistance, layerMask, hitTriggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        Raycast(ray.origin, ray.direction, maxDistance, layerMask, hitTriggers);

    /// <summary>The first collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, hitTriggers);

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        Raycast(start, end - start, Vector3.Distance(start, end), layerMask, hitTriggers);
}
