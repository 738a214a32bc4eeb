using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// One body's contacts with still colliders, solved by sequential impulses: no speed into a surface
/// (a gap may close but not be overshot), friction up to μ times the push, and a bounce above a speed.
/// Overlap left after the move is removed by moving the body, not by speeding it up, so resting is calm.
/// </summary>
internal sealed class ContactSolver
{
    const int Iterations = 10;
    const float Slop = 0.005f;
    const float PushShare = 0.8f;
    const float BounceSpeed = 1f;

    struct Contact
    {
        public Vector3 point, normal, r, tangent1, tangent2, turnN, turnT1, turnT2;
        public float depth, friction, bounce, massN, massT1, massT2, target, pushN, pushT1, pushT2;
    }

    Contact[] contacts = new Contact[32];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(Vector3 point, Vector3 normal, float depth, float friction, float bounce)
    {
        if (Count == contacts.Length) Array.Resize(ref contacts, Count * 2);
        contacts[Count++] = new Contact { point = point, normal = normal, depth = depth, friction = friction, bounce = bounce };
    }

    public void Solve(in BodyFrame body, Vector3 centerOfMass, ref Vector3 v, ref Vector3 w, float dt)
    {
        var inverseMass = body.inverseMass;
        for (var i = 0; i < Count; i++)
        {
            ref var c = ref contacts[i];
            c.r = c.point - centerOfMass;
            var relative = v + Vector3.Cross(w, c.r);
            var normalSpeed = Vector3.Dot(relative, c.normal);
            var sliding = relative - c.normal * normalSpeed;
            c.tangent1 = sliding.LengthSquared() > 1e-8f ? Vector3.Normalize(sliding) : AnyPerpendicular(c.normal);
            c.tangent2 = Vector3.Cross(c.normal, c.tangent1);
            c.massN = EffectiveMass(body, c.r, c.normal, out c.turnN);
            c.massT1 = EffectiveMass(body, c.r, c.tangent1, out c.turnT1);
            c.massT2 = EffectiveMass(body, c.r, c.tangent2, out c.turnT2);
            // Bounce when the surface is reached this step; otherwise close a gap exactly, never overshoot it.
            var arrives = c.depth >= 0f || normalSpeed * dt < c.depth;
            var bounces = arrives && normalSpeed < -BounceSpeed && c.bounce > 0f;
            c.target = bounces ? -c.bounce * normalSpeed : c.depth < 0f ? c.depth / dt : 0f;
            c.pushN = c.pushT1 = c.pushT2 = 0f;
        }
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            for (var i = 0; i < Count; i++)
            {
                ref var c = ref contacts[i];
                var normalSpeed = Vector3.Dot(v + Vector3.Cross(w, c.r), c.normal);
                var total = MathF.Max(c.pushN + c.massN * (c.target - normalSpeed), 0f);
                Apply(ref v, ref w, inverseMass, c.normal, c.turnN, total - c.pushN);
                c.pushN = total;

                var limit = c.friction * c.pushN;
                Friction(ref v, ref w, inverseMass, c.r, c.tangent1, c.turnT1, c.massT1, limit, ref c.pushT1);
                Friction(ref v, ref w, inverseMass, c.r, c.tangent2, c.turnT2, c.massT2, limit, ref c.pushT2);
            }
        }
    }

    /// <summary>How far to move the body so the overlap the step leaves is gone (all but a thin slop).</summary>
    public Vector3 PushOut(Vector3 v, Vector3 w, float dt)
    {
        var shift = Vector3.Zero;
        for (var i = 0; i < Count; i++)
        {
            ref var c = ref contacts[i];
            var left = c.depth - Vector3.Dot(v + Vector3.Cross(w, c.r), c.normal) * dt - Vector3.Dot(shift, c.normal);
            if (left > Slop) shift += c.normal * ((left - Slop) * PushShare);
        }
        return shift;
    }

    static void Friction(ref Vector3 v, ref Vector3 w, float inverseMass, Vector3 r, Vector3 tangent, Vector3 turn, float mass, float limit, ref float accumulated)
    {
        var speed = Vector3.Dot(v + Vector3.Cross(w, r), tangent);
        var total = Math.Clamp(accumulated - mass * speed, -limit, limit);
        Apply(ref v, ref w, inverseMass, tangent, turn, total - accumulated);
        accumulated = total;
    }

    static void Apply(ref Vector3 v, ref Vector3 w, float inverseMass, Vector3 direction, Vector3 turn, float impulse)
    {
        v += direction * (impulse * inverseMass);
        w += turn * impulse;
    }

    static float EffectiveMass(in BodyFrame body, Vector3 r, Vector3 direction, out Vector3 turn)
    {
        var arm = Vector3.Cross(r, direction);
        turn = body.ApplyInverseInertia(arm);
        return 1f / (body.inverseMass + Vector3.Dot(arm, turn));
    }

    static Vector3 AnyPerpendicular(Vector3 n) =>
        Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ));
}
