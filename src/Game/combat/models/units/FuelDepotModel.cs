/// <summary>A fuel depot: three upright tanks with banded tops on a concrete pad, joined by a pipe.</summary>
public static class FuelDepotModel
{
    public const string Name = "FuelDepot";

    public static void Shape(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 0.15f, 0f), new Vector3(16f, 0.3f, 7f), UnitPalette.Concrete);
        for (var i = 0; i < 3; i++)
        {
            // Gives x of -5, 0 and 5. With a tank radius of 2.1, neighbouring tanks stay 0.8
            // apart.
            var x = -5f + i * 5f;
            kit.Cylinder(new Vector3(x, 2.7f, 0f), 2.1f, 4.8f, Vector3.Zero, paint.patch);
            kit.Cylinder(new Vector3(x, 5.2f, 0f), 1.9f, 0.2f, Vector3.Zero, paint.hull);
            // The radius is 0.04 more than the tank's, or the band would be hidden inside it.
            kit.Cylinder(new Vector3(x, 4.1f, 0f), 2.14f, 0.4f, Vector3.Zero, paint.accent);
            kit.Box(new Vector3(x + 1.6f, 2.7f, -1.5f), new Vector3(0.12f, 4.8f, 0.12f), UnitPalette.Metal);
        }
        // The quarter turn about z lays the tube along x, from -7 to 7, so its right end is buried
        // in the box below, which starts at 6.8.
        kit.Cylinder(new Vector3(0f, 0.9f, 2.6f), 0.22f, 14f, new Vector3(0f, 0f, 90f), UnitPalette.Metal);
        kit.Box(new Vector3(7.2f, 0.9f, 2.6f), new Vector3(0.8f, 1.2f, 0.8f), paint.dark);
    }
}
