using System;
using System.Collections.Generic;
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Triangles (unit square, -1..1, y up) holding every pixel a ring's or the hit glow's texture can colour; the
/// rest of its square is clear. Drawn large, they then shade only the pixels they colour, which without a GPU is
/// what the interface costs. Small ones and discs are drawn whole: there each triangle's own cost (most of it in
/// the tiles its edges cross) outweighs the few clear pixels left out.
/// </summary>
static class ShapeCover
{
    const float Texel = 2f / ShapeTextures.Size;

    // How far past a shape's edge its texture can colour a pixel drawn at least at the texture's size: a texel
    // takes any of its area inside the shape, and bilinear sampling reads the texels round each pixel.
    const float Reach = 2.5f * Texel;

    // Sides of the polygons round the curves, a multiple of eight so that corners fall on the diagonals; few,
    // since each triangle costs too.
    const int RingSides = 16, GlowSides = 8;

    static readonly Vector2[]? Ring = Build(SpriteShape.Ring, Reach);
    static readonly Vector2[]? Glow = Build(SpriteShape.Vignette, Reach);

    /// <summary>
    /// The cover of <paramref name="shape"/> drawn with its smaller side <paramref name="side"/> pixels long, or null
    /// when the whole square is to be drawn: the shape has no cover, or is drawn smaller than its texture, where
    /// mipmaps would blur it past its cover and a cover would not pay.
    /// </summary>
    public static Vector2[]? Of(SpriteShape shape, float side) => side < ShapeTextures.Size ? null : shape switch
    {
        SpriteShape.Ring => Ring,
        SpriteShape.Vignette => Glow,
        _ => null,
    };

    /// <summary>The cover of a shape whose texture can colour pixels <paramref name="reach"/> past its edge; null for shapes without one.</summary>
    internal static Vector2[]? Build(SpriteShape shape, float reach) => shape switch
    {
        SpriteShape.Ring => Annulus(ShapeTextures.CircleRadius + reach, ShapeTextures.RingInnerRadius - reach, RingSides),
        SpriteShape.Vignette => SquareLess(ShapeTextures.VignetteClear - reach, GlowSides),
        _ => null,
    };

    static Vector2 Ray(int i, int sides) => new(MathF.Cos(2f * MathF.PI * i / sides), MathF.Sin(2f * MathF.PI * i / sides));

    /// <summary>A polygon round the circle of radius <paramref name="outer"/>, less one inside the circle of radius <paramref name="inner"/>, cut to the square.</summary>
    static Vector2[] Annulus(float outer, float inner, int sides)
    {
        // Corners out past the circle, so the sides touch it from outside.
        var corner = outer / MathF.Cos(MathF.PI / sides);
        var triangles = new List<Vector2>();
        for (var i = 0; i < sides; i++)
        {
            // The hole's corners lie on its circle, so the hole stays inside it.
            List<Vector2> piece = [Ray(i, sides) * inner, Ray(i, sides) * corner, Ray(i + 1, sides) * corner, Ray(i + 1, sides) * inner];
            Fan(ClipToSquare(piece), triangles);
        }
        return triangles.ToArray();
    }

    /// <summary>
    /// The unit square less a polygon inside the glow's rounded square of size <paramref name="clear"/>
    /// (|u|⁴ + |v|⁴ below clear⁴, which is convex, so a polygon with its corners on the curve stays inside it).
    /// </summary>
    static Vector2[] SquareLess(float clear, int sides)
    {
        var triangles = new List<Vector2>();
        for (var i = 0; i < sides; i++)
        {
            var r0 = Ray(i, sides);
            var r1 = Ray(i + 1, sides);
            // The square's corners lie on rays, so each pair of outer points shares a side of the square.
            Fan([OnCurve(r0, clear), OnSquare(r0), OnSquare(r1), OnCurve(r1, clear)], triangles);
        }
        return triangles.ToArray();
    }

    static Vector2 OnSquare(Vector2 ray) => ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));

    static Vector2 OnCurve(Vector2 ray, float size)
    {
        var x2 = ray.X * ray.X;
        var y2 = ray.Y * ray.Y;
        return ray * (size / MathF.Sqrt(MathF.Sqrt(x2 * x2 + y2 * y2)));
    }

    /// <summary>The convex polygon cut to the unit square (a cover must not reach past its texture's edge).</summary>
    static List<Vector2> ClipToSquare(List<Vector2> polygon)
    {
        polygon = ClipSide(polygon, p => 1f - p.X);
        polygon = ClipSide(polygon, p => 1f + p.X);
        polygon = ClipSide(polygon, p => 1f - p.Y);
        return ClipSide(polygon, p => 1f + p.Y);
    }

    /// <summary>The part of the polygon where <paramref name="inside"/> is not negative.</summary>
    static List<Vector2> ClipSide(List<Vector2> polygon, Func<Vector2, float> inside)
    {
        var kept = new List<Vector2>(polygon.Count + 1);
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            var da = inside(a);
            var db = inside(b);
            if (da >= 0f) kept.Add(a);
            if ((da >= 0f) != (db >= 0f)) kept.Add(Vector2.Lerp(a, b, da / (da - db)));
        }
        return kept;
    }

    static void Fan(List<Vector2> polygon, List<Vector2> triangles)
    {
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            triangles.Add(polygon[0]);
            triangles.Add(polygon[i]);
            triangles.Add(polygon[i + 1]);
        }
    }
}
