using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// A far unit's stand-in: its mesh with the vertices in each cell of a coarse grid over its bounds pulled
/// together, so the triangles smaller than a cell fall away. A unit a dozen pixels across looks the same
/// with a fraction of the triangles, which a software renderer transforms one by one on the drawing thread.
/// Faces keep their own shading: vertices in one cell are merged only with those facing about the same way.
/// </summary>
static class CoarseMesh
{
    /// <summary>Cells along the mesh's longest side.</summary>
    public const int Cells = 6;

    /// <summary>A copy saving less than this share of the triangles is not worth keeping: the mesh stands for itself.</summary>
    const float WorthBelow = 0.7f;

    static readonly ConditionalWeakTable<Mesh, Made> made = new();

    sealed record Made(int version, Mesh coarse);

    /// <summary>The mesh's coarse copy, made once for each of its versions; the mesh itself when it is already simple.</summary>
    public static Mesh Of(Mesh mesh)
    {
        if (made.TryGetValue(mesh, out var known) && known.version == mesh.version) return known.coarse;
        var coarse = Simplify(mesh, Cells);
        var kept = coarse.triangleCount < mesh.triangleCount * WorthBelow ? coarse : mesh;
        made.AddOrUpdate(mesh, new Made(mesh.version, kept));
        return kept;
    }

    /// <summary>The vertices of each grid cell (and facing) merged into one, and the triangles that collapse dropped.</summary>
    public static Mesh Simplify(Mesh source, int cells)
    {
        var vertices = source.vertices;
        var normals = source.normals;
        var colors = source.colors;
        var triangles = source.triangles;
        var box = source.bounds;
        var min = box.center - box.extents;
        var size = box.extents * 2f;
        var cell = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cells;
        var result = new Mesh(source.name + " (far)");
        if (cell <= 0f || vertices.Length == 0) return result;

        // Each vertex's cell, and its merged vertex: one per cell and facing.
        var cellOf = new int[vertices.Length];
        var mergedOf = new int[vertices.Length];
        var cellSums = new Dictionary<int, (Vector3 sum, int count)>();
        var merged = new Dictionary<long, int>();
        var normalSums = new List<Vector3>();
        var colorSums = new List<Vector4>();
        var counts = new List<int>();
        var cellOfMerged = new List<int>();
        for (var v = 0; v < vertices.Length; v++)
        {
            var p = (vertices[v] - min) / cell;
            var c = Index(p.X, cells) + (Index(p.Y, cells) + Index(p.Z, cells) * (cells + 1)) * (cells + 1);
            cellOf[v] = c;
            cellSums.TryGetValue(c, out var s);
            cellSums[c] = (s.sum + vertices[v], s.count + 1);
            var n = normals.Length > v ? normals[v] : Vector3.UnitY;
            var key = (long)c * 27 + Facing(n);
            if (!merged.TryGetValue(key, out var m))
            {
                m = counts.Count;
                merged[key] = m;
                normalSums.Add(Vector3.Zero);
                colorSums.Add(Vector4.Zero);
                counts.Add(0);
                cellOfMerged.Add(c);
            }
            mergedOf[v] = m;
            normalSums[m] += n;
            var color = colors.Length > v ? colors[v] : Color.white;
            colorSums[m] += new Vector4(color.r, color.g, color.b, color.a);
            counts[m]++;
        }

        var outVertices = new Vector3[counts.Count];
        var outNormals = new Vector3[counts.Count];
        var outColors = new Color[counts.Count];
        for (var m = 0; m < counts.Count; m++)
        {
            var (sum, count) = cellSums[cellOfMerged[m]];
            outVertices[m] = sum / count;
            outNormals[m] = MathX.Normalized(normalSums[m]);
            var c = colorSums[m] / counts[m];
            outColors[m] = new Color(c.X, c.Y, c.Z, c.W);
        }

        // A triangle with two corners in one cell has collapsed.
        var outTriangles = new List<int>(triangles.Length / 2);
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if (cellOf[a] == cellOf[b] || cellOf[b] == cellOf[c] || cellOf[a] == cellOf[c]) continue;
            outTriangles.Add(mergedOf[a]);
            outTriangles.Add(mergedOf[b]);
            outTriangles.Add(mergedOf[c]);
        }
        result.vertices = outVertices;
        result.normals = outNormals;
        result.colors = outColors;
        result.triangles = outTriangles.ToArray();
        result.RecalculateBounds();
        return result;
    }

    static int Index(float at, int cells) => Math.Clamp((int)at, 0, cells);

    // Which of 26 directions (each axis negative, level or positive) a normal is nearest.
    static int Facing(Vector3 n)
    {
        const float Level = 0.38f;
        static int Sign(float x) => x > Level ? 2 : x < -Level ? 0 : 1;
        return Sign(n.X) + Sign(n.Y) * 3 + Sign(n.Z) * 9;
    }
}
