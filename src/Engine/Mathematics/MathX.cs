/*
 * Supplies stateless maths for easing, angle wrapping, and turning or limiting vectors. The angle
 * helpers build on Repeat: DeltaAngle finds the short way round, and LerpAngle and
 * MoveTowardsAngle step along it. The vector helpers test for tiny lengths before they divide, so
 * degenerate input gives a defined result instead of NaN. SmoothDamp is the one method that
 * carries state between calls, in a velocity the caller owns.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Scalar and vector helpers the game's movement and aiming code leans on. Angles in degrees.</summary>
public static class MathX
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    /// <summary>
    /// NaN fails both comparisons and comes back unchanged.
    /// </summary>
    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;

    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;

    public static float Clamp01(float v) => Clamp(v, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Equal ends return 0 to avoid dividing by zero. Reversed ends work: InverseLerp(10, 0, 2.5)
    /// is 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));

    /// <summary>Wraps t into [0, length).</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    public static float PingPong(float t, float length)
    {
        // One cycle is up and back, hence twice the length. With length 5, t = 7 stays 7 and the
        // fold below gives 5 - |7 - 5| = 3.
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>
    /// Lands exactly on the target once it is within maxDelta, so repeated calls settle rather than
    /// oscillate.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>The shortest difference from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10, -340 wraps to 20; from 10 to 350, 340 becomes -20 below.
        var d = Repeat(target - current, 360f);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360, not 0.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>
    /// Restates the target as the nearest equivalent angle to current, so the step never goes the
    /// long way round; the result can leave 0..360.
    /// </summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxDelta);

    /// <summary>Wraps an angle into [0, 360).</summary>
    public static float WrapAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0f) a += 360f;
        // The remainder keeps the sign of its input, and a tiny negative one plus 360 can round to
        // exactly 360, which must become 0.
        return a >= 360f ? 0f : a;
    }

    /// <summary>
    /// The tolerance is relative for large values (about 0.001 near 1000) and never falls below
    /// 1e-6, so values near zero can still match.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        // The Epsilon test keeps a near-zero distance out of the division, even when maxDistance
        // is negative.
        return distance <= maxDistance || distance < Epsilon ? target : current + delta / distance * maxDistance;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        return distance <= maxDistance || distance < Epsilon ? target : current + delta / distance * maxDistance;
    }

    /// <summary>The unsigned angle between two directions, in [0, 180].</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        // Rounding can push the cosine just past 1, where Acos would return NaN, so it is clamped
        // first.
        return MathF.Acos(Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f)) * Rad2Deg;
    }

    /// <summary>The angle between two directions, signed by the side of <paramref name="axis"/> (left-handed: clockwise seen from the axis is positive).</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        var cross = Cross(from, to);
        // The axis decides only the sign, not the size of the angle; a zero product, as for
        // opposite directions, stays positive.
        return Vector3.Dot(axis, cross) < 0f ? -angle : angle;
    }

    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var angle = Angle(from, to);
        // The sign is that of the 2D cross product: from (1, 0) to (0, 1) gives +90,
        // counter-clockwise with y up.
        return from.X * to.Y - from.Y * to.X < 0f ? -angle : angle;
    }

    /// <summary>The cross product in the engine's left-handed frame: Cross(right, up) = forward.</summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => Vector3.Cross(a, b);

    public static Vector3 Normalized(Vector3 v)
    {
        var length = v.Length();
        // Too short a vector yields zero, which callers can test for as "no direction".
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        var length = v.Length();
        return length > max ? v / length * max : v;
    }

    public static Vector2 ClampMagnitude(Vector2 v, float max)
    {
        var length = v.Length();
        return length > max ? v / length * max : v;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        var n2 = normal.LengthSquared();
        // Dividing by the squared length lets the normal have any length: (3, 4, 0) against (0, 2,
        // 0) loses (0, 4, 0). A near-zero normal defines no plane, so v is returned.
        return n2 < 1e-12f ? v : v - normal * (Vector3.Dot(v, normal) / n2);
    }

    /// <summary>Spherical interpolation of directions: turns and scales from a to b.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Clamp01(t);
        var la = a.Length();
        var lb = b.Length();
        if (la < Epsilon || lb < Epsilon) return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        var dot = Clamp(Vector3.Dot(na, nb), -1f, 1f);
        var theta = MathF.Acos(dot) * t;
        // The part of nb perpendicular to na; with na it spans the plane of the turn. It vanishes
        // when the two are parallel, which the next test handles.
        var relative = nb - na * dot;
        if (relative.LengthSquared() < 1e-10f)
        {
            if (dot > 0f) return Vector3.Lerp(a, b, t);
            // Opposite directions: turn through any perpendicular.
            relative = MathF.Abs(na.Y) < 0.99f ? Vector3.Cross(na, Vector3.UnitY) : Vector3.Cross(na, Vector3.UnitX);
        }
        relative = Vector3.Normalize(relative);
        var direction = na * MathF.Cos(theta) + relative * MathF.Sin(theta);
        // Length is blended apart from direction: halfway from (2, 0, 0) to (0, 4, 0) has length 3
        // at 45 degrees.
        return direction * LerpUnclamped(la, lb, t);
    }

    /// <summary>Turns a direction towards a target by at most the given angle (radians) and length change.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxMagnitudeDelta)
    {
        var lc = current.Length();
        var lt = target.Length();
        if (lc < Epsilon || lt < Epsilon) return MoveTowards(current, target, maxMagnitudeDelta);
        var angle = MathF.Acos(Clamp(Vector3.Dot(current / lc, target / lt), -1f, 1f));
        // The fraction of the turn allowed this call: a limit of 30 degrees on a 90 degree gap
        // gives 1/3. Near-zero angles take 1 to avoid the division.
        var t = angle < 1e-6f ? 1f : MathF.Min(1f, maxRadians / angle);
        var direction = Normalized(Slerp(current / lc, target / lt, t));
        return direction * MoveTowards(lc, lt, maxMagnitudeDelta);
    }

    /// <summary>
    /// Eases like a critically damped spring. Pass the same velocity variable on every call,
    /// because it carries the motion from one step to the next.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        // The floor keeps omega finite, and keeps an infinite maxSpeed times smoothTime from
        // becoming NaN.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Approximates e^-x without an exponential call: smoothTime 0.5 and deltaTime 0.1 give x =
        // 0.4 and about 0.670.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        // Capping the gap limits speed; the adjusted target then sits no farther than maxSpeed *
        // smoothTime from current.
        var change = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var adjustedTarget = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var result = adjustedTarget + (change + temp) * exp;
        // True when the result has reached or passed the real target from the side it started on;
        // it then snaps there and the velocity becomes 0.
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = (result - target) / MathF.Max(deltaTime, 1e-6f);
        }
        return result;
    }
}
