/// <summary>A convoy truck: a cab, a canvas-covered cargo bed and six wheels.</summary>
public static class TruckModel
{
    public const string Name = "Truck";

    /// <summary>
    /// Draws the truck as a single piece, so the wheels can't turn on their own. Building the mesh
    /// is left to the caller.
    /// </summary>
    public static void Shape(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 0.9f, 0f), new Vector3(2.2f, 0.35f, 7.2f), paint.dark);
        kit.Box(new Vector3(0f, 1.75f, 2.65f), new Vector3(2.4f, 1.7f, 1.9f), paint.hull);
        // The cab's front is at z 3.6, so the pane stands slightly proud of it.
        kit.Box(new Vector3(0f, 2.05f, 3.61f), new Vector3(2.0f, 0.7f, 0.05f), UnitPalette.Glass);
        kit.Box(new Vector3(0f, 2.62f, 2.65f), new Vector3(1.0f, 0.05f, 1.0f), paint.accent);
        kit.Box(new Vector3(0f, 1.35f, -1.0f), new Vector3(2.4f, 0.5f, 5.0f), paint.hull);
        kit.Box(new Vector3(0f, 2.3f, -1.0f), new Vector3(2.3f, 1.5f, 4.8f), paint.patch);
        // The canvas ends at x 1.15; the strip begins at 1.16, just clear of it.
        kit.Box(new Vector3(1.17f, 2.3f, -1.0f), new Vector3(0.02f, 0.35f, 4.0f), paint.accent);
        kit.Box(new Vector3(-1.17f, 2.3f, -1.0f), new Vector3(0.02f, 0.35f, 4.0f), paint.accent);
        // One axle under the cab and two under the bed. Centre height equals the radius, 0.5, so
        // the wheels rest on y 0.
        foreach (var z in new[] { 2.6f, -1.2f, -2.6f })
        foreach (var x in new[] { -1.1f, 1.1f })
            kit.Cylinder(new Vector3(x, 0.5f, z), 0.5f, 0.4f, new Vector3(0f, 0f, 90f), UnitPalette.Rubber);
    }
}
