using System;
using Skyguard.Engine;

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
        return (x, z) =>
        {
            var h = 0f;
            foreach (var (fx, fz, phase, weight) in waves)
                h += weight * (0.5f + 0.5f * MathF.Sin(x * fx + phase) * MathF.Cos(z * fz - phase));
            var fromCentre = MathF.Sqrt(x * x + z * z);
            var rise = MathX.Clamp01((fromCentre - valley) / edge);
            return relief * (0.25f + rise) * h / 2.1f;
        };
    }
}
