/// <summary>A concrete bunker with sloped walls, firing slits, sandbags and a side-coloured roof sign.</summary>
public static class BunkerModel
{
    public const string Name = "Bunker";

    /// <summary>
    /// Only lays shapes into the kit it is handed; the caller builds the mesh. Its signature fits
    /// the callback that UnitModel.OnePiece and Painted take.
    /// </summary>
    public static void Shape(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 1.3f, 0f), new Vector3(8.0f, 2.6f, 6.0f), UnitPalette.Concrete);
        // The tilt of -35 degrees about x leans the top of the slab inward, towards the body. The
        // rear slab needs the opposite sign to lean the same way.
        kit.Box(new Vector3(0f, 0.8f, 3.2f), new Vector3(8.0f, 1.9f, 1.4f), new Vector3(-35f, 0f, 0f), UnitPalette.Concrete);
        kit.Box(new Vector3(0f, 0.8f, -3.2f), new Vector3(8.0f, 1.9f, 1.4f), new Vector3(35f, 0f, 0f), UnitPalette.Concrete);
        kit.Box(new Vector3(0f, 2.75f, 0f), new Vector3(7.2f, 0.3f, 5.2f), paint.dark);
        // The roof slab ends at y 2.9, so this thin plate, reaching 2.945, stays visible above it.
        kit.Box(new Vector3(0f, 2.92f, 0f), new Vector3(2.4f, 0.05f, 2.4f), paint.accent);
        for (var i = 0; i < 3; i++)
            kit.Box(new Vector3(-2.5f + i * 2.5f, 1.9f, 3.02f), new Vector3(1.5f, 0.28f, 0.1f), UnitPalette.Rubber);
        kit.Box(new Vector3(4.02f, 1.1f, 0f), new Vector3(0.1f, 1.9f, 1.3f), UnitPalette.Rubber);
        // Two rows of sandbags along the front.
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < 6 - row; i++)
            kit.Sphere(new Vector3(-3.6f + i * 1.45f + row * 0.72f, 0.28f + row * 0.45f, 4.9f), new Vector3(1.45f, 0.55f, 0.75f), paint.dark);
    }
}
