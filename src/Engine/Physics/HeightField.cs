using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A grid of ground heights: <see cref="resolutionX"/> × <see cref="resolutionZ"/> samples spread evenly
/// over <see cref="sizeX"/> × <see cref="sizeZ"/> metres, sample (0, 0) at the field's origin corner.
/// Between samples the surface is bilinear; outside the field the edge is held.
/// </summary>
public sealed class HeightField
{
    readonly float[] heights;
    float minValue, maxValue;
    bool rangeKnown;

    /// <summary>A flat field at height 0.</summary>
    public HeightField(int resolutionX, int resolutionZ, float sizeX, float sizeZ)
        : this(resolutionX, resolutionZ, sizeX, sizeZ, new float[Check(resolutionX, resolutionZ, sizeX, sizeZ)]) { }

    /// <summary>A field over the given heights, row by row along x (index = z × resolutionX + x); the array is copied.</summary>
    public HeightField(int resolutionX, int resolutionZ, float sizeX, float sizeZ, float[] heights)
    {
        var count = Check(resolutionX, resolutionZ, sizeX, sizeZ);
        if (heights is null || heights.Length != count)
            throw new ArgumentException("a " + resolutionX + "×" + resolutionZ + " height field needs " + count + " heights, got " + (heights?.Length ?? 0), nameof(heights));
        foreach (var h in heights)
            if (!float.IsFinite(h)) throw new ArgumentException("height field heights must be finite numbers", nameof(heights));
        this.heights = (float[])heights.Clone();
        this.resolutionX = resolutionX;
        this.resolutionZ = resolutionZ;
        this.sizeX = sizeX;
        this.sizeZ = sizeZ;
        cellX = sizeX / (resolutionX - 1);
        cellZ = sizeZ / (resolutionZ - 1);
    }

    /// <summary>Samples <paramref name="heightAt"/>(x, z) at every grid point, x and z in metres from the origin corner.</summary>
    public static HeightField FromFunction(int resolutionX, int resolutionZ, float sizeX, float sizeZ, Func<float, float, float> heightAt)
    {
        var count = Check(resolutionX, resolutionZ, sizeX, sizeZ);
        var values = new float[count];
        for (var z = 0; z < resolutionZ; z++)
            for (var x = 0; x < resolutionX; x++)
                values[z * resolutionX + x] = heightAt(x * sizeX / (resolutionX - 1), z * sizeZ / (resolutionZ - 1));
        return new HeightField(resolutionX, resolutionZ, sizeX, sizeZ, values);
    }

    public int resolutionX { get; }
    public int resolutionZ { get; }
    public float sizeX { get; }
    public float sizeZ { get; }
    internal float cellX { get; }
    internal float cellZ { get; }

    public float GetHeight(int x, int z) => heights[Index(x, z)];

    public void SetHeight(int x, int z, float height)
    {
        if (!float.IsFinite(height)) throw new ArgumentException("a height must be a finite number", nameof(height));
        heights[Index(x, z)] = height;
        rangeKnown = false;
    }

    public float minHeight { get { Range(); return minValue; } }

    public float maxHeight { get { Range(); return maxValue; } }

    /// <summary>The bilinear height at (x, z) metres from the origin corner; outside the field the nearest edge.</summary>
    public float SampleHeight(float x, float z)
    {
        Locate(x, z, out var ix, out var iz, out var u, out var v);
        var (a, b, c, d) = Patch(ix, iz);
        return a + b * u + c * v + d * u * v;
    }

    /// <summary>The upward unit normal of the bilinear surface at (x, z).</summary>
    public Vector3 GetNormal(float x, float z)
    {
        Locate(x, z, out var ix, out var iz, out var u, out var v);
        return PatchNormal(ix, iz, u, v);
    }

    internal Vector3 PatchNormal(int ix, int iz, float u, float v)
    {
        var (_, b, c, d) = Patch(ix, iz);
        var slopeX = (b + d * v) / cellX;
        var slopeZ = (c + d * u) / cellZ;
        return Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ));
    }

    /// <summary>The cell's surface as h(u, v) = a + b·u + c·v + d·u·v, u and v in 0..1 across the cell.</summary>
    internal (float a, float b, float c, float d) Patch(int ix, int iz)
    {
        var i = iz * resolutionX + ix;
        float h00 = heights[i], h10 = heights[i + 1], h01 = heights[i + resolutionX], h11 = heights[i + resolutionX + 1];
        return (h00, h10 - h00, h01 - h00, h00 - h10 - h01 + h11);
    }

    internal float CellMax(int ix, int iz)
    {
        var i = iz * resolutionX + ix;
        return MathF.Max(MathF.Max(heights[i], heights[i + 1]), MathF.Max(heights[i + resolutionX], heights[i + resolutionX + 1]));
    }

    void Locate(float x, float z, out int ix, out int iz, out float u, out float v)
    {
        var gx = MathX.Clamp(x / cellX, 0f, resolutionX - 1);
        var gz = MathX.Clamp(z / cellZ, 0f, resolutionZ - 1);
        if (float.IsNaN(gx)) gx = 0f;
        if (float.IsNaN(gz)) gz = 0f;
        ix = Math.Min((int)gx, resolutionX - 2);
        iz = Math.Min((int)gz, resolutionZ - 2);
        u = gx - ix;
        v = gz - iz;
    }

    int Index(int x, int z)
    {
        if ((uint)x >= (uint)resolutionX || (uint)z >= (uint)resolutionZ)
            throw new ArgumentOutOfRangeException(nameof(x), "sample (" + x + ", " + z + ") is outside the " + resolutionX + "×" + resolutionZ + " field");
        return z * resolutionX + x;
    }

    void Range()
    {
        if (rangeKnown) return;
        minValue = float.PositiveInfinity;
        maxValue = float.NegativeInfinity;
        foreach (var h in heights)
        {
            if (h < minValue) minValue = h;
            if (h > maxValue) maxValue = h;
        }
        rangeKnown = true;
    }

    static int Check(int resolutionX, int resolutionZ, float sizeX, float sizeZ)
    {
        if (resolutionX < 2 || resolutionZ < 2)
            throw new ArgumentOutOfRangeException(nameof(resolutionX), "a height field needs at least 2×2 samples, got " + resolutionX + "×" + resolutionZ);
        if (!(sizeX > 0f) || !(sizeZ > 0f) || !float.IsFinite(sizeX) || !float.IsFinite(sizeZ))
            throw new ArgumentOutOfRangeException(nameof(sizeX), "a height field's size must be positive, got " + sizeX + "×" + sizeZ);
        return checked(resolutionX * resolutionZ);
    }
}
