using System.Numerics;

namespace Skyguard.Engine;

/// <summary>A body's mass and inertia as the solver needs them: inverse mass and the inverse inertia in world axes.</summary>
internal readonly struct BodyFrame
{
    readonly Quaternion rotation;
    readonly Quaternion inverseRotation;
    readonly Vector3 inverseInertia;

    public BodyFrame(Quaternion rotation, Vector3 inertia, float mass, bool turns)
    {
        this.rotation = rotation;
        inverseRotation = Quaternion.Conjugate(rotation);
        inverseInertia = turns ? new Vector3(1f / inertia.X, 1f / inertia.Y, 1f / inertia.Z) : Vector3.Zero;
        inverseMass = 1f / mass;
    }

    public float inverseMass { get; }

    /// <summary>I⁻¹·v with I turned into world axes.</summary>
    public Vector3 ApplyInverseInertia(Vector3 v) =>
        Vector3.Transform(Vector3.Transform(v, inverseRotation) * inverseInertia, rotation);
}
