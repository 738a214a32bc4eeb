using System;

namespace Orvane;

/// <summary>
/// A picture the host draws itself: a sprite shape in a colour (currency icons, reward icons).
/// Authored as { "shape": "Circle", "color": "#F5C542" }; the shapes are those of <see cref="SpriteShape"/>.
/// </summary>
public sealed class Picture
{
    public string shape = "Circle";
    public string color = "#FFFFFF";

    Sprite? sprite;

    public Picture() { }

    public Picture(string shape, string color)
    {
        this.shape = shape;
        this.color = color;
    }

    /// <summary>The shape as a sprite; a shape name the host does not know draws a plain rectangle.</summary>
    public Sprite Sprite => sprite ??= Sprite.Shape(ShapeOf(shape) ?? SpriteShape.Rect, 64, 64, shape);

    public Color Tint => TryColor(color, out var c) ? c : Color.white;

    /// <summary>Shows the picture on an image: its sprite and its colour.</summary>
    public void ApplyTo(Image image)
    {
        image.source = Sprite;
        image.color = Tint;
    }

    /// <summary>Checks a picture that must be there.</summary>
    public static void Check(Picture? picture, DataCheck check, string field)
    {
        if (picture is null) check.Fail(field, "is missing");
        else picture.Validate(check, field);
    }

    public void Validate(DataCheck check, string field)
    {
        if (ShapeOf(shape) is null) check.Fail(field + ".shape", "\"" + shape + "\" is not a shape; use one of " + string.Join(", ", Shapes()));
        if (!TryColor(color, out _)) check.Fail(field + ".color", "\"" + color + "\" is not a colour such as \"#F5C542\"");
    }

    static SpriteShape? ShapeOf(string name) =>
        Enum.TryParse<SpriteShape>(name, ignoreCase: false, out var kind) && kind != SpriteShape.None && Enum.IsDefined(kind) && !int.TryParse(name, out _) ? kind : null;

    static string[] Shapes() => Array.FindAll(Enum.GetNames<SpriteShape>(), n => n != nameof(SpriteShape.None));

    static bool TryColor(string hex, out Color value)
    {
        try
        {
            value = Color.FromHex(hex ?? "");
            return true;
        }
        catch (FormatException)
        {
            value = Color.white;
            return false;
        }
    }

    public override string ToString() => shape + " " + color;
}
