using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point;

    /// <summary>The surface normal at <see cref="point"/>, unit length, facing the ray's side.</summary>
    public Vector3 normal;

    /// <summary>From the ray's origin to <see cref="point"/>.</summary>
    public float distance;

    public Collider collider;

    public readonly Transform transform => collider.transform;

    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;

    public override readonly string ToString() => collider?.name + " at " + point + " (" + distance + ")";
}
