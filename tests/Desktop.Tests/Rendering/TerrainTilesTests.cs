using System;
using System.Linq;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>
/// The terrain's tiles hold every triangle once, each coarse copy covers exactly its tile's ground with about
/// a quarter of the triangles, and both hang their skirt from the tile's outline, facing out.
/// </summary>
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

    static bool IsSkirt(int[] tris, int t) => tris[t] < 0 || tris[t + 1] < 0 || tris[t + 2] < 0;

    static int[] Ground(int[] tris) => Enumerable.Range(0, tris.Length / 3).Where(t => !IsSkirt(tris, 3 * t)).SelectMany(t => tris.Skip(3 * t).Take(3)).ToArray();

    // Signed area of the ground's triangles seen from above; a flipped triangle takes its share away.
    static double AreaFromAbove(Vector3[] v, int[] tris)
    {
        var sum = 0.0;
        tris = Ground(tris);
        for (var t = 0; t < tris.Length; t += 3)
        {
            Vector3 a = v[tris[t]], b = v[tris[t + 1]], c = v[tris[t + 2]];
            sum += 0.5 * ((b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z));
        }
        return sum;
    }

    // Every skirt wall stands under an edge of the tile's square outline.
    static void SkirtOnOutline(Vector3[] v, int[] tris, float x0, float x1, float z0, float z1)
    {
        var walls = 0;
        for (var t = 0; t < tris.Length; t += 3)
        {
            if (!IsSkirt(tris, t)) continue;
            walls++;
            foreach (var index in tris.Skip(t).Take(3))
            {
                var p = v[TerrainTiles.Named(index).vertex];
                var onX = MathF.Abs(p.X - x0) < 1e-2f || MathF.Abs(p.X - x1) < 1e-2f;
                var onZ = MathF.Abs(p.Z - z0) < 1e-2f || MathF.Abs(p.Z - z1) < 1e-2f;
                Assert.True(onX || onZ, $"skirt vertex at ({p.X}, {p.Z}) is inside the tile [{x0}, {x1}] x [{z0}, {z1}]");
            }
        }
        Assert.True(walls > 0);
    }

    // Every skirt wall faces out of the tile, one wall per outline edge: a wall facing in is never seen and costs its triangles for nothing.
    static void SkirtFacesOut(Vector3[] v, int[] tris, float drop, Vector3 center)
    {
        Vector3 At(int index)
        {
            var (vertex, lowered) = TerrainTiles.Named(index);
            return lowered ? v[vertex] - new Vector3(0f, drop, 0f) : v[vertex];
        }
        var walls = 0;
        var outline = 0;
        var edges = new System.Collections.Generic.Dictionary<(int, int), int>();
        for (var t = 0; t < tris.Length; t += 3)
        {
            if (IsSkirt(tris, t))
            {
                walls++;
                Vector3 a = At(tris[t]), b = At(tris[t + 1]), c = At(tris[t + 2]);
                var front = Skyguard.Engine.Mesh.FaceNormal(a, b, c);
                var outward = (a + b + c) / 3f - center;
                Assert.True(front.X * outward.X + front.Z * outward.Z > 0f, $"the skirt wall at ({outward.X + center.X}, {outward.Z + center.Z}) faces into its tile");
                continue;
            }
            for (var k = 0; k < 3; k++)
            {
                int p = tris[t + k], q = tris[t + (k + 1) % 3];
                var key = p < q ? (p, q) : (q, p);
                edges[key] = System.Collections.Generic.CollectionExtensions.GetValueOrDefault(edges, key) + 1;
            }
        }
        foreach (var count in edges.Values) if (count == 1) outline++;
        Assert.Equal(2 * outline, walls);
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
        var all = tiles.Select(t => Ground(t.fine)).SelectMany(g => Enumerable.Range(0, g.Length / 3).Select(i => (g[3 * i], g[3 * i + 1], g[3 * i + 2]))).ToList();
        Assert.Equal(mesh.triangles.Length / 3, all.Count);
        Assert.Equal(all.Count, all.Distinct().Count());

        foreach (var tile in tiles)
        {
            var fine = AreaFromAbove(mesh.vertices, tile.fine);
            var coarse = AreaFromAbove(mesh.vertices, tile.coarse);
            // Same ground, same facing: a gap at a tile's edge or a flipped triangle shows as a difference.
            Assert.Equal(Math.Abs(fine), Math.Abs(coarse), Math.Abs(fine) * 1e-4);
            Assert.Equal(Math.Sign(fine), Math.Sign(coarse));
            var ground = Ground(tile.fine);
            Assert.InRange(Ground(tile.coarse).Length / (double)ground.Length, 0.2, 0.3);
            foreach (var v in ground)
                Assert.True(Vector3.Distance(mesh.vertices[v], tile.bounds.center) <= tile.bounds.radius + 1e-3f);

            var xs = ground.Select(v => mesh.vertices[v].X).ToArray();
            var zs = ground.Select(v => mesh.vertices[v].Z).ToArray();
            SkirtOnOutline(mesh.vertices, tile.fine, xs.Min(), xs.Max(), zs.Min(), zs.Max());
            SkirtOnOutline(mesh.vertices, tile.coarse, xs.Min(), xs.Max(), zs.Min(), zs.Max());
            Assert.True(tile.skirtDrop > 0f);
            var middle = new Vector3((xs.Min() + xs.Max()) / 2f, 0f, (zs.Min() + zs.Max()) / 2f);
            SkirtFacesOut(mesh.vertices, tile.fine, tile.skirtDrop, middle);
            SkirtFacesOut(mesh.vertices, tile.coarse, tile.skirtDrop, middle);
        }
    }
    [Fact]
    public void Only_ground_without_holes_counts_as_covering_its_square()
    {
        var ground = Ground(65, 65, 600f, 600f);
        Assert.True(TerrainTiles.CoverTheirSquare(ground.vertices, ground.triangles));
        // A closed shape's faces from above and below cancel out, and ground with holes leaves part of its square open.
        var box = Skyguard.Engine.Primitives.Box(new Vector3(300f, 20f, 300f));
        Assert.False(TerrainTiles.CoverTheirSquare(box.vertices, box.triangles));
        // Half of the ground covers the smaller square it spans.
        var half = ground.triangles.Take(ground.triangles.Length / 2).ToArray();
        Assert.True(TerrainTiles.CoverTheirSquare(ground.vertices, half));
        var sheet = ground.triangles.Where((_, i) => i / 3 % 7 != 3).ToArray();
        Assert.False(TerrainTiles.CoverTheirSquare(ground.vertices, sheet));
    }
}
