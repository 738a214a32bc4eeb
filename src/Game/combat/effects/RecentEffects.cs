using System;
using System.Numerics;
using Orvane;

/// <summary>
/// The last few places each effect kind was shown, and when, so a new one on top of one just started can
/// be left out. Fixed rings: nothing is allocated once made.
/// </summary>
public sealed class RecentEffects
{
    /// <summary>Closer than this to one just started, a new effect of the same kind adds nothing.</summary>
    public const float Radius = 2f;

    /// <summary>How long an effect counts as just started.</summary>
    public const float Seconds = 0.12f;

    const int Kept = 16;

    readonly Vector3[] where;
    readonly float[] when;
    readonly int[] next;

    public RecentEffects()
    {
        var kinds = Enum.GetValues<SpecialData.Particle>().Length;
        where = new Vector3[kinds * Kept];
        when = new float[kinds * Kept];
        Array.Fill(when, float.NegativeInfinity);
        next = new int[kinds];
    }

    /// <summary>True when one of <paramref name="kind"/> started near <paramref name="at"/> a moment ago; otherwise notes this one and returns false.</summary>
    public bool Crowded(SpecialData.Particle kind, Vector3 at, float now)
    {
        var k = (int)kind;
        if (k < 0 || k >= next.Length) return false;
        var first = k * Kept;
        for (var i = first; i < first + Kept; i++)
        {
            var age = now - when[i];
            if (age >= 0f && age < Seconds && Vector3.DistanceSquared(where[i], at) < Radius * Radius) return true;
        }
        var slot = first + next[k];
        where[slot] = at;
        when[slot] = now;
        next[k] = (next[k] + 1) % Kept;
        return false;
    }
}
