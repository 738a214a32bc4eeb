using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Moves its object by forces, gravity and velocity each physics step, and meets the still colliders
/// (those without a body, or on kinematic bodies): it is pushed out of them, loses the speed into them
/// and slides with friction. Bodies do not collide with one another. The colliders on this object and
/// below it (down to another body) move with it. A body that has rested for a moment sleeps until a
/// force, a new velocity or <see cref="WakeUp"/> disturbs it.
/// </summary>
public sealed partial class Rigidbody : Component
{
    float massValue = 1f;
    bool kinematic;
    Vector3 linearVelocity;
    Vector3 spin;
    Vector3 centerOfMassValue;

    /// <summary>Kilograms; more than 0.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "a body's mass must be more than 0");
            massValue = value;
            inertiaDirty = true;
        }
    }

    /// <summary>Linear damping per second (0: none).</summary>
    public float drag { get; set; }

    /// <summary>Angular damping per second.</summary>
    public float angularDrag { get; set; } = 0.05f;

    public bool useGravity { get; set; } = true;

    /// <summary>Largest spin in radians per second.</summary>
    public float maxAngularVelocity { get; set; } = 7f;

    /// <summary>Keeps the body from turning: only its position is simulated.</summary>
    public bool freezeRotation { get; set; }

    /// <summary>
    /// Trigger spheres on this body also report what they passed through between two steps (the path of
    /// the step's velocity), so a fast projectile does not skip past a thin target.
    /// </summary>
    public bool continuousTriggers { get; set; }

    /// <summary>Energy per kilogram (J/kg) under which a resting body falls asleep.</summary>
    public float sleepThreshold { get; set; } = 0.005f;

    /// <summary>A kinematic body is moved by the game alone; bodies meet it like a still collider.</summary>
    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            kinematic = value;
            WakeUp();
        }
    }

    /// <summary>Metres per second, world space.</summary>
    public Vector3 velocity
    {
        get => linearVelocity;
        set
        {
            linearVelocity = Finite(value, nameof(velocity));
            WakeUp();
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 angularVelocity
    {
        get => spin;
        set
        {
            spin = Finite(value, nameof(angularVelocity));
            WakeUp();
        }
    }

    /// <summary>The centre of mass relative to the object's origin, in its rotated (unscaled) frame.</summary>
    public Vector3 centerOfMass
    {
        get => centerOfMassValue;
        set => centerOfMassValue = Finite(value, nameof(centerOfMass));
    }

    public Vector3 worldCenterOfMass => transform.position + Vector3.Transform(centerOfMassValue, transform.rotation);

    /// <summary>
    /// The principal moments of inertia (kg·m²) about the body's own axes. Until set, they are those of a
    /// solid box around the body's colliders with this mass.
    /// </summary>
    public Vector3 inertiaTensor
    {
        get
        {
            RefreshInertia();
            return inertia;
        }
        set
        {
            if (!(value.X > 0f && value.Y > 0f && value.Z > 0f) || !float.IsFinite(value.X + value.Y + value.Z))
                throw new ArgumentOutOfRangeException(nameof(value), value, "moments of inertia must be more than 0");
            inertia = value;
            inertiaFixed = true;
        }
    }

    /// <summary>Goes back to the moments computed from the colliders.</summary>
    public void ResetInertiaTensor()
    {
        inertiaFixed = false;
        inertiaDirty = true;
    }

    public Vector3 position
    {
        get => transform.position;
        set
        {
            transform.position = value;
            WakeUp();
        }
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set
        {
            transform.rotation = value;
            WakeUp();
        }
    }

    /// <summary>Puts the body at a place now (no sweep between).</summary>
    public void MovePosition(Vector3 worldPosition) => position = worldPosition;

    public void MoveRotation(Quaternion worldRotation) => rotation = worldRotation;

    /// <summary>The velocity of a world point carried by the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => linearVelocity + Vector3.Cross(spin, worldPoint - worldCenterOfMass);

    public bool IsSleeping() => sleeping;

    public void Sleep()
    {
        sleeping = true;
        linearVelocity = spin = Vector3.Zero;
        ClearForces();
    }

    public void WakeUp()
    {
        sleeping = false;
        stillSeconds = 0f;
    }

    internal bool simulated => world is not null;

    protected override void OnEnable()
    {
        WakeUp();
        World.Current.physics.AddBody(this);
    }

    protected override void OnDisable() => world?.RemoveBody(this);

    protected override void OnDestroy() => world?.RemoveBody(this);

    static Vector3 Finite(Vector3 value, string what) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)
            ? value
            : throw new ArgumentException("a body's " + what + " must be finite, got " + value, nameof(value));
}
