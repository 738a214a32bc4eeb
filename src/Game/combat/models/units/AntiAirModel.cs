/// <summary>An anti-air tower: a concrete base, a pedestal, a head that turns, and twin barrels that lift.</summary>
public static class AntiAirModel
{
    public const string Name = "AntiAir";

    /// <summary>
    /// Nests the moving parts: the head turns on the fixed base, and the cradle tilts inside the
    /// head, so whatever hangs from the cradle follows both motions.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        // The box stands on the ground, from y 0 to 5.2, and its 4.6 width is twice the base's
        // radius of 2.3.
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 2.6f, 0f), boxSize = new Vector3(4.6f, 5.2f, 4.6f) };
        model.Painted("Base", paint, Base, Vector3.Zero);
        var head = model.Pivot("Head", new Vector3(0f, 3.4f, 0f));
        model.Painted("Head Shell", paint, Head, Vector3.Zero, head);
        var cradle = model.Pivot("Cradle", new Vector3(0f, 0.7f, 0.6f), head);
        // The barrels use only colours shared by all palettes, so their builder takes no paint.
        model.Plain("Barrels", Barrels, Vector3.Zero, cradle);
        // Each muzzle matches its barrel's x, and z 3.3 is the barrel's front end: 1.8 + 1.5.
        model.Muzzle(new Vector3(-0.45f, 0f, 3.3f), cradle);
        model.Muzzle(new Vector3(0.45f, 0f, 3.3f), cradle);
        model.yawPivot = head;
        model.pitchPivot = cradle;
        return model;
    }

    static void Base(UnitKit kit, UnitPalette paint)
    {
        kit.Cylinder(new Vector3(0f, 0.6f, 0f), 2.3f, 1.2f, Vector3.Zero, UnitPalette.Concrete);
        kit.Cylinder(new Vector3(0f, 1.25f, 0f), 2.0f, 0.1f, Vector3.Zero, paint.dark);
        kit.Cylinder(new Vector3(0f, 2.3f, 0f), 0.7f, 2.1f, Vector3.Zero, paint.hull);
        kit.Box(new Vector3(0f, 2.2f, 0.72f), new Vector3(0.5f, 1.2f, 0.05f), paint.accent);
        // Six blocks ring the base, 60° apart, each yawed by its own angle so that it faces
        // outward. For i = 3 the angle is 180° and the block's centre lies at z -2.05.
        for (var i = 0; i < 6; i++)
        {
            var angle = i * 60f;
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, angle, 0f));
            // At y 1.45 and 0.5 high, the block's underside meets the base's top at 1.2.
            kit.Box(dir * 2.05f + new Vector3(0f, 1.45f, 0f), new Vector3(1.0f, 0.5f, 0.5f), new Vector3(0f, angle, 0f), paint.patch);
        }
    }

    static void Head(UnitKit kit, UnitPalette paint)
    {
        kit.Cylinder(new Vector3(0f, 0.15f, 0f), 1.1f, 0.3f, Vector3.Zero, paint.dark);
        kit.Box(new Vector3(0f, 0.75f, -0.1f), new Vector3(1.9f, 1.0f, 1.9f), paint.hull);
        kit.Box(new Vector3(-0.5f, 1.26f, -0.3f), new Vector3(0.8f, 0.02f, 0.9f), paint.patch);
        kit.Box(new Vector3(0f, 1.6f, -0.8f), new Vector3(0.08f, 0.8f, 0.08f), UnitPalette.Metal);
        kit.Box(new Vector3(0f, 2.0f, -0.8f), new Vector3(1.1f, 0.5f, 0.08f), paint.dark);
        // The shell's side is at x 0.95, so this strip lies on its surface.
        kit.Box(new Vector3(0.96f, 0.8f, -0.1f), new Vector3(0.02f, 0.3f, 1.2f), paint.accent);
        kit.Box(new Vector3(-0.96f, 0.8f, -0.1f), new Vector3(0.02f, 0.3f, 1.2f), paint.accent);
    }

    static void Barrels(UnitKit kit)
    {
        kit.Box(new Vector3(0f, 0f, 0.2f), new Vector3(1.3f, 0.5f, 0.8f), UnitPalette.Metal);
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            kit.Barrel(new Vector3(x, 0f, 1.8f), 0.1f, 3.0f, UnitPalette.Metal);
            kit.Barrel(new Vector3(x, 0f, 3.1f), 0.15f, 0.4f, UnitPalette.Rubber);
        }
    }
}
