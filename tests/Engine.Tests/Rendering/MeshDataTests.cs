/*
 * Checks the rules a Mesh keeps when its arrays are replaced or edited: indices must fit the
 * vertices, attributes must match their count, and changes must raise the version. Triangle
 * supplies the small valid mesh that most tests then alter.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class MeshDataTests
{
    /// <summary>
    /// Vertices are set before triangles because indices are checked against the vertex count at
    /// assignment.
    /// </summary>
    static Mesh Triangle()
    {
        var mesh = new Mesh("tri") { vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.One } };
        mesh.triangles = new[] { 0, 1, 2 };
        return mesh;
    }

    [Fact]
    public void Every_edit_bumps_the_version_and_refreshes_the_bounds()
    {
        var mesh = Triangle();
        var before = mesh.version;
        mesh.normals = new Vector3[3];
        Assert.True(mesh.version > before);
        before = mesh.version;
        // Writing into the array bypasses the property setter, so MarkChanged has to announce the
        // edit before the bounds are read.
        mesh.vertices[2] = new Vector3(4f, 0f, 0f);
        mesh.MarkChanged();
        Assert.True(mesh.version > before);
        VectorAssert.Near(new Vector3(4f, 1f, 0f), mesh.bounds.max);
    }

    /// <summary>
    /// Index 3 is past the last vertex, and two indices do not make a triangle. A single vertex is
    /// refused because the triangle still uses 1 and 2, and the count stays 3.
    /// </summary>
    [Fact]
    public void Bad_indices_and_attribute_lengths_are_refused_with_the_mesh_name()
    {
        var mesh = Triangle();
        Assert.Contains("tri", Assert.Throws<ArgumentException>(() => mesh.triangles = new[] { 0, 1, 3 }).Message);
        Assert.Throws<ArgumentException>(() => mesh.triangles = new[] { 0, 1 });
        Assert.Throws<ArgumentException>(() => mesh.normals = new Vector3[2]);
        Assert.Throws<ArgumentException>(() => mesh.vertices = new[] { Vector3.Zero });
        Assert.Equal(3, mesh.vertexCount);
    }

    /// <summary>
    /// Three colours cannot cover four vertices and are dropped, while indices 0 to 2 remain valid,
    /// so the triangle stays.
    /// </summary>
    [Fact]
    public void A_new_vertex_count_drops_attributes_that_no_longer_fit()
    {
        var mesh = Triangle();
        mesh.colors = new[] { Color.red, Color.red, Color.red };
        mesh.vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.One, Vector3.UnitX };
        Assert.False(mesh.hasColors);
        Assert.Equal(1, mesh.triangleCount);
    }

    [Fact]
    public void Recalculated_normals_face_the_clockwise_side()
    {
        // Clockwise seen from -z: the normal points at that viewer.
        var mesh = Triangle();
        mesh.vertices = new[] { Vector3.Zero, Vector3.UnitY, new Vector3(1f, 1f, 0f) };
        mesh.RecalculateNormals();
        foreach (var n in mesh.normals) VectorAssert.Near(-Vector3.UnitZ, n);
    }

    [Fact]
    public void Smooth_normals_average_the_faces_around_a_vertex()
    {
        var mesh = new Mesh { vertices = new[] { Vector3.Zero, new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 0f), new Vector3(0f, -1f, 0f) } };
        // One triangle facing up, one facing -z, sharing the edge 0-2.
        mesh.triangles = new[] { 0, 1, 2, 0, 2, 3 };
        mesh.RecalculateNormals();
        // Vertex 0 belongs to both faces, whose areas are equal, so up and -z count the same.
        // Vertex 1 belongs only to the upward face.
        VectorAssert.Near(Vector3.Normalize(new Vector3(0f, 1f, -1f)), mesh.normals[0]);
        VectorAssert.Near(Vector3.UnitY, mesh.normals[1]);
    }
}
