using System;

namespace Skyguard.Engine;

/// <summary>
/// The game's random numbers, from one generator that <see cref="Seed"/> makes reproducible.
/// Main loop only, like the rest of the game's logic.
/// </summary>
public static class RandomNumbers
{
    // 2^24 steps: every float in [0, 1] this can return is exact, and both ends are reachable.
    const int Steps = 1 << 24;

    static Random generator = new();

    /// <summary>Restarts the sequence: the same seed gives the same numbers.</summary>
    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>An int in [a, b); a when b &lt;= a.</summary>
    public static int Range(int a, int b) => b <= a ? a : generator.Next(a, b);

    /// <summary>A float between a and b, both included (in either order).</summary>
    public static float Range(float a, float b)
    {
        var x = a + (b - a) * value;
        // Rounding may step a hair past an end.
        return a <= b ? Math.Clamp(x, a, b) : Math.Clamp(x, b, a);
    }

    /// <summary>A float in [0, 1], both included.</summary>
    public static float value => generator.Next(Steps + 1) / (float)Steps;
}
