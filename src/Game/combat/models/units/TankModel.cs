/// <summary>A battle tank: tracked hull, a turret that turns to its target, a barrel that lifts.</summary>
public static class TankModel
{
    public const string Name = "Tank";

    /// <summary>
    /// Turret, mantlet and muzzle are nested in that order, so turning the turret carries the
    /// barrel, and raising the mantlet moves only the barrel and the muzzle.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 1.4f, 0f), boxSize = new Vector3(4.4f, 2.8f, 7.2f) };
        model.Painted("Hull", paint, Hull, Vector3.Zero);
        var turret = model.Pivot("Turret", new Vector3(0f, 1.75f, -0.4f));
        // The piece name is part of the mesh key, so it must differ from the tank's other painted
        // pieces.
        model.Painted("Turret Shell", paint, Turret, Vector3.Zero, turret);
        // Measured from the turret, not the hull: at rest it lies at (0, 2.2, 1.05) in the model.
        // It sits 0.15 behind the turret's front face at 1.6, which hides the joint.
        var mantlet = model.Pivot("Mantlet", new Vector3(0f, 0.45f, 1.45f), turret);
        model.Painted("Barrel", paint, Barrel, Vector3.Zero, mantlet);
        // The barrel ends at z 4.2, so shots start 0.1 beyond it.
        model.Muzzle(new Vector3(0f, 0f, 4.3f), mantlet);
        model.yawPivot = turret;
        model.pitchPivot = mantlet;
        return model;
    }

    static void Hull(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 1.15f, 0f), new Vector3(3.2f, 1.0f, 6.4f), paint.hull);
        kit.Box(new Vector3(0f, 1.1f, 3.35f), new Vector3(3.0f, 0.7f, 0.6f), new Vector3(-30f, 0f, 0f), paint.hull);
        kit.Box(new Vector3(0f, 1.05f, -3.3f), new Vector3(3.0f, 0.8f, 0.4f), paint.dark);
        // Mirrors one track, its guard and five road wheels. The wheels run from z -2.6 to 2.6 in
        // steps of 1.3, and at 0.8 wide they stick out slightly past the 0.75 track.
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Box(new Vector3(side * 1.85f, 0.55f, 0f), new Vector3(0.75f, 1.0f, 6.8f), UnitPalette.Rubber);
            kit.Box(new Vector3(side * 1.85f, 1.12f, 0f), new Vector3(0.95f, 0.12f, 7.0f), paint.dark);
            for (var i = 0; i < 5; i++)
                kit.Cylinder(new Vector3(side * 1.87f, 0.5f, -2.6f + i * 1.3f), 0.42f, 0.8f, new Vector3(0f, 0f, 90f), UnitPalette.Metal);
        }
        // Camouflage blotches on the deck.
        kit.Box(new Vector3(-0.8f, 1.66f, 1.6f), new Vector3(1.3f, 0.02f, 1.6f), paint.patch);
        // The deck is at y 1.65 and this sheet covers 1.65 to 1.67: thick enough to show, thin
        // enough to look painted on. The side patches do the same at x 1.6.
        kit.Box(new Vector3(0.9f, 1.66f, -1.9f), new Vector3(1.1f, 0.02f, 1.8f), paint.patch);
        kit.Box(new Vector3(1.61f, 1.2f, 0.8f), new Vector3(0.02f, 0.6f, 2.2f), paint.patch);
        kit.Box(new Vector3(-1.61f, 1.2f, -1.2f), new Vector3(0.02f, 0.6f, 2.0f), paint.patch);
    }

    /// <summary>
    /// Positions are relative to the turret pivot, so the shell turns about x 0, z 0 here; its main
    /// box reaches further forward than back, and the dark box behind evens that out.
    /// </summary>
    static void Turret(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 0.45f, 0.1f), new Vector3(2.4f, 0.9f, 3.0f), paint.hull);
        kit.Box(new Vector3(0f, 0.4f, -1.75f), new Vector3(2.1f, 0.7f, 0.6f), paint.dark);
        kit.Cylinder(new Vector3(0.55f, 1.0f, -0.4f), 0.38f, 0.3f, Vector3.Zero, paint.dark);
        kit.Box(new Vector3(-0.6f, 0.91f, 0.6f), new Vector3(0.9f, 0.02f, 1.1f), paint.patch);
        // Side markings.
        kit.Box(new Vector3(1.21f, 0.5f, 0.2f), new Vector3(0.02f, 0.28f, 1.6f), paint.accent);
        kit.Box(new Vector3(-1.21f, 0.5f, 0.2f), new Vector3(0.02f, 0.28f, 1.6f), paint.accent);
    }

    /// <summary>
    /// Built about the mantlet's origin so that it tilts there. The thicker sleeve, radius 0.2
    /// against 0.13, wraps the tube between z 2.05 and 2.75.
    /// </summary>
    static void Barrel(UnitKit kit, UnitPalette paint)
    {
        kit.Box(new Vector3(0f, 0f, 0.1f), new Vector3(0.8f, 0.55f, 0.5f), paint.dark);
        kit.Barrel(new Vector3(0f, 0f, 2.1f), 0.13f, 4.2f, UnitPalette.Metal);
        kit.Barrel(new Vector3(0f, 0f, 2.4f), 0.2f, 0.7f, UnitPalette.Metal);
    }
}
