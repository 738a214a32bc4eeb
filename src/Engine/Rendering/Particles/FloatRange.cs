using System;

namespace Skyguard.Engine;

/// <summary>A value picked uniformly between two bounds for each particle; a single number converts to a constant range.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public float Sample(Random random) => min == max ? min : min + (max - min) * random.NextSingle();
}

/// <summary>A colour picked between two colours for each particle; a single colour converts to a constant.</summary>
public readonly record struct ColorRange(Color min, Color max)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Sample(Random random) => min == max ? min : Color.Lerp(min, max, random.NextSingle());
}
