/// <summary>The destination of a Gotarget mission: a tall glowing column the player can see from afar.</summary>
public static class MissionBeacon
{
    static readonly Material Glow = new("Beacon", new Color(0.3f, 0.9f, 1f, 0.45f), ShaderKind.Additive);

    public static Transform Build(Vector3 at, float radius)
    {
        var go = new GameObject("Destination");
        go.transform.position = at;
        var column = new GameObject("Column", go.transform);
        column.transform.localPosition = new Vector3(0f, 40f, 0f);
        var renderer = column.AddComponent<MeshRenderer>();
        renderer.mesh = Primitives.Cylinder(radius, 80f, 24);
        renderer.sharedMaterial = Glow;
        CombatLayers.SetLayer(go, CombatLayers.Landmarks);
        return go.transform;
    }
}
