using static BackdropKit;

/// <summary>
/// The main menu's showroom, built from primitives: a round hall at dusk with a polished floor, a ring of
/// lit pillars and banners, and in the middle a two-tier stand with a glowing rim that carries one
/// display model per hangar helicopter. The camera rig turns about the stand, so the hall is dressed
/// all the way round.
/// </summary>
public static class ShowroomBackdrop
{
    static readonly Color Floor = Color.FromHex("#1C2430");
    static readonly Color Tile = Color.FromHex("#243042");
    static readonly Color Steel = Color.FromHex("#2E3744");
    static readonly Color Glow = Color.FromHex("#F2B233");
    static readonly Color Cyan = Color.FromHex("#4FC3F7");
    static readonly Color Banner = Color.FromHex("#2F6A9E");

    const float HallRadius = 26f;
    /// <summary>Height of the stand's top, where the models stand.</summary>
    public const float StandTop = 0.9f;

    /// <summary>The hall with its lights; the camera rig and models go on the returned stand.</summary>
    public static Transform Build()
    {
        var hall = Hall("Showroom", new Color(0.42f, 0.45f, 0.55f), Color.FromHex("#1B2A4A"), Color.FromHex("#E39A5B"), new Vector3(50f, 150f, 0f), 1.15f);
        Ground(hall);
        Pillars(hall);
        Skyline(hall);
        return Stand(hall);
    }

    static void Ground(Transform hall)
    {
        Piece("Floor", hall, Primitives.Cylinder(HallRadius, 0.2f, 64), Floor).transform.localPosition = new Vector3(0f, -0.1f, 0f);
        // Rings of inlay lead the eye to the stand.
        for (var r = 7f; r < HallRadius; r += 4.5f)
        {
            var ring = Piece("Inlay", hall, Primitives.Torus(r, 0.06f, 72, 6), Tile);
            ring.transform.localScale = new Vector3(1f, 0.2f, 1f);
        }
        for (var k = 0; k < 8; k++)
        {
            var spoke = Box("Spoke", hall, Vector3.Zero, new Vector3(0.12f, 0.02f, HallRadius - 7f), Tile);
            spoke.transform.localEulerAngles = new Vector3(0f, k * 45f, 0f);
            spoke.transform.localPosition = Around(spoke.transform, new Vector3(0f, 0.005f, 7f + (HallRadius - 7f) / 2f));
        }
    }

    static void Pillars(Transform hall)
    {
        const int count = 12;
        for (var k = 0; k < count; k++)
        {
            var angle = k * 360f / count;
            var post = new GameObject("Pillar", hall).transform;
            post.localEulerAngles = new Vector3(0f, angle, 0f);
            post.localPosition = Around(post, new Vector3(0f, 0f, HallRadius - 1.5f));
            Box("Column", post, new Vector3(0f, 5f, 0f), new Vector3(1.2f, 10f, 1.2f), Steel);
            Lamp("Strip", post, new Vector3(0f, 5f, -0.62f), new Vector3(0.18f, 8.6f, 0.05f), k % 2 == 0 ? Glow : Cyan);
            if (k % 3 == 1)
            {
                Box("Banner", post, new Vector3(0f, 6.5f, -0.7f), new Vector3(2.6f, 4.5f, 0.06f), Banner);
                Lamp("Trim", post, new Vector3(0f, 4.4f, -0.74f), new Vector3(2.6f, 0.12f, 0.04f), Glow);
            }
        }
        var rim = Piece("Rim", hall, Primitives.Torus(HallRadius - 1.5f, 0.35f, 72, 8), Steel);
        rim.transform.localPosition = new Vector3(0f, 10f, 0f);
    }

    // Far blocks against the dusk sky, so the gaps between the pillars show a city, not the void.
    static void Skyline(Transform hall)
    {
        for (var k = 0; k < 28; k++)
        {
            var angle = k * 360f / 28f;
            var height = 6f + (k * 7 % 5) * 3f;
            var block = new GameObject("Tower", hall).transform;
            block.localEulerAngles = new Vector3(0f, angle + 4f, 0f);
            block.localPosition = Around(block, new Vector3(0f, height / 2f - 0.5f, 70f + (k * 13 % 4) * 8f));
            Box("Block", block, Vector3.Zero, new Vector3(9f, height, 9f), Color.FromHex("#26324A"));
            for (var y = 1.5f; y < height - 1f; y += 2.2f)
                if ((k + (int)y) % 3 != 0)
                    Lamp("Window", block, new Vector3(0f, y - height / 2f, -4.55f), new Vector3(6f, 0.35f, 0.05f), Color.FromHex("#F7D58B"));
        }
    }

    static Transform Stand(Transform hall)
    {
        Piece("Base", hall, Primitives.Cylinder(4.8f, 0.4f, 64), Steel).transform.localPosition = new Vector3(0f, 0.2f, 0f);
        var glow = Piece("Glow", hall, Primitives.Torus(4.8f, 0.09f, 72, 6), Glow, ShaderKind.Unlit);
        glow.transform.localPosition = new Vector3(0f, 0.4f, 0f);
        Piece("Top", hall, Primitives.Cylinder(3.9f, 0.5f, 64), Color.FromHex("#3A4556")).transform.localPosition = new Vector3(0f, StandTop - 0.25f, 0f);
        var edge = Piece("Edge", hall, Primitives.Torus(3.9f, 0.07f, 72, 6), Cyan, ShaderKind.Unlit);
        edge.transform.localPosition = new Vector3(0f, StandTop, 0f);
        var stand = new GameObject("Stand", hall).transform;
        stand.localPosition = new Vector3(0f, StandTop, 0f);
        return stand;
    }

    static Vector3 Around(Transform turned, Vector3 offset) => Vector3.Transform(offset, turned.localRotation);

    static void Lamp(string name, Transform parent, Vector3 at, Vector3 size, Color color) =>
        Box(name, parent, at, size, color).GetComponent<MeshRenderer>()!.sharedMaterial = new Material(name, color, ShaderKind.Unlit);
}
