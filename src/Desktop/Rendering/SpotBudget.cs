using System;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// How many screens' worth of soft spots (smoke, fire) a frame blends before they are thinned out. Past it
/// each system draws only a share of its particles, the same ones from frame to frame, each a little more
/// opaque, so a cloud keeps its strength and its outline with fewer layers for a software renderer to blend.
/// </summary>
static class SpotBudget
{
    /// <summary>Screens' worth of spots drawn whole.</summary>
    public const float Screens = 2.5f;

    /// <summary>No system is thinned below this share: past it the layers would show as separate puffs.</summary>
    public const float LeastShare = 0.5f;

    /// <summary>Systems with fewer particles (a flash) are always drawn whole.</summary>
    public const int ThinnedFrom = 4;

    /// <summary>The share of spots to draw when the whole lot would cover <paramref name="screens"/> screens.</summary>
    public static float Share(float screens) => screens <= Screens ? 1f : MathF.Max(LeastShare, Screens / screens);

    /// <summary>Whether a particle is among the share drawn: decided by what it was born with, so it stays the same all its life.</summary>
    public static bool Kept(in Particle p, int system, float share)
    {
        if (share >= 1f) return true;
        var h = BitConverter.SingleToUInt32Bits(p.startLifetime) * 0x9E3779B1u;
        h ^= BitConverter.SingleToUInt32Bits(p.startSize) * 0x85EBCA77u;
        h ^= (uint)system * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h >> 8) / 16777216f < share;
    }

    /// <summary>
    /// The opacity a kept particle takes so that the share of them lets through what all of them would:
    /// layers of alpha multiply their clearness, added glow sums.
    /// </summary>
    public static float Thicken(float alpha, float share, bool additive) =>
        share >= 1f ? alpha : additive ? MathF.Min(1f, alpha / share) : 1f - MathF.Pow(1f - Math.Clamp(alpha, 0f, 1f), 1f / share);
}
