/// <summary>
/// A helicopter model under construction: the airframe and glass are collected into two merged meshes,
/// the rotors and gun mounts are children of the body. <see cref="Finish"/> puts it together and mounts the guns.
/// </summary>
internal sealed class ModelFrame
{
    public readonly MeshBuilder hull = new();
    public readonly MeshBuilder glass = new();
    public readonly Material paint;

    readonly GameObject root;
    readonly Helicopter helicopter;
    readonly Transform body;
    readonly GunMount?[] mounts = new GunMount?[3];

    public ModelFrame(HelicopterData data)
    {
        root = new GameObject(HelicopterModels.TemplatePrefix + data.name);
        helicopter = root.AddComponent<Helicopter>();
        helicopter.data = data;
        paint = ModelKit.Paint(data.model + "Paint");
        // The body comes first: the model takes its first child as its root.
        body = ModelKit.Piece("Body", root.transform, ModelKit.Ball, paint, Vector3.Zero).transform;
    }

    public Transform Body => body;

    public void MainRotor(Vector3 position, int blades, float radius, float chord, Color blade, Color hub, float secondsPerTurn)
    {
        var rotor = RotorSet.Build("Rotor", body, position, Vector3.Zero, ModelKit.Blades(blades, radius, chord, blade, hub), radius, secondsPerTurn, paint);
        helicopter.rotor_obj = rotor.still;
        helicopter.rotor_Motion = rotor.motion;
        helicopter.rototAni_01 = rotor.animator;
    }

    /// <summary>A tail rotor turning about x, on the left side of the boom when <paramref name="left"/>.</summary>
    public void TailRotor(Vector3 position, bool left, int blades, float radius, Color blade, Color hub, float secondsPerTurn)
    {
        var euler = new Vector3(0f, 0f, left ? 90f : -90f);
        var rotor = RotorSet.Build("TailRotor", body, position, euler, ModelKit.Blades(blades, radius, radius * 0.22f, blade, hub), radius, secondsPerTurn, paint);
        helicopter.rotorMini_obj = rotor.still;
        helicopter.rotorMini_Motion = rotor.motion;
        helicopter.rototAni_02 = rotor.animator;
    }

    /// <summary>A second lifting rotor in the tail rotor's place, turning about y like the main one (tandem rotors).</summary>
    public void RearRotor(Vector3 position, int blades, float radius, float chord, Color blade, Color hub, float secondsPerTurn)
    {
        var rotor = RotorSet.Build("RearRotor", body, position, Vector3.Zero, ModelKit.Blades(blades, radius, chord, blade, hub), radius, secondsPerTurn, paint);
        helicopter.rotorMini_obj = rotor.still;
        helicopter.rotorMini_Motion = rotor.motion;
        helicopter.rototAni_02 = rotor.animator;
    }

    /// <summary>A gun mount: a yaw pivot at <paramref name="position"/>, a pitch pivot in it, and muzzles placed from the pitch pivot.</summary>
    public GunMount Mount(int slot, string gunDataId, Vector3 position, params Vector3[] muzzles)
    {
        var yaw = new GameObject("Gun_0" + slot, body);
        yaw.transform.localPosition = position;
        var pitch = new GameObject("Pitch", yaw.transform);
        var mount = yaw.AddComponent<GunMount>();
        mount.slot = slot;
        mount.gunDataId = gunDataId ?? "";
        mount.yawPivot = yaw.transform;
        mount.pitchPivot = pitch.transform;
        mount.muzzles = new Transform[muzzles.Length];
        for (var i = 0; i < muzzles.Length; i++)
        {
            var muzzle = new GameObject("Muzzle_" + i, pitch.transform);
            muzzle.transform.localPosition = muzzles[i];
            mount.muzzles[i] = muzzle.transform;
        }
        mounts[slot - 1] = mount;
        return mount;
    }

    public GameObject Finish()
    {
        var name = helicopter.data?.name ?? "Helicopter";
        body.gameObject.GetComponent<MeshRenderer>()!.mesh = hull.Build(name + "Hull");
        if (glass.vertexCount > 0) ModelKit.Piece("Glass", body, glass.Build(name + "Glass"), ModelKit.Glass(), Vector3.Zero);
        helicopter.gun_01 = Fit(mounts[0]);
        helicopter.gun_02 = Fit(mounts[1]);
        helicopter.gun_03 = Fit(mounts[2]);
        return root;
    }

    static IMountedGun? Fit(GunMount? mount) => mount is null ? null : CombatLinks.fitGun?.Invoke(mount);
}
