using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Triangles to draw: positions with optional normals, texture coordinates and colours (each either empty or
/// one per vertex), and three indices per triangle, clockwise seen from the front (left-handed; a host that
/// mirrors z into a right-handed space gets the counter-clockwise fronts OpenGL expects).
/// Assigning an array hands it over without a copy; after editing one in place, call <see cref="MarkChanged"/>.
/// <see cref="version"/> changes with every edit so the host knows to upload the mesh again.
/// </summary>
public sealed partial class Mesh
{
    Vector3[] verticesValue = Array.Empty<Vector3>();
    Vector3[] normalsValue = Array.Empty<Vector3>();
    Vector2[] uvValue = Array.Empty<Vector2>();
    Color[] colorsValue = Array.Empty<Color>();
    int[] trianglesValue = Array.Empty<int>();

    public Mesh(string name = "Mesh") => this.name = name;

    public string name { get; set; }

    public int version { get; private set; }

    public Bounds bounds { get; private set; }

    public int vertexCount => verticesValue.Length;

    public int triangleCount => trianglesValue.Length / 3;

    /// <summary>Positions. A new count drops the attribute arrays that no longer match; it may not orphan a triangle index.</summary>
    public Vector3[] vertices
    {
        get => verticesValue;
        set
        {
            value ??= Array.Empty<Vector3>();
            for (var i = 0; i < trianglesValue.Length; i++)
                if (trianglesValue[i] >= value.Length)
                    throw new ArgumentException(name + ": " + value.Length + " vertices are too few for triangle index " + trianglesValue[i] + "; set the triangles first or clear the mesh", nameof(value));
            verticesValue = value;
            if (normalsValue.Length != value.Length) normalsValue = Array.Empty<Vector3>();
            if (uvValue.Length != value.Length) uvValue = Array.Empty<Vector2>();
            if (colorsValue.Length != value.Length) colorsValue = Array.Empty<Color>();
            MarkChanged();
        }
    }

    public Vector3[] normals
    {
        get => normalsValue;
        set { normalsValue = PerVertex(value, nameof(normals)); version++; }
    }

    public Vector2[] uv
    {
        get => uvValue;
        set { uvValue = PerVertex(value, nameof(uv)); version++; }
    }

    /// <summary>Vertex colours; the host multiplies them with the material colour. Empty means white.</summary>
    public Color[] colors
    {
        get => colorsValue;
        set { colorsValue = PerVertex(value, nameof(colors)); version++; }
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles
    {
        get => trianglesValue;
        set
        {
            value ??= Array.Empty<int>();
            if (value.Length % 3 != 0) throw new ArgumentException(name + ": triangle indices come in threes, got " + value.Length, nameof(value));
            for (var i = 0; i < value.Length; i++)
                if ((uint)value[i] >= (uint)verticesValue.Length)
                    throw new ArgumentException(name + ": triangle index " + value[i] + " is outside the " + verticesValue.Length + " vertices", nameof(value));
            trianglesValue = value;
            version++;
        }
    }

    public bool hasNormals => normalsValue.Length > 0;

    public bool hasColors => colorsValue.Length > 0;

    public void Clear()
    {
        trianglesValue = Array.Empty<int>();
        verticesValue = Array.Empty<Vector3>();
        normalsValue = Array.Empty<Vector3>();
        uvValue = Array.Empty<Vector2>();
        colorsValue = Array.Empty<Color>();
        MarkChanged();
    }

    /// <summary>Call after editing arrays in place: recomputes the bounds and bumps the version.</summary>
    public void MarkChanged()
    {
        RecalculateBounds();
        version++;
    }

    public void RecalculateBounds()
    {
        if (verticesValue.Length == 0) { bounds = default; return; }
        Vector3 lo = verticesValue[0], hi = verticesValue[0];
        for (var i = 1; i < verticesValue.Length; i++)
        {
            lo = Vector3.Min(lo, verticesValue[i]);
            hi = Vector3.Max(hi, verticesValue[i]);
        }
        bounds = Bounds.FromMinMax(lo, hi);
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var result = normalsValue.Length == verticesValue.Length ? normalsValue : new Vector3[verticesValue.Length];
        Array.Clear(result);
        for (var i = 0; i + 2 < trianglesValue.Length; i += 3)
        {
            int a = trianglesValue[i], b = trianglesValue[i + 1], c = trianglesValue[i + 2];
            var face = FaceNormal(verticesValue[a], verticesValue[b], verticesValue[c]);
            result[a] += face;
            result[b] += face;
            result[c] += face;
        }
        for (var i = 0; i < result.Length; i++) result[i] = MathX.Normalized(result[i]);
        normalsValue = result;
        version++;
    }

    /// <summary>The front-facing normal of a clockwise triangle, its length twice the triangle's area.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    T[] PerVertex<T>(T[]? value, string what)
    {
        value ??= Array.Empty<T>();
        if (value.Length != 0 && value.Length != verticesValue.Length)
            throw new ArgumentException(name + ": " + what + " has " + value.Length + " entries for " + verticesValue.Length + " vertices", what);
        return value;
    }
}
