using System;
using System.Linq;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>The terrain's tiles hold every triangle once, and each coarse copy covers exactly its tile's ground with about a quarter of the triangles.</summary>
public sealed class TerrainTilesTests
{
    static Skyguard.Engine.Mesh Ground(int nx, int nz, float sizeX, float sizeZ)
    {
        var heights = new float[nx, nz];
        for (var x = 0; x < nx; x++)
            for (var z = 0; z < nz; z++)
                heights[x, z] = 20f * MathF.Sin(x * 0.11f) * MathF.Cos(z * 0.07f);
        return Skyguard.Engine.Mesh.FromHeightField(heights, sizeX, sizeZ);
    }

    // Signed area of the triangles seen from above; a flipped triangle takes its share away.
    static double AreaFromAbove(Vector3[] v, int[] tris)
    {
        var sum = 0.0;
        for (var t = 0; t < tris.Length; t += 3)
        {
            Vector3 a = v[tris[t]], b = v[tris[t + 1]], c = v[tris[t + 2]];
            sum += 0.5 * ((b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z));
        }
        return sum;
    }

    [Theory]
    [InlineData(129, 129, 1200f, 1200f)]
    [InlineData(129, 65, 1200f, 600f)]
    [InlineData(257, 257, 3000f, 3000f)]
    public void Each_far_copy_covers_its_tile_exactly_with_a_quarter_of_the_triangles(int nx, int nz, float sizeX, float sizeZ)
    {
        var mesh = Ground(nx, nz, sizeX, sizeZ);
        var box = mesh.bounds;
        var tiles = TerrainTiles.Plan(mesh.vertices, mesh.triangles, box.center - box.extents, box.extents * 2f, 1024);

        Assert.True(tiles.Count > 4);
        var all = tiles.SelectMany(t => Enumerable.Range(0, t.fine.Length / 3).Select(i => (t.fine[3 * i], t.fine[3 * i + 1], t.fine[3 * i + 2]))).ToList();
        Assert.Equal(mesh.triangles.Length / 3, all.Count);
        Assert.Equal(all.Count, all.Distinct().Count());

        foreach (var tile in tiles)
        {
            var fine = AreaFromAbove(mesh.vertices, tile.fine);
            var coarse = AreaFromAbove(mesh.vertices, tile.coarse);
            // Same ground, same facing: a gap at a tile's edge or a flipped triangle shows as a difference.
            Assert.Equal(Math.Abs(fine), Math.Abs(coarse), Math.Abs(fine) * 1e-4);
            Assert.Equal(Math.Sign(fine), Math.Sign(coarse));
            Assert.InRange(tile.coarse.Length / (double)tile.fine.Length, 0.2, 0.3);
            foreach (var v in tile.fine)
                Assert.True(Vector3.Distance(mesh.vertices[v], tile.bounds.center) <= tile.bounds.radius + 1e-3f);
        }
    }
}
