/// <summary>
/// Plainer copies of the scattered props for when they stand far off: the same outline and colours from a
/// few faces (a trunk is a thin cone whose tip hides in the leaves, and no cone or column keeps the flat
/// ends nobody sees from afar), at most three fifths of the triangles.
/// The hand-placed shapes are big and few, and stay as they are.
/// </summary>
public static partial class MapPropShapes
{
    static readonly Dictionary<(string, Color), Mesh> MadePlain = new();

    /// <summary>The plain copy of the shape with its main part in <paramref name="main"/>; the full shape where it has none.</summary>
    public static Mesh GetPlain(string shape, Color main)
    {
        if (MadePlain.TryGetValue((shape, main), out var mesh)) return mesh;
        var b = new MeshBuilder();
        switch (shape)
        {
            case "rock":
                b.Add(Primitives.Sphere(4, 0.5f), new Vector3(0.05f, 0.25f, 0.03f), new Vector3(0f, 20f, 8f), new Vector3(1.3f, 0.72f, 0.95f), main);
                break;
            case "pine":
                b.Add(Sides(Primitives.Cone(0.13f, 1.6f, 3)), new Vector3(0f, 0.8f, 0f), Vector3.One, Trunk);
                b.Add(Sides(Primitives.Cone(0.75f, 1.6f, 5)), new Vector3(0f, 1.5f, 0f), Vector3.One, main);
                b.Add(Sides(Primitives.Cone(0.5f, 1.8f, 5)), new Vector3(0f, 2.6f, 0f), new Vector3(0f, 36f, 0f), Vector3.One, Shade(main, 1.1f));
                break;
            case "tree":
                b.Add(Sides(Primitives.Cone(0.13f, 2f, 3)), new Vector3(0f, 1f, 0f), Vector3.One, Trunk);
                b.Add(Primitives.Sphere(6, 0.85f), new Vector3(0.08f, 1.75f, 0.04f), new Vector3(1.02f, 0.95f, 1f), Shade(main, 1.03f));
                break;
            case "palm":
                b.Add(Sides(Primitives.Cone(0.1f, 2.3f, 3)), new Vector3(0.08f, 1.15f, 0f), new Vector3(0f, 0f, -5f), Vector3.One, main);
                b.Add(Sides(Primitives.Cone(0.82f, 0.3f, 6)), new Vector3(0.24f, 2.05f, 0f), Vector3.One, Frond);
                break;
            case "bush":
                b.Add(Primitives.Sphere(4, 0.5f), new Vector3(0.05f, 0.22f, 0.03f), new Vector3(1.3f, 0.75f, 1.1f), main);
                break;
            case "cactus":
                // The column keeps its top, which is what a helicopter sees of it.
                b.Add(Primitives.Cylinder(0.14f, 1.6f, 4), new Vector3(0f, 0.8f, 0f), Vector3.One, main);
                b.Add(Sides(Primitives.Cylinder(0.09f, 0.5f, 3)), new Vector3(0.25f, 0.95f, 0f), Vector3.One, main);
                b.Add(Sides(Primitives.Cylinder(0.08f, 0.4f, 3)), new Vector3(-0.22f, 1.15f, 0f), Vector3.One, main);
                break;
            default:
                return Get(shape, main);
        }
        mesh = b.Build("Plain prop " + shape);
        MadePlain[(shape, main)] = mesh;
        return mesh;
    }

    // A round primitive without its flat ends, the faces whose corners all face straight up or down.
    static Mesh Sides(Mesh round)
    {
        var normals = round.normals;
        var all = round.triangles;
        var kept = new List<int>(all.Length);
        for (var t = 0; t < all.Length; t += 3)
        {
            if (Flat(normals[all[t]]) && Flat(normals[all[t + 1]]) && Flat(normals[all[t + 2]])) continue;
            kept.Add(all[t]);
            kept.Add(all[t + 1]);
            kept.Add(all[t + 2]);
        }
        var sides = new Mesh(round.name + " sides") { vertices = round.vertices };
        sides.normals = normals;
        sides.uv = round.uv;
        sides.triangles = kept.ToArray();
        return sides;
    }

    static bool Flat(Vector3 normal) => System.MathF.Abs(normal.Y) > 0.999f;
}
