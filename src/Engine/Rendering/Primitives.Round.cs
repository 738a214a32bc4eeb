/*
 * Builds round meshes by adding rows of vertices to a MeshBuilder and joining them by index, so
 * the order in which vertices are added must match the index arithmetic that follows. Radial
 * supplies the directions around the y axis for walls, caps and the torus, while the capsule uses
 * Ring and Stitch, shared with the sphere. Rows that wrap around repeat their first position at
 * the end, so the texture coordinate can reach 1 there instead of jumping back to 0.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

public static partial class Primitives
{
    /// <summary>An upright cylinder centred on the origin, with flat caps.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        var top = height * 0.5f;
        // The wall is added first, top row then bottom, because SideStrip is told to start at
        // vertex 0. The caps add rim vertices of their own, since their normals point along y and
        // the edge must stay sharp.
        for (var row = 0; row < 2; row++)
            for (var j = 0; j <= segments; j++)
            {
                var radial = Radial(j, segments);
                b.AddVertex(radial * radius + Vector3.UnitY * (row == 0 ? top : -top), radial, new Vector2(j / (float)segments, 1 - row));
            }
        SideStrip(b, 0, segments);
        Cap(b, top, radius, segments, up: true);
        Cap(b, -top, radius, segments, up: false);
        return b.Build("Cylinder");
    }

    /// <summary>A cone standing on its base, apex up, centred on the origin.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        var top = height * 0.5f;
        for (var j = 0; j < segments; j++)
        {
            // Each side triangle gets its own apex so the apex normal can lean its way.
            var mid = MathX.Normalized(Radial(j, segments) + Radial(j + 1, segments));
            // The apex takes the u halfway between its two base corners: with 16 segments, the
            // first triangle uses 0, 1/32 and 1/16.
            var apex = b.AddVertex(Vector3.UnitY * top, SlantNormal(mid, radius, height), new Vector2((j + 0.5f) / segments, 1));
            var r0 = Radial(j, segments);
            var r1 = Radial(j + 1, segments);
            var b0 = b.AddVertex(r0 * radius - Vector3.UnitY * top, SlantNormal(r0, radius, height), new Vector2(j / (float)segments, 0));
            var b1 = b.AddVertex(r1 * radius - Vector3.UnitY * top, SlantNormal(r1, radius, height), new Vector2((j + 1) / (float)segments, 0));
            b.AddTriangle(apex, b0, b1);
        }
        Cap(b, -top, radius, segments, up: false);
        return b.Build("Cone");
    }

    /// <summary>A cylinder with hemispherical ends; <paramref name="height"/> is end to end, at least the diameter.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16)
    {
        segments = Math.Max(3, segments);
        // Bands in each hemisphere: 16 segments give 4 bands, so 5 rows per end and 10 for Stitch
        // to join.
        var half = Math.Max(1, segments / 4);
        // Distance from the origin to each hemisphere's centre. Radius 0.5 and height 2 give 0.5,
        // so the ends reach y = 1 and -1; a height below the diameter gives 0, which leaves a
        // sphere.
        var straight = MathF.Max(0f, height * 0.5f - radius);
        var b = new MeshBuilder();
        for (var i = 0; i <= half; i++)
            Ring(b, MathF.PI * 0.5f * i / half, radius, Vector3.UnitY * straight, segments, 1f - 0.5f * i / half);
        // Starts again at the equator, shifted down, so the band Stitch makes between the two
        // equator rows becomes the straight wall.
        for (var i = 0; i <= half; i++)
            Ring(b, MathF.PI * 0.5f * (1f + i / (float)half), radius, -Vector3.UnitY * straight, segments, 0.5f - 0.5f * i / half);
        Stitch(b, 0, 2 * (half + 1), segments);
        return b.Build("Capsule");
    }

    /// <summary>A ring lying in the x-z plane: <paramref name="majorRadius"/> to the tube's centre, <paramref name="minorRadius"/> across the tube.</summary>
    public static Mesh Torus(float majorRadius = 0.5f, float minorRadius = 0.2f, int segments = 24, int sides = 12)
    {
        segments = Math.Max(3, segments);
        sides = Math.Max(3, sides);
        var b = new MeshBuilder();
        for (var j = 0; j <= segments; j++)
        {
            var radial = Radial(j, segments);
            for (var k = 0; k <= sides; k++)
            {
                var psi = MathF.Tau * k / sides;
                // Unit length, as radial and the y axis are perpendicular, so it serves both as
                // normal and as offset from the tube's centre. Angle 0 is the outer rim, a quarter
                // turn the top.
                var n = radial * MathF.Cos(psi) + Vector3.UnitY * MathF.Sin(psi);
                b.AddVertex(radial * majorRadius + n * minorRadius, n, new Vector2(j / (float)segments, k / (float)sides));
            }
        }
        var stride = sides + 1;
        for (var j = 0; j < segments; j++)
            for (var k = 0; k < sides; k++)
            {
                // Adding stride moves one column around the ring, adding 1 moves one step around
                // the tube. The repeated last column and side keep both in range without a modulo.
                var a = j * stride + k;
                b.AddQuad(a, a + stride, a + stride + 1, a + 1);
            }
        return b.Build("Torus");
    }

    /// <summary>The horizontal direction of column j: 0 is +z, turning towards +x.</summary>
    static Vector3 Radial(int j, int segments)
    {
        var phi = MathF.Tau * j / segments;
        return new Vector3(MathF.Sin(phi), 0f, MathF.Cos(phi));
    }

    /// <summary>
    /// The side runs from rim to apex along (-radius, height), so (height, radius) is perpendicular
    /// to it. Radius 0.5 and height 1 give about 0.89 outwards and 0.45 up.
    /// </summary>
    static Vector3 SlantNormal(Vector3 radial, float radius, float height) => MathX.Normalized(radial * height + Vector3.UnitY * radius);

    /// <summary>Joins a top row and a bottom row of (segments + 1) vertices into the side wall.</summary>
    static void SideStrip(MeshBuilder b, int first, int segments)
    {
        var stride = segments + 1;
        for (var j = 0; j < segments; j++)
        {
            var a = first + j;
            b.AddQuad(a, a + stride, a + stride + 1, a + 1);
        }
    }

    /// <summary>
    /// Builds a fan around a centre vertex. The rim's first index is read after the centre is
    /// added, so a cap can follow whatever the builder already holds.
    /// </summary>
    static void Cap(MeshBuilder b, float y, float radius, int segments, bool up)
    {
        var normal = up ? Vector3.UnitY : -Vector3.UnitY;
        var center = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        var first = b.vertexCount;
        for (var j = 0; j <= segments; j++)
        {
            var r = Radial(j, segments);
            b.AddVertex(r * radius + new Vector3(0, y, 0), normal, new Vector2(0.5f + r.X * 0.5f, 0.5f + r.Z * 0.5f));
        }
        for (var j = 0; j < segments; j++)
        {
            // The lower cap is seen from below, where the columns turn the other way, so two
            // corners swap to keep its triangles facing out.
            if (up) b.AddTriangle(center, first + j, first + j + 1);
            else b.AddTriangle(center, first + j + 1, first + j);
        }
    }
}
