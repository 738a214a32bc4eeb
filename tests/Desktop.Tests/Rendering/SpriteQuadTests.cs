/*
 * Checks the culling and the corner axes of flat sprites without drawing anything. One group of
 * tests asks SpriteQuad.MayBeSeen about marks placed around two fixed views, a boxed one from
 * above and a perspective one. The other group builds quads with SpriteQuad.Along and measures
 * their half-axes. The two meet in SpriteQuad.Reach, which has to equal the distance from centre
 * to corner, or a sprite could be turned away while a corner still shows.
 */
using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>Which sprites are drawn: a mark off the mini-map is turned away, one reaching over its edge is kept.</summary>
public sealed class SpriteQuadTests
{
    // The mini-map's view: straight down from 200 m, 90 m either side of its centre.
    static readonly Frustum MiniMap = new(new Vector3(0f, 200f, 0f), -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, 0.3f, 600f, 90f, 60f, 1f);

    // A perspective view from the origin looking down +z.
    static readonly Frustum Ahead = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 0.3f, 1000f, null, 60f, 16f / 9f);

    /// <summary>
    /// Half of each 8 m side is 4 m, so at scale one a corner lies sqrt(32), about 5.66 m, from the
    /// centre.
    /// </summary>
    static readonly Vector2 Mark = new(8f, 8f);

    /// <summary>
    /// The view ends 90 m from its centre, so a mark at 93 is 3 m past the edge and its 5.66 m
    /// reach brings it back in, while one at 96 is 6 m past and stays out.
    /// </summary>
    public static TheoryData<string, float, float, bool> MiniMapMarks => new()
    {
        { "under the player", 0f, 0f, true },
        { "far off to the side", 300f, 0f, false },
        { "centre past the right edge, half over it", 93f, 0f, true },
        { "centre past the bottom edge, half over it", 0f, -93f, true },
        { "inside by a hair", 89.9f, 89.9f, true },
        { "clear of the right edge", 96f, 0f, false },
        { "clear of the top edge", 0f, 96f, false },
        { "clear of a corner", 100f, 100f, false },
    };

    [Theory]
    [MemberData(nameof(MiniMapMarks))]
    public void A_mark_is_drawn_when_any_of_it_is_in_the_mini_map(string where, float x, float z, bool drawn)
    {
        Assert.True(drawn == SpriteQuad.MayBeSeen(MiniMap, new Vector3(x, 0f, z), Mark, Vector3.One), where);
    }

    [Fact]
    public void The_objects_scale_counts_towards_reaching_into_view()
    {
        // The centre is 10 m past the edge. At scale one the reach of 5.66 m falls short; at (3,
        // 1, 3) the half sides are 12 m and 4 m, which reach sqrt(160), about 12.65 m.
        var past = new Vector3(100f, 0f, 0f);
        Assert.False(SpriteQuad.MayBeSeen(MiniMap, past, Mark, Vector3.One));
        Assert.True(SpriteQuad.MayBeSeen(MiniMap, past, Mark, new Vector3(3f, 1f, 3f)));
    }

    [Fact]
    public void A_sprite_behind_or_past_the_far_plane_of_a_perspective_view_is_turned_away()
    {
        Assert.True(SpriteQuad.MayBeSeen(Ahead, new Vector3(0f, 0f, 50f), Mark, Vector3.One));
        Assert.False(SpriteQuad.MayBeSeen(Ahead, new Vector3(0f, 0f, -10f), Mark, Vector3.One));
        // The far plane is at 1000 m, so a centre 10 m beyond it is out of the mark's reach.
        Assert.False(SpriteQuad.MayBeSeen(Ahead, new Vector3(0f, 0f, 1010f), Mark, Vector3.One));
    }

    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(37f, true, false)]
    [InlineData(90f, false, true)]
    [InlineData(215f, true, true)]
    public void Every_corner_lies_within_the_reach_culling_uses(float turnDegrees, bool flipX, bool flipY)
    {
        var size = new Vector2(6f, 2f);
        var scale = new Vector3(1.5f, 0.5f, 2f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180f);
        var center = new Vector3(10f, 3f, -4f);
        var quad = SpriteQuad.Along(center, size, scale, Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitZ, turn), flipX, flipY);
        // Half of 6 times 1.5 is 4.5, and half of 2 times 0.5 is 0.5: the up axis takes the
        // scale's Y, not its Z, even when the quad lies flat.
        Assert.Equal(4.5f, quad.right.Length(), 4);
        Assert.Equal(0.5f, quad.up.Length(), 4);
        var reach = SpriteQuad.Reach(size, scale);
        // The axes are perpendicular at every turn, so all four corners are equally far out, at
        // sqrt(4.5² + 0.5²), about 4.53, and a flip only swaps them.
        foreach (var corner in new[] { quad.right + quad.up, quad.right - quad.up, -quad.right + quad.up, -quad.right - quad.up })
            Assert.Equal(reach, corner.Length(), 4);
    }

    [Fact]
    public void Flipping_mirrors_only_the_flipped_axis()
    {
        var plain = SpriteQuad.Along(Vector3.Zero, Mark, Vector3.One, Vector3.UnitX, Vector3.UnitZ, false, false);
        var flippedX = SpriteQuad.Along(Vector3.Zero, Mark, Vector3.One, Vector3.UnitX, Vector3.UnitZ, true, false);
        var flippedY = SpriteQuad.Along(Vector3.Zero, Mark, Vector3.One, Vector3.UnitX, Vector3.UnitZ, false, true);
        Assert.Equal(-plain.right, flippedX.right);
        Assert.Equal(plain.up, flippedX.up);
        Assert.Equal(plain.right, flippedY.right);
        Assert.Equal(-plain.up, flippedY.up);
    }
}
