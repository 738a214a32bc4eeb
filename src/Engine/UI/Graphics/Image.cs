using System.Numerics;

namespace Skyguard.Engine;

public enum ImageType { Simple, Sliced, Filled, Tiled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// A picture or shape filling its rectangle. Filled images show <see cref="fillAmount"/> of themselves
/// (health bars, cool-down rings). <see cref="fillOrigin"/> picks where the fill starts:
/// horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 90 corners 0 bottom-left, 1 top-left,
/// 2 top-right, 3 bottom-right; radial 180 and 360 edges 0 bottom, 1 left, 2 top, 3 right.
/// </summary>
public sealed class Image : Graphic
{
    float fill = 1f;

    /// <summary>Null draws a plain rectangle in the image's colour.</summary>
    public Sprite? source;

    public ImageType type = ImageType.Simple;

    public FillMethod fillMethod = FillMethod.Radial360;

    public int fillOrigin;

    public bool fillClockwise = true;

    /// <summary>Keep the source's proportions inside the rectangle (needs a known source size).</summary>
    public bool preserveAspect;

    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? fill : MathX.Clamp01(value);
    }

    /// <summary>Sets the rectangle's size to the source's pixel size, when it is known.</summary>
    public void SetNativeSize()
    {
        if (source is null || source.rect.width <= 0f || source.rect.height <= 0f) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new System.Numerics.Vector2(source.rect.width, source.rect.height);
    }

    /// <summary>The part of a rectangle the picture covers: all of it, or the centred fit when aspect is kept.</summary>
    public Rect FitRect(Rect area)
    {
        if (!preserveAspect || source is null || source.rect.width <= 0f || source.rect.height <= 0f || area.width <= 0f || area.height <= 0f) return area;
        var aspect = source.rect.width / source.rect.height;
        var size = area.width / area.height > aspect ? new Vector2(area.height * aspect, area.height) : new Vector2(area.width, area.width / aspect);
        var c = area.center;
        return new Rect(c.X - size.X * 0.5f, c.Y - size.Y * 0.5f, size.X, size.Y);
    }
}
