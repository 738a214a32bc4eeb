/// <summary>
/// The few low-poly meshes a map's props are drawn from, standing on their base at the origin, about a unit
/// across: the main part in the prop's colour, trunks, roofs and leaves in their own. Made once per colour.
/// </summary>
public static partial class MapPropShapes
{
    /// <summary>
    /// The names a map file may use, read by Exists and printed in the validation message. A new
    /// name also needs a case in Get, or it passes validation and is drawn as a box; "box" itself
    /// has no case and relies on that default.
    /// </summary>
    public static readonly string[] Names = ["rock", "pine", "tree", "palm", "bush", "cactus", "house", "box", "tank"];

    /// <summary>
    /// Trunk and Frond are shared with GetPlain, so a prop keeps its colours when its far copy
    /// takes over.
    /// </summary>
    internal static readonly Color Trunk = Color.FromHex("#5E4630");
    static readonly Color Roof = Color.FromHex("#9A4B32");
    internal static readonly Color Frond = Color.FromHex("#4E8A3A");

    /// <summary>
    /// Keyed by colour as well as shape, because the colour is built into the mesh. Callers with
    /// the same pair share one mesh, so changing a returned mesh would change it for all of them.
    /// </summary>
    static readonly Dictionary<(string, Color), Mesh> Made = new();

    /// <summary>
    /// The match is exact and case-sensitive; null is not found and gives false.
    /// </summary>
    public static bool Exists(string shape) => System.Array.IndexOf(Names, shape) >= 0;

    /// <summary>The shape's mesh with its main part in <paramref name="main"/>; an unknown shape is a box.</summary>
    public static Mesh Get(string shape, Color main)
    {
        if (Made.TryGetValue((shape, main), out var mesh)) return mesh;
        var b = new MeshBuilder();
        switch (shape)
        {
            case "rock":
                b.Add(Primitives.Sphere(6, 0.5f), new Vector3(0f, 0.25f, 0f), new Vector3(0f, 20f, 8f), new Vector3(1.2f, 0.7f, 0.9f), main);
                b.Add(Primitives.Sphere(5, 0.5f), new Vector3(0.35f, 0.15f, 0.2f), new Vector3(10f, 50f, 0f), new Vector3(0.6f, 0.45f, 0.5f), Shade(main, 0.9f));
                break;
            case "pine":
                // Parts are centred on their position, so each y is base plus half the height. The
                // trunk spans 0 to 1 and the cones 0.7 to 2.3, 1.65 to 2.95 and 2.5 to 3.5; the
                // overlaps hide the joins.
                b.Add(Primitives.Cylinder(0.12f, 1f, 5), new Vector3(0f, 0.5f, 0f), Vector3.One, Trunk);
                b.Add(Primitives.Cone(0.75f, 1.6f, 7), new Vector3(0f, 1.5f, 0f), Vector3.One, main);
                b.Add(Primitives.Cone(0.55f, 1.3f, 7), new Vector3(0f, 2.3f, 0f), new Vector3(0f, 25f, 0f), Vector3.One, Shade(main, 1.08f));
                b.Add(Primitives.Cone(0.35f, 1f, 6), new Vector3(0f, 3f, 0f), Vector3.One, Shade(main, 1.15f));
                break;
            case "tree":
                b.Add(Primitives.Cylinder(0.12f, 1.2f, 5), new Vector3(0f, 0.6f, 0f), Vector3.One, Trunk);
                b.Add(Primitives.Sphere(6, 0.8f), new Vector3(0f, 1.7f, 0f), new Vector3(1f, 0.85f, 1f), main);
                b.Add(Primitives.Sphere(5, 0.5f), new Vector3(0.35f, 2.1f, 0.15f), Vector3.One, Shade(main, 1.12f));
                break;
            case "palm":
                Palm(b, main);
                break;
            case "bush":
                b.Add(Primitives.Sphere(5, 0.5f), new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.7f, 1f), main);
                b.Add(Primitives.Sphere(5, 0.4f), new Vector3(0.3f, 0.25f, 0.2f), Vector3.One, Shade(main, 1.1f));
                break;
            case "cactus":
                b.Add(Primitives.Cylinder(0.14f, 1.6f, 6), new Vector3(0f, 0.8f, 0f), Vector3.One, main);
                b.Add(Primitives.Cylinder(0.09f, 0.5f, 5), new Vector3(0.25f, 0.95f, 0f), Vector3.One, main);
                // Turned 90 degrees about z, this short piece lies along x from 0.01 to 0.31 and
                // joins the upright arm at 0.25 to the column. The other arm is joined the same
                // way on the far side.
                b.Add(Primitives.Cylinder(0.09f, 0.3f, 5), new Vector3(0.16f, 0.75f, 0f), new Vector3(0f, 0f, 90f), Vector3.One, main);
                b.Add(Primitives.Cylinder(0.08f, 0.4f, 5), new Vector3(-0.22f, 1.15f, 0f), Vector3.One, main);
                b.Add(Primitives.Cylinder(0.08f, 0.25f, 5), new Vector3(-0.13f, 0.98f, 0f), new Vector3(0f, 0f, 90f), Vector3.One, main);
                break;
            case "house":
                b.Add(Primitives.Box(new Vector3(1f, 0.7f, 0.8f)), new Vector3(0f, 0.35f, 0f), Vector3.One, main);
                // A four-sided cone is a hip roof; turned by 45 degrees its edges meet the walls'.
                b.Add(Primitives.Cone(0.72f, 0.45f, 4), new Vector3(0f, 0.92f, 0f), new Vector3(0f, 45f, 0f), new Vector3(1f, 1f, 0.8f), Roof);
                break;
            case "tank":
                b.Add(Primitives.Cylinder(0.5f, 0.8f, 10), new Vector3(0f, 0.4f, 0f), Vector3.One, main);
                // The lid's base is at 0.875 - 0.075 = 0.8, exactly the top of the cylinder.
                b.Add(Primitives.Cone(0.5f, 0.15f, 10), new Vector3(0f, 0.875f, 0f), Vector3.One, Shade(main, 0.9f));
                break;
            default:
                b.Add(Primitives.Box(Vector3.One), new Vector3(0f, 0.5f, 0f), Vector3.One, main);
                break;
        }
        mesh = b.Build("Prop " + shape);
        Made[(shape, main)] = mesh;
        return mesh;
    }

    /// <summary>Brighter or darker by a factor, keeping the colour opaque.</summary>
    public static Color Shade(Color c, float k) => new(MathX.Clamp01(c.r * k), MathX.Clamp01(c.g * k), MathX.Clamp01(c.b * k));

    // A leaning trunk in three pieces and six drooping fronds.
    static void Palm(MeshBuilder b, Color main)
    {
        // Carries the top of the trunk from piece to piece; after the loop it is (0.24, 2.1, 0),
        // where the fronds are attached.
        var top = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var piece = new Vector3(0.08f * i, 0.7f, 0f);
            // Each piece is 0.75 long but rises only 0.7, so neighbours overlap and no gap opens
            // as the lean grows from 0 to 12 degrees. The radius narrows from 0.09 to 0.06.
            b.Add(Primitives.Cylinder(0.09f - 0.015f * i, 0.75f, 5), top + piece * 0.5f, new Vector3(0f, 0f, -6f * i), Vector3.One, main);
            top += piece;
        }
        // The offset is turned by the same 60-degree steps as the box, which keeps each frond's
        // long side pointing away from the trunk; change both angles together.
        for (var i = 0; i < 6; i++)
            b.Add(Primitives.Box(new Vector3(0.9f, 0.04f, 0.22f)), top + Rotation.Rotate(Rotation.Euler(0f, 60f * i, 0f), new Vector3(0.4f, -0.12f, 0f)),
                new Vector3(0f, 60f * i, -25f), Vector3.One, Frond);
    }
}
