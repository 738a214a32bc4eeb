/// <summary>A radar station: a control hut and a lattice mast carrying a turning dish.</summary>
public static class RadarModel
{
    public const string Name = "Radar";

    /// <summary>
    /// Sets no muzzles and no aiming pivots; the dish's motion comes from Spin alone and doesn't
    /// follow a target.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 4f, 0f), boxSize = new Vector3(8f, 8f, 8f) };
        model.Painted("Station", paint, Station, Vector3.Zero);
        // The x of 1.5 is the mast's centre line. The hub's lower end, 8.2 less 0.3, dips just
        // into the platform, whose top is at 7.925. Painted is needed here because Dish carries
        // the side's accent colour.
        var dish = model.Painted("Dish", paint, Dish, new Vector3(1.5f, 8.2f, 0f));
        model.Spin(dish.transform, 0.25f, Vector3.UnitY);
        return model;
    }

    static void Station(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(-1.8f, 1.3f, 0f), new Vector3(3.6f, 2.6f, 4.4f), paint.hull);
        kit.Box(new Vector3(-1.8f, 2.7f, 0f), new Vector3(3.9f, 0.2f, 4.7f), paint.dark);
        kit.Box(new Vector3(0.02f, 1.6f, 0.9f), new Vector3(0.05f, 0.7f, 1.4f), UnitPalette.Glass);
        kit.Box(new Vector3(-3.0f, 1.9f, -1.0f), new Vector3(1.4f, 0.05f, 1.4f), new Vector3(0f, 0f, 90f), paint.patch);
        // The feet stand 0.8 either side of the centre at 1.5, 0. Each leg is centred at half its
        // length of 7.8, so it starts on the ground.
        foreach (var corner in new[] { new Vector3(0.7f, 0f, 0.8f), new Vector3(2.3f, 0f, 0.8f), new Vector3(0.7f, 0f, -0.8f), new Vector3(2.3f, 0f, -0.8f) })
            kit.Cylinder(corner + new Vector3(0f, 3.9f, 0f), 0.1f, 7.8f, Vector3.Zero, UnitPalette.Metal);
        // Starts at 1 and stops before 4, giving braces at heights 2, 4 and 6, between the ground
        // and the platform.
        for (var i = 1; i < 4; i++)
            kit.Box(new Vector3(1.5f, i * 2f, 0f), new Vector3(1.8f, 0.12f, 1.8f), UnitPalette.Metal);
        kit.Box(new Vector3(1.5f, 7.8f, 0f), new Vector3(1.9f, 0.25f, 1.9f), paint.dark);
    }

    static void Dish(UnitKit kit, UnitPalette paint)
    {
        kit.Cylinder(Vector3.Zero, 0.25f, 0.6f, Vector3.Zero, UnitPalette.Metal);
        // The tilt of -12 degrees leans the top back, so the face looks slightly upwards. The
        // stripe below repeats the angle to stay parallel.
        kit.Box(new Vector3(0f, 1.0f, 0.2f), new Vector3(4.8f, 1.8f, 0.15f), new Vector3(-12f, 0f, 0f), UnitPalette.Concrete);
        kit.Box(new Vector3(0f, 1.0f, 0.05f), new Vector3(4.9f, 0.15f, 0.2f), new Vector3(-12f, 0f, 0f), paint.accent);
        kit.Barrel(new Vector3(0f, 1.0f, 0.9f), 0.06f, 1.3f, UnitPalette.Metal);
        kit.Sphere(new Vector3(0f, 1.0f, 1.55f), new Vector3(0.3f, 0.3f, 0.3f), paint.accent);
    }
}
