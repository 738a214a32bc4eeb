/*
 * Decides whether a point lies inside an icon, by simple formulas: boxes, distances, polygons and
 * mirrored profiles. Coverage asks Inside about 16 points in each texel, Inside passes shapes it
 * has no test for to InIcon, and the share of points inside becomes the texel's opacity. Leaning
 * icons are tested upright, after Turn has rotated the point. The tests keep no state beyond the
 * fixed corner tables, so the same point gives the same answer in any order.
 */
using System;
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

// The icon shapes, each a test of whether a point of the unit square (-1..1, y up) is inside. Holes cut
// into them let the face behind show through, which is what gives a one-colour icon its detail.
sealed partial class ShapeTextures
{
    /// <summary>
    /// The tables built by Spikes read no other static field, so the order in which the class's
    /// partial declarations are initialised doesn't matter to them.
    /// </summary>
    static readonly Vector2[] BurstPoints = Spikes(8, 0.98f, 0.5f);
    static readonly Vector2[] SmallStar = Spikes(5, 0.5f, 0.21f);
    static readonly Vector2[] FlagPoints = { new(-0.5f, 0.92f), new(0.1f, 0.78f), new(0.88f, 0.8f), new(0.62f, 0.46f), new(0.9f, 0.14f), new(0.1f, 0.14f), new(-0.5f, 0.26f) };
    static readonly Vector2[] CellBolt = { new(0.12f, 0.5f), new(-0.28f, -0.05f), new(-0.02f, -0.05f), new(-0.15f, -0.5f), new(0.3f, 0.1f), new(0.03f, 0.1f), new(0.17f, 0.5f) };
    /// <summary>
    /// Has the same corners as ShieldPoints; the cross that InIcon cuts out is what tells Guard
    /// from Shield.
    /// </summary>
    static readonly Vector2[] ShieldOutline = { new(0f, 0.95f), new(0.82f, 0.62f), new(0.75f, -0.1f), new(0.45f, -0.6f), new(0f, -0.97f), new(-0.45f, -0.6f), new(-0.75f, -0.1f), new(-0.82f, 0.62f) };

    /// <summary>
    /// Null means the shape has no test here, unlike false, a clear point. Inside turns null into
    /// the whole square, so an icon without an arm here would be drawn as a solid block.
    /// </summary>
    static bool? InIcon(SpriteShape shape, Vector2 p) => shape switch
    {
        SpriteShape.Gear => InGear(p),
        SpriteShape.Coin => InCoin(p),
        SpriteShape.Battery => InBattery(p),
        SpriteShape.Wrench => InWrench(Turn(p, -45f)),
        SpriteShape.Ammo => InCartridge(p, -0.52f) || InCartridge(p, 0f) || InCartridge(p, 0.52f),
        SpriteShape.MachineGun => InMachineGun(p),
        SpriteShape.Rocket => InRocket(Turn(p, -45f)),
        SpriteShape.Missile => InMissile(Turn(p, -45f)),
        SpriteShape.Crosshair => InCrosshair(p),
        SpriteShape.Burst => InPolygon(BurstPoints, p) && p.LengthSquared() > 0.16f * 0.16f,
        SpriteShape.Flag => Box(p, -0.66f, -0.95f, -0.52f, 0.95f) || InPolygon(FlagPoints, p),
        SpriteShape.Hourglass => InHourglass(p),
        SpriteShape.Guard => InPolygon(ShieldOutline, p) && !(Box(p, -0.12f, -0.5f, 0.12f, 0.55f) || Box(p, -0.4f, -0.12f, 0.4f, 0.16f)),
        _ => null,
    };

    /// <summary>
    /// Edges count as inside, so boxes sharing one, like the battery's body and cap at y 0.72, join
    /// without a seam.
    /// </summary>
    static bool Box(Vector2 p, float x0, float y0, float x1, float y1) => p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1;

    // Turned clockwise by the angle, so a shape drawn upright in the turned frame leans that way on screen.
    static Vector2 Turn(Vector2 p, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        // At -45 degrees the point (-0.5, 0.5) lands on (0, 0.71), the upright axis, so the
        // rocket's nose points to the upper left.
        return new Vector2(p.X * MathF.Cos(a) - p.Y * MathF.Sin(a), p.X * MathF.Sin(a) + p.Y * MathF.Cos(a));
    }

    static bool InGear(Vector2 p)
    {
        var r = p.Length();
        var angle = MathF.Atan2(p.Y, p.X);
        // The cosine peaks eight times a turn, giving eight teeth; the limit just below zero makes
        // each about 24 of its 45 degrees wide, a little more than the gap.
        var tooth = MathF.Cos(angle * 8f) > -0.1f;
        return r >= 0.3f && r <= (tooth ? 0.96f : 0.74f);
    }

    static bool InCoin(Vector2 p)
    {
        var r = p.Length();
        if (r > 0.95f) return false;
        if (r > 0.72f && r < 0.8f) return false;
        return !InPolygon(SmallStar, p);
    }

    static bool InBattery(Vector2 p)
    {
        var body = Box(p, -0.5f, -0.9f, 0.5f, 0.72f) || Box(p, -0.22f, 0.72f, 0.22f, 0.92f);
        if (!body) return false;
        var hollow = Box(p, -0.36f, -0.76f, 0.36f, 0.58f);
        // Moving and enlarging the point does the reverse to the bolt: it is drawn 0.1 lower and
        // at 1/1.15 of its size, which keeps it within the hollow.
        return !hollow || InPolygon(CellBolt, new Vector2(p.X, p.Y + 0.1f) * 1.15f);
    }

    static bool InWrench(Vector2 q)
    {
        var handle = Box(q, -0.15f, -0.7f, 0.15f, 0.4f);
        // The slot runs past the disc's top at 0.96, so the jaw is open; it starts at 0.5, above
        // the handle's end at 0.4, which would otherwise fill it.
        var head = Vector2.Distance(q, new Vector2(0f, 0.58f)) <= 0.38f && !Box(q, -0.14f, 0.5f, 0.14f, 1.1f);
        var eye = Vector2.Distance(q, new Vector2(0f, -0.72f));
        // The handle reaches into the eye's hole, so it needs the hole's test as well as the ring.
        return handle && eye > 0.1f || head || eye <= 0.25f && eye > 0.1f;
    }

    static bool InCartridge(Vector2 p, float x)
    {
        var dx = MathF.Abs(p.X - x);
        if (p.Y < -0.9f || dx > 0.19f) return false;
        if (p.Y < -0.62f) return p.Y < -0.7f || dx <= 0.14f;
        if (p.Y <= 0.15f) return dx <= 0.16f && !(p.Y > 0.08f);
        // The bullet is half an ellipse over y 0.15 to 0.9: at 0.525, t is 0.5 and the half-width
        // 0.16 * 0.87 = 0.14.
        var t = (p.Y - 0.15f) / 0.75f;
        return t <= 1f && dx <= 0.16f * MathF.Sqrt(MathF.Max(0f, 1f - t * t));
    }

    static bool InMachineGun(Vector2 p)
    {
        var barrel = Box(p, 0.1f, 0.1f, 0.96f, 0.24f) || Box(p, 0.86f, 0.02f, 0.96f, 0.32f);
        var body = Box(p, -0.62f, -0.06f, 0.22f, 0.38f);
        var stock = InPolygon([new(-0.62f, 0.34f), new(-0.98f, 0.2f), new(-0.98f, -0.28f), new(-0.62f, -0.06f)], p);
        var grip = InPolygon([new(-0.46f, -0.06f), new(-0.24f, -0.06f), new(-0.34f, -0.62f), new(-0.56f, -0.62f)], p);
        var magazine = InPolygon([new(-0.06f, -0.06f), new(0.16f, -0.06f), new(0.26f, -0.66f), new(0.04f, -0.66f)], p);
        var sight = Box(p, -0.1f, 0.38f, 0.02f, 0.5f);
        return barrel || body || stock || grip || magazine || sight;
    }

    static bool InRocket(Vector2 q)
    {
        var ax = MathF.Abs(q.X);
        var body = ax <= 0.2f && q.Y >= -0.62f && q.Y <= 0.42f;
        // Tapers from a half-width of 0.21 at the body to 0.01 at the tip.
        var nose = q.Y > 0.42f && q.Y <= 0.96f && ax <= 0.2f * (0.96f - q.Y) / 0.54f + 0.01f;
        var fin = ax > 0.2f && ax <= 0.46f && q.Y >= -0.9f && q.Y <= -0.3f - (ax - 0.2f) * 1.4f;
        var band = q.Y > 0.18f && q.Y < 0.26f;
        return (body || nose || fin) && !(band && ax <= 0.2f);
    }

    static bool InMissile(Vector2 q)
    {
        var ax = MathF.Abs(q.X);
        var body = ax <= 0.12f && q.Y >= -0.86f && q.Y <= 0.55f;
        var t = (q.Y - 0.55f) / 0.43f;
        // The checks on t come first, so the root is never taken of a negative number.
        var nose = t > 0f && t <= 1f && ax <= 0.12f * MathF.Sqrt(1f - t * t);
        var wing = ax > 0.12f && ax <= 0.34f && q.Y >= -0.05f && q.Y <= 0.22f - (ax - 0.12f) * 0.9f;
        var tail = ax > 0.12f && ax <= 0.4f && q.Y >= -0.95f && q.Y <= -0.5f - (ax - 0.12f) * 1.1f;
        return body || nose || wing || tail;
    }

    static bool InCrosshair(Vector2 p)
    {
        var r = p.Length();
        var ring = r >= 0.58f && r <= 0.74f;
        var ticks = (MathF.Abs(p.X) <= 0.07f && MathF.Abs(p.Y) >= 0.3f && MathF.Abs(p.Y) <= 0.98f)
            || (MathF.Abs(p.Y) <= 0.07f && MathF.Abs(p.X) >= 0.3f && MathF.Abs(p.X) <= 0.98f);
        return ring || ticks || r <= 0.14f;
    }

    static bool InHourglass(Vector2 p)
    {
        if (Box(p, -0.66f, 0.78f, 0.66f, 0.95f) || Box(p, -0.66f, -0.95f, 0.66f, -0.78f)) return true;
        var ay = MathF.Abs(p.Y);
        if (ay >= 0.78f) return false;
        // Half-width of the glass: 0.08 at the waist, 0.54 at the caps.
        var half = 0.08f + 0.46f * ay / 0.78f;
        if (MathF.Abs(p.X) > half) return false;
        // At the waist half - 0.09 is below zero, so the neck stays solid.
        var inner = MathF.Abs(p.X) < half - 0.09f && ay < 0.7f;
        // Sand left in the top's tip and heaped in the bottom.
        var sand = p.Y > 0f ? p.Y < 0.28f : p.Y < -0.36f;
        return !inner || sand;
    }

    static Vector2[] Spikes(int points, float outer, float inner)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            // Starts straight up and goes counterclockwise, outer and inner corners in turn; five
            // points give ten corners 36 degrees apart.
            var a = MathF.PI / 2f + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            result[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return result;
    }
}
