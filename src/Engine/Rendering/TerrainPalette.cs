namespace Skyguard.Engine;

/// <summary>
/// How a height-field mesh is coloured: sand on the low ground, grass turning dry with height, rock on steep
/// slopes. Levels are fractions of the field's height range; slopes are degrees from flat.
/// </summary>
public sealed record TerrainPalette
{
    public Color sand { get; init; } = new(0.78f, 0.71f, 0.52f);
    public Color grass { get; init; } = new(0.30f, 0.48f, 0.20f);
    public Color dryGrass { get; init; } = new(0.50f, 0.52f, 0.28f);
    public Color rock { get; init; } = new(0.46f, 0.43f, 0.40f);

    /// <summary>Below this fraction of the height range the ground is sand.</summary>
    public float sandLevel { get; init; } = 0.08f;

    /// <summary>Over this fraction of the range sand fades into grass.</summary>
    public float sandBlend { get; init; } = 0.04f;

    /// <summary>Slopes steeper than this (degrees) are rock.</summary>
    public float rockSlope { get; init; } = 32f;

    /// <summary>Over this many degrees below <see cref="rockSlope"/> the ground fades into rock.</summary>
    public float rockBlend { get; init; } = 10f;

    /// <summary>How much the brightness wanders from vertex to vertex (0..1), so flat ground is not flat colour.</summary>
    public float variation { get; init; } = 0.06f;

    public static readonly TerrainPalette Default = new();

    /// <summary>The colour of ground at a height fraction (0 lowest, 1 highest) and slope, with a jitter in -1..1.</summary>
    public Color Evaluate(float height01, float slopeDegrees, float jitter)
    {
        var ground = Color.Lerp(grass, dryGrass, MathX.InverseLerp(sandLevel + sandBlend, 1f, height01));
        ground = Color.Lerp(sand, ground, MathX.InverseLerp(sandLevel, sandLevel + sandBlend, height01));
        ground = Color.Lerp(ground, rock, MathX.InverseLerp(rockSlope - rockBlend, rockSlope, slopeDegrees));
        var k = 1f + jitter * variation;
        return new Color(MathX.Clamp01(ground.r * k), MathX.Clamp01(ground.g * k), MathX.Clamp01(ground.b * k));
    }
}
