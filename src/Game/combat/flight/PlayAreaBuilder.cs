/// <summary>A play area (min x, max x, min z, max z) with the two warning walls that slide along its nearer edges.</summary>
public static class PlayAreaBuilder
{
    static readonly Material WallLook = new("PlayAreaWall", new Color(1f, 0.2f, 0.15f, 0.25f), ShaderKind.Transparent);

    public static LimitHelicopterMove Build(float[] area)
    {
        var limit = new GameObject("PlayArea").AddComponent<LimitHelicopterMove>();
        limit.x = new Vector2(area[0], area[1]);
        limit.z = new Vector2(area[2], area[3]);
        limit.distanceShow = 60f;
        limit.wall_X = Wall("Wall X", new Vector3(1f, 80f, 240f));
        limit.wall_Z = Wall("Wall Z", new Vector3(240f, 80f, 1f));
        return limit;
    }

    static Transform Wall(string name, Vector3 size)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Primitives.Box(size);
        renderer.sharedMaterial = WallLook;
        go.SetActive(false);
        return go.transform;
    }
}
