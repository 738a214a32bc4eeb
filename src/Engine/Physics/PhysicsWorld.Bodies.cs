/*
 * Steps the rigid bodies and finds the contact points each one needs. SimulateBodies runs each
 * body's Simulate, which calls back into FindContacts; that gathers nearby colliders into the
 * shared scratch list, and Touch turns close pairs into contacts. One ContactSolver serves all
 * bodies and is cleared on each call, so a body must finish with its contacts before another asks.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

internal sealed partial class PhysicsWorld
{
    readonly List<Rigidbody> bodies = new();
    readonly ContactSolver contacts = new();

    internal int BodyCount => bodies.Count;

    internal void AddBody(Rigidbody body)
    {
        if (body.world is not null) return;
        body.world = this;
        bodies.Add(body);
        // RefreshColliders compares this number with the one it last saw, so a body rebuilds its
        // collider list before it next moves.
        hierarchyVersion++;
    }

    internal void RemoveBody(Rigidbody body)
    {
        if (body.world != this) return;
        body.world = null;
        bodies.Remove(body);
        hierarchyVersion++;
    }

    void SimulateBodies(float step)
    {
        for (var i = 0; i < bodies.Count; i++) bodies[i].Simulate(step, this);
    }

    /// <summary>The contacts of a body's solid colliders with still colliders, counting gaps narrower than <paramref name="margin"/>.</summary>
    internal ContactSolver FindContacts(Rigidbody body, float margin)
    {
        contacts.Clear();
        var own = body.colliders;
        var pad = new Vector3(margin);
        for (var i = 0; i < own.Count; i++)
        {
            var mover = own[i];
            if (mover.isTrigger || mover.world != this || mover is TerrainCollider) continue;
            BeginQuery();
            // The body may have moved since the grid was built, so its box is retaken before it is
            // used for the search.
            mover.Capture();
            Gather(mover.aabbMin - pad, mover.aabbMax + pad);
            for (var j = 0; j < scratch.Count; j++)
            {
                var still = scratch[j];
                // Kinematic bodies count as still. The mover's own body is dropped here too, since
                // Simulate returns early for kinematic ones.
                if (still.isTrigger || still.attachedRigidbody is { isKinematic: false }) continue;
                Touch(mover, still, margin);
            }
            scratch.Clear();
        }
        return contacts;
    }

    void Touch(Collider mover, Collider still, float margin)
    {
        var friction = (mover.friction + still.friction) * 0.5f;
        var bounce = mover.bounciness > still.bounciness ? mover.bounciness : still.bounciness;
        if (mover is SphereCollider sphere)
        {
            var gap = still.SignedDistance(sphere.worldCenter, out var normal) - sphere.worldRadius;
            // Depth is the negated gap: a centre 0.45 away with radius 0.5 gives gap -0.05 and
            // depth 0.05, while a near miss inside the margin gets a negative depth.
            if (gap < margin) contacts.Add(sphere.worldCenter - normal * sphere.worldRadius, normal, -gap, friction, bounce);
            return;
        }
        if (mover is not BoxCollider box) return;
        // A box meets things with its corners, and meets small things by their own corners or centre.
        for (var k = 0; k < 8; k++)
        {
            var corner = box.Corner(k);
            var gap = still.SignedDistance(corner, out var normal);
            if (gap < margin) contacts.Add(corner, normal, -gap, friction, bounce);
        }
        if (still is SphereCollider ball)
        {
            var gap = box.SignedDistance(ball.worldCenter, out var outward) - ball.worldRadius;
            // The distance was measured from the mover, so its normal is flipped to point from the
            // still collider towards the mover, as in the cases above.
            if (gap < margin) contacts.Add(ball.worldCenter - outward * ball.worldRadius, -outward, -gap, friction, bounce);
        }
        else if (still is BoxCollider block)
        {
            for (var k = 0; k < 8; k++)
            {
                var corner = block.Corner(k);
                var gap = box.SignedDistance(corner, out var outward);
                if (gap < margin) contacts.Add(corner, -outward, -gap, friction, bounce);
            }
        }
    }
}
