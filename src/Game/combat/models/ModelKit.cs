/// <summary>
/// Shared pieces for helicopters built from primitives: the parts are merged into a few meshes tinted by
/// vertex colour, so a whole airframe draws in one call, its glass in another, each rotor in two.
/// </summary>
internal static class ModelKit
{
    /// <summary>Turns an upright primitive (along y) to lie along z, the model's nose direction.</summary>
    public static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    /// <summary>Turns an upright primitive to lie along x (wheels, tail-rotor hubs).</summary>
    public static readonly Vector3 AlongX = new(0f, 0f, -90f);

    public static readonly Mesh Ball = Primitives.Sphere(20, 0.5f);
    public static readonly Mesh Block = Primitives.Cube(1f);
    public static readonly Mesh Tube = Primitives.Cylinder(0.5f, 1f, 14);
    public static readonly Mesh Tip = Primitives.Cone(0.5f, 1f, 14);

    /// <summary>Lit and white, so the vertex colours show as they are.</summary>
    public static Material Paint(string name) => new(name, Color.white, ShaderKind.Lit);

    public static Material Glass() => new("Canopy", new Color(0.32f, 0.55f, 0.72f, 0.55f), ShaderKind.Transparent) { emissionColor = new Color(0.04f, 0.08f, 0.12f) };

    /// <summary>A child object drawing <paramref name="mesh"/>.</summary>
    public static GameObject Piece(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = localPosition;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
        return go;
    }

    /// <summary>A rod between two points (struts, skids).</summary>
    public static void Rod(MeshBuilder b, Vector3 from, Vector3 to, float radius, Color color)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-4f) return;
        var turn = FromUp(axis / length);
        b.Add(Tube, (from + to) * 0.5f, turn, new Vector3(radius * 2f, length, radius * 2f), color);
    }

    static Quaternion FromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, System.MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, System.MathF.Acos(dot));
    }

    /// <summary>Blades round a hub turning about y: <paramref name="count"/> blades of <paramref name="radius"/>.</summary>
    public static Mesh Blades(int count, float radius, float chord, Color blade, Color hub)
    {
        var b = new MeshBuilder();
        b.Add(Tube, Vector3.Zero, new Vector3(0.5f, 0.18f, 0.5f), hub);
        for (var i = 0; i < count; i++)
        {
            var angle = 360f / count * i;
            var direction = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, angle, 0f));
            // A slight pitch on each blade catches the light as the rotor turns.
            b.Add(Block, direction * (radius * 0.5f), new Vector3(0f, angle, 6f), new Vector3(chord, 0.05f, radius), blade);
            b.Add(Block, direction * (radius - 0.3f), new Vector3(0f, angle, 6f), new Vector3(chord * 1.02f, 0.06f, 0.6f), new Color(0.85f, 0.75f, 0.2f));
        }
        return b.Build("Blades");
    }

    /// <summary>The faint disc a fast rotor leaves.</summary>
    public static Mesh Disc(float radius) => Primitives.Cylinder(radius, 0.02f, 32);

    public static Material Blur() => new("RotorBlur", new Color(0.12f, 0.12f, 0.12f, 0.22f), ShaderKind.Transparent);
}
