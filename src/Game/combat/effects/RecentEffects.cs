using System;

/// <summary>
/// The last few places each effect kind was shown, and when, so a new one on top of one just started can
/// be left out. Fixed rings: nothing is allocated once made.
/// </summary>
public sealed class RecentEffects
{
    /// <summary>Closer than this to a hit just started, a new hit of the same kind adds nothing.</summary>
    public const float HitRadius = 2f;

    /// <summary>How long a hit counts as just started.</summary>
    public const float HitSeconds = 0.12f;

    /// <summary>An explosion fills a few metres and its fireball burns longer: two so close read as one.</summary>
    public const float ExplosionRadius = 5f;

    public const float ExplosionSeconds = 0.4f;

    public static bool IsExplosion(SpecialData.Particle kind) => kind is SpecialData.Particle.Smal_Explotion or SpecialData.Particle.Normal_Explotion or SpecialData.Particle.Big_Explotion;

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
        var (radius, seconds) = IsExplosion(kind) ? (ExplosionRadius, ExplosionSeconds) : (HitRadius, HitSeconds);
        var first = k * Kept;
        for (var i = first; i < first + Kept; i++)
        {
            var age = now - when[i];
            if (age >= 0f && age < seconds && Vector3.DistanceSquared(where[i], at) < radius * radius) return true;
        }
        var slot = first + next[k];
        where[slot] = at;
        when[slot] = now;
        next[k] = (next[k] + 1) % Kept;
        return false;
    }
}
