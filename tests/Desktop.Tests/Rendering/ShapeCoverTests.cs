using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>
/// A large ring or hit glow is drawn as the triangles of its cover instead of its whole square: every pixel left
/// out must be one its texture leaves clear when sampled bilinearly, as it is at the sizes the cover is used for,
/// and the cover must not reach past the square.
/// </summary>
public sealed class ShapeCoverTests
{
    const int Size = ShapeTextures.Size;

    /// <summary>Points sampled across the square each way: four a texel.</summary>
    const int Grid = 4 * Size;

    [Theory]
    [InlineData(SpriteShape.Ring, Size)]
    [InlineData(SpriteShape.Ring, 3f * Size)]
    [InlineData(SpriteShape.Vignette, 720f)]
    public void No_pixel_the_texture_colours_falls_outside_the_cover(SpriteShape shape, float side)
    {
        var cover = ShapeCover.Of(shape, side);
        Assert.NotNull(cover);
        var lost = Lost(cover, Texture(shape));
        Assert.True(lost.count == 0, $"{shape} at {side} px: {lost.count} coloured samples outside the cover, the first at {lost.first}");
    }

    [Theory]
    [InlineData(SpriteShape.Ring)]
    [InlineData(SpriteShape.Vignette)]
    public void A_cover_that_only_reaches_the_shapes_edge_loses_pixels(SpriteShape shape)
    {
        var tight = ShapeCover.Build(shape, 0f);
        Assert.NotNull(tight);
        Assert.NotEqual(0, Lost(tight, Texture(shape)).count);
    }

    [Theory]
    // The share of its square each cover may take at most.
    [InlineData(SpriteShape.Ring, 0.47f)]
    [InlineData(SpriteShape.Vignette, 0.65f)]
    public void The_cover_stays_in_its_square_and_leaves_out_the_clear_middle_and_corners(SpriteShape shape, float share)
    {
        var cover = ShapeCover.Of(shape, Size)!;
        var area = 0f;
        for (var i = 0; i < cover.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                Assert.InRange(cover[i + k].X, -1f, 1f);
                Assert.InRange(cover[i + k].Y, -1f, 1f);
            }
            area += MathF.Abs(Cross(cover[i + 1] - cover[i], cover[i + 2] - cover[i])) / 2f;
        }
        // Triangles that overlapped would count some pixels twice and draw them twice.
        Assert.InRange(area / 4f, 0.05f, share);
        Assert.InRange(Inside(cover), area / 4f - 0.01f, area / 4f + 0.01f);
    }

    [Fact]
    public void Shapes_drawn_smaller_than_their_texture_are_drawn_whole_as_mipmaps_blur_them_past_a_cover()
    {
        Assert.Null(ShapeCover.Of(SpriteShape.Ring, Size - 1f));
        Assert.Null(ShapeCover.Of(SpriteShape.Vignette, Size - 1f));
    }

    static float[] Texture(SpriteShape shape)
    {
        var texels = new float[Size * Size];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            texels[y * Size + x] = ShapeTextures.Alpha(shape, x, y);
        return texels;
    }

    /// <summary>How many grid points outside the cover read a texel that is not clear, and the first of them.</summary>
    static (int count, Vector2 first) Lost(Vector2[] cover, float[] level)
    {
        var count = 0;
        var first = Vector2.Zero;
        for (var gy = 0; gy < Grid; gy++)
        for (var gx = 0; gx < Grid; gx++)
        {
            var p = new Vector2((gx + 0.5f) / Grid * 2f - 1f, (gy + 0.5f) / Grid * 2f - 1f);
            if (!Reads(level, p) || InCover(cover, p)) continue;
            if (count++ == 0) first = p;
        }
        return (count, first);
    }

    /// <summary>Whether bilinear sampling at the unit point reads a texel that is not clear (textures repeat at their edges).</summary>
    static bool Reads(float[] level, Vector2 p)
    {
        var n = (int)Math.Sqrt(level.Length);
        // The texture's top row is at the square's top (y = 1).
        var x = (p.X + 1f) / 2f * n - 0.5f;
        var y = (1f - p.Y) / 2f * n - 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        for (var dy = 0; dy < 2; dy++)
        for (var dx = 0; dx < 2; dx++)
        {
            var tx = ((x0 + dx) % n + n) % n;
            var ty = ((y0 + dy) % n + n) % n;
            if (level[ty * n + tx] > 0f) return true;
        }
        return false;
    }

    static bool InCover(Vector2[] cover, Vector2 p)
    {
        for (var i = 0; i < cover.Length; i += 3)
        {
            var a = Cross(cover[i + 1] - cover[i], p - cover[i]);
            var b = Cross(cover[i + 2] - cover[i + 1], p - cover[i + 1]);
            var c = Cross(cover[i] - cover[i + 2], p - cover[i + 2]);
            if ((a >= 0f && b >= 0f && c >= 0f) || (a <= 0f && b <= 0f && c <= 0f)) return true;
        }
        return false;
    }

    /// <summary>The share of grid points inside the cover.</summary>
    static float Inside(Vector2[] cover)
    {
        var inside = 0;
        for (var gy = 0; gy < Grid; gy++)
        for (var gx = 0; gx < Grid; gx++)
            if (InCover(cover, new Vector2((gx + 0.5f) / Grid * 2f - 1f, (gy + 0.5f) / Grid * 2f - 1f))) inside++;
        return inside / (float)(Grid * Grid);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
