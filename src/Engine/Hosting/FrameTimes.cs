using System;

namespace Skyguard.Engine;

/// <summary>
/// The lengths of a headless host's frames: one fixed length, or lengths drawn per frame from a seeded
/// random between two bounds, so a run with uneven frames can be repeated exactly.
/// </summary>
public sealed class FrameTimes
{
    /// <summary>The seed used when none is given, so the same command line gives the same game.</summary>
    public const int DefaultSeed = 1;

    readonly Random? random;

    FrameTimes(float min, float max, Random? random)
    {
        if (!(min > 0f) || !float.IsFinite(max) || max < min)
            throw new ArgumentOutOfRangeException(nameof(min), "frame times must be positive and finite, the smaller first");
        Min = min;
        Max = max;
        this.random = random;
    }

    public float Min { get; }

    public float Max { get; }

    public bool IsFixed => random is null;

    public static FrameTimes Fixed(float seconds) => new(seconds, seconds, null);

    public static FrameTimes Between(float min, float max, int seed = DefaultSeed) =>
        min == max ? Fixed(min) : new(min, max, new Random(seed));

    /// <summary>The length of the next frame.</summary>
    public float Next() => random is null ? Min : Min + (float)random.NextDouble() * (Max - Min);

    public override string ToString() => IsFixed ? Min.ToString("R", System.Globalization.CultureInfo.InvariantCulture)
        : Min.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + ":" + Max.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
}
