using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Shapes the host draws itself, so simple panels and icons need no picture file.</summary>
public enum ShapeKind { Rectangle, RoundedRectangle, Circle, Ring, Triangle }

/// <summary>
/// What an image shows: a picture file, or a shape drawn by the host. A nine-slice border keeps the
/// corners of a stretched panel sharp.
/// </summary>
public sealed class ImageSource
{
    public ImageSource(string name, string? filePath = null, ShapeKind? shape = null)
    {
        this.name = name ?? "";
        this.filePath = filePath;
        this.shape = shape;
    }

    public static ImageSource File(string path) => new(System.IO.Path.GetFileNameWithoutExtension(path ?? ""), path);

    public static ImageSource Shape(ShapeKind kind, string? name = null) => new(name ?? kind.ToString(), null, kind);

    public string name { get; }

    /// <summary>A picture file relative to the game's content folder; null for a shape.</summary>
    public string? filePath { get; }

    public ShapeKind? shape { get; }

    /// <summary>The nine-slice border in source pixels: left, bottom, right, top (x, y, z, w).</summary>
    public Vector4 border { get; set; }

    /// <summary>The picture's size in pixels when known (the host fills it in on load); zero when not.</summary>
    public Vector2 size { get; set; }

    /// <summary>Corner radius of a rounded rectangle, or the thickness of a ring, in canvas units.</summary>
    public float radius { get; set; }

    public bool hasBorder => border != Vector4.Zero;

    public override string ToString() => name;
}
