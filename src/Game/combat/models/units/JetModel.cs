/// <summary>A fighter jet: fuselage with nose cone and canopy, swept wings, tail planes and fin, a glowing exhaust.</summary>
public static class JetModel
{
    public const string Name = "Jet";

    /// <summary>
    /// Leaves yawPivot and pitchPivot null, which marks the guns as fixed: the whole aircraft has
    /// to point at the target.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 1.3f, 0f), boxSize = new Vector3(10f, 3.2f, 15f) };
        model.Painted("Airframe", paint, Airframe, Vector3.Zero);
        // A renderer takes one material, so the additive glow can't be part of the airframe mesh.
        // Plain is used because it accepts a material.
        model.Plain("Exhaust Glow", Glow, new Vector3(0f, 1.2f, -6.2f), material: UnitMaterials.Glow);
        // Muzzle needs a parent, hence the explicit root. The point lies on the front face of the
        // dark side box in Airframe, at its outer edge: 1.0 plus 0.3, and 1.4 plus 1.6.
        model.Muzzle(new Vector3(-1.3f, 0.8f, 3.0f), model.root.transform);
        model.Muzzle(new Vector3(1.3f, 0.8f, 3.0f), model.root.transform);
        return model;
    }

    static void Airframe(UnitKit kit, UnitPalette paint)
    {
        kit.Barrel(new Vector3(0f, 1.2f, 0f), 0.85f, 10.4f, paint.hull);
        // The fuselage ends at z 5.2, and this cone, centred at 6.5 and 2.6 long, starts there
        // with the same radius, so the joint is smooth.
        kit.Cone(new Vector3(0f, 1.2f, 6.5f), 0.85f, 2.6f, new Vector3(90f, 0f, 0f), paint.hull);
        kit.Cone(new Vector3(0f, 1.2f, 7.6f), 0.2f, 0.6f, new Vector3(90f, 0f, 0f), paint.dark);
        kit.Sphere(new Vector3(0f, 1.95f, 3.2f), new Vector3(0.9f, 0.85f, 2.8f), UnitPalette.Glass);
        // Multiplying both the x position and the yaw by side mirrors the parts. On the right, +22
        // degrees swings the wing's outer end backwards; on the left, -22 does the same.
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Box(new Vector3(side * 1.0f, 0.95f, 1.4f), new Vector3(0.6f, 0.9f, 3.2f), paint.dark);
            kit.Box(new Vector3(side * 2.9f, 1.0f, -1.1f), new Vector3(4.6f, 0.14f, 3.0f), new Vector3(0f, side * 22f, 0f), paint.hull);
            // Shares the wing's yaw and is 0.02 thicker, so the marking shows on both the upper
            // and lower faces.
            kit.Box(new Vector3(side * 4.7f, 1.0f, -2.1f), new Vector3(0.9f, 0.16f, 1.2f), new Vector3(0f, side * 22f, 0f), paint.accent);
            kit.Box(new Vector3(side * 1.7f, 1.25f, -4.7f), new Vector3(2.2f, 0.1f, 1.4f), new Vector3(0f, side * 25f, 0f), paint.hull);
            kit.Cylinder(new Vector3(side * 3.2f, 0.75f, -0.6f), 0.18f, 2.4f, new Vector3(90f, 0f, 0f), UnitPalette.Metal);
        }
        kit.Box(new Vector3(0f, 2.6f, -4.3f), new Vector3(0.16f, 2.4f, 2.0f), new Vector3(-25f, 0f, 0f), paint.accent);
        kit.Cylinder(new Vector3(0f, 1.2f, -5.5f), 0.68f, 0.9f, new Vector3(90f, 0f, 0f), UnitPalette.Metal);
        // Camouflage blotches along the spine.
        kit.Box(new Vector3(0.2f, 2.02f, -1.2f), new Vector3(0.9f, 0.05f, 2.2f), paint.patch);
        // The yaw must match the wing on its side, and the height keeps the patch just above the
        // wing's top at 1.07.
        kit.Box(new Vector3(-2.6f, 1.09f, -1.0f), new Vector3(1.4f, 0.02f, 1.4f), new Vector3(0f, -22f, 0f), paint.patch);
        kit.Box(new Vector3(2.8f, 1.09f, -0.6f), new Vector3(1.2f, 0.02f, 1.6f), new Vector3(0f, 22f, 0f), paint.patch);
    }

    static void Glow(UnitKit kit)
    {
        // The turn of -90 degrees points the tip backwards. White vertices leave the tint to the
        // glow material.
        kit.Cone(new Vector3(0f, 0f, -0.6f), 0.55f, 1.6f, new Vector3(-90f, 0f, 0f), Color.white);
    }
}
