using System;
using System.Numerics;
using Skyguard.Engine;

/// <summary>Rolling ground made from a seed: a few crossed waves, low in the central valley, rising towards the edges.</summary>
public static class MissionTerrain
{
    const int Waves = 4;

    public static TerrainCollider Build(MissionLayout.TerrainLayout layout)
    {
        var n = layout.resolution;
        var size = layout.size;
        var height = Height(layout);
        var heights = new float[n, n];
        var flat = new float[n * n];
        for (var x = 0; x < n; x++)
            for (var z = 0; z < n; z++)
            {
                var h = height(x / (float)(n - 1) * size - size / 2f, z / (float)(n - 1) * size - size / 2f);
                heights[x, z] = h;
                flat[z * n + x] = h;
            }
        var go = new GameObject("Terrain") { layer = CombatLayers.Ground };
        go.transform.position = new Vector3(-size / 2f, 0f, -size / 2f);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.FromHeightField(heights, size, size);
        renderer.sharedMaterial = new Material("Ground", Color.FromHex(layout.color));
        var collider = go.AddComponent<TerrainCollider>();
        collider.heightField = new HeightField(n, n, size, size, flat);
        return collider;
    }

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
