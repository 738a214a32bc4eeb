/// <summary>The mission's sea: one flat sheet at the water's height from the shore out past the ground's edge.</summary>
public static class MissionWater
{
    public static GameObject? Build(MissionLayout layout)
    {
        if (layout.water is not { } water) return null;
        var half = layout.terrain.size / 2f;
        var width = water.shoreX + half;
        if (width <= 0f) return null;
        var go = new GameObject("Water");
        go.transform.position = new Vector3(-half + width / 2f, water.level, 0f);
        go.transform.localScale = new Vector3(width, 1f, layout.terrain.size);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Primitives.Plane(1f);
        renderer.sharedMaterial = new Material("Water", Color.FromHex(water.color));
        return go;
    }

    /// <summary>The height a floating unit rides at over (x, z): the surface where there is water, else the ground.</summary>
    public static float Height(MissionLayout layout, float x, float ground) =>
        layout.water is { } water && x < water.shoreX ? water.level : ground;
}
