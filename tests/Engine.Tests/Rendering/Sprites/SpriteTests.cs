/*
 * Checks sprite creation from files and shapes, and the size a sprite renderer reports. Most tests
 * need no host, as sprites are built without a scene; only the renderer test creates one.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class SpriteTests
{
    /// <summary>
    /// The cases are a path that starts by climbing, one that enters one folder but leaves two, a
    /// rooted path and a blank one.
    /// </summary>
    [Theory]
    [InlineData("../secrets.png")]
    [InlineData("images/../../x.png")]
    [InlineData("/etc/passwd")]
    [InlineData("  ")]
    public void File_paths_must_stay_inside_the_content_folder(string path) =>
        Assert.Throws<ArgumentException>(() => Sprite.FromFile("bad", path));

    [Fact]
    public void File_sprites_keep_a_region_and_normalise_separators()
    {
        var sprite = Sprite.FromFile("icon", @"images\hud.png", new Rect(32f, 0f, 64f, 32f)) ;
        Assert.Equal("images/hud.png", sprite.path);
        Assert.False(sprite.isShape);
        // The size comes from the 64 x 32 region at the default 100 pixels per unit.
        Assert.Equal(new Vector2(0.64f, 0.32f), sprite.size);
    }

    [Fact]
    public void Rounded_rects_nine_slice_along_their_corners()
    {
        var panel = Sprite.RoundedRect(12f, 128f, 64f);
        Assert.Equal(SpriteShape.RoundedRect, panel.shape);
        Assert.True(panel.hasBorder);
        Assert.Equal(new Vector4(12f), panel.border);
        Assert.Throws<ArgumentException>(() => Sprite.Shape(SpriteShape.None));
    }

    [Fact]
    public void Renderer_size_defaults_to_the_sprites_world_size()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("marker").AddComponent<SpriteRenderer>();
        // Without a sprite the size is one by one. A 50 x 200 sprite at 50 pixels per unit then
        // gives 1 x 4, until an explicit size takes over.
        Assert.Equal(Vector2.One, r.size);
        r.sprite = Sprite.Shape(SpriteShape.Diamond, 50f, 200f) with { pixelsPerUnit = 50f };
        Assert.Equal(new Vector2(1f, 4f), r.size);
        r.size = new Vector2(3f, 3f);
        Assert.Equal(new Vector2(3f, 3f), r.size);
        Assert.Single(SpriteRenderer.all);
    }
}
