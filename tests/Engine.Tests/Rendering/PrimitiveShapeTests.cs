/*
 * Builds the primitive meshes by name and checks winding, normals, size and facing. Shape names
 * travel as theory data and Make turns each into a mesh, throwing on a name it doesn't know. The
 * first theory compares winding with the stored normals and the second compares winding with the
 * shape's centre, which together catch a mesh that is consistently inside out. A new shape needs
 * an entry in Shapes, an arm in Make and a row in the size table.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class PrimitiveShapeTests
{
    public static TheoryData<string> Shapes => new() { "Cube", "Box", "Sphere", "Cylinder", "Cone", "Capsule", "Torus", "Plane", "Quad" };

    static Mesh Make(string shape) => shape switch
    {
        "Cube" => Primitives.Cube(),
        "Box" => Primitives.Box(new Vector3(2f, 1f, 4f)),
        "Sphere" => Primitives.Sphere(12),
        "Cylinder" => Primitives.Cylinder(),
        "Cone" => Primitives.Cone(),
        "Capsule" => Primitives.Capsule(),
        "Torus" => Primitives.Torus(),
        "Plane" => Primitives.Plane(10f, 3),
        "Quad" => Primitives.Quad(),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_is_clockwise_from_the_side_its_normals_face(string shape)
    {
        var mesh = Make(shape);
        Assert.True(mesh.triangleCount > 0);
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        var t = mesh.triangles;
        var v = mesh.vertices;
        var n = mesh.normals;
        // Indices come in threes, one triangle each, hence `i / 3` as the triangle number in
        // messages.
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]);
            // A normal of almost no length means the three corners lie on one line or coincide,
            // and the direction test below would mean nothing.
            Assert.True(face.Length() > 1e-7f, shape + ": degenerate triangle " + i / 3);
            // The corner normals are summed because on a smooth surface they differ from corner to
            // corner. Only the sign of the dot product matters.
            Assert.True(Vector3.Dot(face, n[t[i]] + n[t[i + 1]] + n[t[i + 2]]) > 0f, shape + ": triangle " + i / 3 + " faces against its normals");
        }
        for (var i = 0; i < n.Length; i++) Assert.Equal(1f, n[i].Length(), 3);
    }

    /// <summary>
    /// Torus is left out because triangles on its inner side rightly face the centre; Plane and
    /// Quad enclose nothing.
    /// </summary>
    [Theory]
    [InlineData("Cube")]
    [InlineData("Box")]
    [InlineData("Sphere")]
    [InlineData("Cylinder")]
    [InlineData("Cone")]
    [InlineData("Capsule")]
    public void Closed_convex_shapes_face_outwards(string shape)
    {
        var mesh = Make(shape);
        var centre = mesh.bounds.center;
        var t = mesh.triangles;
        var v = mesh.vertices;
        for (var i = 0; i < t.Length; i += 3)
        {
            // In a convex solid the line from the centre to a triangle's middle points outwards,
            // so an outward normal has a positive dot product with it.
            var middle = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]), middle - centre) > 0f, shape + ": triangle " + i / 3 + " faces inwards");
        }
    }

    /// <summary>
    /// The torus size fits a ring radius of 0.5 and a tube radius of 0.2: 2 x (0.5 + 0.2) = 1.4
    /// across and 2 x 0.2 = 0.4 high. Plane and Quad are flat, so one axis is 0.
    /// </summary>
    [Theory]
    [InlineData("Cube", 1f, 1f, 1f)]
    [InlineData("Box", 2f, 1f, 4f)]
    [InlineData("Sphere", 1f, 1f, 1f)]
    [InlineData("Cylinder", 1f, 1f, 1f)]
    [InlineData("Cone", 1f, 1f, 1f)]
    [InlineData("Capsule", 1f, 2f, 1f)]
    [InlineData("Torus", 1.4f, 0.4f, 1.4f)]
    [InlineData("Plane", 10f, 0f, 10f)]
    [InlineData("Quad", 1f, 1f, 0f)]
    public void Shapes_are_centred_with_their_nominal_size(string shape, float x, float y, float z)
    {
        var bounds = Make(shape).bounds;
        VectorAssert.Near(Vector3.Zero, bounds.center, 1e-4f);
        VectorAssert.Near(new Vector3(x, y, z), bounds.size, 1e-4f);
    }

    [Fact]
    public void Quad_faces_a_camera_looking_along_z()
    {
        var quad = Primitives.Quad();
        // A surface seen by a camera looking along +Z has to face back towards it, along -Z. The
        // plane faces up instead.
        VectorAssert.Near(-Vector3.UnitZ, quad.normals[0]);
        var plane = Primitives.Plane();
        VectorAssert.Near(Vector3.UnitY, plane.normals[0]);
    }
}
