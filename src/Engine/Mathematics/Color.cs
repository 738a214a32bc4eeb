/*
 * Holds an immutable RGBA colour whose operations return new values and work on alpha like any
 * other channel. The constructor and operators clamp nothing, so scaling can push a channel past
 * 1.
 */
using System;

namespace Skyguard.Engine;

/// <summary>A colour with float channels in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1f, 1f, 1f);
    public static readonly Color black = new(0f, 0f, 0f);
    public static readonly Color clear = new(0f, 0f, 0f, 0f);
    public static readonly Color red = new(1f, 0f, 0f);
    public static readonly Color green = new(0f, 1f, 0f);
    public static readonly Color blue = new(0f, 0f, 1f);
    public static readonly Color yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    public static Color Lerp(Color x, Color y, float t)
    {
        // Clamped so that the blend stays between x and y; 1.5 gives y.
        t = MathX.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; data files use this form.</summary>
    public static Color FromHex(string hex)
    {
        // Strips leading '#' signs, so a string without one parses too; a null string becomes an
        // empty span and fails the length check.
        var s = hex.AsSpan().TrimStart('#');
        if (s.Length != 6 && s.Length != 8) throw new FormatException("colour must be #RRGGBB or #RRGGBBAA: " + hex);
        static float Channel(ReadOnlySpan<char> two) => int.Parse(two, System.Globalization.NumberStyles.HexNumber) / 255f;
        // "#FF8000" gives (1, 128/255 ≈ 0.502, 0), with alpha 1 because six digits carry none.
        return new Color(Channel(s[..2]), Channel(s[2..4]), Channel(s[4..6]), s.Length == 8 ? Channel(s[6..8]) : 1f);
    }
}
