/*
 * Merges primitives and quads through MeshBuilder and checks that placement, tint, normals and
 * winding survive. Parts are appended in the order they are added, so the first part's vertices
 * and indices come first in the result.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class MeshBuilderTests
{
    [Fact]
    public void Merged_parts_keep_their_placement_and_tint()
    {
        var cube = Primitives.Cube();
        // The cube is 1 unit wide: the red one starts at x = -2.5, and the blue one, doubled,
        // spans x 2 to 4, y 0 to 2 and z -1 to 1.
        var mesh = new MeshBuilder()
            .Add(cube, new Vector3(-2f, 0f, 0f), Vector3.One, Color.red)
            .Add(cube, new Vector3(3f, 1f, 0f), new Vector3(2f, 2f, 2f), Color.blue)
            .Build("pair");
        Assert.Equal(2 * cube.vertexCount, mesh.vertexCount);
        Assert.Equal(2 * cube.triangleCount, mesh.triangleCount);
        VectorAssert.Near(new Vector3(-2.5f, -0.5f, -1f), mesh.bounds.min);
        VectorAssert.Near(new Vector3(4f, 2f, 1f), mesh.bounds.max);
        Assert.Equal(Color.red, mesh.colors[0]);
        Assert.Equal(Color.blue, mesh.colors[cube.vertexCount]);
        // The second part's indices must be shifted past the first part's vertices, or they would
        // draw the red cube again.
        Assert.Equal(mesh.triangles[0] + cube.vertexCount, mesh.triangles[cube.triangles.Length]);
    }

    [Fact]
    public void Rotation_turns_normals_with_the_shape()
    {
        var mesh = new MeshBuilder().Add(Primitives.Quad(), Vector3.Zero, new Vector3(0f, 90f, 0f), Vector3.One, Color.white).Build();
        // The quad faced -z; turned 90 degrees about y it faces -x.
        VectorAssert.Near(-Vector3.UnitX, mesh.normals[0]);
        // A mesh tinted only white carries no colour array.
        Assert.False(mesh.hasColors);
    }

    /// <summary>
    /// Scaling by a negative factor on one axis mirrors the part and reverses its winding, so the
    /// builder has to turn the triangles back. Uneven scales also test that normals are not simply
    /// scaled like positions.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 1f)]
    [InlineData(-1f, 1f, 1f)]
    [InlineData(1f, -3f, 0.5f)]
    public void Stretched_and_mirrored_parts_still_face_outwards(float sx, float sy, float sz)
    {
        var mesh = new MeshBuilder().Add(Primitives.Sphere(10), new Vector3(5f, 0f, 0f), new Vector3(sx, sy, sz), Color.white).Build();
        var t = mesh.triangles;
        var v = mesh.vertices;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]);
            var middle = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // The sphere is centred at (5, 0, 0), so the line from there to the triangle's middle
            // points outwards.
            Assert.True(Vector3.Dot(face, middle - new Vector3(5f, 0f, 0f)) > 0f, "triangle " + i / 3 + " turned inwards");
            Assert.True(Vector3.Dot(face, mesh.normals[t[i]]) > 0f, "normal of triangle " + i / 3 + " disagrees with its face");
        }
    }

    [Fact]
    public void Flat_quads_get_their_face_normal()
    {
        var b = new MeshBuilder();
        // The corners run clockwise seen from above, which makes the face point up.
        b.AddQuad(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 1f), new Vector3(1f, 0f, 0f), Color.green);
        var mesh = b.Build();
        Assert.Equal(2, mesh.triangleCount);
        foreach (var n in mesh.normals) VectorAssert.Near(Vector3.UnitY, n);
        Assert.Equal(Color.green, mesh.colors[3]);
    }
}
