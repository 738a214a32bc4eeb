using System;
using System.Numerics;
using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// White, anti-aliased textures of the sprite shapes (icons, dots, rings), drawn once by coverage
/// sampling so that tinting them gives any colour. Rectangles are drawn directly, not from here.
/// </summary>
sealed partial class ShapeTextures : IDisposable
{
    internal const int Size = 128;
    const int Samples = 4;

    /// <summary>The round shapes' radii and the glow's clear middle, on the unit square (-1..1 each way).</summary>
    internal const float CircleRadius = 0.96f, RingInnerRadius = 0.72f, VignetteClear = 0.7f;
    readonly Texture2D?[] textures = new Texture2D?[Enum.GetValues<SpriteShape>().Length];
    readonly Texture2D?[] magnifiedTextures = new Texture2D?[Enum.GetValues<SpriteShape>().Length];

    /// <summary>The shape's texture, mipmapped for drawing at any size.</summary>
    public Texture2D Get(SpriteShape shape) => Get(shape, magnified: false);

    /// <summary>
    /// The shape's texture; with <paramref name="magnified"/>, for drawing at least at its size both ways, a copy
    /// without mipmaps filtered bilinearly. That draws the same picture (magnified, trilinear filtering reads
    /// only the full texture) and a software renderer samples it at a good deal less cost.
    /// </summary>
    public Texture2D Get(SpriteShape shape, bool magnified)
    {
        var cache = magnified ? magnifiedTextures : textures;
        if (cache[(int)shape] is { } ready) return ready;
        var image = Raylib.GenImageColor(Size, Size, new Raylib_cs.Color(255, 255, 255, 0));
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var alpha = Alpha(shape, x, y);
            if (alpha > 0) Raylib.ImageDrawPixel(ref image, x, y, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, alpha));
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (magnified) Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        else
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        cache[(int)shape] = texture;
        return texture;
    }

    /// <summary>The opacity of the shape's texel at column <paramref name="x"/>, row <paramref name="y"/> (row 0 at the top).</summary>
    internal static byte Alpha(SpriteShape shape, int x, int y)
    {
        var coverage = shape switch
        {
            SpriteShape.SoftCircle => Soft(x, y),
            SpriteShape.Vignette => Vignette((x + 0.5f) / Size * 2f - 1f, 1f - (y + 0.5f) / Size * 2f),
            _ => Coverage(shape, x, y),
        };
        return coverage > 0f ? (byte)(coverage * 255f + 0.5f) : (byte)0;
    }

    static float Soft(int x, int y)
    {
        var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f)) / (Size / 2f);
        var t = Math.Clamp(1f - d, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The glow at a point of the unit square (-1..1 each way): none inside, full at the edges, smooth between.</summary>
    internal static float Vignette(float u, float v)
    {
        // A rounded square, so the glow follows the screen's edges and gathers a little in the corners.
        var u2 = u * u;
        var v2 = v * v;
        var d = MathF.Sqrt(MathF.Sqrt(u2 * u2 + v2 * v2));
        var t = Math.Clamp((d - VignetteClear) / (1f - VignetteClear), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    static float Coverage(SpriteShape shape, int x, int y)
    {
        var inside = 0;
        for (var sy = 0; sy < Samples; sy++)
        for (var sx = 0; sx < Samples; sx++)
        {
            // Unit coordinates: -1..1, y up.
            var u = (x + (sx + 0.5f) / Samples) / Size * 2f - 1f;
            var v = 1f - (y + (sy + 0.5f) / Samples) / Size * 2f;
            if (Inside(shape, new Vector2(u, v))) inside++;
        }
        return inside / (float)(Samples * Samples);
    }

    static readonly Vector2[] StarPoints = BuildStar();
    static readonly Vector2[] TrianglePoints = { new(0f, 0.92f), new(0.95f, -0.8f), new(-0.95f, -0.8f) };
    static readonly Vector2[] DiamondPoints = { new(0f, 0.98f), new(0.7f, 0f), new(0f, -0.98f), new(-0.7f, 0f) };
    static readonly Vector2[] ArrowPoints = { new(0.95f, 0f), new(0.15f, 0.8f), new(0.15f, 0.32f), new(-0.9f, 0.32f), new(-0.9f, -0.32f), new(0.15f, -0.32f), new(0.15f, -0.8f) };
    static readonly Vector2[] BoltPoints = { new(0.25f, 0.98f), new(-0.55f, -0.08f), new(-0.02f, -0.08f), new(-0.3f, -0.98f), new(0.6f, 0.18f), new(0.05f, 0.18f), new(0.35f, 0.98f) };
    static readonly Vector2[] ShieldPoints = { new(0f, 0.95f), new(0.82f, 0.62f), new(0.75f, -0.1f), new(0.45f, -0.6f), new(0f, -0.97f), new(-0.45f, -0.6f), new(-0.75f, -0.1f), new(-0.82f, 0.62f) };
    static readonly Vector2[] GemPoints = { new(-0.5f, 0.72f), new(0.5f, 0.72f), new(0.95f, 0.2f), new(0f, -0.95f), new(-0.95f, 0.2f) };

    static bool Inside(SpriteShape shape, Vector2 p) => shape switch
    {
        SpriteShape.Circle => p.LengthSquared() <= CircleRadius * CircleRadius,
        SpriteShape.Ring => p.LengthSquared() <= CircleRadius * CircleRadius && p.LengthSquared() >= RingInnerRadius * RingInnerRadius,
        SpriteShape.Triangle => InPolygon(TrianglePoints, p),
        SpriteShape.Diamond => InPolygon(DiamondPoints, p),
        SpriteShape.Star => InPolygon(StarPoints, p),
        SpriteShape.Arrow => InPolygon(ArrowPoints, p),
        SpriteShape.Cross => (MathF.Abs(p.X) <= 0.3f && MathF.Abs(p.Y) <= 0.9f) || (MathF.Abs(p.Y) <= 0.3f && MathF.Abs(p.X) <= 0.9f),
        SpriteShape.Heart => InHeart(p),
        SpriteShape.Bolt => InPolygon(BoltPoints, p),
        SpriteShape.Shield => InPolygon(ShieldPoints, p),
        SpriteShape.Gem => InPolygon(GemPoints, p),
        _ => InIcon(shape, p) ?? (MathF.Abs(p.X) <= 1f && MathF.Abs(p.Y) <= 1f),
    };

    static bool InHeart(Vector2 p)
    {
        var x = p.X * 1.15f;
        var y = p.Y * 1.15f + 0.25f;
        var a = x * x + y * y - 1f;
        return a * a * a - x * x * y * y * y <= 0f;
    }

    static Vector2[] BuildStar()
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 0.98f : 0.42f;
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius - 0.06f);
        }
        return points;
    }

    static bool InPolygon(Vector2[] polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    public void Dispose()
    {
        foreach (var cache in (ReadOnlySpan<Texture2D?[]>)[textures, magnifiedTextures])
            for (var i = 0; i < cache.Length; i++)
            {
                if (cache[i] is { } t) Raylib.UnloadTexture(t);
                cache[i] = null;
            }
    }
}
