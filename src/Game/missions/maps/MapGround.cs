/*
 * Builds a map's terrain in two passes: Height returns a function that shapes the ground, and
 * Paint then colours the finished mesh vertex by vertex. Both use ShoreDistance and the same river
 * lines, which keeps beaches and river beds lined up with the shape beneath them, so a change to
 * either must reach both passes. Height works in coordinates centred on the origin, while mesh
 * vertices count from a corner, and Paint converts between them.
 */
using System;

/// <summary>
/// A map's ground: the rolling hills of its terrain, rivers cut below the water, the land falling into the sea,
/// coloured by height and slope bands with grain and wide patches, river beds, roads and beaches painted on.
/// </summary>
public static class MapGround
{
    /// <summary>How far past a river's edge its banks slope back up to the land, metres.</summary>
    const float BankWidth = 18f;

    /// <summary>A road's edge fades into the ground over this many metres.</summary>
    const float RoadFade = 4f;

    public static TerrainCollider Build(MapStyle map, MissionLayout.TerrainLayout terrain)
    {
        var height = Height(map, terrain);
        var material = new Material("Ground", Color.white);
        material.SetFloat(Material.DetailName, map.detail.fine);
        // The material takes a scale, the inverse of the detail's size, so fineSize must not be
        // zero.
        material.SetFloat(Material.DetailScaleName, 1f / map.detail.fineSize);
        var ground = CombatGround.Build(terrain.size, terrain.resolution, height, material);
        var mesh = ground.GetComponent<MeshRenderer>()!.mesh!;
        Paint(map, terrain, mesh);
        return ground;
    }

    /// <summary>The ground's height at (x, z), centred on the origin.</summary>
    public static Func<float, float, float> Height(MapStyle map, MissionLayout.TerrainLayout terrain)
    {
        var hills = MissionTerrain.Height(terrain);
        var rivers = new MapLines(map.rivers);
        var water = map.water.level;
        var sea = map.sea;
        // Unit length makes the shore distance come out in metres; a sea direction of (0, 0)
        // cannot be normalised.
        var towards = sea is null ? Vector2.Zero : Vector2.Normalize(new Vector2(sea.towards[0], sea.towards[1]));
        return (x, z) =>
        {
            var h = hills(x, z);
            if (sea is not null)
            {
                var past = ShoreDistance(sea, towards, x, z);
                // Land at 5 with drop 0.1 and floor -10 sinks to 3 at 20 m out and stops at -10
                // from 150 m; ground already below the floor keeps its height.
                if (past > 0f) h = MathF.Max(h - past * sea.drop, MathF.Min(h, sea.floor));
            }
            // Rivers are cut after the sea has lowered the land, so their banks rise to the sunken
            // height.
            var (outside, line) = rivers.Nearest(x, z);
            if (line >= 0 && outside < BankWidth)
            {
                var bed = water - map.rivers[line].depth;
                var t = MathX.Clamp01(outside / BankWidth);
                // Squaring t keeps the bank low near the river: bed -4 and land 6 give -1.5
                // halfway. The outer Min stops a river from raising ground already below its bed.
                h = MathF.Min(h, bed + (MathF.Max(h, bed) - bed) * t * t);
            }
            return h;
        };
    }

    /// <summary>How far past the shore line (x, z) lies, metres; negative on land.</summary>
    public static float ShoreDistance(MapStyle.SeaLayout sea, Vector2 towards, float x, float z)
    {
        var across = x * towards.Y - z * towards.X;
        // The weights add up to 1, so the shore line shifts by at most sea.wander either way.
        var wander = sea.wander * (0.6f * MathF.Sin(across * 0.011f) + 0.4f * MathF.Sin(across * 0.027f + 1.3f));
        return x * towards.X + z * towards.Y - sea.shore - wander;
    }

    static void Paint(MapStyle map, MissionLayout.TerrainLayout terrain, Mesh mesh)
    {
        var bands = Stops(map.bands);
        var slopes = Stops(map.slopes);
        var rivers = new MapLines(map.rivers);
        var roads = new MapLines(map.roads);
        var riverColours = Colours(map.rivers);
        var roadColours = Colours(map.roads);
        var sea = map.sea;
        var towards = sea is null ? Vector2.Zero : Vector2.Normalize(new Vector2(sea.towards[0], sea.towards[1]));
        var beach = sea is null ? Color.white : Color.FromHex(sea.beach);
        var half = terrain.size / 2f;
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        var colours = new Color[vertices.Length];
        var spacing = terrain.size / (terrain.resolution - 1);
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            float x = v.X - half, z = v.Z - half;
            // An upward normal is 0 degrees and a Y of 0.5 is 60; the clamp keeps rounding past 1
            // from turning Acos into NaN.
            var slope = MathF.Acos(MathX.Clamp(normals[i].Y, -1f, 1f)) * MathX.Rad2Deg;
            var c = At(bands, v.Y);
            // Slope colours fade in over the 6 degrees below the first stop: if that is 30, a
            // slope of 27 is half blended.
            if (slopes.Length > 0)
                c = Color.Lerp(c, At(slopes, slope), MathX.InverseLerp(slopes[0].from - 6f, slopes[0].from, slope));
            if (sea is not null)
            {
                var past = ShoreDistance(sea, towards, x, z);
                // With a 20 m beach the sand starts 20 m inland, is full from 8 m, and stays full
                // under the sea.
                c = Color.Lerp(c, beach, MathX.InverseLerp(-sea.beachWidth, -sea.beachWidth * 0.4f, past));
            }
            var (outside, river) = rivers.Nearest(x, z);
            if (river >= 0) c = Color.Lerp(c, riverColours[river], 1f - MathX.InverseLerp(0f, BankWidth * 0.7f, outside));
            var (offRoad, road) = roads.Nearest(x, z);
            // Roads are blended last, so they cover rivers and beach; the fade widens with vertex
            // spacing because colour is set only at vertices.
            if (road >= 0) c = Color.Lerp(c, roadColours[road], 1f - MathX.InverseLerp(-RoadFade * 0.5f, RoadFade + spacing * 0.5f, offRoad));
            // Grain is hashed from the vertex index, so a different resolution changes its pattern
            // even with the same seed.
            var k = 1f + map.detail.grain * MapNoise.Hash(i, terrain.seed) + map.detail.patches * MapNoise.Value(x / map.detail.patchSize, z / map.detail.patchSize, terrain.seed);
            colours[i] = new Color(MathX.Clamp01(c.r * k), MathX.Clamp01(c.g * k), MathX.Clamp01(c.b * k));
        }
        mesh.colors = colours;
    }

    /// <summary>
    /// Keeps the order of the bands, which must already ascend for At to work.
    /// </summary>
    static (float from, Color color)[] Stops(MapStyle.Band[] bands)
    {
        var stops = new (float, Color)[bands.Length];
        for (var i = 0; i < bands.Length; i++) stops[i] = (bands[i].from, Color.FromHex(bands[i].color));
        return stops;
    }

    /// <summary>
    /// Indices match the lines array, so the line number from Nearest picks its colour.
    /// </summary>
    static Color[] Colours(MapStyle.Line[] lines)
    {
        var colours = new Color[lines.Length];
        for (var i = 0; i < lines.Length; i++) colours[i] = Color.FromHex(lines[i].color);
        return colours;
    }

    /// <summary>The colour at a value among stops sorted by value: blended between neighbours, held past the ends.</summary>
    public static Color At((float from, Color color)[] stops, float value)
    {
        if (stops.Length == 0) return Color.white;
        if (value <= stops[0].from) return stops[0].color;
        // With stops at 0, 10 and 30, a value of 15 passes the first pair and blends a quarter of
        // the way from the second colour to the third.
        for (var i = 0; i + 1 < stops.Length; i++)
            if (value < stops[i + 1].from)
                return Color.Lerp(stops[i].color, stops[i + 1].color, MathX.InverseLerp(stops[i].from, stops[i + 1].from, value));
        return stops[^1].color;
    }
}
