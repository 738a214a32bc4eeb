using System;

/// <summary>Rolling ground made from a seed: a few crossed waves, low in the central valley, rising towards the edges.</summary>
public static class MissionTerrain
{
    const int Waves = 4;

    public static TerrainCollider Build(MissionLayout.TerrainLayout layout) =>
        CombatGround.Build(layout.size, layout.resolution, Height(layout), new Material("Ground", Color.FromHex(layout.color)));

    /// <summary>The ground's height at (x, z), centred on the origin.</summary>
    public static Func<float, float, float> Height(MissionLayout.TerrainLayout layout)
    {
        var random = new Random(layout.seed);
        var waves = new (float fx, float fz, float phase, float weight)[Waves];
        for (var i = 0; i < Waves; i++)
        {
            var scale = 0.004f * (i + 1);
            waves[i] = (scale * (0.6f + (float)random.NextDouble()), scale * (0.6f + (float)random.NextDouble()),
                (float)random.NextDouble() * MathF.Tau, 1f / (i + 1));
        }
        var relief = layout.relief;
        var valley = layout.valley;
        var edge = MathF.Max(1f, layout.size / 2f - valley);
        var axis = layout.valleyAxis is { Length: 2 } a ? new System.Numerics.Vector2(a[0], a[1]) : System.Numerics.Vector2.Zero;
        var along = axis.LengthSquared() > 1e-6f ? System.Numerics.Vector2.Normalize(axis) : System.Numerics.Vector2.Zero;
        var sharpness = MathF.Max(0.1f, layout.sharpness);
        var terrace = layout.terrace;
        return (x, z) =>
        {
            var h = 0f;
            foreach (var (fx, fz, phase, weight) in waves)
                h += weight * (0.5f + 0.5f * MathF.Sin(x * fx + phase) * MathF.Cos(z * fz - phase));
            // A long valley measures from its axis, a round one from the centre.
            var fromCentre = along == System.Numerics.Vector2.Zero ? MathF.Sqrt(x * x + z * z) : MathF.Abs(x * along.Y - z * along.X);
            var rise = MathX.Clamp01((fromCentre - valley) / edge);
            if (sharpness != 1f) rise = MathF.Pow(rise, sharpness);
            var height = relief * (0.25f + rise) * h / 2.1f;
            return terrace > 0f ? Terraced(height, terrace) : height;
        };
    }

    // Ledges with short steep risers between them, the look of a canyon wall.
    static float Terraced(float height, float step)
    {
        var level = MathF.Floor(height / step);
        var t = height / step - level;
        var riser = MathX.Clamp01((t - 0.6f) / 0.4f);
        return (level + riser * riser * (3f - 2f * riser)) * step;
    }
}
