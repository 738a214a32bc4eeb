/*
 * Answers whether two captured shapes touch, by picking a test for the pair of types. A pair with
 * a sphere goes to Sphere, which compares signed distance with radius and, for a swept sphere,
 * also casts its path as a ray. Two boxes go to Boxes, which looks for a separating axis through
 * Separated and Reach, and a box over terrain goes to BoxGround. Other pairs return false.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Whether two captured shapes overlap, for trigger contacts.</summary>
internal static class ShapeOverlap
{
    public static bool Test(Collider a, Collider b)
    {
        // When b alone is swept, this line passes so that the next one puts b first; Sphere looks
        // only at its first argument's path.
        if (a is SphereCollider sa && !(b is SphereCollider { swept: true } && !sa.swept)) return Sphere(sa, b);
        if (b is SphereCollider sb) return Sphere(sb, a);
        if (a is BoxCollider ba)
        {
            if (b is BoxCollider bb) return Boxes(ba, bb);
            if (b is TerrainCollider tb) return BoxGround(ba, tb);
        }
        if (b is BoxCollider bx && a is TerrainCollider ta) return BoxGround(bx, ta);
        return false;
    }

    static bool Sphere(SphereCollider s, Collider other)
    {
        if (other.SignedDistance(s.worldCenter, out _) <= s.worldRadius) return true;
        if (!s.swept) return false;
        // A continuous trigger also counts what it passed through since the last step.
        var path = s.worldCenter - s.sweepStart;
        var length = path.Length();
        var direction = path / length;
        // The start is tested apart because a sphere's ray test reports a miss when it begins
        // inside.
        if (other.SignedDistance(s.sweepStart, out _) <= s.worldRadius) return true;
        switch (other)
        {
            case SphereCollider o:
                // Adding the radii turns sphere against sphere into a point's path against one
                // larger ball.
                return o.IntersectRay(s.sweepStart, direction, length, o.worldRadius + s.worldRadius, out _, out _);
            case BoxCollider box:
                return box.IntersectRay(s.sweepStart, direction, length, s.worldRadius, out _, out _);
            default:
                return other.IntersectRay(s.sweepStart, direction, length, out _, out _);
        }
    }

    static bool BoxGround(BoxCollider box, TerrainCollider ground)
    {
        // Only the centre and eight corners are sampled; a distance of 0 counts as touching.
        if (ground.SignedDistance(box.worldCenter, out _) <= 0f) return true;
        for (var i = 0; i < 8; i++)
            if (ground.SignedDistance(box.Corner(i), out _) <= 0f) return true;
        return false;
    }

    /// <summary>Separating axis test over the 15 axes of two oriented boxes.</summary>
    static bool Boxes(BoxCollider a, BoxCollider b)
    {
        Span<Vector3> axesA = stackalloc Vector3[3] { a.axisX, a.axisY, a.axisZ };
        Span<Vector3> axesB = stackalloc Vector3[3] { b.axisX, b.axisY, b.axisZ };
        var offset = b.worldCenter - a.worldCenter;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], offset, a, b)) return false;
            if (Separated(axesB[i], offset, a, b)) return false;
        }
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give a cross product near zero, which names no axis, so it is
                // skipped.
                if (axis.LengthSquared() > 1e-8f && Separated(axis, offset, a, b)) return false;
            }
        return true;
    }

    /// <summary>
    /// The axis need not be unit length, since its length scales both sides alike.
    /// </summary>
    static bool Separated(Vector3 axis, Vector3 offset, BoxCollider a, BoxCollider b) =>
        MathF.Abs(Vector3.Dot(offset, axis)) > Reach(a, axis) + Reach(b, axis);

    static float Reach(BoxCollider box, Vector3 axis) =>
        box.halfExtents.X * MathF.Abs(Vector3.Dot(box.axisX, axis))
        + box.halfExtents.Y * MathF.Abs(Vector3.Dot(box.axisY, axis))
        + box.halfExtents.Z * MathF.Abs(Vector3.Dot(box.axisZ, axis));
}
