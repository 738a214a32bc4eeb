/*
 * Assembles static hangar scenery out of coloured boxes, cylinders and a torus, with sizes and
 * positions written as literals. Build makes the root and hands it to one method per area, and
 * each parents its pieces to that root. The areas share no variables, so their measurements agree
 * only by value: the hall is 44 wide, its side walls run from z = -14 to the door wall at z = 22,
 * and the pad sits at the origin. HangarScene passes the returned stand on to HangarStand.Build.
 */
using static BackdropKit;

/// <summary>
/// The hangar behind the mission list, built from primitives: a concrete floor with its markings, walls
/// with the great door open on the sky, roof trusses and strip lamps, crates and drums along the walls,
/// and the landing pad with the stand the hangar shows its helicopters on.
/// </summary>
public static class HangarBackdrop
{
    static readonly Color Concrete = Color.FromHex("#5A5F66");
    static readonly Color Wall = Color.FromHex("#3E4856");
    static readonly Color Steel = Color.FromHex("#2B323B");
    static readonly Color Yellow = Color.FromHex("#E8B634");
    static readonly Color Paint = Color.FromHex("#E9E6DC");

    /// <summary>Builds the hall and answers the stand on its pad.</summary>
    public static Transform Build()
    {
        var hall = Hall("Hangar", new Color(0.5f, 0.52f, 0.56f), Color.FromHex("#5F8FC9"), Color.FromHex("#D9C7A3"), new Vector3(38f, 200f, 0f), 1.05f);
        Floor(hall);
        Walls(hall);
        Roof(hall);
        Props(hall);
        // Only this result leaves the method; the pieces made by the other calls stay reachable
        // through the hall's children.
        return Pad(hall);
    }

    static void Floor(Transform hall)
    {
        Box("Floor", hall, new Vector3(0f, -0.05f, 4f), new Vector3(44f, 0.1f, 44f), Concrete);
        // Its top lies at -0.03, just under the floor's top at 0, so where the two overlap (z = 25
        // to 26) the faces don't coincide and flicker.
        Box("Apron", hall, new Vector3(0f, -0.08f, 60f), new Vector3(160f, 0.1f, 70f), Color.FromHex("#A8926A"));
        // A taxi line from the pad out through the door.
        for (var z = 6f; z < 24f; z += 3f) Box("TaxiLine", hall, new Vector3(0f, 0.005f, z), new Vector3(0.35f, 0.02f, 1.6f), Yellow);
        for (var side = -1; side <= 1; side += 2)
            Box("SafetyLine", hall, new Vector3(side * 9f, 0.005f, 4f), new Vector3(0.25f, 0.02f, 30f), Yellow);
    }

    static void Walls(Transform hall)
    {
        // The height must equal the roof's top, and the door plus both wall pieces must span the
        // floor's 44.
        const float back = 22f, height = 14f, door = 24f;
        // With a 24 wide door each piece is 10 wide and centred at x = ±17, covering 12 to 22. The
        // lintel fills y = 11 to 14, leaving an opening 11 high.
        var side = (44f - door) / 2f;
        Box("WallLeft", hall, new Vector3(-(door + side) / 2f, height / 2f, back), new Vector3(side, height, 0.6f), Wall);
        Box("WallRight", hall, new Vector3((door + side) / 2f, height / 2f, back), new Vector3(side, height, 0.6f), Wall);
        Box("Lintel", hall, new Vector3(0f, height - 1.5f, back), new Vector3(door, 3f, 0.8f), Steel);
        Box("DoorTrack", hall, new Vector3(0f, 0.02f, back), new Vector3(door, 0.04f, 0.5f), Steel);
        for (var s = -1; s <= 1; s += 2)
        {
            Box("SideWall", hall, new Vector3(s * 22f, height / 2f, 4f), new Vector3(0.6f, height, 36f), Wall);
            for (var z = -10f; z <= 18f; z += 7f)
                Box("Pillar", hall, new Vector3(s * 21.4f, height / 2f, z), new Vector3(0.7f, height, 0.7f), Steel);
            // Panel seams catch the light on the long walls.
            for (var y = 3f; y < height; y += 3.5f)
                Box("Seam", hall, new Vector3(s * 21.65f, y, 4f), new Vector3(0.05f, 0.12f, 36f), Steel);
        }
        // Hills beyond the door.
        for (var k = -2; k <= 2; k++)
            Box("Hill", hall, new Vector3(k * 30f, 2f, 110f), new Vector3(36f, 10f + 4f * (k & 1), 12f), Color.FromHex("#8E7C5B"), new Vector3(0f, k * 11f, 0f));
    }

    static void Roof(Transform hall)
    {
        const float top = 14f;
        for (var z = -8f; z <= 20f; z += 7f)
        {
            Box("Truss", hall, new Vector3(0f, top - 0.6f, z), new Vector3(44f, 0.5f, 0.5f), Steel);
            // Half a truss step back, so lamps hang midway between trusses: trusses at -8 and -1
            // have one at -4.5.
            var lamp = Box("Lamp", hall, new Vector3(0f, top - 1.1f, z - 3.5f), new Vector3(10f, 0.18f, 0.6f), Color.white);
            // The unlit material replaces the one Box gave, so the strip keeps its full colour
            // whatever the scene's lighting.
            lamp.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Lamp", Color.FromHex("#FFF4D6"), ShaderKind.Unlit);
        }
        // Its underside meets the wall tops at 14, and the extra 0.6 reaches the walls' outer
        // faces.
        Box("Roof", hall, new Vector3(0f, top + 0.2f, 4f), new Vector3(44.6f, 0.4f, 36.6f), Color.FromHex("#2A3039"));
    }

    static void Props(Transform hall)
    {
        var crate = Color.FromHex("#6E6A3E");
        Box("Crate", hall, new Vector3(-15f, 0.9f, 15f), new Vector3(1.8f, 1.8f, 1.8f), crate, new Vector3(0f, 12f, 0f));
        Box("Crate", hall, new Vector3(-12.6f, 0.8f, 16f), new Vector3(1.6f, 1.6f, 1.6f), crate, new Vector3(0f, -8f, 0f));
        Box("Crate", hall, new Vector3(-14f, 2.5f, 15.4f), new Vector3(1.5f, 1.5f, 1.5f), Color.FromHex("#5B5833"), new Vector3(0f, 30f, 0f));
        for (var k = 0; k < 3; k++)
            Drum(hall, new Vector3(-19.5f + (k & 1) * 0.8f, 0f, 9f - k * 1.15f), k == 1 ? Color.FromHex("#3C6E9E") : Color.FromHex("#A63A2E"));
        Box("Workbench", hall, new Vector3(-20.4f, 0.5f, 1f), new Vector3(1.4f, 1f, 4.5f), Steel);
        Box("Toolboard", hall, new Vector3(-21.6f, 3f, 1f), new Vector3(0.1f, 2.2f, 5f), Color.FromHex("#8C3B2F"));
    }

    static void Drum(Transform hall, Vector3 at, Color color)
    {
        var drum = Piece("Drum", hall, Primitives.Cylinder(0.5f, 1.4f, 18), color);
        // The cylinder is centred on its origin, so half its 1.4 height lifts it; callers pass the
        // point on the floor.
        drum.transform.localPosition = at + new Vector3(0f, 0.7f, 0f);
    }

    static Transform Pad(Transform hall)
    {
        var pad = Piece("Pad", hall, Primitives.Cylinder(5.2f, 0.24f, 48), Color.FromHex("#30363E"));
        pad.transform.localPosition = new Vector3(0f, 0.12f, 0f);
        var stand = new GameObject("Stand", hall);
        // The pad's top is at 0.24; the extra 0.01 keeps the markings' undersides off it. Ring and
        // H are children of the stand, so they move with it while the pad stays.
        stand.transform.localPosition = new Vector3(0f, 0.25f, 0f);
        var ring = Piece("Ring", stand.transform, Primitives.Torus(4.5f, 0.14f, 48, 8), Yellow);
        ring.transform.localScale = new Vector3(1f, 0.3f, 1f);
        // The H, read from the door.
        Box("H", stand.transform, new Vector3(-1.1f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 3.4f), Paint);
        Box("H", stand.transform, new Vector3(1.1f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 3.4f), Paint);
        // Its 1.7 width exactly fills the space between the uprights' inner edges at x = ±0.85, so
        // the paint doesn't overlap.
        Box("H", stand.transform, new Vector3(0f, 0.01f, 0f), new Vector3(1.7f, 0.02f, 0.5f), Paint);
        return stand.transform;
    }
}
