using System;

/// <summary>Fixed noise for the ground's colour: the same map always gets the same speckle and patches.</summary>
public static class MapNoise
{
    /// <summary>A value in -1..1 for an integer and a seed.</summary>
    public static float Hash(int i, int seed)
    {
        var h = unchecked((uint)i * 0x9E3779B1u ^ (uint)seed * 0x85EBCA77u);
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }

    static float Corner(int x, int z, int seed) => Hash(x * 7919 + z * 104729, seed);

    /// <summary>Smooth value noise in -1..1 over a grid of unit cells.</summary>
    public static float Value(float x, float z, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var z0 = (int)MathF.Floor(z);
        float tx = Fade(x - x0), tz = Fade(z - z0);
        var top = Lerp(Corner(x0, z0, seed), Corner(x0 + 1, z0, seed), tx);
        var bottom = Lerp(Corner(x0, z0 + 1, seed), Corner(x0 + 1, z0 + 1, seed), tx);
        return Lerp(top, bottom, tz);
    }

    static float Fade(float t) => t * t * (3f - 2f * t);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
