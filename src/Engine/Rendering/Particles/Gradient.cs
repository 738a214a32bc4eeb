/*
 * Turns a time into a colour by blending linearly between neighbouring keys. The constructor sorts
 * a private copy by time, and Evaluate relies on that order to stop at the first key not before t.
 */
using System;

namespace Skyguard.Engine;

public readonly record struct GradientKey(float time, Color color);

/// <summary>Colours (alpha included) over 0..1, blended linearly between keys and held outside them.</summary>
public sealed class Gradient
{
    readonly GradientKey[] keys;

    public Gradient(params GradientKey[] keys)
    {
        // An empty list becomes one white key, so Evaluate can read keys[0] and keys[^1] without
        // checking.
        this.keys = keys.Length == 0 ? new[] { new GradientKey(0f, Color.white) } : (GradientKey[])keys.Clone();
        Array.Sort(this.keys, (a, b) => a.time.CompareTo(b.time));
    }

    public static Gradient FromTo(Color start, Color end) => new(new GradientKey(0f, start), new GradientKey(1f, end));

    public static Gradient Constant(Color color) => new(new GradientKey(0f, color));

    public int keyCount => keys.Length;

    public GradientKey this[int index] => keys[index];

    public Color Evaluate(float t)
    {
        if (t <= keys[0].time) return keys[0].color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            // Keys at 0.2 and 0.6 with t = 0.3 give a weight of 0.25.
            return Color.Lerp(a.color, b.color, b.time > a.time ? (t - a.time) / (b.time - a.time) : 1f);
        }
        return keys[^1].color;
    }
}
