using System;
using System.Collections.Generic;
using Raylib_cs;
using EngineMesh = Skyguard.Engine.Mesh;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// An engine mesh uploaded to the GPU. A big mesh (the terrain) is cut into tiles across x and z, each
/// with its own bounds, so a view draws only the tiles it sees, and each tile has a coarse copy with a
/// quarter of the triangles for when it is far. Raylib indexes with 16 bits: a part (a small mesh, or one
/// tile) holds at most 65,535 vertices, which the tile size keeps well clear of.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int MaxVertices = 65535;

    /// <summary>Past this many triangles a mesh is cut into tiles.</summary>
    const int TiledPast = 8192;

    /// <summary>About how many triangles a tile holds.</summary>
    const int TileTriangles = 1024;

    readonly List<Mesh> parts = new();
    readonly List<Mesh?> coarse = new();
    readonly List<(System.Numerics.Vector3 center, float radius)> bounds = new();

    public GpuMesh(EngineMesh source)
    {
        Version = source.version;
        var triangles = source.triangles;
        if (triangles.Length / 3 > TiledPast) Tile(source, triangles);
        else parts.Add(Upload(source, triangles, 0, triangles.Length));
    }

    public int Version { get; }

    public IReadOnlyList<Mesh> Parts => parts;

    /// <summary>Each part's bounding sphere in the mesh's own space.</summary>
    public IReadOnlyList<(System.Numerics.Vector3 center, float radius)> PartBounds => bounds;

    /// <summary>True when the parts are tiles worth culling one by one.</summary>
    public bool Tiled { get; private set; }

    /// <summary>True for tiled ground that covers its whole square seen from above, with no hole or coastline.</summary>
    public bool CoversItsSquare { get; private set; }

    /// <summary>A tile's coarse copy, or null when it has none.</summary>
    public Mesh? Coarse(int part) => part < coarse.Count ? coarse[part] : null;

    void Tile(EngineMesh source, int[] triangles)
    {
        var box = source.bounds;
        foreach (var tile in TerrainTiles.Plan(source.vertices, triangles, box.center - box.extents, box.extents * 2f, TileTriangles))
        {
            parts.Add(Upload(source, tile.fine, 0, tile.fine.Length, tile.skirtDrop));
            bounds.Add(tile.bounds);
            coarse.Add(tile.coarse.Length > 0 ? Upload(source, tile.coarse, 0, tile.coarse.Length, tile.skirtDrop) : null);
        }
        Tiled = true;
        CoversItsSquare = TerrainTiles.CoverTheirSquare(source.vertices, triangles);
    }

    // A negative index is a tile skirt's lowered copy of a vertex, drop metres below it.
    static Mesh Upload(EngineMesh source, int[] triangles, int first, int count, float drop = 0f)
    {
        var local = new Dictionary<int, int>();
        var order = new List<int>();
        var indices = new ushort[count];
        for (var i = 0; i < count; i++)
        {
            var v = triangles[first + i];
            if (!local.TryGetValue(v, out var slot))
            {
                slot = order.Count;
                local[v] = slot;
                order.Add(v);
            }
            if (slot > MaxVertices) throw new InvalidOperationException("a mesh part needs more than " + MaxVertices + " vertices");
            indices[i] = (ushort)slot;
        }
        var mesh = new Mesh(order.Count, count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        var vertices = source.vertices;
        var normals = source.normals;
        var colors = source.colors;
        var vOut = mesh.VerticesAs<System.Numerics.Vector3>();
        var nOut = mesh.NormalsAs<System.Numerics.Vector3>();
        var cOut = mesh.ColorsAs<Color>();
        for (var i = 0; i < order.Count; i++)
        {
            var (v, lowered) = TerrainTiles.Named(order[i]);
            vOut[i] = lowered ? vertices[v] - new System.Numerics.Vector3(0f, drop, 0f) : vertices[v];
            nOut[i] = normals.Length > v ? normals[v] : System.Numerics.Vector3.UnitY;
            var c = colors.Length > v ? colors[v] : Skyguard.Engine.Color.white;
            cOut[i] = SceneRenderer.ToRaylib(c);
        }
        indices.AsSpan().CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var part in parts) Raylib.UnloadMesh(part);
        foreach (var part in coarse) if (part is { } rough) Raylib.UnloadMesh(rough);
        parts.Clear();
        coarse.Clear();
    }
}
