/// <summary>
/// A gun of its own: a turret built from primitives (a yaw ring, a pitch cradle and its barrels) with
/// the gun fitted on it, for units and scenes that have no model of their own to mount one on.
/// </summary>
public static class GunTurret
{
    static readonly Mesh Ring = Primitives.Cylinder(0.5f, 1f, 12);
    static readonly Mesh Barrel = Primitives.Box(new Vector3(0.12f, 0.12f, 1f));
    static readonly Material Steel = new("Turret", Color.FromHex("#4A4F55"));

    public static Gun Build(GunData data, Transform? parent, Vector3 localPosition, bool npc, bool red)
    {
        var yaw = new GameObject("Gun_" + data.name, parent);
        yaw.transform.localPosition = localPosition;
        Piece("Ring", yaw.transform, Ring, Vector3.Zero, new Vector3(0.9f, 0.25f, 0.9f));
        var pitch = new GameObject("Pitch", yaw.transform);
        pitch.transform.localPosition = new Vector3(0f, 0.3f, 0f);
        var mount = yaw.AddComponent<GunMount>();
        mount.yawPivot = yaw.transform;
        mount.pitchPivot = pitch.transform;
        var style = data.mount;
        var left = -(style.muzzles - 1) * style.muzzleSpacing * 0.5f;
        mount.muzzles = new Transform[style.muzzles];
        for (var i = 0; i < style.muzzles; i++)
        {
            var x = left + i * style.muzzleSpacing;
            Piece("Barrel" + i, pitch.transform, Barrel, new Vector3(x, 0f, 0.5f), Vector3.One);
            var muzzle = new GameObject("Muzzle" + i, pitch.transform).transform;
            muzzle.localPosition = new Vector3(x, 0f, 1.05f);
            mount.muzzles[i] = muzzle;
        }
        return GunFitter.Fit(mount, data, npc, red);
    }

    static void Piece(string name, Transform parent, Mesh mesh, Vector3 position, Vector3 scale)
    {
        var part = new GameObject(name, parent);
        part.transform.localPosition = position;
        part.transform.localScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = Steel;
    }
}
