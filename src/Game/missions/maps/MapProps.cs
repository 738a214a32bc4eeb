using System;

/// <summary>
/// Stands a map's props on its ground: the scattered ones where their rule allows, clear of water, rivers,
/// roads and the places a mission keeps free, and the hand-placed ones. All are merged into one mesh per
/// square of the map, so thousands of props cost a few draw calls; each square also has a plain copy, drawn
/// instead when the camera is far from it (<see cref="PropsByDistance"/>).
/// </summary>
public static class MapProps
{
    /// <summary>Side of the squares props are merged by, metres.</summary>
    public const float ChunkSize = 300f;

    /// <summary>Scattered props keep this far from a kept-free place, metres.</summary>
    const float ClearRadius = 22f;

    /// <summary>And this far from a road's or river's edge.</summary>
    const float LineMargin = 5f;

    /// <summary>And this far inland from the shore, metres.</summary>
    const float ShoreMargin = 4f;

    /// <summary>Builds the props under one object and answers it.</summary>
    /// <param name="keepClear">Places no scattered prop may stand near: the mission's units, their paths, the start.</param>
    public static GameObject Build(MapStyle map, MissionLayout.TerrainLayout terrain, TerrainCollider ground, IReadOnlyList<Vector2> keepClear)
    {
        var half = terrain.size / 2f;
        var across = Math.Max(1, (int)MathF.Ceiling(terrain.size / ChunkSize));
        var chunks = new MeshBuilder?[across * across];
        var plainChunks = new MeshBuilder?[across * across];
        var lines = new MapLines([.. map.rivers, .. map.roads]);
        for (var r = 0; r < map.props.Length; r++)
            Scatter(map, map.props[r], terrain.seed * 31 + r, half, ground, lines, keepClear, (full, plain, place) =>
            {
                Add(chunks, across, half, full, place);
                Add(plainChunks, across, half, plain, place);
            });
        foreach (var placed in map.buildings)
        {
            var x = placed.at[0];
            var z = placed.at[2];
            var baseY = placed.onWater ? map.water.level : ground.HeightAt(new Vector3(x, 0f, z));
            var place = Matrix4x4.CreateScale(placed.size[0], placed.size[1], placed.size[2])
                * Matrix4x4.CreateFromQuaternion(Rotation.Euler(0f, placed.yaw, 0f)) * Matrix4x4.CreateTranslation(x, baseY + placed.at[1], z);
            var mesh = MapPropShapes.Get(placed.shape, Color.FromHex(placed.color));
            Add(chunks, across, half, mesh, place);
            Add(plainChunks, across, half, mesh, place);
        }
        var holder = new GameObject("Props");
        var byDistance = holder.AddComponent<PropsByDistance>();
        var look = new Material("Props", Color.white);
        for (var i = 0; i < chunks.Length; i++)
        {
            if (chunks[i] is not { vertexCount: > 0 } builder) continue;
            var full = Square(holder, "Props " + i, builder, look);
            var plain = Square(holder, "Props " + i + " plain", plainChunks[i]!, look);
            byDistance.Add(full, plain);
        }
        return holder;
    }

    static GameObject Square(GameObject holder, string name, MeshBuilder builder, Material look)
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder.transform);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = builder.Build(name);
        renderer.sharedMaterial = look;
        return go;
    }

    static void Add(MeshBuilder?[] chunks, int across, float half, Mesh mesh, Matrix4x4 place)
    {
        var cx = Math.Clamp((int)((place.M41 + half) / ChunkSize), 0, across - 1);
        var cz = Math.Clamp((int)((place.M43 + half) / ChunkSize), 0, across - 1);
        (chunks[cz * across + cx] ??= new MeshBuilder()).Add(mesh, place);
    }

    static void Scatter(MapStyle map, MapStyle.PropRule rule, int seed, float half, TerrainCollider ground, MapLines lines,
        IReadOnlyList<Vector2> keepClear, Action<Mesh, Mesh, Matrix4x4> add)
    {
        var random = new Random(seed);
        var main = Color.FromHex(rule.color);
        var shades = new Mesh[4];
        var plainShades = new Mesh[shades.Length];
        for (var s = 0; s < shades.Length; s++)
        {
            var shade = MapPropShapes.Shade(main, 0.88f + 0.08f * s);
            shades[s] = MapPropShapes.Get(rule.shape, shade);
            plainShades[s] = MapPropShapes.GetPlain(rule.shape, shade);
        }
        var cluster = Math.Max(1, rule.cluster);
        var placed = 0;
        var margin = half * 0.96f;
        for (var attempt = 0; attempt < rule.count * 6 && placed < rule.count; attempt++)
        {
            var centre = new Vector2(Range(random, -margin, margin), Range(random, -margin, margin));
            for (var k = 0; k < cluster && placed < rule.count; k++)
            {
                var p = cluster == 1 ? centre : centre + new Vector2(Spread(random), Spread(random)) * rule.spread;
                if (!Fits(map, rule, ground, lines, keepClear, p, margin)) continue;
                var y = ground.HeightAt(new Vector3(p.X, 0f, p.Y));
                var scale = Range(random, rule.scale[0], rule.scale[1]);
                var stretch = rule.shape == "rock" ? new Vector3(Range(random, 0.8f, 1.3f), Range(random, 0.7f, 1.2f), Range(random, 0.8f, 1.3f)) : Vector3.One;
                // Sunk a little so a prop on a slope does not float on its downhill side.
                var place = Matrix4x4.CreateScale(stretch * scale) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(0f, Range(random, 0f, 360f), 0f))
                    * Matrix4x4.CreateTranslation(p.X, y - 0.1f * scale, p.Y);
                var pick = random.Next(shades.Length);
                add(shades[pick], plainShades[pick], place);
                placed++;
            }
        }
    }

    static bool Fits(MapStyle map, MapStyle.PropRule rule, TerrainCollider ground, MapLines lines, IReadOnlyList<Vector2> keepClear, Vector2 p, float margin)
    {
        if (MathF.Abs(p.X) > margin || MathF.Abs(p.Y) > margin) return false;
        var y = ground.HeightAt(new Vector3(p.X, 0f, p.Y));
        if (y < map.water.level + 0.6f || y < rule.heights[0] || y > rule.heights[1]) return false;
        // A mission's own sea is a sheet over the low ground, not a plane the ground dips under.
        if (map.sea is { } sea && MapGround.ShoreDistance(sea, Towards(sea), p.X, p.Y) > -ShoreMargin) return false;
        var up = ground.NormalAt(new Vector3(p.X, y, p.Y)).Y;
        if (MathF.Acos(MathX.Clamp(up, -1f, 1f)) * MathX.Rad2Deg > rule.maxSlope) return false;
        if (lines.Nearest(p.X, p.Y) is { line: >= 0, outside: < LineMargin }) return false;
        for (var i = 0; i < keepClear.Count; i++)
            if (Vector2.DistanceSquared(keepClear[i], p) < ClearRadius * ClearRadius) return false;
        return true;
    }

    static Vector2 Towards(MapStyle.SeaLayout sea) => Vector2.Normalize(new Vector2(sea.towards[0], sea.towards[1]));

    static float Range(Random random, float lo, float hi) => lo + (float)random.NextDouble() * (hi - lo);

    // Roughly bell-shaped in -1..1: groups thin out towards their edge.
    static float Spread(Random random) => (float)(random.NextDouble() + random.NextDouble() - 1.0);
}
