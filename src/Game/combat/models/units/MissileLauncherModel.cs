/// <summary>A missile launcher on a six-wheeled chassis: a cab, and a rack of four tubes that turns and lifts.</summary>
public static class MissileLauncherModel
{
    public const string Name = "MissileLauncher";

    /// <summary>
    /// Only the turntable and the rack move. The rack is the turntable's child, so it swings round
    /// with it and then lifts on its own.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 1.8f, 0f), boxSize = new Vector3(3.2f, 3.6f, 8.4f) };
        // All models share one cache, so each key holds the model, the part and the side. Without
        // the part word, the ring and the tubes would be handed the chassis mesh.
        model.Piece("Chassis", ModelCache.Get(Name + "Chassis" + paint.side, () => Chassis(paint)), Vector3.Zero);
        // The deck box in Chassis is centred at y 1.45 and 0.5 high, so 1.7 sets the turntable on
        // its top.
        var turntable = model.Pivot("Turntable", new Vector3(0f, 1.7f, -1.6f));
        model.Piece("Turntable Ring", ModelCache.Get(Name + "Ring" + paint.side, () => Ring(paint)), Vector3.Zero, turntable);
        // Raised 0.6 above the turntable, which puts the tilting axis inside the post that Ring
        // draws from 0.1 to 0.7.
        var rack = model.Pivot("Rack", new Vector3(0f, 0.6f, 0f), turntable);
        model.Piece("Tubes", ModelCache.Get(Name + "Tubes" + paint.side, () => Tubes(paint)), Vector3.Zero, rack);
        // One muzzle serves the whole rack, midway between the four tubes and level with their
        // openings.
        model.Muzzle(new Vector3(0f, 0f, 2.9f), rack);
        model.yawPivot = turntable;
        model.pitchPivot = rack;
        return model;
    }

    static Mesh Chassis(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Box(new Vector3(0f, 1.0f, 0f), new Vector3(2.6f, 0.5f, 8.0f), paint.dark);
        kit.Box(new Vector3(0f, 1.9f, 3.1f), new Vector3(2.6f, 1.5f, 1.7f), paint.hull);
        kit.Box(new Vector3(0f, 2.15f, 3.96f), new Vector3(2.2f, 0.6f, 0.05f), UnitPalette.Glass);
        kit.Box(new Vector3(0f, 1.45f, -1.4f), new Vector3(2.6f, 0.5f, 5.0f), paint.hull);
        // The deck's side is at 1.3, and this strip covers 1.30 to 1.32, so it lies on the
        // surface.
        kit.Box(new Vector3(1.31f, 1.45f, -1.4f), new Vector3(0.02f, 0.3f, 4.0f), paint.accent);
        kit.Box(new Vector3(-1.31f, 1.45f, -1.4f), new Vector3(0.02f, 0.3f, 4.0f), paint.accent);
        // Three axles, one under the cab and two at the rear. Height and radius are both 0.55, so
        // the wheels touch y 0; the turn about z points their axles along x.
        foreach (var z in new[] { 3.0f, -0.6f, -2.4f })
        foreach (var x in new[] { -1.25f, 1.25f })
            kit.Cylinder(new Vector3(x, 0.55f, z), 0.55f, 0.45f, new Vector3(0f, 0f, 90f), UnitPalette.Rubber);
        // The outriggers it stands on to fire.
        foreach (var x in new[] { -1.6f, 1.6f })
            kit.Box(new Vector3(x, 0.5f, -3.2f), new Vector3(0.3f, 0.9f, 0.3f), UnitPalette.Metal);
        return kit.Build("Launcher Chassis");
    }

    static Mesh Ring(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Cylinder(new Vector3(0f, 0.1f, 0f), 1.1f, 0.2f, Vector3.Zero, paint.dark);
        kit.Box(new Vector3(0f, 0.4f, 0f), new Vector3(0.6f, 0.6f, 0.8f), UnitPalette.Metal);
        return kit.Build("Launcher Ring");
    }

    /// <summary>
    /// Coordinates are relative to the rack pivot, so the body, running from z -2.4 to 2.8, tilts
    /// about a point near its middle.
    /// </summary>
    static Mesh Tubes(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Box(new Vector3(0f, 0f, 0.2f), new Vector3(2.2f, 1.3f, 5.2f), paint.patch);
        // The two loops give four openings at the corners of a rectangle. Rows are 0.64 apart and
        // each opening is 0.52 across, which leaves 0.12 between them.
        foreach (var x in new[] { -0.55f, 0.55f })
        foreach (var y in new[] { -0.32f, 0.32f })
            kit.Barrel(new Vector3(x, y, 2.85f), 0.26f, 0.12f, UnitPalette.Rubber);
        kit.Box(new Vector3(0f, 0.66f, 0.2f), new Vector3(2.0f, 0.04f, 0.4f), paint.accent);
        kit.Box(new Vector3(0f, 0.66f, -1.6f), new Vector3(2.0f, 0.04f, 0.4f), paint.accent);
        return kit.Build("Launcher Tubes");
    }
}
