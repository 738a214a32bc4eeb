/*
 * Tests the reduced meshes CoarseMesh makes, using primitive shapes as input. Simplify is called
 * directly to check triangle count, bounds, index range, normals and vertex colours. Of is checked
 * for which instance it hands back: the mesh itself when it is simple, otherwise a copy that is
 * reused until the mesh changes.
 */
using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>A far unit's stand-in: far fewer triangles, the same size and place, faces still lit their own way.</summary>
public sealed class CoarseMeshTests
{
    public static TheoryData<string> Rounded => new() { "sphere", "torus", "capsule" };

    /// <summary>
    /// The capsule is the default arm, so a name added to Rounded without its own arm would
    /// silently test a capsule again.
    /// </summary>
    static Mesh Make(string name) => name switch
    {
        "sphere" => Primitives.Sphere(24, 1f),
        "torus" => Primitives.Torus(1f, 0.35f, 32, 16),
        _ => Primitives.Capsule(0.5f, 2f, 24),
    };

    [Theory]
    [MemberData(nameof(Rounded))]
    public void A_finely_rounded_mesh_keeps_its_bounds_with_a_fraction_of_the_triangles(string name)
    {
        var fine = Make(name);
        var coarse = CoarseMesh.Simplify(fine, CoarseMesh.Cells);
        Assert.InRange(coarse.triangleCount, 1, fine.triangleCount / 2);
        // One cell is the longest side divided by CoarseMesh.Cells. The centre may move by less
        // than one cell; the size may change by up to two, since each extent has two ends that can
        // move.
        var cell = MathF.Max(fine.bounds.size.X, MathF.Max(fine.bounds.size.Y, fine.bounds.size.Z)) / CoarseMesh.Cells;
        Assert.True(Vector3.Distance(fine.bounds.center, coarse.bounds.center) < cell, "moved");
        Assert.True(Vector3.Distance(fine.bounds.size, coarse.bounds.size) < 2f * cell, "shrank or grew");
        foreach (var i in coarse.triangles) Assert.InRange(i, 0, coarse.vertexCount - 1);
        foreach (var n in coarse.normals) Assert.Equal(1f, n.Length(), 3);
    }

    [Fact]
    public void A_box_stays_a_box_with_its_faces_flat()
    {
        var box = Primitives.Box(new Vector3(4f, 1f, 2f));
        var coarse = CoarseMesh.Simplify(box, CoarseMesh.Cells);
        // A box has no triangles to spare, so the count must be equal, not just smaller. The loop
        // below accepts only unit normals along an axis: an average of three faces would have a
        // largest component of about 0.577.
        Assert.Equal(box.triangleCount, coarse.triangleCount);
        Assert.Equal(box.bounds.size.X, coarse.bounds.size.X, 4);
        Assert.Equal(box.bounds.size.Y, coarse.bounds.size.Y, 4);
        // Every corner's three faces keep their own normals instead of one rounded average.
        foreach (var n in coarse.normals)
            Assert.Equal(1f, MathF.Max(MathF.Abs(n.X), MathF.Max(MathF.Abs(n.Y), MathF.Abs(n.Z))), 4);
    }

    [Fact]
    public void Painted_vertices_keep_their_colours()
    {
        var builder = new MeshBuilder();
        // The balls are centred at x = 0 and x = 3, so x = 1.5 separates them and tells which
        // colour a vertex must have. A colour mixed from both would fail.
        builder.Add(Primitives.Sphere(24, 1f), Vector3.Zero, Quaternion.Identity, Vector3.One, new Color(1f, 0f, 0f));
        builder.Add(Primitives.Sphere(24, 1f), new Vector3(3f, 0f, 0f), Quaternion.Identity, Vector3.One, new Color(0f, 0f, 1f));
        var coarse = CoarseMesh.Simplify(builder.Build("two balls"), CoarseMesh.Cells);
        for (var v = 0; v < coarse.vertexCount; v++)
        {
            var c = coarse.colors[v];
            Assert.Equal(coarse.vertices[v].X < 1.5f ? 1f : 0f, c.r, 3);
            Assert.Equal(coarse.vertices[v].X < 1.5f ? 0f : 1f, c.b, 3);
        }
    }

    [Fact]
    public void A_simple_mesh_stands_for_itself_and_a_copy_is_made_once_for_each_version()
    {
        var box = Primitives.Cube(1f);
        Assert.Same(box, CoarseMesh.Of(box));

        var ball = Primitives.Sphere(24, 1f);
        var first = CoarseMesh.Of(ball);
        Assert.NotSame(ball, first);
        Assert.Same(first, CoarseMesh.Of(ball));

        // The same array is assigned back unchanged: the assignment alone must count as a new
        // version and make Of build another copy.
        ball.vertices = ball.vertices;
        var again = CoarseMesh.Of(ball);
        Assert.NotSame(first, again);
    }
}
