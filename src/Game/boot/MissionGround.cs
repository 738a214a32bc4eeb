/// <summary>
/// The ground a mission is flown over, with its sky and light: its map's look, with the mission's own terrain
/// fields over the map's, or plain rolling ground when it names no map. A map that does not load leaves the
/// plain ground, with the problem on the log.
/// </summary>
public static class MissionGround
{
    public static TerrainCollider Build(MissionLayout layout)
    {
        MissionMusic.Current = Orvane.SpecialData.Sound.Music.Matn;
        if (!string.IsNullOrEmpty(layout.map))
        {
            try
            {
                var map = MapCatalogue.Load(layout.map);
                return Build(layout, map);
            }
            catch (DataError e) { Log.Error(e.Message); }
        }
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 250f;
        RenderSettings.fogEndDistance = layout.terrain.size * 0.8f;
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Rotation.Euler(45f, 30f, 0f);
        return MissionTerrain.Build(layout.terrain);
    }

    static TerrainCollider Build(MissionLayout layout, MapStyle map)
    {
        if (MissionMusic.Named(map.music) is { } music) MissionMusic.Current = music;
        // A mission that shapes its own ground or lays its own sea had its units laid on that ground: it keeps its
        // shape and its sea, painted and planted as its map is, without the map's rivers, roads and village.
        var own = layout.water is not null || layout.terrain.ShapesItsOwnGround;
        var style = own ? map.OnOwnGround(layout.water) : map;
        // Its own shape is all its own: the map's canyon axis and ledges would tip its units onto cliffs.
        var terrain = own ? layout.terrain : layout.terrain.Over(map.terrain);
        MapLook.Apply(style, terrain);
        var ground = MapGround.Build(style, terrain);
        if (layout.water is not null) MissionWater.Build(layout);
        else if (style.water.level > MapStyle.NoWater) MapLook.Water(style, terrain);
        MapProps.Build(style, terrain, ground, KeptClear(layout));
        return ground;
    }

    /// <summary>Where the mission's units stand and drive and where the player starts: no tree or rock there.</summary>
    public static List<Vector2> KeptClear(MissionLayout layout)
    {
        var clear = new List<Vector2> { new(layout.start[0], layout.start[2]) };
        if (layout.destination is { } d) clear.Add(new Vector2(d[0], d[2]));
        foreach (var unit in layout.units)
        {
            var from = new Vector2(unit.at[0], unit.at[2]);
            clear.Add(from);
            foreach (var point in unit.path)
            {
                var to = new Vector2(point[0], point[1]);
                // Every few metres along the way, so a convoy's road stays open.
                var steps = (int)(Vector2.Distance(from, to) / 15f);
                for (var s = 1; s <= steps; s++) clear.Add(Vector2.Lerp(from, to, s / (float)steps));
                clear.Add(to);
                from = to;
            }
        }
        return clear;
    }
}
