using System;

/// <summary>Ground the rig flies over: a square height field centred on the origin, drawn and walked on alike, on the ground layer.</summary>
public static class CombatGround
{
    /// <param name="height">The height at (x, z), measured from the centre.</param>
    public static TerrainCollider Build(float size, int resolution, Func<float, float, float> height, Material? material = null)
    {
        var go = new GameObject("Terrain") { layer = CombatLayers.Ground };
        go.transform.position = new Vector3(-size / 2f, 0f, -size / 2f);
        var field = HeightField.FromFunction(resolution, resolution, size, size, (x, z) => height(x - size / 2f, z - size / 2f));
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.FromHeightField(field);
        if (material is not null) renderer.sharedMaterial = material;
        var collider = go.AddComponent<TerrainCollider>();
        collider.heightField = field;
        return collider;
    }
}
