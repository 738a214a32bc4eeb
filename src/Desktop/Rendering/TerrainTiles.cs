using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// How a big mesh (the terrain) is cut for drawing: square tiles across x and z, each with its bounding
/// sphere and a coarse copy with about a quarter of its triangles, for when the tile is far. Both copies
/// hang a skirt from their outline: where a near tile meets a far one their edges differ by a hair, and
/// the skirt fills the crack the sky would show through.
/// </summary>
static class TerrainTiles
{
    /// <summary>Triangles by vertex index; <see cref="Lowered"/> marks a skirt's copy of a vertex, <see cref="skirtDrop"/> below it.</summary>
    public readonly record struct Tile(int[] fine, int[] coarse, (Vector3 center, float radius) bounds, float skirtDrop);

    /// <summary>The index that stands for vertex <paramref name="v"/> let down by the skirt's drop.</summary>
    public static int Lowered(int v) => -(v + 1);

    /// <summary>The vertex an index names, and whether it is the skirt's lowered copy.</summary>
    public static (int vertex, bool lowered) Named(int index) => index < 0 ? (-index - 1, true) : (index, false);

    public static List<Tile> Plan(Vector3[] vertices, int[] triangles, Vector3 min, Vector3 size, int tileTriangles)
    {
        var (standIn, cluster) = StandIns(vertices, triangles, min, size);
        // Tile edges fall on the clustering grid, so the triangles that make a coarse triangle all lie in
        // the tile it covers: a far tile next to a near one leaves no gap between them.
        var across = MathF.Max(size.X, size.Z) / (float)Math.Ceiling(Math.Sqrt(triangles.Length / 3.0 / tileTriangles));
        var tileSize = cluster > 0f ? MathF.Max(1f, MathF.Round(across / cluster)) * cluster : across;
        var nx = Math.Max(1, (int)Math.Ceiling(size.X / tileSize - 1e-3f));
        var nz = Math.Max(1, (int)Math.Ceiling(size.Z / tileSize - 1e-3f));
        var cells = new List<int>[nx * nz];
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var c = (vertices[triangles[t]] + vertices[triangles[t + 1]] + vertices[triangles[t + 2]]) / 3f;
            var x = Math.Clamp((int)((c.X - min.X) / tileSize), 0, nx - 1);
            var z = Math.Clamp((int)((c.Z - min.Z) / tileSize), 0, nz - 1);
            (cells[z * nx + x] ??= new List<int>()).AddRange(triangles.AsSpan(t, 3));
        }
        var tiles = new List<Tile>();
        foreach (var cell in cells)
        {
            if (cell is null) continue;
            var fine = cell.ToArray();
            var coarse = standIn is null ? [] : Coarsen(fine, standIn);
            tiles.Add(new Tile(WithSkirt(vertices, fine), coarse.Length > 0 ? WithSkirt(vertices, coarse) : coarse, Sphere(vertices, fine), cluster * 0.25f));
        }
        return tiles;
    }

    // Vertex clustering on a grid twice the mesh's spacing: each vertex gives way to the one nearest its
    // cell's corner. The choice is made over the whole mesh, so neighbouring coarse tiles meet exactly; on a
    // height field it leaves every other row and column.
    static (int[]? standIn, float cell) StandIns(Vector3[] vertices, int[] triangles, Vector3 min, Vector3 size)
    {
        var spacing = 0.0;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var a = vertices[triangles[t]];
            var b = vertices[triangles[t + 1]];
            var c = vertices[triangles[t + 2]];
            spacing += Math.Min(Flat(a, b), Math.Min(Flat(b, c), Flat(c, a)));
        }
        var cell = (float)(2.0 * spacing / (triangles.Length / 3));
        if (cell <= 0f) return (null, 0f);
        var columns = (int)(size.X / cell) + 2;
        var rows = (int)(size.Z / cell) + 2;
        var best = new int[columns * rows];
        var bestDistance = new float[columns * rows];
        Array.Fill(best, -1);
        var cellOf = new int[vertices.Length];
        for (var v = 0; v < vertices.Length; v++)
        {
            // A little slack, so a vertex on a cell's corner is not pushed into the cell before by rounding.
            var cx = Math.Clamp((int)((vertices[v].X - min.X) / cell + 1e-3f), 0, columns - 1);
            var cz = Math.Clamp((int)((vertices[v].Z - min.Z) / cell + 1e-3f), 0, rows - 1);
            var index = cz * columns + cx;
            cellOf[v] = index;
            var dx = vertices[v].X - (min.X + cx * cell);
            var dz = vertices[v].Z - (min.Z + cz * cell);
            var d = dx * dx + dz * dz;
            if (best[index] < 0 || d < bestDistance[index])
            {
                best[index] = v;
                bestDistance[index] = d;
            }
        }
        var standIn = new int[vertices.Length];
        for (var v = 0; v < vertices.Length; v++) standIn[v] = best[cellOf[v]];
        return (standIn, cell);
    }

    static float Flat(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    // The tile's triangles with every vertex replaced by its stand-in; those that collapse or repeat go.
    static int[] Coarsen(int[] tile, int[] standIn)
    {
        var kept = new List<int>();
        var seen = new HashSet<(int, int, int)>();
        for (var t = 0; t < tile.Length; t += 3)
        {
            int a = standIn[tile[t]], b = standIn[tile[t + 1]], c = standIn[tile[t + 2]];
            if (a == b || b == c || c == a) continue;
            // The same triangle under any rotation of its corners (the winding is kept).
            var key = a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
            if (!seen.Add(key)) continue;
            kept.Add(a);
            kept.Add(b);
            kept.Add(c);
        }
        return kept.ToArray();
    }

    // The outline is every edge only one of the tile's triangles has; each gets a wall down to its lowered
    // copy, facing out of the tile. A crack shows only where the neighbour's edge is the lower one, seen
    // from the neighbour's side: that is the wall's front, so a back face would never be drawn.
    static int[] WithSkirt(Vector3[] vertices, int[] tris)
    {
        // Each undirected edge, the triangle corner facing it and how many triangles have it.
        var uses = new Dictionary<(int, int), (int count, int a, int b, int opposite)>();
        for (var t = 0; t < tris.Length; t += 3)
            for (var k = 0; k < 3; k++)
            {
                int a = tris[t + k], b = tris[t + (k + 1) % 3], c = tris[t + (k + 2) % 3];
                var key = a < b ? (a, b) : (b, a);
                uses[key] = (uses.GetValueOrDefault(key).count + 1, a, b, c);
            }
        var all = new List<int>(tris);
        foreach (var (count, a, b, opposite) in uses.Values)
        {
            if (count != 1) continue;
            int la = Lowered(a), lb = Lowered(b);
            // The wall a, b, b below; its front is where the cross product of its sides points.
            var front = Vector3.Cross(vertices[b] - vertices[a], -Vector3.UnitY);
            var outward = (vertices[a] + vertices[b]) * 0.5f - vertices[opposite];
            if (Vector3.Dot(front, outward) >= 0f) all.AddRange([a, b, lb, a, lb, la]);
            else all.AddRange([a, lb, b, a, la, lb]);
        }
        return all.ToArray();
    }

    /// <summary>
    /// Whether the triangles cover their square seen from above, as a height field does: their shadows from
    /// straight above add up to the square (a closed shape's cancel out, a sheet with a coastline falls short).
    /// </summary>
    public static bool CoverTheirSquare(Vector3[] vertices, int[] triangles)
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        var sum = 0.0;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            Vector3 a = vertices[triangles[t]], b = vertices[triangles[t + 1]], c = vertices[triangles[t + 2]];
            sum += 0.5 * ((b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z));
            lo = Vector3.Min(lo, Vector3.Min(a, Vector3.Min(b, c)));
            hi = Vector3.Max(hi, Vector3.Max(a, Vector3.Max(b, c)));
        }
        var square = (double)(hi.X - lo.X) * (hi.Z - lo.Z);
        return square > 0.0 && Math.Abs(sum) >= square * 0.999;
    }

    static (Vector3, float) Sphere(Vector3[] vertices, int[] tile)
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        foreach (var v in tile)
        {
            lo = Vector3.Min(lo, vertices[v]);
            hi = Vector3.Max(hi, vertices[v]);
        }
        return ((lo + hi) * 0.5f, (hi - lo).Length() * 0.5f);
    }


}
