/*
 * Builds meshes from grids of heights and checks their layout, facing, normals and ground colours.
 * Heights are indexed [x, z], while vertices are stored row by row with x running fastest, so
 * sample (x, z) is vertex z * width + x. The colour tests set the palette's variation to 0 to make
 * colours comparable.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class HeightFieldMeshTests
{
    /// <summary>A 5 by 3 field: a flat low strip at x = 0, then a steep cliff, then a flat plateau.</summary>
    static float[,] Cliff()
    {
        // Over a length of 40 the five samples are 10 apart, so the step from 0 to 20 rises 2 per
        // unit.
        var h = new float[5, 3];
        for (var z = 0; z < 3; z++)
        {
            h[0, z] = 0f; h[1, z] = 0f; h[2, z] = 20f; h[3, z] = 20f; h[4, z] = 20f;
        }
        return h;
    }

    [Fact]
    public void Grid_spans_the_size_from_the_origin_with_heights_in_y()
    {
        var mesh = Mesh.FromHeightField(Cliff(), 40f, 20f);
        Assert.Equal(15, mesh.vertexCount);
        Assert.Equal(4 * 2 * 2, mesh.triangleCount);
        VectorAssert.Near(new Vector3(0f, 0f, 0f), mesh.bounds.min);
        VectorAssert.Near(new Vector3(40f, 20f, 20f), mesh.bounds.max);
        // Vertex 7 is sample x = 2, z = 1: two steps of 10 along x, one along z, at the top of the
        // cliff.
        VectorAssert.Near(new Vector3(20f, 20f, 10f), mesh.vertices[1 * 5 + 2]);
    }

    [Fact]
    public void Triangles_face_up_and_normals_follow_the_slope()
    {
        // Four samples over 3 units are 1 apart, so the slope equals the height step. Vertex 5 is
        // the interior sample (1, 1), with neighbours on all sides.
        var h = new float[4, 4];
        for (var x = 0; x < 4; x++)
            for (var z = 0; z < 4; z++) h[x, z] = x * 2f;
        // Rises 2 per 1 unit along x: the normal leans back towards -x as (-2, 1, 0).
        var mesh = Mesh.FromHeightField(h, 3f, 3f);
        VectorAssert.Near(Vector3.Normalize(new Vector3(-2f, 1f, 0f)), mesh.normals[5]);
        var t = mesh.triangles;
        var v = mesh.vertices;
        for (var i = 0; i < t.Length; i += 3)
            Assert.True(Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]).Y > 0f);
    }

    /// <summary>
    /// Steepness wins over height: vertex 1 is as low as vertex 0 but stands at the foot of the
    /// cliff, so it is rock. Vertex 4 is high and has level ground beside it.
    /// </summary>
    [Fact]
    public void Low_ground_is_sand_cliffs_are_rock_plateaus_are_grass()
    {
        var palette = TerrainPalette.Default with { variation = 0f };
        var mesh = Mesh.FromHeightField(Cliff(), 40f, 20f, palette);
        Assert.Equal(palette.sand, mesh.colors[0]);
        Assert.Equal(palette.rock, mesh.colors[1]);
        Assert.Equal(palette.rock, mesh.colors[2]);
        Assert.Equal(palette.dryGrass, mesh.colors[4]);
    }

    /// <summary>
    /// With no height range, the lowest ground is also the highest, and must not turn to sand.
    /// Comparing distances in green leaves room for a blend.
    /// </summary>
    [Fact]
    public void A_flat_field_is_grass_not_beach()
    {
        var palette = TerrainPalette.Default with { variation = 0f };
        var mesh = Mesh.FromHeightField(new float[3, 3], 10f, 10f, palette);
        var c = mesh.colors[4];
        Assert.True(Math.Abs(c.g - palette.grass.g) < Math.Abs(c.g - palette.sand.g));
        Assert.NotEqual(palette.sand, c);
    }

    /// <summary>
    /// One sample along x makes no cell, and a zero size has no area. The NaN is at (1, 1), vertex
    /// 1 * 2 + 1 = 3.
    /// </summary>
    [Fact]
    public void Bad_fields_are_refused_and_non_finite_heights_flattened()
    {
        Assert.Throws<ArgumentException>(() => Mesh.FromHeightField(new float[1, 5], 10f, 10f));
        Assert.Throws<ArgumentException>(() => Mesh.FromHeightField(new float[2, 2], 0f, 10f));
        var h = new float[2, 2];
        h[1, 1] = float.NaN;
        var mesh = Mesh.FromHeightField(h, 1f, 1f);
        Assert.Equal(0f, mesh.vertices[3].Y);
    }

    [Fact]
    public void A_colliders_height_field_gives_the_mesh_of_the_same_ground()
    {
        // Not square, and sloped along x only, so a swap of the axes shows.
        var field = HeightField.FromFunction(5, 3, 40f, 20f, (x, _) => x * 0.5f);
        var mesh = Mesh.FromHeightField(field);

        Assert.Equal(15, mesh.vertexCount);
        foreach (var v in mesh.vertices)
            Assert.Equal(field.SampleHeight(v.X, v.Z), v.Y, 3);
        // The function receives x in world units: 40 * 0.5 gives the top height of 20.
        VectorAssert.Near(new Vector3(40f, 20f, 20f), mesh.bounds.max);
    }
}
