using System;
using System.Numerics;

namespace Skyguard.Engine;

public sealed partial class Mesh
{
    /// <summary>The terrain mesh of a collider's height field: the same ground to see as to stand on.</summary>
    public static Mesh FromHeightField(HeightField field, TerrainPalette? palette = null)
    {
        var heights = new float[field.resolutionX, field.resolutionZ];
        for (var x = 0; x < field.resolutionX; x++)
            for (var z = 0; z < field.resolutionZ; z++)
                heights[x, z] = field.GetHeight(x, z);
        return FromHeightField(heights, field.sizeX, field.sizeZ, palette);
    }

    /// <summary>
    /// A terrain mesh from a grid of heights, <c>heights[x, z]</c>, spread over sizeX by sizeZ world units from
    /// the object's origin towards +x and +z; heights are world units. Vertex colours come from the palette
    /// (sand low, grass, rock on steep slopes). A non-finite height counts as 0.
    /// </summary>
    public static Mesh FromHeightField(float[,] heights, float sizeX, float sizeZ, TerrainPalette? palette = null)
    {
        int nx = heights.GetLength(0), nz = heights.GetLength(1);
        if (nx < 2 || nz < 2) throw new ArgumentException("a height field needs at least 2 by 2 samples, got " + nx + " by " + nz, nameof(heights));
        if (!(sizeX > 0f) || !(sizeZ > 0f)) throw new ArgumentException("a height field needs a positive size, got " + sizeX + " by " + sizeZ);
        palette ??= TerrainPalette.Default;
        float dx = sizeX / (nx - 1), dz = sizeZ / (nz - 1);
        float lo = float.MaxValue, hi = float.MinValue;
        for (var x = 0; x < nx; x++)
            for (var z = 0; z < nz; z++)
            {
                var h = Height(heights, x, z);
                lo = MathF.Min(lo, h);
                hi = MathF.Max(hi, h);
            }

        var count = nx * nz;
        var positions = new Vector3[count];
        var normalsOut = new Vector3[count];
        var uvs = new Vector2[count];
        var colorsOut = new Color[count];
        for (var z = 0; z < nz; z++)
            for (var x = 0; x < nx; x++)
            {
                var i = z * nx + x;
                var h = Height(heights, x, z);
                positions[i] = new Vector3(x * dx, h, z * dz);
                // Central differences (one-sided at the edges) of y = h(x, z): the normal is (-dh/dx, 1, -dh/dz).
                var slopeX = (Height(heights, Math.Min(x + 1, nx - 1), z) - Height(heights, Math.Max(x - 1, 0), z)) / ((Math.Min(x + 1, nx - 1) - Math.Max(x - 1, 0)) * dx);
                var slopeZ = (Height(heights, x, Math.Min(z + 1, nz - 1)) - Height(heights, x, Math.Max(z - 1, 0))) / ((Math.Min(z + 1, nz - 1) - Math.Max(z - 1, 0)) * dz);
                var n = Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ));
                normalsOut[i] = n;
                uvs[i] = new Vector2(x / (float)(nx - 1), z / (float)(nz - 1));
                var slope = MathF.Acos(MathX.Clamp(n.Y, -1f, 1f)) * MathX.Rad2Deg;
                // A flat field has no low ground to be beach: colour it as the middle of the range.
                colorsOut[i] = palette.Evaluate(hi - lo > 1e-4f ? (h - lo) / (hi - lo) : 0.5f, slope, Jitter(x, z));
            }

        var indices = new int[(nx - 1) * (nz - 1) * 6];
        var k = 0;
        for (var z = 0; z < nz - 1; z++)
            for (var x = 0; x < nx - 1; x++)
            {
                var a = z * nx + x;
                int b = a + nx, c = a + nx + 1, d = a + 1;
                indices[k++] = a; indices[k++] = b; indices[k++] = c;
                indices[k++] = a; indices[k++] = c; indices[k++] = d;
            }

        var mesh = new Mesh("Terrain") { vertices = positions };
        mesh.normals = normalsOut;
        mesh.uv = uvs;
        mesh.colors = colorsOut;
        mesh.triangles = indices;
        return mesh;
    }

    static float Height(float[,] heights, int x, int z)
    {
        var h = heights[x, z];
        return float.IsFinite(h) ? h : 0f;
    }

    // A fixed hash of the grid cell, so the same field always gets the same speckle.
    static float Jitter(int x, int z)
    {
        var h = unchecked((uint)(x * 73856093) ^ (uint)(z * 19349663));
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }
}
