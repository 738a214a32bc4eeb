using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Collects vertices and triangles, and merges whole meshes placed by a transform and tinted by a colour,
/// into one mesh: a model built from many primitives then costs a single draw call.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<int> indices = new();
    bool anyColor;

    public int vertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) => AddVertex(position, normal, uv, Color.white);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        if (color != Color.white) anyColor = true;
        return positions.Count - 1;
    }

    /// <summary>A triangle of existing vertices, clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles of existing vertices a, b, c, d going clockwise round the quad seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat-shaded triangle, clockwise seen from the front.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = MathX.Normalized(Mesh.FaceNormal(a, b, c));
        AddTriangle(AddVertex(a, n, Vector2.Zero, color), AddVertex(b, n, Vector2.UnitY, color), AddVertex(c, n, Vector2.One, color));
    }

    /// <summary>A flat-shaded quad with corners a, b, c, d clockwise seen from the front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var n = MathX.Normalized(Mesh.FaceNormal(a, b, c) + Mesh.FaceNormal(a, c, d));
        AddQuad(AddVertex(a, n, Vector2.Zero, color), AddVertex(b, n, Vector2.UnitY, color), AddVertex(c, n, Vector2.One, color), AddVertex(d, n, Vector2.UnitX, color));
    }

    /// <summary>Adds a copy of a mesh moved by a transform (row vectors) and multiplied by a colour.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        var first = positions.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var source = mesh.vertices;
        for (var i = 0; i < source.Length; i++)
        {
            var normal = mesh.hasNormals ? MathX.Normalized(Vector3.TransformNormal(mesh.normals[i], normalMatrix)) : Vector3.UnitY;
            var uv = mesh.uv.Length > 0 ? mesh.uv[i] : Vector2.Zero;
            var color = mesh.hasColors ? mesh.colors[i] * tint : tint;
            AddVertex(Vector3.Transform(source[i], transform), normal, uv, color);
        }
        // A mirroring transform turns clockwise into counter-clockwise; swap two corners to keep the fronts.
        var mirrored = transform.GetDeterminant() < 0f;
        var triangles = mesh.triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if (mirrored) AddTriangle(first + triangles[i], first + triangles[i + 2], first + triangles[i + 1]);
            else AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
        return this;
    }

    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform) => Add(mesh, transform, Color.white);

    /// <summary>Adds a mesh scaled, then rotated, then moved, as a child transform would place it.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color tint) =>
        Add(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    /// <summary>As above with Euler angles in degrees (z, then x, then y).</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position, Vector3 eulerDegrees, Vector3 scale, Color tint) =>
        Add(mesh, position, Rotation.Euler(eulerDegrees), scale, tint);

    public MeshBuilder Add(Mesh mesh, Vector3 position, Vector3 scale, Color tint) => Add(mesh, position, Quaternion.Identity, scale, tint);

    public Mesh Build(string name = "Mesh")
    {
        var mesh = new Mesh(name) { vertices = positions.ToArray() };
        mesh.normals = normals.ToArray();
        mesh.uv = uvs.ToArray();
        if (anyColor) mesh.colors = colors.ToArray();
        mesh.triangles = indices.ToArray();
        return mesh;
    }

    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        indices.Clear();
        anyColor = false;
    }
}
