using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Unit shapes centred on the origin, to scale and merge into models: every call builds a new mesh.
/// Sizes follow the familiar engine defaults: a 1-unit cube, a sphere of diameter 1, a 10 by 10 ground plane.
/// </summary>
public static partial class Primitives
{
    public static Mesh Cube(float size = 1f) => Box(new Vector3(size));

    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Face(b, new Vector3(0, 0, -h.Z), new Vector3(h.X, 0, 0), new Vector3(0, h.Y, 0));
        Face(b, new Vector3(0, 0, h.Z), new Vector3(-h.X, 0, 0), new Vector3(0, h.Y, 0));
        Face(b, new Vector3(h.X, 0, 0), new Vector3(0, 0, h.Z), new Vector3(0, h.Y, 0));
        Face(b, new Vector3(-h.X, 0, 0), new Vector3(0, 0, -h.Z), new Vector3(0, h.Y, 0));
        Face(b, new Vector3(0, h.Y, 0), new Vector3(h.X, 0, 0), new Vector3(0, 0, h.Z));
        Face(b, new Vector3(0, -h.Y, 0), new Vector3(h.X, 0, 0), new Vector3(0, 0, -h.Z));
        return b.Build("Cube");
    }

    /// <summary>A square in the x-z plane facing up, split into a grid of quads.</summary>
    public static Mesh Plane(float size = 10f, int subdivisions = 1)
    {
        var n = Math.Max(1, subdivisions);
        var b = new MeshBuilder();
        for (var z = 0; z <= n; z++)
            for (var x = 0; x <= n; x++)
                b.AddVertex(new Vector3((x / (float)n - 0.5f) * size, 0f, (z / (float)n - 0.5f) * size), Vector3.UnitY, new Vector2(x / (float)n, z / (float)n));
        for (var z = 0; z < n; z++)
            for (var x = 0; x < n; x++)
            {
                var a = z * (n + 1) + x;
                b.AddQuad(a, a + n + 1, a + n + 2, a + 1);
            }
        return b.Build("Plane");
    }

    /// <summary>A 1 by 1 square in the x-y plane facing -z, towards a camera that looks along +z.</summary>
    public static Mesh Quad(float size = 1f)
    {
        var b = new MeshBuilder();
        Face(b, Vector3.Zero, new Vector3(size * 0.5f, 0, 0), new Vector3(0, size * 0.5f, 0));
        return b.Build("Quad");
    }

    /// <summary>A UV sphere; <paramref name="segments"/> around the equator, half as many from pole to pole.</summary>
    public static Mesh Sphere(int segments = 16, float radius = 0.5f)
    {
        segments = Math.Max(3, segments);
        var rings = Math.Max(2, segments / 2);
        var b = new MeshBuilder();
        for (var i = 0; i <= rings; i++)
            Ring(b, MathF.PI * i / rings, radius, Vector3.Zero, segments, 1f - i / (float)rings);
        Stitch(b, 0, rings + 1, segments);
        return b.Build("Sphere");
    }

    /// <summary>Adds one latitude row of a sphere (theta from +y), with a duplicated seam vertex for the texture wrap.</summary>
    static void Ring(MeshBuilder b, float theta, float radius, Vector3 offset, int segments, float v)
    {
        for (var j = 0; j <= segments; j++)
        {
            var phi = MathF.Tau * j / segments;
            var n = new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
            b.AddVertex(offset + n * radius, n, new Vector2(j / (float)segments, v));
        }
    }

    /// <summary>Joins consecutive rows of (segments + 1) vertices, top to bottom, skipping the slivers at the poles.</summary>
    static void Stitch(MeshBuilder b, int firstVertex, int rows, int segments)
    {
        var stride = segments + 1;
        for (var i = 0; i < rows - 1; i++)
            for (var j = 0; j < segments; j++)
            {
                var a = firstVertex + i * stride + j;
                int d = a + stride, c = d + 1, bb = a + 1;
                if (i > 0) b.AddTriangle(a, c, bb);
                if (i < rows - 2) b.AddTriangle(a, d, c);
            }
    }

    /// <summary>One flat face: centre, half-width along its right and half-height along its up, as seen from outside.</summary>
    static void Face(MeshBuilder b, Vector3 center, Vector3 right, Vector3 up)
    {
        var n = MathX.Normalized(Vector3.Cross(up, right));
        var a = b.AddVertex(center - right - up, n, new Vector2(0, 0));
        var bb = b.AddVertex(center - right + up, n, new Vector2(0, 1));
        var c = b.AddVertex(center + right + up, n, new Vector2(1, 1));
        var d = b.AddVertex(center + right - up, n, new Vector2(1, 0));
        b.AddQuad(a, bb, c, d);
    }
}
