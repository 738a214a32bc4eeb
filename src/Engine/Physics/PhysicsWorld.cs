using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The colliders and rigid bodies of the world, stepped once per physics step: bodies move and meet the
/// still colliders, every collider's shape is taken from its transform and the grid rebuilt, then trigger
/// contacts that began this step are reported.
/// </summary>
internal sealed partial class PhysicsWorld
{
    /// <summary>Past this many colliders waiting to be gridded, the next query rebuilds the grid rather than testing each.</summary>
    const int PendingLimit = 32;

    Collider?[] slots = new Collider?[64];
    SlotPose[] poses = new SlotPose[64];
    int slotCount;
    readonly List<int> freeSlots = new();
    readonly List<Collider> pending = new();
    readonly SpatialGrid grid = new();
    int nextId;

    internal Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>Bumped when a rigid body comes or goes or an object changes parent, so colliders look up their body again.</summary>
    internal int hierarchyVersion;

    internal int ColliderCount => slotCount - freeSlots.Count;

    /// <summary>Colliders made and not destroyed, enabled or not.</summary>
    int liveColliders;

    /// <summary>
    /// A collider was made or destroyed. Every live one holds room in the tables, so a pool of switched-off
    /// copies coming into play mid-battle grows nothing.
    /// </summary>
    internal void Member(bool joined)
    {
        liveColliders += joined ? 1 : -1;
        if (!joined || liveColliders <= slots.Length) return;
        Grow(Math.Max(liveColliders, slots.Length * 2));
    }

    void Grow(int room)
    {
        Array.Resize(ref slots, room);
        Array.Resize(ref poses, room);
        // Room for every slot to come free at once, so switching colliders off never grows the list.
        freeSlots.Capacity = Math.Max(freeSlots.Capacity, room);
        pending.Capacity = Math.Max(pending.Capacity, room);
        triggerSlots.Capacity = Math.Max(triggerSlots.Capacity, room);
        grid.Reserve(room);
    }

    internal void Add(Collider c)
    {
        if (c.world is not null) return;
        int slot;
        if (freeSlots.Count > 0)
        {
            slot = freeSlots[^1];
            freeSlots.RemoveAt(freeSlots.Count - 1);
        }
        else
        {
            if (slotCount == slots.Length) Grow(slots.Length * 2);
            slot = slotCount++;
        }
        slots[slot] = c;
        poses[slot] = new SlotPose { held = c.Held, pose = -1 };
        c.slot = slot;
        c.world = this;
        // A fresh id each time, so contacts from before a disable are not mistaken for current ones.
        c.id = ++nextId;
        c.Capture();
        MarkPending(c);
        c.attachedRigidbody?.CollidersChanged();
    }

    internal void Remove(Collider c)
    {
        if (c.world != this) return;
        c.attachedRigidbody?.CollidersChanged();
        slots[c.slot] = null;
        poses[c.slot] = default;
        freeSlots.Add(c.slot);
        c.slot = -1;
        c.world = null;
        if (c.pending)
        {
            // The last one takes its place: a pool switching off a thousand fresh copies at once stays linear.
            var last = pending[^1];
            pending[c.pendingAt] = last;
            last.pendingAt = c.pendingAt;
            pending.RemoveAt(pending.Count - 1);
            c.pendingAt = -1;
        }
    }

    internal void ShapeChanged(Collider c)
    {
        if (c.world != this) return;
        c.Capture();
        MarkPending(c);
        c.attachedRigidbody?.CollidersChanged();
    }

    internal void FlagChanged(Collider c)
    {
        if (c.world == this) MarkPending(c);
    }

    internal void HierarchyChanged() => hierarchyVersion++;

    void MarkPending(Collider c)
    {
        if (c.pending) return;
        c.pendingAt = pending.Count;
        pending.Add(c);
    }

    public void Step(float step)
    {
        SimulateBodies(step);
        Sync(step);
        UpdateTriggers();
    }

    /// <summary>
    /// Takes the shape of every collider whose transform (or one above it) moved, or that was enabled or reshaped,
    /// and rebuilds the grid; the still ones keep the grid's copy without being read. <paramref name="step"/> &gt; 0
    /// sweeps continuous triggers.
    /// </summary>
    internal void Sync(float step)
    {
        // Reshaped or re-flagged colliders have no pose change to show it, so their copies are let go here.
        for (var i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            c.pendingAt = -1;
            poses[c.slot].pose = -1;
        }
        pending.Clear();
        triggerSlots.Clear();
        grid.Begin(slotCount);
        for (var i = 0; i < slotCount; i++)
        {
            ref var p = ref poses[i];
            var held = p.held;
            if (held is null)
            {
                grid.Stage(i, null);
                continue;
            }
            // Read once: a moved collider's new shape is taken at this stamp.
            var stamp = p.always ? -1 : held.poseStamp;
            if (!p.always && stamp == p.pose)
            {
                if (p.trigger) triggerSlots.Add(i);
                continue;
            }
            var c = slots[i]!;
            c.Capture();
            var trigger = c.isTrigger;
            if (trigger)
            {
                triggerSlots.Add(i);
                if (step > 0f && c is SphereCollider { attachedRigidbody: { continuousTriggers: true, isKinematic: false } body } sphere)
                    sphere.Sweep(body.velocity * step);
            }
            grid.Stage(i, c);
            p.pose = stamp;
            p.trigger = trigger;
            p.always = TakenEachStep(c);
        }
        grid.Build();
    }

    /// <summary>
    /// Ground, whose heights can be edited in place, and trigger balls, which may be swept along a path and then
    /// must shrink back, have no stamp that tells their shape still holds.
    /// </summary>
    static bool TakenEachStep(Collider c) => c is TerrainCollider || (c.isTrigger && c is SphereCollider);
}
