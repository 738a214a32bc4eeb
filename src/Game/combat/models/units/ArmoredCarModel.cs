/// <summary>A fast armoured car: a low sloped body on four big wheels, with a small gun turret on the roof.</summary>
public static class ArmoredCarModel
{
    public const string Name = "ArmoredCar";

    /// <summary>
    /// Hangs the gun from the turret so that it inherits the turret's yaw and adds its own pitch.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 1.3f, 0f), boxSize = new Vector3(2.8f, 2.6f, 5.6f) };
        // The key includes the side because the palette's colours are baked into the mesh; without
        // it, both sides would ask for the same entry. Palettes with the same side must therefore
        // carry the same colours.
        model.Piece("Body", ModelCache.Get(Name + "Body" + paint.side, () => Body(paint)), Vector3.Zero);
        var turret = model.Pivot("Turret", new Vector3(0f, 2.05f, -0.2f));
        model.Piece("Turret Shell", ModelCache.Get(Name + "Turret" + paint.side, () => Turret(paint)), Vector3.Zero, turret);
        var gun = model.Pivot("Gun", new Vector3(0f, 0.3f, 0.5f), turret);
        // This key needs no side, since Barrel uses only a shared metal colour.
        model.Piece("Gun Barrel", ModelCache.Get(Name + "Gun", Barrel), Vector3.Zero, gun);
        // The barrel runs from the gun's pivot to z 1.6, so it tilts about its rear end and the
        // muzzle sits at its tip.
        model.Muzzle(new Vector3(0f, 0f, 1.6f), gun);
        model.yawPivot = turret;
        model.pitchPivot = gun;
        return model;
    }

    static Mesh Body(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Box(new Vector3(0f, 1.3f, 0f), new Vector3(2.4f, 1.1f, 5.0f), paint.hull);
        kit.Box(new Vector3(0f, 1.25f, 2.6f), new Vector3(2.3f, 0.8f, 0.8f), new Vector3(-35f, 0f, 0f), paint.hull);
        kit.Box(new Vector3(0f, 1.25f, -2.6f), new Vector3(2.3f, 0.8f, 0.6f), new Vector3(30f, 0f, 0f), paint.dark);
        // Takes the nose plate's -35° tilt so that the windscreen lies parallel to it.
        kit.Box(new Vector3(0f, 1.75f, 1.9f), new Vector3(1.8f, 0.35f, 0.05f), new Vector3(-35f, 0f, 0f), UnitPalette.Glass);
        kit.Box(new Vector3(-0.5f, 1.86f, -1.2f), new Vector3(0.9f, 0.02f, 1.4f), paint.patch);
        kit.Box(new Vector3(1.21f, 1.35f, 0f), new Vector3(0.02f, 0.25f, 3.6f), paint.accent);
        kit.Box(new Vector3(-1.21f, 1.35f, 0f), new Vector3(0.02f, 0.25f, 3.6f), paint.accent);
        // The pair of loops places four wheels. Their centre height equals their radius, 0.6, so
        // they touch the ground at y 0, and the 90° turn about z lays their axles across the car.
        foreach (var z in new[] { 1.6f, -1.6f })
        foreach (var x in new[] { -1.2f, 1.2f })
            kit.Cylinder(new Vector3(x, 0.6f, z), 0.6f, 0.5f, new Vector3(0f, 0f, 90f), UnitPalette.Rubber);
        return kit.Build("Armored Car Body");
    }

    /// <summary>
    /// Coordinates here are relative to the turret's pivot, so the shell turns about its own centre
    /// line.
    /// </summary>
    static Mesh Turret(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Cylinder(new Vector3(0f, 0.2f, 0f), 0.7f, 0.4f, Vector3.Zero, paint.dark);
        kit.Box(new Vector3(0f, 0.35f, 0.1f), new Vector3(0.9f, 0.4f, 1.0f), paint.hull);
        return kit.Build("Armored Car Turret");
    }

    static Mesh Barrel()
    {
        var kit = new UnitKit();
        kit.Barrel(new Vector3(0f, 0f, 0.8f), 0.08f, 1.6f, UnitPalette.Metal);
        return kit.Build("Armored Car Gun");
    }
}
