using System;

/// <summary>
/// A built unit model: its root object and the moving parts the unit's components drive
/// (the gun's yaw and pitch pivots and muzzles, the collider's box).
/// </summary>
public sealed class UnitModel
{
    readonly List<Transform> muzzleList = new();

    public UnitModel(string name)
    {
        root = new GameObject(name);
    }

    public GameObject root { get; }

    /// <summary>What turns the gun left and right (a turret, a tower head); null for fixed guns.</summary>
    public Transform? yawPivot { get; set; }

    /// <summary>What raises the gun (a barrel's mantlet); null for fixed guns.</summary>
    public Transform? pitchPivot { get; set; }

    /// <summary>Where shots leave, pointing along each one's forward.</summary>
    public Transform[] muzzles => muzzleList.ToArray();

    public int muzzleCount => muzzleList.Count;

    /// <summary>The unit's hit box in its own axes.</summary>
    public Vector3 boxCenter { get; set; }

    public Vector3 boxSize { get; set; } = Vector3.One;

    /// <summary>A drawn piece under <paramref name="parent"/> (the root when null).</summary>
    public GameObject Piece(string name, Mesh mesh, Vector3 localPosition, Transform? parent = null, Material? material = null)
    {
        var go = new GameObject(name, parent ?? root.transform);
        go.transform.localPosition = localPosition;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material ?? UnitMaterials.Body;
        return go;
    }

    /// <summary>A model of one painted piece whose hit box is given.</summary>
    public static UnitModel OnePiece(string name, Vector3 boxCenter, Vector3 boxSize, UnitPalette paint, Action<UnitKit, UnitPalette> shape)
    {
        var model = new UnitModel(name) { boxCenter = boxCenter, boxSize = boxSize };
        model.Painted(name, paint, shape, Vector3.Zero);
        return model;
    }

    /// <summary>A piece in the side's colours; its mesh is built once per model, piece and side.</summary>
    public GameObject Painted(string name, UnitPalette paint, Action<UnitKit, UnitPalette> shape, Vector3 localPosition, Transform? parent = null) =>
        Piece(name, ModelCache.Get(root.name + name + paint.side, () => UnitKit.Make(root.name + " " + name, kit => shape(kit, paint))), localPosition, parent);

    /// <summary>A piece that looks the same for both sides; its mesh is built once per model and piece.</summary>
    public GameObject Plain(string name, Action<UnitKit> shape, Vector3 localPosition, Transform? parent = null, Material? material = null) =>
        Piece(name, ModelCache.Get(root.name + name, () => UnitKit.Make(root.name + " " + name, shape)), localPosition, parent, material);

    /// <summary>An empty pivot under <paramref name="parent"/>.</summary>
    public Transform Pivot(string name, Vector3 localPosition, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? root.transform);
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    public Transform Muzzle(Vector3 localPosition, Transform parent)
    {
        var muzzle = Pivot("Muzzle " + (muzzleList.Count + 1), localPosition, parent);
        muzzleList.Add(muzzle);
        return muzzle;
    }

    /// <summary>Turns a part round its own y axis for ever (rotors, radar dishes); stops with the unit's animators.</summary>
    public Animator Spin(Transform part, float turnsPerSecond, Vector3 axis)
    {
        var animator = part.gameObject.AddComponent<Animator>();
        var seconds = 1f / System.MathF.Max(0.01f, System.MathF.Abs(turnsPerSecond));
        var start = part.localEulerAngles;
        animator.AddState("Spin", seconds, loop: true).LocalRotation(part, start, start + axis * 360f * System.MathF.Sign(turnsPerSecond));
        return animator;
    }
}
