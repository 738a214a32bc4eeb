/// <summary>
/// A walled outpost with a command building and a flag. The defences standing at its corners are units
/// of their own, placed below it, so they fall with it.
/// </summary>
public static class OutpostModel
{
    public const string Name = "Outpost";

    public static void Shape(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 0.1f, 0f), new Vector3(30f, 0.2f, 30f), paint.patch);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Box(new Vector3(side * 14.5f, 1.2f, 0f), new Vector3(1f, 2.4f, 30f), UnitPalette.Concrete);
            kit.Box(new Vector3(side * 8.5f, 1.2f, 14.5f), new Vector3(13f, 2.4f, 1f), UnitPalette.Concrete);
        }
        kit.Box(new Vector3(0f, 1.2f, -14.5f), new Vector3(30f, 2.4f, 1f), UnitPalette.Concrete);
        kit.Box(new Vector3(0f, 2.2f, 0f), new Vector3(8f, 4.4f, 6f), paint.hull);
        kit.Box(new Vector3(0f, 4.55f, 0f), new Vector3(8.4f, 0.3f, 6.4f), paint.dark);
        kit.Box(new Vector3(0f, 2.6f, 3.02f), new Vector3(5f, 0.8f, 0.06f), UnitPalette.Glass);
        kit.Box(new Vector3(0f, 1.0f, 3.02f), new Vector3(1.4f, 2.0f, 0.06f), paint.dark);
        kit.Cylinder(new Vector3(3f, 7f, -2f), 0.08f, 5f, Vector3.Zero, UnitPalette.Metal);
        kit.Box(new Vector3(3.8f, 8.8f, -2f), new Vector3(1.6f, 1f, 0.05f), paint.accent);
    }
}
