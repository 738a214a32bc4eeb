using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A named image: either a part of an image file (a path relative to the game's content folder, which the
/// host resolves, e.g. "images/hud.png", and the rectangle of pixels within it) or a shape the host draws. A border marks the
/// edges that stay unstretched when the sprite is drawn nine-sliced into a larger rectangle.
/// </summary>
public sealed record Sprite
{
    Sprite(string name, string? path, SpriteShape shape, Rect rect)
    {
        this.name = name;
        this.path = path;
        this.shape = shape;
        this.rect = rect;
    }

    public string name { get; }

    /// <summary>The image file relative to the content folder, with '/' separators; null for a shape.</summary>
    public string? path { get; }

    public SpriteShape shape { get; }

    public bool isShape => shape != SpriteShape.None;

    /// <summary>The pixels used: a region of the file, or the nominal size of a shape.</summary>
    public Rect rect { get; }

    /// <summary>Left, bottom, right, top edges in pixels that nine-slicing keeps at their size.</summary>
    public Vector4 border { get; init; }

    public bool hasBorder => border != Vector4.Zero;

    /// <summary>How many pixels make one world unit when the sprite is drawn in the world.</summary>
    public float pixelsPerUnit { get; init; } = 100f;

    /// <summary>The point the sprite is placed and turned about, as a fraction of its rect (0.5, 0.5 is the centre).</summary>
    public Vector2 pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>For a rounded rect: the corner radius in pixels.</summary>
    public float cornerRadius { get; init; }

    /// <summary>For a ring: the width of the outline in pixels.</summary>
    public float thickness { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>A whole image file, or the <paramref name="region"/> of it; the host reads the pixel size from the file when width or height is 0.</summary>
    public static Sprite FromFile(string name, string path, Rect region = default)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("sprite " + name + " needs an image path", nameof(path));
        if (System.IO.Path.IsPathRooted(path) || path.Replace('\\', '/').Split('/').AsSpan().Contains(".."))
            throw new ArgumentException("sprite " + name + ": the image path must stay inside the content folder, got " + path, nameof(path));
        return new Sprite(name, path.Replace('\\', '/'), SpriteShape.None, region);
    }

    /// <summary>A whole image file outside the content folder, by its full path: a picture the game downloaded into its data folder.</summary>
    public static Sprite FromDownload(string name, string fullPath)
    {
        if (!System.IO.Path.IsPathRooted(fullPath)) throw new ArgumentException("sprite " + name + ": a downloaded picture needs a full path, got " + fullPath, nameof(fullPath));
        return new Sprite(name, fullPath, SpriteShape.None, default);
    }

    /// <summary>A shape of the given pixel size (64 by 64 if not given).</summary>
    public static Sprite Shape(SpriteShape shape, float width = 64f, float height = 64f, string? name = null)
    {
        if (shape == SpriteShape.None) throw new ArgumentException("a shape sprite needs a shape", nameof(shape));
        return new Sprite(name ?? shape.ToString(), null, shape, new Rect(0f, 0f, MathF.Max(1f, width), MathF.Max(1f, height)));
    }

    /// <summary>A rounded rectangle that nine-slices with its corners kept round: a panel or a button.</summary>
    public static Sprite RoundedRect(float cornerRadius, float width = 64f, float height = 64f, string? name = null) =>
        new(name ?? "RoundedRect", null, SpriteShape.RoundedRect, new Rect(0f, 0f, MathF.Max(1f, width), MathF.Max(1f, height)))
        {
            cornerRadius = cornerRadius,
            border = new Vector4(cornerRadius),
        };

    public static Sprite Ring(float thickness, float diameter = 64f, string? name = null) =>
        new(name ?? "Ring", null, SpriteShape.Ring, new Rect(0f, 0f, MathF.Max(1f, diameter), MathF.Max(1f, diameter))) { thickness = thickness };

    public override string ToString() => name + (path is null ? " (" + shape + ")" : " (" + path + ")");
}
