namespace Skyguard.Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>
/// A label. The host shapes and lays out the string (right to left by default, as the interface is
/// Persian) with the font named by <see cref="font"/>, at <see cref="fontSize"/> canvas units, or the
/// largest size between <see cref="minSize"/> and <see cref="maxSize"/> that fits when <see cref="bestFit"/> is on.
/// </summary>
public sealed class Text : Graphic
{
    string value = "";
    int size = 14;

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    public int fontSize
    {
        get => size;
        set => size = value < 1 ? 1 : value;
    }

    /// <summary>A font key the host resolves; null or empty is the interface font.</summary>
    public string? font;

    public TextAnchor alignment = TextAnchor.MiddleCenter;

    public bool rightToLeft = true;

    public bool bestFit;

    public int minSize = 10;

    public int maxSize = 40;

    /// <summary>Line height as a multiple of the font's own.</summary>
    public float lineSpacing = 1f;

    /// <summary>Break lines at the rectangle's width; when false, lines run past it.</summary>
    public bool wrap = true;

    /// <summary>An outline drawn round each glyph when the width is above zero.</summary>
    public Color outlineColor = Color.black;

    public float outlineWidth;

    public bool hasOutline => outlineWidth > 0f && outlineColor.a > 0f;
}
