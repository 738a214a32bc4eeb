/*
 * Moves one body through a step and keeps its collider list, inertia and sleep timer. Simulate
 * refreshes stale colliders first and inertia second, because a new list marks the inertia dirty.
 * It then turns forces into velocities, lets the world find contacts and the solver adjust those
 * velocities, and writes the pose. The velocities stored at the end feed the next step and the
 * sleep test.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

public sealed partial class Rigidbody
{
    /// <summary>A body under this spin-and-speed energy for this long falls asleep.</summary>
    const float SecondsToSleep = 0.3f;

    internal PhysicsWorld? world;
    internal readonly List<Collider> colliders = new();
    bool collidersDirty = true;
    int collidersVersion = -1;
    bool sleeping;
    float stillSeconds;
    Vector3 inertia = new(0.1f);
    bool inertiaFixed;
    bool inertiaDirty = true;
    float reach = 0.5f;

    internal void CollidersChanged() => collidersDirty = true;

    internal BodyFrame Frame() => new(transform.rotation, inertiaTensor, massValue, !freezeRotation);

    /// <summary>One step: forces into velocity, contacts with still colliders, then the move.</summary>
    internal void Simulate(float dt, PhysicsWorld physics)
    {
        if (kinematic || sleeping)
        {
            // Forces gathered by a body that does not move are dropped, so they cannot build up
            // and act all at once later.
            ClearForces();
            return;
        }
        RefreshColliders(physics);
        RefreshInertia();
        var t = transform;
        var turn = t.rotation;
        var frame = new BodyFrame(turn, inertia, massValue, !freezeRotation);
        var offset = centerOfMassValue == Vector3.Zero ? Vector3.Zero : Vector3.Transform(centerOfMassValue, turn);
        // The step moves the centre of mass, about which the body turns; the transform's position
        // is worked back from it at the end.
        var com = t.position + offset;

        var gravity = useGravity ? physics.gravity : Vector3.Zero;
        var v = linearVelocity + (gravity + acceleration + force * frame.inverseMass) * dt;
        var w = spin + ((torque == Vector3.Zero ? Vector3.Zero : frame.ApplyInverseInertia(torque)) + angularAcceleration) * dt;
        ClearForces();
        // Dividing rather than subtracting means strong drag can slow the body but never reverse
        // it: drag 1 over 0.02 s scales speed by 1/1.02, about 0.98.
        v *= 1f / (1f + MathF.Max(0f, drag) * dt);
        w *= 1f / (1f + MathF.Max(0f, angularDrag) * dt);
        if (freezeRotation) w = Vector3.Zero;
        else if (w.LengthSquared() > maxAngularVelocity * maxAngularVelocity) w = Vector3.Normalize(w) * maxAngularVelocity;

        // Covers the farthest the body's surface may travel this step, so contacts are found
        // before they are reached: 10 units/s without spin over 0.02 s gives 0.02 + 0.2 = 0.22.
        var margin = 0.02f + (v.Length() + w.Length() * reach) * dt;
        var contacts = physics.FindContacts(this, margin);
        if (contacts.Count > 0) contacts.Solve(frame, com, ref v, ref w, dt);

        com += v * dt;
        var angle = w.Length() * dt;
        // Shifts the position only; v and w are passed by value and stored as the solver left
        // them.
        if (contacts.Count > 0) com += contacts.PushOut(v, w, dt);
        if (angle > 1e-9f)
        {
            // angle / dt is the spin's length, so the axis comes out as a unit vector. The check
            // above keeps a zero spin from dividing zero by zero.
            turn = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / (angle / dt), angle) * turn);
            if (offset != Vector3.Zero) offset = Vector3.Transform(centerOfMassValue, turn);
            t.SetPositionAndRotation(com - offset, turn);
        }
        else t.position = com - offset;
        linearVelocity = v;
        spin = w;
        UpdateSleep(dt);
    }

    void UpdateSleep(float dt)
    {
        // Dividing by mass makes this energy per unit of mass, matching the squared speed it is
        // added to.
        var angular = Vector3.Dot(spin, spin * inertia) / massValue;
        var energy = 0.5f * (linearVelocity.LengthSquared() + angular);
        // One step at or above the threshold starts the count again.
        stillSeconds = energy < sleepThreshold ? stillSeconds + dt : 0f;
        if (stillSeconds >= SecondsToSleep) Sleep();
    }

    void RefreshColliders(PhysicsWorld physics)
    {
        if (!collidersDirty && collidersVersion == physics.hierarchyVersion) return;
        collidersDirty = false;
        collidersVersion = physics.hierarchyVersion;
        colliders.Clear();
        Collect(gameObject, physics);
        inertiaDirty = true;
    }

    /// <summary>
    /// Walks down the active children. Colliders that belong to another body lower in the tree are
    /// left out by the attachedRigidbody test.
    /// </summary>
    void Collect(GameObject go, PhysicsWorld physics)
    {
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider c && c.world == physics && c.attachedRigidbody == this) colliders.Add(c);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].gameObject.activeInHierarchy) Collect(children[i].gameObject, physics);
    }

    /// <summary>A solid box around the colliders, in the body's own axes, gives the moments of inertia.</summary>
    void RefreshInertia()
    {
        if (!inertiaDirty) return;
        inertiaDirty = false;
        if (world is not null) RefreshColliders(world);
        // RefreshColliders may have set the flag again; left set, it would cause the same work
        // next step.
        inertiaDirty = false;
        var t = transform;
        var origin = t.position;
        var back = Quaternion.Conjugate(t.rotation);
        Vector3 low = new(float.PositiveInfinity), high = new(float.NegativeInfinity);
        foreach (var c in colliders)
            if (!c.isTrigger) c.Extend(origin, back, ref low, ref high);
        // Without solid colliders low stays infinite and a unit cube is used. The 0.05 floor keeps
        // a flat shape from having almost no inertia.
        var size = low.X <= high.X ? Vector3.Max(high - low, new Vector3(0.05f)) : Vector3.One;
        reach = size.Length() * 0.5f;
        // Reach is updated even when the inertia is fixed, since the contact margin depends on it.
        if (inertiaFixed) return;
        var k = massValue / 12f;
        // Mass 12 and size 1 by 2 by 3 give k = 1 and moments 13, 10 and 5.
        inertia = new Vector3(k * (size.Y * size.Y + size.Z * size.Z), k * (size.X * size.X + size.Z * size.Z), k * (size.X * size.X + size.Y * size.Y));
    }
}
