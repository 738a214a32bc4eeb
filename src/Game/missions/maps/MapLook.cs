/// <summary>A map's sky, fog, sun and water plane, set up for the scene being built.</summary>
public static class MapLook
{
    public static void Apply(MapStyle map, MissionLayout.TerrainLayout terrain)
    {
        RenderSettings.skyColorTop = Color.FromHex(map.sky.top);
        RenderSettings.skyColorHorizon = Color.FromHex(map.sky.horizon);
        RenderSettings.fog = true;
        RenderSettings.fogColor = Color.FromHex(map.fog.color);
        RenderSettings.fogStartDistance = map.fog.start;
        RenderSettings.fogEndDistance = terrain.size * map.fog.end;
        RenderSettings.ambientLight = Color.FromHex(map.light.ambient);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.color = Color.FromHex(map.light.sun);
        sun.intensity = map.light.intensity;
        sun.transform.rotation = Rotation.Euler(map.light.pitch, map.light.yaw, 0f);
        RenderSettings.sun = sun;
    }

    /// <summary>The water: one flat plane over the whole map at the water level, drawn where the ground dips under it.</summary>
    public static GameObject Water(MapStyle map, MissionLayout.TerrainLayout terrain)
    {
        var go = new GameObject("Water");
        go.transform.position = new Vector3(0f, map.water.level, 0f);
        var renderer = go.AddComponent<MeshRenderer>();
        // Far past the ground's edge, so the sea reaches the fog rather than ending in a line.
        renderer.mesh = Primitives.Plane(terrain.size * 2f, 4);
        renderer.sharedMaterial = new Material("Water", Color.FromHex(map.water.color));
        return go;
    }
}
