/// <summary>
/// The fortress core: a stepped concrete keep with a command tower and four empty turret rings at its
/// corners, where its turrets (units of their own) stand.
/// </summary>
public static class FortressModel
{
    public const string Name = "Fortress";

    /// <summary>
    /// The hit box is typed in by hand, not measured from the mesh, so a change to the shapes in
    /// Keep doesn't move it.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 4.5f, 0f), boxSize = new Vector3(15f, 9f, 15f) };
        // Colours are baked into the vertices, so the key carries the side; without it the second
        // side to ask would be given the first side's mesh.
        model.Piece("Keep", ModelCache.Get(Name + paint.side, () => Keep(paint)), Vector3.Zero);
        // The mast in Keep is centred at y 14 and 3 long, so it ends at 15.5 and the pivot sits
        // just inside its tip. Move both together.
        var dish = model.Pivot("Dish", new Vector3(0f, 15.4f, 0f));
        // No side in the key, because Dish uses only the shared metal colour.
        model.Piece("Dish Arm", ModelCache.Get(Name + "Dish", Dish), Vector3.Zero, dish);
        model.Spin(dish, 0.25f, Vector3.UnitY);
        return model;
    }

    static Mesh Keep(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Box(new Vector3(0f, 1.5f, 0f), new Vector3(26f, 3f, 26f), UnitPalette.Concrete);
        kit.Box(new Vector3(0f, 5f, 0f), new Vector3(18f, 4f, 18f), paint.hull);
        kit.Box(new Vector3(0f, 7.2f, 0f), new Vector3(18.4f, 0.4f, 18.4f), paint.dark);
        kit.Box(new Vector3(0f, 10f, 0f), new Vector3(8f, 5.6f, 8f), paint.patch);
        kit.Box(new Vector3(0f, 11.5f, 4.02f), new Vector3(6f, 1f, 0.05f), UnitPalette.Glass);
        kit.Box(new Vector3(0f, 11.5f, -4.02f), new Vector3(6f, 1f, 0.05f), UnitPalette.Glass);
        kit.Cylinder(new Vector3(0f, 14f, 0f), 0.5f, 3f, Vector3.Zero, UnitPalette.Metal);
        // The rings centre on the corners of the 18-wide hull block, whose walls are at 9, and
        // span y 7.2 to 7.8, which beds them in the roof slab.
        foreach (var x in new[] { -9f, 9f })
        foreach (var z in new[] { -9f, 9f })
            kit.Cylinder(new Vector3(x, 7.5f, z), 2.6f, 0.6f, Vector3.Zero, paint.dark);
        // The red band that marks a command post on either side.
        kit.Box(new Vector3(9.02f, 5f, 0f), new Vector3(0.05f, 1.2f, 10f), paint.accent);
        // Centred 0.02 outside the wall at 9, so the outer face at 9.045 stands clear of it and
        // the two surfaces don't flicker.
        kit.Box(new Vector3(-9.02f, 5f, 0f), new Vector3(0.05f, 1.2f, 10f), paint.accent);
        kit.Box(new Vector3(0f, 5f, 9.02f), new Vector3(10f, 1.2f, 0.05f), paint.accent);
        kit.Box(new Vector3(0f, 5f, -9.02f), new Vector3(10f, 1.2f, 0.05f), paint.accent);
        return kit.Build("Fortress Keep");
    }

    /// <summary>
    /// Drawn about the origin, which is the pivot, so the bar turns about its middle with the
    /// upright plate at one end.
    /// </summary>
    static Mesh Dish()
    {
        var kit = new UnitKit();
        kit.Box(new Vector3(0f, 0f, 0f), new Vector3(5f, 0.3f, 0.6f), UnitPalette.Metal);
        kit.Box(new Vector3(2.4f, 0.6f, 0f), new Vector3(0.3f, 1.2f, 1.8f), UnitPalette.Metal);
        return kit.Build("Fortress Dish");
    }
}
